namespace Game;

public sealed partial class BonusManager
{
    /// <summary>The parameters of the whole salon; each is a factor that starts at 1 unless it says otherwise.</summary>
    public enum ParamTypes
    {
        IncomeCoins = 0,
        IncomeHearts = 1,

        /// <summary>The most seconds of offline income that are paid.</summary>
        MoneyBoxSize = 2,

        /// <summary>Multiplies a cash desk's service time, so lower is faster.</summary>
        CashSpeed = 3,

        /// <summary>Multiplies a department's service time, so lower is faster.</summary>
        CraftingSpeed = 4,
        CustomersMoveSpeed = 5,
        DepartmentAdditionIncome = 6,

        /// <summary>The chance that a car brings a second visitor.</summary>
        CustomersArrivePair = 7,
        WorkerUpgradesCost = 8,
        CashiersExpenses = 9,

        /// <summary>The most seconds of double income that can be stored up.</summary>
        X2BoostMaxTime = 10,
        VipReward = 11,

        /// <summary>Scales what the world's multiplier adds to <see cref="IncomeCoins"/>.</summary>
        CityMultiplierBonus = 12,

        /// <summary>Multiplies income of every currency, on top of the other factors.</summary>
        IncomeMultiplier = 13,
    }

    /// <summary>The parameters of a single building; each is a factor that starts at 1.</summary>
    public enum SpecialParamTypes
    {
        Income = 0,
        Speed = 1,
        UpgradeCost = 2,
        WorkerUpgradeCost = 3,
    }

    /// <summary>An amount to add to a parameter of the salon.</summary>
    public sealed record ParamValue(ParamTypes Type, float Value)
    {
        /// <summary>The amount as a fraction, fit to show as a percentage: seconds count against their default.</summary>
        public float Share =>
            Type is ParamTypes.MoneyBoxSize or ParamTypes.X2BoostMaxTime ? (float)(Value / DefaultOf(Type)) : Value;

        public static ParamValue operator -(ParamValue value) => value * -1;

        public static ParamValue operator *(ParamValue value, float factor) => new(value.Type, value.Value * factor);
    }

    /// <summary>An amount to add to a parameter of one building.</summary>
    public sealed record SpecialParamValue(SpecialParamTypes Type, float Value)
    {
        public static SpecialParamValue operator -(SpecialParamValue value) => value * -1;

        public static SpecialParamValue operator *(SpecialParamValue value, float factor) =>
            new(value.Type, value.Value * factor);
    }
}
