using Data.PlayerInfo;
using Data.World;
using Default;
using Game;
using Game.Buildings;
using Game.Cars;
using Game.Customers;
using Game.UI;
using Glowtown.Playtest;
using Velmora.Helpers.Utils;
using Velmora.Saves;
using static Data.PlayerInfo.WalletInfo;
using static Data.World.BuildingInfo;
using static Data.World.BuildingInfo.UpgradesInfo;

namespace Glowtown.Tests;

/// <summary>A bare world with round numbers of its own, so that tests of the rules do not move with the game's balance.</summary>
/// <remarks>
/// A road runs along +x at z = 0. Cars drive up to the back of the parking, along it, and down a line towards the road.
/// Each department has two seats and two standing places.
/// </remarks>
internal sealed class SmallSalon
{
    public const string Hair = "department_1";
    public const string Nails = "department_2";
    public const string Desk = "cashier_1";
    public const string Lot = "parking";
    public const string Billboard = "advertisement";

    private const string Balance = """
        ,hair,,speed,,workers,,desk,,places,,billboard,
        1,100,1.2,200,0.95,300,0,50,0.5,10,7,20,2
        2,150,2,400,0.5,600,0,,,30,10,,
        """;

    private const string Timings = """
        MoveToEnter,7,9
        MoveBetweenDepartments,7,9
        MoveToExit,7,9
        SkipNextDepartmentsChance,0.1
        """;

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

    public static void Play(Action<SmallSalon> play)
    {
        using var profile = new Profile();
        profile.PlayWithoutScene(game => play(new SmallSalon(game)));
    }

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

    private static void DefineBuildings()
    {
        var table = new BalanceTableBase { AssetName = "balance" };
        table.ReadSheet(Sheet.Split(Balance, ','));
        BalanceTables.Instance = new BalanceTables { tables = [table], tablesUrl = "none" };

        UpgradesInfo[] room =
        [
            Line("hair", ValueTargetEnum.Income),
            Line("speed", ValueTargetEnum.Time),
            Line("workers", ValueTargetEnum.Unknown),
        ];
        BuildingInfo[] buildings =
        [
            Define(Nails, BuildingType.Department, cost: 100, income: 30, seconds: 3, room),
            Define(Hair, BuildingType.Department, cost: 50, income: 10, seconds: 10, room),
            Define(Desk, BuildingType.Cash, cost: 500, income: 0, seconds: 5, Line("desk", ValueTargetEnum.Time)),
            Define(
                Lot,
                BuildingType.Parking,
                cost: 0,
                income: 4,
                seconds: 2,
                Line("places", ValueTargetEnum.Income, ValueTypeEnum.Value)
            ),
            Define(
                Billboard,
                BuildingType.Advertisement,
                cost: 0,
                income: 0,
                seconds: 5,
                Line("billboard", ValueTargetEnum.Time, ValueTypeEnum.Value)
            ),
        ];
        Data.World.Buildings.Instance = new() { buildingsInfos = new BuildingsInfos { buildings = buildings } };
    }

    private static UpgradesInfo Line(string key, ValueTargetEnum target, ValueTypeEnum type = ValueTypeEnum.Coef) =>
        new()
        {
            BalanceTable = "balance",
            BalanceTableKey = key,
            ValueTarget = target,
            ValueType = type,
        };

    private static DepartmentInfo Define(
        string name,
        BuildingType type,
        double cost,
        double income,
        float seconds,
        params UpgradesInfo[] upgrades
    ) =>
        new()
        {
            AssetName = name,
            Type = type,
            Cost = new Price(MoneyType.Coins, cost),
            BaseIncome = new Price(MoneyType.Coins, income),
            BaseIncomeInterval = seconds,
            Upgrades = upgrades,
            ProductsSet = new ProductsSet { AssetName = name, set = [new(0, null), new(2, null)] },
        };

    private static void DefineWorld()
    {
        CustomersTimings.Instance.ReadSheet(Sheet.Split(Timings, ','));

        var walker = Template(new WalkingObject { speed = 2 });
        walker.Owner.Add(new NavAgent { Enabled = false });
        var body = Template(new HumanoidVisualObject());
        body.Owner.Add(new Animator());
        body.shadow = body.Owner.AddChild("shadow");

        var visitors = new Data.World.Customers
        {
            customerBase = walker,
            defaultCustomerVisuals = [body],
            customerCarBase = Template(new CustomerCar()),
            carVisuals = [Template(new ActiveSceneObject())],
            bus = Template(new Bus()),
        };
        Worlds.Instance = new Worlds { worlds = [new World { AssetName = "FirstWorld", Customers = visitors }] };
    }

    private static void DefinePooledVisuals()
    {
        var emotion = Template(new WorldBubbleWithEmotion());
        emotion.iconSpriteRenderer = Part<SpriteView>(emotion);
        emotion.emotionSpriteRenderer = Part<SpriteView>(emotion);
        var progress = Template(new WorldBubbleWithProgress());
        progress.iconSpriteRenderer = Part<SpriteView>(progress);
        progress.shadowSpriteRenderer = Part<SpriteView>(progress);
        var wish = Template(new WorldBubble());
        wish.iconSpriteRenderer = Part<SpriteView>(wish);
        var label = Template(new MoneyIncomeObject { holdTime = 1 });
        label.text = Part<WorldText>(label);
        label.icon = Part<SpriteView>(label);

        Icons.Instance = new Icons();
        ToolsTemplates.Instance = new ToolsTemplates
        {
            CreaturesBubble = emotion,
            WorkerBubble = progress,
            WorkerWishBubble = wish,
            MoneyIncomeObject = label,
        };
    }

    private static SceneObject BuildScene()
    {
        var root = new SceneObject("Salon");
        Point(root, "floor", 0, 10).Add(new NavArea { Size = new Vector2(60, 40) });
        root.Add(new WorldController());
        root.Add(new BuildingsController());
        root.Add(new CustomersController());
        root.Add(new CarsController { busStop = Point(root, "stop", -6, -2, yaw: 90) });
        root.Add(
            new WorldObjectInfo
            {
                CustomerRespawn = Point(root, "respawn", -6, 8),
                CustomerExit = Point(root, "way out", -6, 6),
                SalonEnter = Point(root, "door", -6, 10),
            }
        );
        root.Add(
            new Road
            {
                Resp = Point(root, "start", -20, 0, yaw: 90),
                ParkingEnter = Point(root, "turn off", 0, 0, yaw: 90),
                ParkingExit = Point(root, "turn on", 27, 0, yaw: 90),
                Exit = Point(root, "end", 35, 0, yaw: 90),
            }
        );

        AddRoom(root, Nails, z: 18, workers: 3);
        AddRoom(root, Hair, z: 14, workers: 3);
        AddRoom(root, Desk, z: 10, workers: 1);
        AddParking(root);
        var billboard = AddBuilding(root, Billboard, new AdvertisementObject());
        billboard.availableBillboardUpgrade = billboard.Owner.AddChild("light");
        return root;
    }

    private static T AddBuilding<T>(SceneObject root, string key, T building)
        where T : BuildingObject
    {
        building.Key = key;
        building.Platform = root.AddChild($"{key} plot").Add(new BuildingPlatform());
        return root.AddChild(key).Add(building);
    }

    private static void AddRoom(SceneObject root, string key, float z, int workers)
    {
        var building = AddBuilding(root, key, new BuildingObject());
        var room = building.Owner;
        building.enter = Point(room, "enter", -8, z);
        building.Workers =
        [
            .. Enumerable.Range(0, workers).Select(i => AddPost(room.AddChild($"post {i}"), -14, z + i)),
        ];
        room.Add(
            new QueueWithSeats
            {
                interactPoints = [.. building.Workers.Select(post => post.Point)],
                seats =
                [
                    new() { Point = Point(room, "seat", -12, z + 1) },
                    new() { Point = Point(room, "seat", -11, z + 1) },
                ],
                queuePlaces = room.Add(new Waypoints { Points = [new(-10, 0, z), new(-9, 0, z)] }),
            }
        );
        if (workers > 1)
            room.Add(
                new Animator
                {
                    Graph = new AnimatorGraph().ShowFirst(
                        "Workers",
                        building.Workers.Select(post => post.Point.Parent!.Name)
                    ),
                }
            );
    }

    private static BuildingObject.WorkerPoint AddPost(SceneObject post, float x, float z) =>
        new() { Worker = Point(post, "worker", x - 1, z).Add(new Worker()), Point = Point(post, "place", x, z) };

    private static void AddParking(SceneObject root)
    {
        var parking = AddBuilding(root, Lot, new ParkingObject());
        var lot = parking.Owner;
        parking.enter = Point(lot, "gate", 0, 24);
        parking.placeCounter = Part<WorldText>(parking);
        parking.availableParkingUpgrade = lot.AddChild("light");
        Point(lot, "Exit", 27, 5, yaw: 180);
        Point(lot, "vipplace", 5, 3.5f, yaw: 90);
        Point(Point(lot, "empty", 12, 5), "exit", 12, 8, yaw: 90);

        foreach (var x in (float[])[6, 14])
        {
            var line = Point(lot, $"Line {x}", x, 24, yaw: 180);
            for (var i = 0; i < 4; i++)
                Point(line, "place", x + 2.5f, 17 - 2 * i, yaw: 90);
            Point(line, "exit", x, 5, yaw: 90);
        }

        var garage = lot.AddChild("garage");
        garage.Add(
            new UndergroundParking
            {
                enter = Point(garage, "enter", 22, 24, yaw: 180),
                downPoint = Point(garage, "down", 22, 20, yaw: 180),
                place = Point(garage, "place", 22, 15, yaw: 180),
                upPoint = Point(garage, "up", 22, 10, yaw: 180),
                exit = Point(garage, "exit", 22, 5, yaw: 90),
                customerResp = Point(garage, "stairs", -3, 22),
                parking = garage.AddChild("ramp"),
                grass = garage.AddChild("grass"),
            }
        );
    }

    private static SceneObject Point(SceneObject parent, string name, float x, float z, float yaw = 0)
    {
        var point = parent.AddChild(name);
        point.Position = new Vector3(x, 0, z);
        point.EulerAngles = new Vector3(0, yaw, 0);
        return point;
    }

    private static T Template<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);

    private static T Part<T>(Component whole)
        where T : Component, new() => whole.Owner.AddChild(typeof(T).Name).Add(new T());
}
