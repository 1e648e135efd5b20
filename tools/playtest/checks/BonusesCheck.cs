/*
 * Reports talents without price rows, then adds up the negative bonuses of talents and buffs per
 * parameter type to find those that would cancel a value completely.
 */
using Data.World;
using static Game.BonusManager;

namespace Glowtown.Playtest;

/// <summary>Every talent has levels, and all bonuses together leave each time and price above zero.</summary>
internal sealed class BonusesCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content)
    {
        var talents = Talents.Instance.AllTalents;
        foreach (var talent in talents.Where(talent => talent.prices.Length == 0))
            yield return $"The talent {talent.Name} has no row in the talents sheet";

        // Takes the last level of each talent. Positive values are dropped, so they cannot hide an
        // excessive reduction: -0.5 and -0.5 sum to -1 and are reported even beside a +0.2.
        var reductions = talents
            .OfType<ParamTalent>()
            .SelectMany(talent => talent.Values.LastOrDefault()?.Values ?? [])
            .Concat(Buffs.Instance.Items.OfType<ParamBuff>().SelectMany(buff => buff.Values))
            .Where(value => value.Value < 0);
        foreach (var type in reductions.GroupBy(value => value.Type, value => value.Value).Where(g => g.Sum() <= -1))
            yield return $"Talents and buffs together take {nameof(ParamTypes)}.{type.Key} to zero or below";
    }
}
