using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Data.PlayerInfo;
using Data.World;
using Default;
using Game.Buildings.Customization;
using Game.Popups;
using Game.UI;
using Velmora.Helpers.Utils;
using Velmora.Localization;
using static Data.PlayerInfo.WalletInfo;
using static Data.PlayerInfo.WorldsInfo.WorldRow;
using ValueTarget = Data.World.BuildingInfo.UpgradesInfo.ValueTargetEnum;

namespace Game.Buildings;

/// <summary>A building that the player owns: derives its income, speed and prices from the saved upgrade levels.</summary>
public abstract class Building
{
    /// <summary>What the next level of an upgrade brings, as the upgrade windows show it.</summary>
    public sealed class UpgradeDescription
    {
        public string Title { get; set; } = "";
        public string Description { get; set; } = "";

        /// <summary>The change that the level makes.</summary>
        public double Value { get; init; }
        public Sprite? ValueIcon { get; init; }

        /// <summary>The formatted change; empty when it is too small to show.</summary>
        public string ValueString { get; init; } = "";
    }

    private BuildingState? buildingState;
    private WorldController.CheckRequirementDelegate? checkRequirement;
    private SeenRows? customizationChecked;

    /// <summary>The name of the definition, such as "department_1".</summary>
    public string Name => buildingState?.Name ?? "";

    /// <summary>Where visitors walk to when they come to the building.</summary>
    public SceneObject? Enter => BuildingObject?.Enter;

    public int Stage { get; private set; }

    /// <summary>Seconds of one service, without bonuses.</summary>
    public float Interval { get; private set; } = 1f;

    /// <summary>Seconds of one service, with the speed bonuses.</summary>
    public virtual float WorkInterval => Interval;

    /// <summary>Visitors per minute; speed bonuses do not count.</summary>
    public float CarryingCapacity { get; protected set; }
    public bool CarryingCapacityIsMaxUpgraded { get; protected set; }

    /// <summary>The share of the capacity in use, from 0 to 1.</summary>
    public float Loading { get; set; }

    /// <summary>What one service pays, with every bonus.</summary>
    public virtual Price Income => WithBonuses(BaseIncome);

    public virtual Price IPS => Income / Interval;

    /// <summary>The window that <see cref="ShowUpgradeShop"/> opens.</summary>
    public abstract IPopUp UpgradeShopPopUp { get; }

    protected BuildingState? State => buildingState;
    protected BuildingInfo? Definition => buildingState?.BuildingInfo;
    protected BonusManager? BonusManager { get; private set; }
    protected BuildingObject? BuildingObject { get; private set; }
    protected Price BaseIncome { get; private set; } = new();

    public abstract void ShowUpgradeShop();

    /// <param name="instantShow">True for a building from the save, false for one that was just bought.</param>
    public virtual void Init(
        BuildingState buildingState,
        BonusManager? bonusManager,
        BuildingObject? buildingObject,
        bool instantShow,
        WorldController.CheckRequirementDelegate checkRequirement
    )
    {
        this.checkRequirement = checkRequirement;
        this.buildingState = buildingState;
        BonusManager = bonusManager;
        BuildingObject = buildingObject;

        if (buildingObject is not null)
            ShowObject(buildingObject, instantShow);
        bonusManager?.OnChange.AddListener(Refresh);

        Refresh();
        RefreshCustomization();

        if (Definition?.Customization is null)
            return;
        if (!instantShow)
            ClearCustomizationChecked();
        FillCustomizationChecking();
    }

    /// <summary>Stops listening to everything that outlives the building.</summary>
    public virtual void Release() => BonusManager?.OnChange.RemoveListener(Refresh);

    /// <summary>Derives every value from the saved levels again.</summary>
    public virtual void Refresh()
    {
        if (buildingState is null)
            return;

        BaseIncome = buildingState.Income;
        Interval = buildingState.Interval;
        Stage = Definition?.GetStage(buildingState.Upgrades) ?? 0;
        CarryingCapacity = 60f / Interval;

        if (BuildingObject is { } view && BonusManager is not null && !string.IsNullOrWhiteSpace(view.WorkersBoostName))
            view.WorkersBoostEffectState = BonusManager.TryGetBuffExpires(view.WorkersBoostName, out _);
    }

    public int GetUpgradeLevel(int upgradeType) => buildingState?.Upgrades?.ElementAtOrDefault(upgradeType) ?? 0;

    /// <summary>Gives the price of an upgrade's next level; false at the last level.</summary>
    public bool TryGetUpgradePrice(int upgradeType, [NotNullWhen(true)] out Price? price)
    {
        price = null;
        if (!HasUpgrade(upgradeType))
            return false;

        var upgrade = Definition!.Upgrades[upgradeType];
        var level = GetUpgradeLevel(upgradeType);
        var table = BalanceTables.Instance[upgrade.BalanceTable];
        if (table is null || level >= table.MaxLevel(upgrade.BalanceTableKey))
            return false;

        price =
            new Price(upgrade.Currency, table.GetPrice(upgrade.BalanceTableKey, level + 1)) * PriceFactor(upgradeType);
        return true;
    }

    public virtual UpgradeDescription? GetUpgradeDescription(int upgradeIndex)
    {
        if (!HasUpgrade(upgradeIndex))
            return null;

        var info = Definition!;
        var levels = new int[info.Upgrades.Length];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = GetUpgradeLevel(i);
        levels[upgradeIndex]++;

        return info.Upgrades[upgradeIndex].ValueTarget switch
        {
            ValueTarget.Income => DescribeIncome(info.GetIncome(levels)),
            ValueTarget.Time => DescribeInterval(info.GetInterval(levels)),
            _ => new UpgradeDescription(),
        };
    }

    /// <summary>Puts the saved customisation choices on the scene object and its workers.</summary>
    public void RefreshCustomization()
    {
        if (BuildingObject is not null && buildingState is not null)
            Definition?.Customization?.ShowCustomization(buildingState, BuildingObject, this);
    }

    public void FillCustomizationChecking() => customizationChecked = new SeenRows(Categories);

    public void ClearCustomizationChecked() => SeenRows.Forget(Categories);

    public void SetCustomizationChecked(CustomizationData category, int rowNum) =>
        customizationChecked?.MarkSeen(category, rowNum);

    public bool GetCustomizationCheckState(CustomizationData category, int rowNum) =>
        customizationChecked?.IsSeen(category, rowNum) ?? true;

    public bool GetCustomizationCheckState(CustomizationData category, CustomizationRow row) =>
        GetCustomizationCheckState(category, Array.IndexOf(category.Rows, row));

    /// <summary>Counts the unlocked rows that the player has not looked at yet.</summary>
    public int GetUncheckedCustomizationCount(CustomizationData category)
    {
        if (category is WorkerCustomizationData { AutoSetByProduct: true })
            return 0;
        return category
            .Rows.Where((row, i) => !GetCustomizationCheckState(category, i) && checkRequirement!(row.Requirement))
            .Count();
    }

    public int GetUncheckedCustomizationCount(CustomizationData.TargetType target) =>
        Categories.Where(category => category.Target == target).Sum(GetUncheckedCustomizationCount);

    /// <summary>The factor that bonuses put on the table price of an upgrade.</summary>
    protected virtual double PriceFactor(int upgradeType) => 1.0;

    protected virtual Price WithBonuses(Price income)
    {
        var result = new Price(income);
        BonusManager?.CalcIncomeBonuses(result);
        return result * SpecialBonus(BonusManager.SpecialParamTypes.Income);
    }

    protected virtual UpgradeDescription DescribeInterval(float nextInterval)
    {
        var change = nextInterval - Interval;
        return DescribeChange(change, Icons.Instance.Time, $"{TwoDigits(change)} {Localizator.Get("sec")}");
    }

    protected static UpgradeDescription DescribeChange(double change, Sprite? icon, string amount) =>
        new()
        {
            Value = change,
            ValueIcon = icon,
            ValueString = Math.Abs(change) <= Const.Tiny ? "" : (change > 0 ? "+" : "") + amount,
        };

    // Read back and written again, because two significant digits alone turn 120 into "1.2E+02". The decimal mark is
    // the player's, as it is in every other amount.
    protected static string TwoDigits(double value) =>
        double.Parse(value.ToString("G2", CultureInfo.CurrentCulture), CultureInfo.CurrentCulture)
            .ToString(CultureInfo.CurrentCulture);

    /// <summary>Fills in the texts of "{prefix}_upgrade_{index}".</summary>
    protected static UpgradeDescription? WithTexts(UpgradeDescription? description, string prefix, int upgradeIndex)
    {
        if (description is null)
            return null;
        var key = $"{prefix}_upgrade_{upgradeIndex}";
        description.Title = Localizator.Get(key);
        description.Description = Localizator.Get(key + "_descr");
        return description;
    }

    protected double Bonus(BonusManager.ParamTypes type) => BonusManager?[type] ?? 1.0;

    protected double SpecialBonus(BonusManager.SpecialParamTypes type) =>
        BonusManager is not null && BonusManager.TryGetSpecialParam(Name, type, out var factor) ? factor : 1.0;

    [MemberNotNullWhen(true, nameof(Definition))]
    protected bool HasUpgrade(int index) => index >= 0 && index < Definition?.Upgrades?.Length;

    protected bool IsMaxed(int upgradeType) => !TryGetUpgradePrice(upgradeType, out _);

    private CustomizationData[] Categories => Definition?.Customization?.Data ?? [];

    private void Refresh(BonusManager changed) => Refresh();

    private UpgradeDescription DescribeIncome(Price nextIncome)
    {
        var current = Income;
        var change = WithBonuses(nextIncome).Value - current.Value;
        return DescribeChange(change, Icons.Get(current.Type), change.ToPostfixNotation(trailingZeros: false));
    }

    private void ShowObject(BuildingObject view, bool instantShow)
    {
        view.OnClick = OnObjectClick;
        view.Owner.SetActive(true);
        view.Platform?.State = BuildingPlatform.VisualState.Active;
        if (instantShow)
            view.Animator?.Play("Instant");
    }

    private void OnObjectClick()
    {
        BuildingObject!.OnUpgradePopUpShow.Invoke(UpgradeShopPopUp);
        ShowUpgradeShop();
    }
}
