using Data.World;
using Game.Buildings;
using Velmora.Helpers.Extensions;

namespace Game.Customers;

/// <summary>From time to time hangs an extra reward over a random department.</summary>
public sealed class DriveThru : Component
{
    /// <summary>Least and most seconds between two rewards.</summary>
    internal Vector2 spawnInterval = new(20, 60);

    /// <summary>Least and most seconds of the department's income that a reward is worth.</summary>
    internal Vector2 rewardIPSCoef = new(6, 24);

    private float nextSpawnTimer;
    private BuildingsController? buildingsController;

    public void SpawnReward()
    {
        RestartTimer();
        var free = buildingsController?.Departments.Where(department =>
            department.AdditionalReward is { IsActive: false }
        );
        if (free?.ToList().GetRandom() is not { } chosen)
            return;

        var bonus = buildingsController!.BonusManager[BonusManager.ParamTypes.DepartmentAdditionIncome];
        chosen.AdditionalReward!.Show(chosen.IPS * Rng.Range(rewardIPSCoef.X, rewardIPSCoef.Y) * bonus);
    }

    protected override void OnStart()
    {
        RestartTimer();
        buildingsController = Scenes.Find<BuildingsController>();
    }

    protected override void OnUpdate()
    {
        if (buildingsController is not { Departments.Count: > 0, Parking: not null, Advertisement: not null })
            return;

        nextSpawnTimer -= Time.Delta;
        if (nextSpawnTimer <= 0)
            SpawnReward();
    }

    private void RestartTimer() => nextSpawnTimer = Rng.Range(spawnInterval.X, spawnInterval.Y);
}
