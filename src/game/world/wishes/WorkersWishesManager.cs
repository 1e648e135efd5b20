/*
 * Counts down a random wait and then gives one worker a haircut wish. OnUpdate runs the timer, and
 * NextWish gathers candidates from all buildings, picks one and starts a WorkerHairModelWish,
 * which registers itself on the worker. Init must come first, as it supplies the controller and
 * the interval.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Buildings.Customization;
using Velmora.Helpers.Extensions;

namespace Game.Buildings.Workers;

/// <summary>Every few minutes has one stylist who still wears the default hair wish for a haircut.</summary>
public sealed class WorkersWishesManager : Component
{
    private Vector2 interval;
    private BuildingsController? buildingsController;
    private float nextTimer;

    /// <param name="interval">Least and most seconds between two wishes.</param>
    public void Init(BuildingsController buildingsController, Vector2 interval)
    {
        this.buildingsController = buildingsController;
        this.interval = interval;
        RestartTimer();
    }

    protected override void OnUpdate()
    {
        nextTimer -= Time.Delta;
        if (nextTimer >= 0 || !buildingsController.IsAlive())
            return;

        // Restarted before the search, so a round without candidates also waits a full interval.
        RestartTimer();
        NextWish(buildingsController);
    }

    private void RestartTimer() => nextTimer = Rng.Range(interval.X, interval.Y);

    private static void NextWish(BuildingsController buildings)
    {
        // One entry for each worker, so a department with three candidates is in the draw three
        // times.
        var candidates = buildings
            .AllBuildings.SelectMany(row => Candidates(buildings, row), (row, worker) => (row, worker))
            .ToList();
        if (candidates.Count == 0)
            return;

        var chosen = candidates.GetRandom();
        new WorkerHairModelWish().Init(chosen.worker, chosen.row);
        User.Current.UserInfo.Statistics.Add(StatisticsInfo.ParamType.WorkerWishNotificationHaircutChangeShown, 1);
    }

    private static IEnumerable<Worker> Candidates(BuildingsController buildings, BuildingsController.BuildingRow row)
    {
        // At least two hair models must be unlocked, since one alone leaves nothing to change to.
        if (
            row.State.BuildingInfo
                is not { Type: BuildingInfo.BuildingType.Department, Customization: { } customization }
            || !buildings.CheckRequirement(customization.Requirement)
            || WorkerHairModelWish.HairModelsOf(row) is not { } hair
            || hair.Rows.Count(model => buildings.CheckRequirement(model.Requirement)) < 2
        )
            return [];

        // The index is counted before any worker is filtered out, so it matches the WorkerIndex
        // that the wish finds for itself.
        return (row.Object?.Workers ?? [])
            .Select(post => post.Worker)
            .Where(
                (worker, index) =>
                    worker is { IsActive: true, Wish: null }
                    && CustomizationData.StoredChoice(row.State, hair.GetDataKey(index)) is null or 0
            );
    }
}
