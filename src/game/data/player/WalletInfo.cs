using Data.World;
using Newtonsoft.Json;

namespace Data.PlayerInfo;

/// <summary>The player's balance in every currency.</summary>
public sealed class WalletInfo : StoredRecord<WalletInfo>
{
    /// <summary>Far more than all the furniture gives. The salon's levels are granted one by one, so more would hang the start.</summary>
    private const double MostPrestige = 1_000_000;

    private static readonly int CurrencyCount = (int)Enum.GetValues<MoneyType>().Max() + 1;

    private static readonly Dictionary<MoneyType, double> defaultValues = new() { [MoneyType.Coins] = 1 };

    [JsonProperty]
    private double[] values = WithDefaults([]);

    public enum MoneyType
    {
        Coins = 0,
        Hearts = 1,
        Energy = 2,

        /// <summary>Crystals, the premium currency.</summary>
        Hard = 3,
        Prestige = 4,
        Ticket = 5,
    }

    public override string Key => "wallet";

    public double Get(MoneyType type) => values[(int)type];

    public void Set(MoneyType type, double value)
    {
        values[(int)type] = value;
        RaiseChanged();
    }

    /// <summary>Adds to a balance, or takes from it with no lower bound: a buyer calls <c>Check</c> first.</summary>
    public void Add(MoneyType type, double value) => Set(type, Get(type) + value);

    public void Add(Price price) => Add(price.Type, price.Value);

    public bool Check(MoneyType type, double value) => Get(type) >= value;

    public bool Check(Price? price) => price is not null && Check(price.Type, price.Value);

    public override void CheckFields()
    {
        if (values?.Length != CurrencyCount)
            values = WithDefaults(values ?? []);

        foreach (var type in Enum.GetValues<MoneyType>().Where(type => !IsPossible(type, Get(type))))
        {
            ReportDamage($"its balance of {type} is impossible.");
            values[(int)type] = defaultValues.GetValueOrDefault(type);
        }
    }

    protected override void TakeOver(WalletInfo other) => values = other.values;

    /// <summary>A balance may fall below zero or grow without end; only what is no number at all is damage.</summary>
    private static bool IsPossible(MoneyType type, double balance) =>
        double.IsFinite(balance) && (type != MoneyType.Prestige || balance <= MostPrestige);

    private static double[] WithDefaults(double[] known) =>
        [
            .. Enumerable
                .Range(0, CurrencyCount)
                .Select(i => i < known.Length ? known[i] : defaultValues.GetValueOrDefault((MoneyType)i)),
        ];

    /// <summary>An amount of one currency.</summary>
    [Copied]
    public sealed class Price(MoneyType type, double value)
    {
        public Price()
            : this(MoneyType.Coins, 0) { }

        public Price(Price price)
            : this(price.Type, price.Value) { }

        public MoneyType Type { get; set; } = type;

        public double Value { get; set; } = value;

        public static Price operator -(Price price) => new(price.Type, -price.Value);

        public static Price operator *(Price price, double factor) => new(price.Type, price.Value * factor);

        public static Price operator /(Price price, double divisor) => new(price.Type, price.Value / divisor);

        /// <summary>Reads a currency word and an amount; on failure the price is zero, in the word's currency if it has one.</summary>
        public static bool TryParse(string? currency, string? value, out Price price)
        {
            price = new Price();
            if (CurrencyOf(currency) is not { } parsedType)
                return false;

            var amount = Cell.Double(value);
            price = new Price(parsedType, amount ?? 0);
            return amount.HasValue;
        }

        private static MoneyType? CurrencyOf(string? word) =>
            word?.ToLowerInvariant() switch
            {
                "coin" or "coins" or "soft" => MoneyType.Coins,
                "heart" or "hearts" => MoneyType.Hearts,
                "energy" => MoneyType.Energy,
                "hard" => MoneyType.Hard,
                _ => null,
            };
    }
}
