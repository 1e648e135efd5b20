/*
 * Checks how TextLayout breaks, balances, styles, aligns and shrinks text, mostly without a real
 * font. Build lays the text out with SquareFont, in which a letter is as wide as the font size, so
 * at size 10 a width of 50 holds five letters. LinesOf turns the placed glyphs back into a string
 * with a bar between lines, which the tests compare with the expected breaks.
 */
using Glowtown.Desktop;

namespace Glowtown.Tests;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Plain = new()
    {
        Size = 10,
        Wrap = true,
        Alignment = Alignment.TopLeft,
    };

    /// <summary>
    /// "aa bb" fills 50 exactly, and the space after it doesn't count against the width. A long
    /// word is split, a hyphen stays on its line, and "\r\n" is one break. Tags that are unclosed
    /// or malformed are shown as text. Even a width of 1 takes one letter per line, so the layout
    /// always moves on.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc", 50, "aa bb|cc")]
    [InlineData("aaaaaaa", 30, "aaa|aaa|a")]
    [InlineData("aa-bbb", 40, "aa-|bbb")]
    [InlineData("a\r\nb", 100, "a|b")]
    [InlineData("<b>aa</b> <color=#F00>bb</color>", 50, "aa bb")]
    [InlineData("a<b <i> <size=x>", 500, "a<b <i> <size=x>")]
    [InlineData("ab", 1, "a|b")]
    [InlineData("", 50, "")]
    public void LinesBreakAtWordsAndTagsTakeNoRoom(string text, float width, string expected) =>
        Assert.Equal(expected, LinesOf(Build(text, Plain, width, 100)));

    /// <summary>
    /// Filling lines greedily at 120 would give "aaaa bbb cc" and "dd", 11 letters against 2.
    /// Balancing gives 8 against 5 with the same number of lines. Text that fits on one line isn't
    /// split, and a line break in the text still holds.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbb cc dd", 120, "aaaa bbb|cc dd")]
    [InlineData("aa bb cc dd ee", 110, "aa bb cc|dd ee")]
    [InlineData("aa bb cc", 100, "aa bb cc")]
    [InlineData("aaa bbb ccc ddd e", 70, "aaa bbb|ccc ddd|e")]
    [InlineData("aaaaaaa", 30, "aaa|aaa|a")]
    [InlineData("a\nbb cc dd", 50, "a|bb cc|dd")]
    public void BalancedLinesAreAsEvenAsTheWordsAllow(string text, float width, string expected) =>
        Assert.Equal(expected, LinesOf(Build(text, Plain with { Balanced = true }, width, 100)));

    /// <summary>
    /// "Смените пол в" would fit in 200, but the single letter moves down to its noun. Two such
    /// words in a row move together, capitals and tags make no difference, and "нов" stays because
    /// it only ends in that letter. In the last case the pair needs 160 and has 150, so the break
    /// after the letter is allowed after all.
    /// </summary>
    [Theory]
    [InlineData("Смените пол в парикмахерской", 200, false, "Смените пол|в парикмахерской")]
    [InlineData("Смените пол в парикмахерской", 250, true, "Смените пол|в парикмахерской")]
    [InlineData("бб В дд", 40, false, "бб|В дд")]
    [InlineData("бб и в дд", 60, false, "бб|и в дд")]
    [InlineData("бб <b>к</b> дд", 40, false, "бб|к дд")]
    [InlineData("бб нов дд", 60, false, "бб нов|дд")]
    [InlineData("в парикмахерской", 150, false, "в|парикмахерской")]
    public void AOneLetterRussianWordGoesOnWithTheWordAfterIt(
        string text,
        float width,
        bool balanced,
        string expected
    ) => Assert.Equal(expected, LinesOf(Build(text, Plain with { Balanced = balanced }, width, 100)));

    // The quest card's words: bold, 31 high, balanced, in a box 480 wide and 82 high.
    [Theory]
    [InlineData("Смените пол в парикмахерской", "Смените пол|в парикмахерской")]
    [InlineData("Смените пол в маникюрном зале", "Смените пол|в маникюрном зале")]
    [InlineData("Смените пол в массажном кабинете", "Смените пол|в массажном кабинете")]
    public void AQuestCardWrapsBeforeAOneLetterWord(string text, string expected)
    {
        // The text may shrink from 31 to 31 * 0.6 = 18.6 to fit the box.
        var style = Plain with { Size = 31, MinSize = 31 * 0.6f, Bold = true, Balanced = true };
        var layout = new TextLayout();
        // FontMeasurer replaces SquareFont here, so the breaks depend on its letter widths and not
        // on a fixed width.
        layout.Build(text, style, new Rect(0, 0, 480, 82), new FontMeasurer());
        Assert.Equal(expected, LinesOf(layout));
    }

    [Fact]
    public void TagsNestAndEnd()
    {
        var glyphs = Build(
            "<color=#F00>a<b><color=#00F><size=20>b</size></color></b>c</color>d",
            Plain,
            500,
            100
        ).Glyphs;
        // Closing a tag brings back the value around it: "c" is red, thin and 10 high again. "d"
        // has a null colour because no colour tag is open there.
        Assert.Equal(
            [
                (new Color(1, 0, 0), false, 10),
                (new Color(0, 0, 1), true, 20),
                (new Color(1, 0, 0), false, 10),
                (null, false, 10),
            ],
            glyphs.ToArray().Select(glyph => (glyph.Color, glyph.Bold, glyph.Size))
        );
    }

    /// <summary>
    /// The text is 20 wide and 10 high, 8 of it above the baseline and 2 below. At the top the
    /// baseline is 100 - 8 = 92, in the middle 45 + 2 = 47, and at the bottom 2.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, 0, 92)]
    [InlineData(Alignment.Center, 40, 47)]
    [InlineData(Alignment.BottomRight, 80, 2)]
    public void TextIsAlignedInItsBox(Alignment alignment, float x, float baseline) =>
        Assert.Equal(
            new Vector2(x, baseline),
            Build("ab", Plain with { Alignment = alignment }, 100, 100).Glyphs[0].Position
        );

    /// <summary>
    /// A width of 30 allows 30 / 4 = 7.5, and the result is the whole size 7. In a box 50 by 13,
    /// size 7 would need two lines, 14 high, so 6 is used. The last case stops at the minimum of 4
    /// although the word is still too wide.
    /// </summary>
    [Theory]
    [InlineData("abcd", 40, 100, 10)]
    [InlineData("abcd", 30, 100, 7)]
    [InlineData("aa bb cc dd", 50, 13, 6)]
    [InlineData("abcd", 5, 100, 4)]
    public void TextShrinksToFitRatherThanSplitAWord(string text, float width, float height, float size) =>
        Assert.Equal(size, Build(text, Plain with { MinSize = 4 }, width, height).Glyphs[0].Size, 0.001f);

    /// <summary>
    /// Groups glyphs by the height of their baseline, so an empty line leaves no trace in the
    /// result. Spaces at a line's end are trimmed.
    /// </summary>
    private static string LinesOf(TextLayout layout) =>
        string.Join(
            '|',
            layout
                .Glyphs.ToArray()
                .GroupBy(glyph => glyph.Position.Y, glyph => (char)glyph.CodePoint)
                .Select(line => string.Concat(line).TrimEnd())
        );

    private static TextLayout Build(string text, TextStyle style, float width, float height)
    {
        var layout = new TextLayout();
        layout.Build(text, style, new Rect(0, 0, width, height), new SquareFont());
        return layout;
    }

    /// <summary>
    /// Measures are multiples of the font size. Ascent and descent add up to 1, so a line is as
    /// high as its font size, and bold text is no wider.
    /// </summary>
    private sealed class SquareFont : ITextMeasurer
    {
        public float Ascent => 0.8f;
        public float Descent => 0.2f;

        public float Advance(int codePoint, bool bold) => 1;
    }
}
