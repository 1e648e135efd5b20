using Game;
using Velmora.Localization;
using static Data.PlayerInfo.WalletInfo;

namespace Data.World;

/// <summary>A permanent bonus bought level by level; its name is its key in saves and texts.</summary>
public abstract class BaseTalent : DataAsset
{
    internal Price[] prices = [];

    /// <summary>Granted by a purchase, a manager's window or prestige, and never listed in the talents shop.</summary>
    internal bool purchaseOnly;

    internal Requirement? requirement;

    /// <summary>Retired: a player who owns it is refunded.</summary>
    internal bool old;

    public string Name => AssetName;

    public Sprite Icon { get; internal set; } = null!;

    public bool PurchaseOnly => purchaseOnly;

    public Requirement? Requirement => requirement;

    public bool Old => old;

    public virtual int MaxLevel => purchaseOnly ? valuesCount : prices.Length;

    protected virtual int valuesCount => 1;

    /// <summary>The price of a 1-based level; past the last one, more than any wallet holds.</summary>
    public Price GetPrice(int level) =>
        prices.ElementAtOrDefault(Math.Max(level, 1) - 1)
        ?? new Price(prices.LastOrDefault()?.Type ?? MoneyType.Coins, double.MaxValue);

    /// <summary>The shop's text for the level with this 0-based index.</summary>
    public virtual string GetInfo(BonusManager? bonusManager, int level)
    {
        if (level == prices.Length)
            return Localizator.Get("max_lvl");

        var word = Localizator.Get("lvl");
        return $"{word} {level} -> {word} {level + 1}";
    }

    public abstract void Add(BonusManager bonusManager, int level);

    public abstract void Remove(BonusManager bonusManager, int level);

    /// <summary>Rewrites the levels from the talents sheet: one price, and the text of the first value, for each.</summary>
    public abstract void FillBalance(IReadOnlyList<string> values, IReadOnlyList<Price> prices);

    /// <summary>Fills levels of either kind of value; a level new to the talent starts as a copy of the first.</summary>
    private protected TValue[][] FillLevels<TValue>(
        TValue[][] levels,
        IReadOnlyList<string> texts,
        IReadOnlyList<Price> newPrices,
        Func<TValue, float, TValue> withValue
    )
    {
        var count = Math.Min(texts.Count, newPrices.Count);
        if (count > 0 && (levels.Length == 0 || levels.Any(level => level.Length == 0)))
        {
            Log.Warning($"{Name}: the talent has no value for its sheet to fill");
            return levels;
        }

        var filled = new TValue[count][];
        for (var i = 0; i < count; i++)
        {
            var pattern = levels.ElementAtOrDefault(i) ?? levels[0];
            filled[i] = [withValue(pattern[0], ParseValue(texts[i])), .. pattern[1..]];
        }
        prices = [.. newPrices.Take(count)];
        return filled;
    }

    private static float ParseValue(string text) =>
        (float)((Cell.Double(text.Replace("%", "")) ?? 0) * (text.Contains('%') ? 0.01 : 1));
}
