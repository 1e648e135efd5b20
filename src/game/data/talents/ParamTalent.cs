using Game;
using static Data.PlayerInfo.WalletInfo;
using static Game.BonusManager;

namespace Data.World;

/// <summary>A talent that changes parameters of the whole salon.</summary>
public class ParamTalent : BaseTalent
{
    /// <summary>What each level gives in all, not on top of the one before.</summary>
    public LevelValues[] Values { get; internal set; } = [];

    protected override int valuesCount => Values.Length;

    public virtual LevelValues? GetLevelValues(int level) => Values.ElementAtOrDefault(level - 1);

    public override string GetInfo(BonusManager? bonusManager, int level) =>
        level >= 0 && (GetLevelValues(level + 1) ?? Values.LastOrDefault()) is { Values: [var first, ..] }
            ? first.Share.ToString("P0")
            : "";

    public override void Add(BonusManager bonusManager, int level) => bonusManager.AddParams(ValuesOf(level));

    public override void Remove(BonusManager bonusManager, int level) =>
        bonusManager.AddParams(Array.ConvertAll(ValuesOf(level), value => -value));

    public override void FillBalance(IReadOnlyList<string> values, IReadOnlyList<Price> prices)
    {
        var levels = Array.ConvertAll(Values, level => level.Values);
        levels = FillLevels(levels, values, prices, (first, amount) => first with { Value = amount });
        Values = Array.ConvertAll(levels, level => new LevelValues(level));
    }

    private ParamValue[] ValuesOf(int level)
    {
        if (GetLevelValues(level) is { } entry)
            return entry.Values;

        // A save may own more levels than a retuned sheet has left; the player keeps the best there is.
        Log.Warning($"{Name}: the talent has no level {level}");
        return level > 0 && Values is [.., var last] ? last.Values : [];
    }

    public sealed record LevelValues(params ParamValue[] Values);
}
