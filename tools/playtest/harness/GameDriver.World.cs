using Data.PlayerInfo;
using Data.World;
using Game;
using Game.Buildings;
using Game.Cars;
using Velmora.Saves;

namespace Glowtown.Playtest;

// Short cuts to a salon in a given state, for scenarios that are about something else than getting there.
public sealed partial class GameDriver
{
    public static readonly string[] OpeningBuildings =
    [
        BuildingNames.FirstDepartment,
        BuildingNames.FirstCashier,
        BuildingNames.Parking,
        BuildingNames.Advertisement,
    ];

    public WorldController World =>
        field = field.OrNull() ?? Scenes.Find<WorldController>() ?? throw new PlaytestException("No world is open.");

    public BuildingsController Buildings => World.BuildingsController!;

    public UserInfo Player => User.Current.UserInfo;

    public double Coins
    {
        get => Player.Wallet.Get(WalletInfo.MoneyType.Coins);
        set => Player.Wallet.Set(WalletInfo.MoneyType.Coins, value);
    }

    public double VisitorsServed => Player.Statistics.Get(StatisticsInfo.ParamType.CustomersServiced);

    public int CarsThatAre(CustomerCar.CarState state) =>
        Scenes.FindAll<CustomerCar>(includeInactive: true).Count(car => car.State == state);

    /// <summary>The part of the boot that loads the player's records, for a run without the loading scene.</summary>
    public UserInfo LoadPlayer()
    {
        SavePrefs.Init();
        SyncTime.Instance.Init();
        Frame(2);
        Data.PlayerInfo.Initializer.Init(Data.PlayerInfo.Initializer.LocalUserIndex);
        return Player;
    }

    /// <summary>Runs until a world is shown and the loading overlay has lifted.</summary>
    public void BootToWorld() =>
        AdvanceUntil(() => Scenes.Find<WorldController>() is { IsShown: true } && Scenes.Find<LoadLevel>() is null);

    /// <summary>Stores the keys that finished tutorials leave in a save. It counts from the next world that starts.</summary>
    public void MarkTutorialsFinished(params IEnumerable<string> keys)
    {
        SavePrefs.Init();
        foreach (var key in keys)
            SavePrefs.SetInt(key, 1);
    }

    /// <summary>Boots, and moves to a city for free.</summary>
    public void BootToWorld(string city)
    {
        BootToWorld();
        if (World.World.Name != city)
            MoveToCity(Worlds.Instance.Get(city) ?? throw new PlaytestException($"There is no city \"{city}\"."));
    }

    /// <summary>Goes to a city for free, also back to an earlier one.</summary>
    public void MoveToCity(World city)
    {
        Player.Worlds.ChooseWorld(city);
        LoadLevel.Show(city.Scene, LoadLevel.GameSceneNote);
        AwaitNextWorld(World);
    }

    /// <summary>Loads the open world's scene anew, and runs until it is shown.</summary>
    public void ReloadWorld()
    {
        LoadLevel.RestartLevel();
        AwaitNextWorld(World);
    }

    /// <summary>Runs until a world is gone and the one after it is shown.</summary>
    public void AwaitNextWorld(WorldController left)
    {
        AdvanceUntil(() => left.IsDestroyed);
        BootToWorld();
    }

    public static BuildingInfo Definition(string name) =>
        Data.World.Buildings.Instance[name] ?? throw new PlaytestException($"There is no building \"{name}\".");

    /// <summary>The scene object of a building, built or not.</summary>
    public BuildingObject ObjectOf(string name) =>
        Buildings.TryGetBuildingObject(Definition(name), out var found)
            ? found
            : throw new PlaytestException($"The scene has no \"{name}\".");

    /// <summary>The model, the saved state and the scene object of a building that has been built.</summary>
    public BuildingsController.BuildingRow RowOf(string name) =>
        Buildings[Definition(name)] ?? throw new PlaytestException($"\"{name}\" has not been built.");

    public int LevelOf(string name, int line = 0) => RowOf(name).Building.GetUpgradeLevel(line);

    /// <summary>Builds for free, through the controller.</summary>
    public void Build(params IEnumerable<string> names)
    {
        foreach (var info in names.Select(Definition))
            ForFree(() => Buildings.BuyBuilding(info));
    }

    /// <summary>Buys levels of an upgrade line for free, as far as the line goes.</summary>
    public void Upgrade(string name, int line = 0, int levels = 1)
    {
        var info = Definition(name);
        for (var i = 0; i < levels && Buildings[info]!.Building.TryGetUpgradePrice(line, out _); i++)
            ForFree(() => Buildings.BuyBuildingUpgrade(info, line));
    }

    /// <summary>Builds the four buildings with which a salon starts to earn.</summary>
    public void OpenSalon() => Build(OpeningBuildings);

    /// <summary>Builds every building and buys so many levels of each upgrade line; all of them by default.</summary>
    public void BuildEverything(int levels = int.MaxValue)
    {
        OpenSalon();
        foreach (var info in Data.World.Buildings.Instance.buildingsInfos.buildings)
        {
            Build(info.Name);
            for (var line = 0; line < info.Upgrades.Length; line++)
                Upgrade(info.Name, line, levels);
        }
    }

    /// <summary>Puts the camera on a point of the ground at once.</summary>
    public void LookAt(Vector3 point, float? zoom = null)
    {
        GameCamera.Instance.MoveTo(0, point, zoom: zoom);
        Frame(2);
    }

    private void ForFree(Action buy)
    {
        var coins = Coins;
        buy();
        Coins = coins;
    }
}
