using Game.Buildings.Customization;
using static Data.PlayerInfo.WalletInfo;
using static Data.World.BuildingInfo.UpgradesInfo;

namespace Data.World;

/// <summary>A room or facility of the salon, with the formulas that turn upgrade levels into its figures.</summary>
public class BuildingInfo : DataAsset
{
    public enum BuildingType
    {
        Department = 0,
        Cash = 1,
        Parking = 2,
        Advertisement = 3,
    }

    public string Name => AssetName;

    public BuildingType Type { get; internal set; }

    public Sprite Icon { get; internal set; } = null!;

    public CustomizationInfo? Customization { get; internal set; }

    /// <summary>A negative cost means that the building is not for sale.</summary>
    public Price Cost { get; internal set; } = new();

    /// <summary>What one service earns before any upgrade; for the parking, its number of places.</summary>
    public Price BaseIncome { get; internal set; } = new();

    /// <summary>Seconds of one service before any upgrade.</summary>
    public float BaseIncomeInterval { get; internal set; } = 1;

    public UpgradesInfo[] Upgrades { get; internal set; } = [];

    public bool BaseAutoGenerate { get; internal set; }

    public Requirement? Requirement { get; internal set; }

    public virtual Price GetIncome(int[]? levels) =>
        new(BaseIncome.Type, CalcUpgrades(levels, BaseIncome.Value, ValueTargetEnum.Income));

    public virtual float GetInterval(int[]? levels) =>
        (float)CalcUpgrades(levels, BaseIncomeInterval, ValueTargetEnum.Time);

    /// <summary>Table values replace the base and coefficients multiply it; several of either kind are added up first.</summary>
    public virtual double CalcUpgrades(int[]? levels, double baseValue, ValueTargetEnum valueTarget)
    {
        double? value = null;
        double? coefficient = null;
        foreach (var (line, level) in BoughtLines(levels))
        {
            if (line.ValueTarget != valueTarget || TableValue(line, level) is not { } amount)
                continue;

            if (line.ValueType == ValueTypeEnum.Value)
                value = (value ?? 0) + amount;
            else if (line.ValueType == ValueTypeEnum.Coef)
                coefficient = (coefficient ?? 0) + amount;
        }
        return (value ?? baseValue) * (coefficient ?? 1);
    }

    /// <summary>Whether the building earns without visitors.</summary>
    public virtual bool GetAutoGenerate(int[]? levels) =>
        BaseAutoGenerate
        || BoughtLines(levels).Any(b => b.Line.UnlockAutoGeneration > 0 && b.Level >= b.Line.UnlockAutoGeneration);

    /// <summary>The visual stage, counted from 1; 0 for a building that has no levels at all.</summary>
    public virtual int GetStage(int[]? levels) =>
        levels is null
            ? 0
            : 1 + BoughtLines(levels).Where(b => b.Line.StageIterator > 0).Sum(b => b.Level / b.Line.StageIterator);

    private IEnumerable<(UpgradesInfo Line, int Level)> BoughtLines(int[]? levels) =>
        Upgrades.Zip(levels ?? []).Where(bought => bought.Second > 0);

    private double? TableValue(UpgradesInfo line, int level)
    {
        if (BalanceTables.Instance[line.BalanceTable] is { } table)
            return table.GetValueUpTo(line.BalanceTableKey, level);

        Log.Warning($"{Name}: there is no balance table \"{line.BalanceTable}\"");
        return null;
    }

    /// <summary>One upgrade line of a building.</summary>
    public record struct UpgradesInfo()
    {
        public enum ValueTargetEnum
        {
            Unknown = 0,
            Income = 1,
            Time = 2,
        }

        public enum ValueTypeEnum
        {
            Unknown = 0,
            Value = 1,
            Coef = 2,
        }

        public Sprite? Icon { get; set; }

        public MoneyType Currency { get; init; }

        public string BalanceTable { get; init; } = "";

        public string BalanceTableKey { get; init; } = "";

        public ValueTargetEnum ValueTarget { get; init; }

        public ValueTypeEnum ValueType { get; init; }

        /// <summary>The level from which the building earns by itself; 0 for never.</summary>
        public int UnlockAutoGeneration { get; init; }

        /// <summary>Levels per visual stage; 0 for no stages.</summary>
        public int StageIterator { get; init; }
    }
}
