/*
 * Supplies the game data a SmallSalon runs on, small enough for tests to work out their numbers by
 * hand. Sheet text is parsed by the game's own readers, and buildings, a world with its visitors
 * and the pooled bubbles and labels are built in code. The results go into static Instance
 * properties, where game code looks them up, so they must be in place before a salon uses them.
 * Objects refer to one another by name, which makes the asset names and keys part of the contract.
 */
using Data.World;
using Default;
using Game;
using Game.Buildings;
using Game.Cars;
using Game.Customers;
using Game.UI;
using Velmora.Helpers.Utils;
using static Data.PlayerInfo.WalletInfo;
using static Data.World.BuildingInfo;
using static Data.World.BuildingInfo.UpgradesInfo;

namespace Glowtown.Tests;

// The sheets, definitions and templates that stand in for the packaged ones.
internal sealed partial class SmallSalon
{
    /// <summary>
    /// Each key heads two columns, so its second header cell is blank, and the first column numbers
    /// the rows. The desk and billboard cells are empty in row 2, which leaves those lines with a
    /// single level. The raw string drops the indentation, so the header really begins with a
    /// comma.
    /// </summary>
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

    private static void DefineBuildings()
    {
        // The asset name must match the BalanceTable that Line writes, since the upgrade lines
        // find their numbers by that name and a key from the header.
        var table = new BalanceTableBase { AssetName = "balance" };
        table.ReadSheet(Sheet.Split(Balance, ','));
        BalanceTables.Instance = new BalanceTables { tables = [table], tablesUrl = "none" };

        // Both departments share this array and the lines in it, so a change made through one
        // shows in the other. Tests and quests pick a line by its position, for example 1 for
        // speed, so the order matters.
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

    /// <summary>
    /// Lines count as coefficients unless told otherwise; the parking places and the billboard pass
    /// Value instead.
    /// </summary>
    private static UpgradesInfo Line(string key, ValueTargetEnum target, ValueTypeEnum type = ValueTypeEnum.Coef) =>
        new()
        {
            BalanceTable = "balance",
            BalanceTableKey = key,
            ValueTarget = target,
            ValueType = type,
        };

    /// <summary>
    /// Desk, parking and billboard are made as DepartmentInfo too, with Type telling them apart.
    /// That lets a test cast a department's info to reach its manager talent. The products set
    /// takes the building's name.
    /// </summary>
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
        // The timings are read into the existing instance, whereas the other definitions replace
        // theirs with a new object.
        CustomersTimings.Instance.ReadSheet(Sheet.Split(Timings, ','));

        // The agent is added disabled, so the walker does not start out steered by navigation.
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
        // The name "FirstWorld" is what an "open" quest refers to, so renaming it would make that
        // quest measure 0.
        Worlds.Instance = new Worlds { worlds = [new World { AssetName = "FirstWorld", Customers = visitors }] };
    }

    private static void DefinePooledVisuals()
    {
        // The renderers are attached after their template exists, because Part takes that template
        // as its argument. A bubble whose renderer fields stayed null would have nothing to draw
        // its icon on.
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
        // The worker's progress bubble and wish bubble are separate templates, and just the former
        // has a shadow renderer.
        ToolsTemplates.Instance = new ToolsTemplates
        {
            CreaturesBubble = emotion,
            WorkerBubble = progress,
            WorkerWishBubble = wish,
            MoneyIncomeObject = label,
        };
    }
}
