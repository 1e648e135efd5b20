/*
 * Adds the values of one talent level to the building named by Key, through the bonus manager, and
 * takes them away by adding their negatives. Add, Remove and GetInfo pick their entry through
 * ValuesOf, so they treat levels outside the table alike. FillBalance swaps in new numbers from
 * the sheet.
 */
using Game;
using static Data.PlayerInfo.WalletInfo;
using static Game.BonusManager;

namespace Data.World;

/// <summary>A talent that changes parameters of one building.</summary>
public class SpecialParamTalent : BaseTalent
{
    /// <summary>The building's name.</summary>
    public string Key { get; internal set; } = "";

    /// <summary>What each level gives in all, not on top of the one before.</summary>
    public LevelValues[] Values { get; internal set; } = [];

    protected override int valuesCount => Values.Length;

    /// <summary>
    /// Describes the level after the given one; at the top level it repeats the last entry.
    /// </summary>
    public override string GetInfo(BonusManager? bonusManager, int level) =>
        level >= 0 && ValuesOf(level + 1) is [var first, ..] ? first.Value.ToString("P0") : "";

    public override void Add(BonusManager bonusManager, int level) => bonusManager.AddParams(Key, ValuesOf(level));

    /// <summary>
    /// Cancels Add only if the level and Values are the same as they were then.
    /// </summary>
    public override void Remove(BonusManager bonusManager, int level) =>
        bonusManager.AddParams(Key, Array.ConvertAll(ValuesOf(level), value => -value));

    public override void FillBalance(IReadOnlyList<string> values, IReadOnlyList<Price> prices)
    {
        var levels = Array.ConvertAll(Values, level => level.Values);
        levels = FillLevels(levels, values, prices, (first, amount) => first with { Value = amount });
        Values = Array.ConvertAll(levels, level => new LevelValues(level));
    }

    /// <summary>
    /// Clamps into the table: with three entries, level 0 reads the first and level 5 the third.
    /// </summary>
    private SpecialParamValue[] ValuesOf(int level) =>
        Values.Length == 0 ? [] : Values[Math.Clamp(level, 1, Values.Length) - 1].Values;

    public sealed record LevelValues(params SpecialParamValue[] Values);
}
