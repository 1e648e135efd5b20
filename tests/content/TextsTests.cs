/*
 * Feeds a few hand-made lines to the search for translation mistakes and expects exactly three
 * messages, in the order of the lines.
 */
using Glowtown.Content;

namespace Glowtown.Tests;

public sealed class TextsTests
{
    [Fact]
    public void RepeatedAndUntranslatedTextsAreNamed()
    {
        Texts.Line[] lines =
        [
            new("a.tsv", ["fine", "Fine", "Хорошо"]),
            new("a.tsv", ["twice", "One", "Раз"]),
            new("b.tsv", ["twice", "Two", "Два"]),
            new("b.tsv", ["short", "Short"]),
            new("b.tsv", ["swapped", "{0} of {1}", "{1}: {0:00}"]),
            new("b.tsv", ["lost", "Level {0}", "Уровень"]),
        ];

        // "swapped" gives no message: its translation reorders the placeholders and adds a format,
        // but still uses both {0} and {1}.
        Assert.Collection(
            Texts.FindMistakes(lines),
            mistake => Assert.Matches("'twice'.*a.tsv, b.tsv", mistake),
            mistake => Assert.Matches("'short'.*b.tsv", mistake),
            mistake => Assert.Matches("'lost'.*placeholders", mistake)
        );
    }
}
