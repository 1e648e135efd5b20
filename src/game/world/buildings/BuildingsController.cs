/*
 * Init builds a model for each known building in the save, after matching definitions to scene
 * objects. A purchase takes the price from the wallet, records it in the world row, updates the
 * models and raises OnRefresh, through which WorldController recalculates the income.
 * RefreshNextDepartment then chooses what to sell next from the same lists that NewModel fills.
 * Init must run before anything is bought, and it may run again, since it first releases the
 * previous buildings.
 */
using System.Diagnostics.CodeAnalysis;
using Data.PlayerInfo;
using Data.World;
using Game.Buildings.Workers;
using Velmora.Helpers.Events;
using Velmora.Sound;
using static Data.PlayerInfo.WorldsInfo.WorldRow;
using static VL.VLStructs;
using BuildingType = Data.World.BuildingInfo.BuildingType;

namespace Game.Buildings;

/// <summary>Owns the buildings of the shown world, buys and upgrades them, and puts the next one on sale.</summary>
public sealed class BuildingsController : Component
{
    /// <summary>A built building: its model, its saved state and its scene object.</summary>
    public sealed class BuildingRow(Building building, BuildingState state, BuildingObject? buildingObject)
    {
        public Building Building { get; } = building;
        public BuildingState State { get; private set; } = state;
        public BuildingObject? Object { get; } = buildingObject;

        /// <summary>
        /// Changes the row alone; the building keeps the state that it received in Init.
        /// </summary>
        public void SetState(BuildingState state) => State = state;
    }

    private const string OpenButtonKey = "build_open_parking";

    private static readonly Vector2 WishInterval = new(210f, 270f);

    /// <summary>
    /// Built buildings in the order in which they were added, which AllBuildings keeps.
    /// </summary>
    private readonly OrderedDictionary<BuildingInfo, BuildingRow> buildings = [];
    /// <summary>
    /// Holds plots not yet built as well, so it is the list of what can be put on sale.
    /// </summary>
    private readonly OrderedDictionary<BuildingInfo, BuildingObject> buildingObjects = [];
    private readonly Dictionary<Building, float> buildingsLoading = [];
    private readonly List<Department> departments = [];
    private readonly List<Cash> cashes = [];
    private WorldController? worldController;

    /// <summary>Raised after a building or an upgrade has been bought.</summary>
    public EventConcrete<BuildingsController> OnRefresh { get; } = new();

    /// <summary>The departments in the order in which they were bought.</summary>
    public IReadOnlyList<Department> Departments => departments;
    public IReadOnlyList<Cash> Cashes => cashes;
    public Parking? Parking { get; private set; }
    public Advertisement? Advertisement { get; private set; }

    /// <summary>
    /// A new array at each call, so a caller may buy a building while looping over it.
    /// </summary>
    public BuildingRow[] AllBuildings => [.. buildings.Values];

    /// <summary>The share of the places at all cash desks that is taken; none while there is no place.</summary>
    public float? CashesLoad
    {
        // Weighs desks by their places: 2 of 4 taken at one and none of 2 at another give 2 / 6,
        // not the mean of the two shares.
        get
        {
            var (taken, places) = (0, 0);
            foreach (var desk in cashes)
            {
                taken += desk.Queue;
                places += desk.QueueCapacity;
            }
            return places > 0 ? (float)taken / places : null;
        }
    }

    public BonusManager BonusManager => World.BonusManager;

    public BuildingRow? this[BuildingInfo? info] => TryGetBuilding(info, out var row) ? row : null;

    /// <summary>
    /// Throws before Init, whereas CheckRequirement answers false then.
    /// </summary>
    private WorldController World => worldController ?? throw new InvalidOperationException("No world is shown yet");

    private static WalletInfo Wallet => User.Current.UserInfo.Wallet;

    /// <summary>
    /// The order matters: old buildings are released, scene objects are collected for the new ones
    /// to attach to, and the sale is chosen once it is known what is built. Saved buildings without
    /// a definition are skipped.
    /// </summary>
    public void Init(WorldController worldController)
    {
        this.worldController = worldController;
        ReleaseBuildings();
        CollectObjects();

        foreach (var state in worldController.WorldRow.Buildings ?? [])
        {
            if (state.BuildingInfo is { } info)
                AddBuilding(info, state, instantShow: true);
        }

        RefreshNextDepartment();
        Owner.GetOrAdd<WorkersWishesManager>().Init(this, WishInterval);
    }

    public bool TryGetBuilding(BuildingInfo? info, [NotNullWhen(true)] out BuildingRow? row)
    {
        row = null;
        return info is not null && buildings.TryGetValue(info, out row);
    }

    /// <summary>Finds the scene object of a definition, built or not.</summary>
    public bool TryGetBuildingObject(BuildingInfo? info, [NotNullWhen(true)] out BuildingObject? buildingObject)
    {
        buildingObject = null;
        return info is not null && buildingObjects.TryGetValue(info, out buildingObject);
    }

    public bool CheckRequirement(Requirement? requirement) => worldController?.CheckRequirement(requirement) ?? false;

    /// <summary>
    /// A building for which no loading has been set counts as fully used.
    /// </summary>
    public float GetLoading(Building building) => buildingsLoading.GetValueOrDefault(building, 1f);

    /// <summary>
    /// Writes the table and the building together, so that both give the same value.
    /// </summary>
    public void SetLoading(Building building, float loading) => buildingsLoading[building] = building.Loading = loading;

    /// <summary>Buys a building; whether the player can afford it is for the caller to check.</summary>
    public void BuyBuilding(BuildingInfo info)
    {
        // A building is bought once at most. A negative cost is refused because subtracting it
        // would add money; a cost of zero is allowed.
        if (buildings.ContainsKey(info) || info.Cost.Value < 0)
            return;

        Wallet.Add(-info.Cost);
        // Must come before GetBuildingState, whose result is taken as not null because the row now
        // holds the building.
        World.WorldRow.BuyBuilding(info);
        AddBuilding(info, World.WorldRow.GetBuildingState(info)!, instantShow: false);

        OnRefresh.Invoke(this);
        RefreshNextDepartment();
        SoundManager.Instance.Play("11-new-v01");
    }

    /// <summary>Buys the next level of an upgrade; whether the player can afford it is for the caller to check.</summary>
    public void BuyBuildingUpgrade(BuildingInfo info, int upgradeType)
    {
        // Does nothing if the building is not built or the upgrade is at its last level. The price
        // is read before the purchase, since it depends on the current level.
        if (
            this[info] is not { } row
            || !row.Building.TryGetUpgradePrice(upgradeType, out var price)
            || price.Value < 0
        )
            return;

        Wallet.Add(-price);
        World.WorldRow.BuyUpgrade(info, upgradeType);
        // The model must take in the new level before OnRefresh, because the income is summed from
        // its capacity and IPS.
        row.Building.Refresh();
        row.Object?.ShowUpgradeEffect(upgradeType);

        RefreshNextDepartment();
        OnRefresh.Invoke(this);
        ReportHaircutMilestone(row.Building, upgradeType);
    }

    /// <summary>Makes the model of a building and lists it under its kind.</summary>
    public Building CreateNewBuilding(BuildingState state, BonusManager? bonusManager, bool instantShow)
    {
        // Also adds the building to its list, so the count logged below includes it: the first
        // department is reported as 1.
        var building = NewModel(state.BuildingInfo?.Type);
        if (building is Department && !instantShow)
        {
            AnalyticsManager.LogEvent(
                "service_started",
                new() { ["department"] = departments.Count },
                AnalyticNetwork.Tamsivo,
                AnalyticNetwork.Amplitude
            );
        }

        // The result may be null; the building then works without a scene object.
        TryGetBuildingObject(state.BuildingInfo, out var buildingObject);
        building.Init(state, bonusManager, buildingObject, instantShow, CheckRequirement);
        return building;
    }

    /// <summary>Puts the next building on sale on its plot.</summary>
    public void RefreshNextDepartment()
    {
        // Both choices come from the keys of buildingObjects, so the lookup cannot miss. An
        // essential building that is absent from the scene gives way to the cheapest department,
        // and when nothing is left no sale starts.
        if ((MissingEssential() ?? CheapestUnbuiltDepartment()) is { } next)
            buildingObjects[next].Platform?.StartSelling(next.Cost, SaleAction(next));
    }

    /// <summary>Puts the cash desk or department of that name on sale.</summary>
    public void ShowBuyDepartment(string name)
    {
        // The name must match a definition exactly here; ignoring case below affects only the
        // choice of window.
        if (FindInScene(name) is not { } info || buildingObjects[info].Platform is not { } platform)
            return;

        if (name.Contains(BuildingNames.Cashier, StringComparison.OrdinalIgnoreCase))
            platform.StartSelling(info.Cost, UpgradeShops.ShowCashDesks);
        else if (name.Contains(BuildingNames.Department, StringComparison.OrdinalIgnoreCase))
            platform.StartSelling(info.Cost, () => UpgradeShops.ShowDepartment(info));
    }

    /// <summary>Called by the windows after a purchase; plots follow the wallet by themselves, so nothing is left to do.</summary>
    public void RefreshNoteHighlights() { }

    protected override void OnDestroy() => ReleaseBuildings();

    private void ReleaseBuildings()
    {
        // Buildings listen to the bonus manager, which outlives them when a world is shown again;
        // without Release the old ones would go on refreshing.
        foreach (var row in buildings.Values)
            row.Building.Release();
        buildings.Clear();
        departments.Clear();
        cashes.Clear();
        Parking = null;
        Advertisement = null;
    }

    /// <summary>
    /// Matches scene objects to definitions by key, inactive ones included, and hides those without
    /// a definition. It sets every platform to inactive, so it has to run before the buildings are
    /// added, whose Init makes their platforms active.
    /// </summary>
    private void CollectObjects()
    {
        foreach (
            var buildingObject in World.WorldObjectInfo.Owner.GetAllInChildren<BuildingObject>(includeInactive: true)
        )
        {
            if (Data.World.Buildings.Instance[buildingObject.Key] is { } info)
                buildingObjects[info] = buildingObject;
            else
                buildingObject.Owner.SetActive(false);
            buildingObject.Platform?.State = BuildingPlatform.VisualState.InActive;
        }
    }

    private void AddBuilding(BuildingInfo info, BuildingState state, bool instantShow)
    {
        var building = CreateNewBuilding(state, BonusManager, instantShow);
        buildings[info] = new BuildingRow(building, state, buildingObjects.GetValueOrDefault(info));
    }

    /// <summary>
    /// Creates the model and files it in one step. Any other type, including the null of an unknown
    /// definition, becomes a department.
    /// </summary>
    private Building NewModel(BuildingType? type)
    {
        switch (type)
        {
            case BuildingType.Advertisement:
                return Advertisement = new Advertisement();
            case BuildingType.Parking:
                return Parking = new Parking();
            case BuildingType.Cash:
                cashes.Add(new Cash());
                return cashes[^1];
            default:
                departments.Add(new Department());
                return departments[^1];
        }
    }

    /// <summary>After the first department come the buildings without which the salon earns nothing.</summary>
    private BuildingInfo? MissingEssential()
    {
        // Null lets the first department go on sale before anything else. Afterwards the order is
        // cash desk, parking, billboard, and then null again for further departments.
        if (departments.Count == 0)
            return null;
        if (cashes.Count == 0)
            return FindInScene(BuildingNames.FirstCashier);
        if (Parking is null)
            return FindInScene(BuildingNames.Parking);
        return Advertisement is null ? FindInScene(BuildingNames.Advertisement) : null;
    }

    /// <summary>
    /// Departments of equal cost come in scene order, and the result is null when all are built.
    /// </summary>
    private BuildingInfo? CheapestUnbuiltDepartment() =>
        buildingObjects
            .Keys.Where(info => info.Name.Contains(BuildingNames.Department) && !buildings.ContainsKey(info))
            .MinBy(info => info.Cost.Value);

    private BuildingInfo? FindInScene(string name) => buildingObjects.Keys.FirstOrDefault(info => info.Name == name);

    /// <summary>
    /// The case is chosen when the sale starts, not when the player clicks. The first building of a
    /// kind asks for confirmation; once one exists, the click opens the upgrade window instead.
    /// </summary>
    private Action SaleAction(BuildingInfo info)
    {
        return info.Type switch
        {
            BuildingType.Cash when cashes.Count > 0 => UpgradeShops.ShowCashDesks,
            BuildingType.Cash => Confirm("hire_cashier_message", "hire"),
            BuildingType.Parking when Parking is not null => Parking.ShowUpgradeShop,
            BuildingType.Parking => Confirm("build_parking_message", OpenButtonKey),
            BuildingType.Advertisement when Advertisement is not null => Advertisement.ShowUpgradeShop,
            BuildingType.Advertisement => Confirm("build_advertisement_message", OpenButtonKey),
            _ when departments.Count > 0 => () => UpgradeShops.ShowDepartment(info),
            _ => Confirm("build_salon_message", OpenButtonKey),
        };

        // The purchase is handed over as a callback, so nothing is bought when the action is made.
        Action Confirm(string messageKey, string buttonKey) =>
            () => UpgradeShops.ConfirmPurchase(messageKey, buttonKey, () => BuyBuilding(info));
    }

    private void ReportHaircutMilestone(Building building, int upgradeType)
    {
        var isHaircut =
            World.World.Name == "FirstWorld"
            && building.Name == BuildingNames.FirstDepartment
            && upgradeType == Department.ServiceUpgrade;
        // Saved levels start at 0 and shown ones at 1, so saved level 14 is reported as 15. The
        // purchase is already recorded here, so this is the new level.
        var shownLevel = building.GetUpgradeLevel(upgradeType) + 1;
        if (isHaircut && shownLevel is 15 or 25 or 50 or 75)
        {
            AnalyticsManager.LogEvent(
                "haircut_upgraded",
                new() { ["lvl"] = shownLevel },
                AnalyticNetwork.Tamsivo,
                AnalyticNetwork.Amplitude
            );
        }
    }
}
