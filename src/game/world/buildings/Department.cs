/*
 * Turns a room's upgrade levels into its service, staff count, capacity and price factors. Refresh
 * does the deriving and must run after a level changes, since Product, ProductIndex and
 * CarryingCapacity are stored, while ProduceCapacity is worked out on each read. The base class
 * runs the queue and calls OnServiceStarted and OnServiceEnded around each visit, which change the
 * visitor's look and pass on the booking's callback.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Customers;
using Game.Popups;
using Game.UI;
using Velmora.Helpers.Extensions;
using static Data.PlayerInfo.WalletInfo;

namespace Game.Buildings;

/// <summary>A service room, such as hair or nails, whose stylists earn the salon's money.</summary>
public sealed class Department : ServiceBuilding
{
    /// <summary>
    /// These three constants are positions in the definition's Upgrades, so they must keep the
    /// order of that data.
    /// </summary>
    public const int ServiceUpgrade = 0;
    public const int SpeedUpgrade = 1;
    public const int WorkersUpgrade = 2;

    public BuildingInfo? BuildingInfo => Definition;

    /// <summary>The service on offer at the present level.</summary>
    public ProductsSet.Product? Product { get; private set; }
    public int ProductIndex { get; private set; }

    public Customers.DepartmentManager? Manager { get; private set; }

    /// <summary>The number of stylists.</summary>
    public int ProduceCapacity => State is null ? 0 : GetUpgradeLevel(WorkersUpgrade) + 1;

    /// <summary>The stylists that the staff windows list: the hired ones, but no more than the room has places for.</summary>
    /// <remarks>A damaged save may claim any number of them, and each one listed is a row of controls.</remarks>
    public int ListedStylists =>
        Math.Min(ProduceCapacity, Math.Max(MaxProduceCapacity, BuildingObject?.Workers.Length ?? 0));

    /// <summary>
    /// One stylist comes with the room and each level adds one, so a top level of 4 gives 5. A room
    /// without the workers upgrade has 1, and a room without a definition has 0.
    /// </summary>
    public int MaxProduceCapacity
    {
        get
        {
            if (!HasUpgrade(WorkersUpgrade))
                return Definition is null ? 0 : 1;
            var upgrade = Definition.Upgrades[WorkersUpgrade];
            return (BalanceTables.Instance[upgrade.BalanceTable]?.MaxLevel(upgrade.BalanceTableKey) ?? 0) + 1;
        }
    }

    public override float WorkInterval => Interval * (float)Bonus(BonusManager.ParamTypes.CraftingSpeed);
    /// <summary>
    /// The base figure covers one stylist, so three stylists triple it.
    /// </summary>
    public override Price IPS => base.IPS * ProduceCapacity;

    public DepartmentAdditionalReward? AdditionalReward => BuildingObject?.AdditionalReward;
    public HumanoidVisualObject.PartType CustomerEffectPart => BuildingObject?.CustomerEffectPart ?? default;
    public Effect? CustomerServicedEffect => BuildingObject?.CustomerServicedEffect;

    protected override Sprite? ServiceIcon => Product?.Icon;

    private DepartmentInfo? Info => Definition as DepartmentInfo;

    public override IPopUp UpgradeShopPopUp => DepartmentsUpgradesPopup.Instance;

    public override void ShowUpgradeShop() => UpgradeShops.ShowDepartment(Definition!);

    public override void Refresh()
    {
        base.Refresh();
        if (Info is not { } info)
            return;

        // Kept before the overwrite so that the end of Refresh can tell whether the service
        // changed. With rungs at levels 0, 5 and 10, going from level 4 to 5 moves the index from
        // 0 to 1 and refreshes the customisation, while 5 to 6 does not.
        var previousProduct = ProductIndex;
        ProductIndex = info.ProductsSet.GetIndex(GetUpgradeLevel(ServiceUpgrade));
        Product = info.ProductsSet.GetByIndex(ProductIndex);
        // Visitors per minute across the stylists: an interval of 30 seconds and 2 stylists give
        // 60 / 30 * 2 = 4. It uses Interval, not WorkInterval, so the crafting speed bonus is left
        // out.
        CarryingCapacity = 60f / Interval * ProduceCapacity;
        CarryingCapacityIsMaxUpgraded = IsMaxed(SpeedUpgrade) && IsMaxed(WorkersUpgrade);

        // The animator switches on that many stylists and service places.
        BuildingObject?.Animator?.SetInt("Workers", ProduceCapacity);

        if (info.ManagerTalent is { } talent && User.Current.UserInfo.Bonuses.GetTalent(talent.Name) > 0)
            ShowManager();
        if (ProductIndex != previousProduct)
            RefreshCustomization();
    }

    public override UpgradeDescription? GetUpgradeDescription(int upgradeIndex) =>
        WithTexts(base.GetUpgradeDescription(upgradeIndex), BuildingNames.Department, upgradeIndex);

    public void ShowManager()
    {
        // Refresh calls this each time while the talent is held, so a living manager must be kept
        // or copies would pile up.
        if (Manager.IsAlive() || BuildingObject is null || Info?.ManagerTalent?.ManagerTemplate is not { } template)
            return;
        Manager = template.Copy();
        Manager.Init(BuildingObject);
    }

    public IconInfo? GetWorkerIcon(int workerIndex) =>
        Definition?.Customization?.GetWorkerIcon(State!, workerIndex) ?? Info?.DefaultWorkerIcon;

    /// <summary>
    /// The speed upgrade multiplies two bonuses, so factors of 0.9 and 0.8 give 0.72. The workers
    /// upgrade falls to the default and keeps its full price.
    /// </summary>
    protected override double PriceFactor(int upgradeType) =>
        upgradeType switch
        {
            ServiceUpgrade => SpecialBonus(BonusManager.SpecialParamTypes.UpgradeCost),
            SpeedUpgrade => Bonus(BonusManager.ParamTypes.WorkerUpgradesCost)
                * SpecialBonus(BonusManager.SpecialParamTypes.WorkerUpgradeCost),
            _ => 1.0,
        };

    /// <summary>
    /// OnServiceEnded turns the shadow back on through the booking.
    /// </summary>
    protected override void OnServiceStarted(Customer customer) =>
        customer.HumanoidVisualObject?.ShadowIsActive = false;

    protected override void OnServiceEnded(WalkingObject walker, Worker worker, Booking? booking)
    {
        var onServiced = booking?.OnServiced;
        // With no end animation the callback runs at once; otherwise it is handed to the animation
        // activity. The base class has already taken the walker out of the line by now.
        if (string.IsNullOrWhiteSpace(worker.CustomerEndAnimation))
            onServiced?.Invoke();
        else
            walker.SetAnimationActivity(
                worker.CustomerEndAnimation,
                worker.CustomerEndAnimationTime,
                _ => onServiced?.Invoke()
            );

        if (booking?.Customer.HumanoidVisualObject is not { } visual)
            return;
        visual.ShadowIsActive = true;
        // The pattern demands at least one template, so GetRandom has something to pick from.
        if (worker.CustomerEndPartChange is { Templates.Length: > 0 } change)
            visual.SetPart(change.Type, change.Templates.GetRandom());
    }
}
