/*
 * Show binds a saved world row to the scene, starts the controllers and raises OnRefresh, which
 * OnCreate has tied to RefreshIncome. From then on a bought building or upgrade travels from
 * BuildingsController.OnRefresh through OnBuildingsRefresh to OnRefresh, and a changed bonus
 * arrives there from BonusManager, so both end in a rebuilt income table. OnUpdate does not pay
 * income; it counts played time, stamps the last money gain and saves at intervals. Pausing,
 * losing focus and quitting also save, and nothing is saved before Show has run.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Buildings;
using Game.Cars;
using Game.Customers;
using Game.Popups;
using Game.StaticControllers;
using Velmora.Helpers.Events;
using static Data.PlayerInfo.WalletInfo;
using static VL.VLStructs;

namespace Game;

/// <summary>The root of the shown world: binds the save to the scene, works out the income and saves the player.</summary>
public sealed class WorldController : Component
{
    public delegate bool CheckRequirementDelegate(Requirement? requirement);

    /// <summary>Real seconds between automatic saves, from 1 to 60.</summary>
    internal float saveInterval = 10f;

    /// <summary>
    /// Income per second by currency, emptied and refilled as a whole by RefreshIncome; a currency
    /// without an entry earns nothing.
    /// </summary>
    private readonly Dictionary<MoneyType, double> baseIPS = [];
    private float saveTimer;
    private float moneyTimer;
    private float onSecondTimer;

    /// <summary>Raised when the world is shown and whenever its buildings or bonuses change.</summary>
    public EventConcrete<WorldController> OnRefresh { get; } = new();

    /// <summary>Raised after the income table has been rebuilt.</summary>
    public EventConcrete<WorldController> OnIncomeRecalc { get; } = new();

    /// <summary>Whether <see cref="Show"/> has run; the world, its row, bonuses and keys are unset until then.</summary>
    public bool IsShown => WorldRow is not null;

    public World World { get; private set; } = null!;
    public WorldsInfo.WorldRow WorldRow { get; private set; } = null!;
    public BonusManager BonusManager { get; private set; } = null!;
    public KeysInfo KeysInfo { get; private set; } = null!;
    public WorldObjectInfo WorldObjectInfo { get; private set; } = null!;
    public BuildingsController? BuildingsController { get; private set; }
    public CustomersController? CustomersController { get; private set; }
    public CarsController? CarsController { get; private set; }

    public double IncomeCoinsPerSecond => baseIPS.GetValueOrDefault(MoneyType.Coins);

    /// <summary>The income per second in each currency, or null while the salon earns nothing.</summary>
    public List<Price>? IPS =>
        baseIPS.Count == 0 ? null : [.. baseIPS.Select(entry => new Price(entry.Key, entry.Value))];

    private static UserInfo Player => User.Current.UserInfo;

    public void Show(WorldsInfo.WorldRow worldRow, BonusesInfo bonusesInfo, KeysInfo keysInfo)
    {
        // Throws before any property is assigned, so a row with an unknown world leaves the world
        // shown so far in place.
        World = worldRow.World ?? throw new ArgumentException($"Unknown world {worldRow.WorldName}", nameof(worldRow));
        WorldRow = worldRow;
        KeysInfo = keysInfo;

        // The manager is kept when Show runs again, so the listener is added once and a change
        // raises OnRefresh once.
        if (BonusManager is null)
        {
            BonusManager = new BonusManager();
            BonusManager.OnChange.AddListener(_ => OnRefresh.Invoke(this));
        }
        // The bonus is the part above 1: a world multiplier of 1.5 is passed as 0.5. This must
        // precede StartControllers, which hands the manager to every building.
        BonusManager.Init(this, bonusesInfo, World.Multiplier - 1.0);

        // Cleared before the controllers start, so that it cannot remove what they create.
        ObjectsController.Instance.Clear();
        StartControllers();

        OnRefresh.Invoke(this);
        RefreshIncome(this);
        // Comes after RefreshIncome, so the income table is already that of the world now shown.
        ShowMoneyBox();
        Player.Quests.OnChanged.Invoke(Player.Quests);
    }

    /// <summary>Rebuilds the income table and the departments' loading.</summary>
    public void RefreshIncome(WorldController worldController)
    {
        // Emptied first because SumIncome adds to existing entries and may return early, which
        // must leave no income rather than the old one.
        baseIPS.Clear();
        if (BuildingsController is { } buildings && CustomersController is { } customers)
        {
            customers.ReCalcChances(buildings);
            SumIncome(buildings, customers.AvgCustomerTime);
        }
        // Listeners run before the statistic below is written, so they should read the income from
        // this controller.
        OnIncomeRecalc.Invoke(this);
        Player.Statistics.IPS = IncomeCoinsPerSecond;
    }

    /// <summary>
    /// A null requirement counts as met, but before Show even that fails.
    /// </summary>
    public bool CheckRequirement(Requirement? requirement) => IsShown && (requirement?.Check(Player) ?? true);

    /// <summary>
    /// A null or empty list is met; otherwise all must hold.
    /// </summary>
    public bool CheckRequirement(Requirement[]? requirements) =>
        IsShown && (requirements?.All(CheckRequirement) ?? true);

    /// <summary>Pays the income of the time away and, after a long absence, shows it.</summary>
    public void ShowMoneyBox() => MoneyBox.Instance.Show(this);

    public void OnBuildingsRefresh(BuildingsController buildingsController) => OnRefresh.Invoke(this);

    protected override void OnCreate() => OnRefresh.AddListener(RefreshIncome);

    protected override void OnUpdate()
    {
        if (!IsShown)
            return;
        SaveRefusalNote.TellIfRefused();

        // Unscaled time keeps the three timers running at real speed when game time is slowed or
        // stopped.
        var elapsed = Time.UnscaledDelta;
        onSecondTimer += elapsed;
        if (onSecondTimer >= 1f)
        {
            // Adds the time really gathered, such as 1.02 seconds, so the overshoot of a frame is
            // not lost on reset.
            Player.Statistics.PlayedTime += onSecondTimer;
            onSecondTimer = 0f;
        }

        moneyTimer += elapsed;
        if (moneyTimer >= 1f)
        {
            StampMoneyGain();
            moneyTimer = 0f;
        }

        saveTimer += elapsed;
        if (saveTimer > saveInterval)
        {
            User.Save();
            saveTimer = 0f;
            StampMoneyGain();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        OnPresenceChanged(present: !paused);
        if (paused && IsShown)
            AnalyticsManager.LogEvent("session_pause_salon", null, AnalyticNetwork.Tamsivo);
    }

    protected override void OnAppFocus(bool focused) => OnPresenceChanged(focused);

    protected override void OnAppQuit()
    {
        if (IsShown)
            User.Save();
    }

    protected override void OnDestroy() => BonusManager?.Destroy();

    private void StartControllers()
    {
        // Found before the buildings start, because they collect their scene objects beneath it.
        WorldObjectInfo ??= Scenes.Find<WorldObjectInfo>()!;

        BuildingsController ??= Scenes.Find<BuildingsController>();
        if (BuildingsController is not null)
        {
            BuildingsController.Init(this);
            // Removing first keeps a single subscription when Show runs again with the same
            // controller.
            BuildingsController.OnRefresh.RemoveListener(OnBuildingsRefresh);
            BuildingsController.OnRefresh.AddListener(OnBuildingsRefresh);
        }

        CarsController ??= Scenes.Find<CarsController>();
        CarsController?.Init(this);

        CustomersController ??= Scenes.Find<CustomersController>();
        // Customers are set up from the buildings, so these are initialised first, and without
        // them customers are not started.
        if (BuildingsController is not null)
        {
            var startFill = Player.Statistics.Get(StatisticsInfo.ParamType.Session) > 1;
            CustomersController?.Init(BuildingsController, WorldObjectInfo, World.Customers, startFill);
        }
    }

    private void SumIncome(BuildingsController buildings, float visitSeconds)
    {
        // Without parking or a cash desk no visitor can be served, so the table stays empty and
        // IPS is null.
        if (buildings.Parking is not { } parking || buildings.Cashes.Count == 0)
            return;

        // Parking limits the flow twice, by its capacity and by its places, which Income holds
        // here. With 20 places and visits of 120 seconds, turnover is 20 / 120 * 60 = 10 per
        // minute; a gate flow of 12 is then cut to 10.
        var flow = MathF.Min(
            IncomeModel.GateFlow(parking, buildings.Cashes),
            IncomeModel.TurnoverFlow((float)parking.Income.Value, visitSeconds)
        );
        // Departments are passed in the order of purchase, each narrowing the flow for the next. A
        // flow of 10 through a capacity of 8 gives loading 1 and leaves 8; a following capacity of
        // 16 then has loading 0.5 and earns half its IPS.
        foreach (var department in buildings.Departments)
        {
            var loading = IncomeModel.Pass(ref flow, department.CarryingCapacity);
            buildings.SetLoading(department, loading);
            var share = department.IPS * loading;
            baseIPS[share.Type] = baseIPS.GetValueOrDefault(share.Type) + share.Value;
        }
    }

    /// <summary>
    /// Shared by pause and focus changes. Payment comes before the save, so the save includes it.
    /// </summary>
    private void OnPresenceChanged(bool present)
    {
        if (!IsShown)
            return;
        // A salon that has just been sold must not pay into the wallet with which the next one starts.
        if (present && WorldRow == Player.Worlds.CurrentWorldsState)
            ShowMoneyBox();
        // The unfinished second is dropped, so time away is not counted as played.
        onSecondTimer = 0f;
        User.Save();
    }

    private void StampMoneyGain() => WorldRow.LastMoneyGain = SyncTime.Restamp(WorldRow.LastMoneyGain);
}
