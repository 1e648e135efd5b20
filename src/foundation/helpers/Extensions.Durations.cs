using Velmora.Localization;

namespace Default;

public static partial class Extensions
{
    /// <summary>The text key of each unit, and how many of it make the next.</summary>
    private static readonly (string Key, int Factor)[] Times =
    [
        ("Second", 60),
        ("Minute", 60),
        ("Hour", 24),
        ("Day", int.MaxValue),
    ];

    /// <summary>Spells a duration out, largest unit first; units that count zero show only on request.</summary>
    public static string ToTime(this double seconds, bool trailingZeros = false)
    {
        var pieces = SplitIntoUnits(seconds).Where(piece => piece.Count > 0 || trailingZeros).Reverse();
        return string.Join(' ', pieces.DefaultIfEmpty((0, Times[0].Key)).Select(Spell));
    }

    /// <summary>The count of the duration's largest unit.</summary>
    public static string ToTimeShort(this double seconds) =>
        Spell(SplitIntoUnits(seconds).LastOrDefault((0, Times[0].Key)));

    /// <summary>Hours, minutes and seconds, as in 01:02:05.</summary>
    public static string ToTimeColoned(this double seconds) => Utils.SecondsToTimeShort((int)seconds);

    private static IEnumerable<(int Count, string Key)> SplitIntoUnits(double seconds)
    {
        var rest = (int)seconds;
        foreach (var (key, factor) in Times)
        {
            if (rest <= 0)
                yield break;
            yield return (rest % factor, key);
            rest /= factor;
        }
    }

    private static string Spell((int Count, string Key) piece) => piece.Count + piece.Key.localized();
}
