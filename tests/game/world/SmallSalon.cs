using Data.PlayerInfo;
using Data.World;
using Game;
using Game.Buildings;
using Game.Cars;
using Game.Customers;
using Glowtown.Playtest;
using Velmora.Saves;

namespace Glowtown.Tests;

/// <summary>A bare world with round numbers of its own, so that tests of the rules do not move with the game's balance.</summary>
/// <remarks>
/// A road runs along +x at z = 0. Cars drive up to the back of the parking, along it, and down a line towards the road.
/// Each department has two seats and two standing places.
/// </remarks>
internal sealed partial class SmallSalon
{
    public const string Hair = "department_1";
    public const string Nails = "department_2";
    public const string Desk = "cashier_1";
    public const string Lot = "parking";
    public const string Billboard = "advertisement";

    private SceneObject? scene;

    private SmallSalon(GameDriver game)
    {
        Game = game;
        DefineBuildings();
        DefineWorld();
        DefinePooledVisuals();
        SavePrefs.Init();
        SyncTime.Instance.Init();
        User.LoadCurrent("123");
        Open();
    }

    public GameDriver Game { get; }
    public WorldController World => Game.World;
    public BuildingsController Buildings => Game.Buildings;
    public CustomersController Customers => World.CustomersController!;
    public CarsController Cars => World.CarsController!;
    public UserInfo Player => Game.Player;

    public double Coins
    {
        get => Game.Coins;
        set => Game.Coins = value;
    }

    public static void Play(Action<SmallSalon> play, string locale = "en-US")
    {
        using var profile = new Profile { Locale = locale };
        Play(profile, play);
    }

    /// <summary>Plays on the given profile; a second call is a restart.</summary>
    public static void Play(Profile profile, Action<SmallSalon> play) =>
        profile.PlayWithoutScene(game => play(new SmallSalon(game)));

    public static BuildingInfo Info(string name) => GameDriver.Definition(name);

    public Building Model(string name) => Game.RowOf(name).Building;

    public BuildingObject ObjectOf(string name) => Game.ObjectOf(name);

    /// <summary>Buys the buildings and empties the wallet.</summary>
    public void Build(params string[] names)
    {
        foreach (var name in names)
            Buildings.BuyBuilding(Info(name));
        Coins = 0;
    }

    public void Upgrade(string name, int line = 0) => Buildings.BuyBuildingUpgrade(Info(name), line);

    public void StopTraffic() => Cars.Enabled = false;

    public void Close() => scene?.DestroyNow();

    /// <summary>Replaces the scene with a new one and shows the saved world in it.</summary>
    public void Open()
    {
        Close();
        scene = BuildScene().EnterScene();
        World.Show(Player.Worlds.CurrentWorldsState, Player.Bonuses, Player.Keys);
    }
}
