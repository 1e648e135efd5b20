using System.Runtime.InteropServices;

namespace Glowtown.Engine.UI;

/// <summary>Breaks a text into lines and places its characters in a box; reusable, so that rebuilding allocates nothing.</summary>
public sealed class TextLayout
{
    private const float Tolerance = 0.01f;
    private const int ShrinkSteps = 7;
    private const int BalanceSteps = 10;

    /// <summary>The Russian words of one letter, which a line never ends with while it has another place to break.</summary>
    private const string LoneLetters = "вксуоиаяВКСУОИАЯ";

    private readonly Markup markup = new();
    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];
    private bool splitWord;

    private readonly record struct Line(int Start, int End, float Width, float Size);

    /// <summary>Every character outside the tags, in reading order.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public int LineCount => lines.Count;

    /// <summary>Width of the longest line and height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>How far the text was shrunk to fit: 1 is not at all.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Lays the text out; with an empty box and no wrapping it is aligned round the box's point.</summary>
    public void Build(string text, in TextStyle style, Rect box, ITextMeasurer font)
    {
        markup.Read(text, style, glyphs);
        Scale = FittingScale(style, box.Size, font);
        BreakLines(style, box.Width, Scale, font);
        Balance(style, box.Width, Scale, font);
        Place(style, box, font);
    }

    /// <summary>The room the text needs at its full size when lines may be as long as <paramref name="width"/>.</summary>
    public Vector2 Measure(string text, in TextStyle style, float width, ITextMeasurer font)
    {
        markup.Read(text, style, glyphs);
        BreakLines(style, width, 1, font);
        Balance(style, width, 1, font);
        return Size;
    }

    private float FittingScale(in TextStyle style, Vector2 room, ITextMeasurer font)
    {
        if (style.MinSize <= 0 || style.MinSize >= style.Size || Fits(style, room, 1, font))
            return 1;

        float fitting = style.MinSize / style.Size,
            tooLarge = 1;
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (fitting + tooLarge) / 2;
            if (Fits(style, room, middle, font))
                fitting = middle;
            else
                tooLarge = middle;
        }

        // Whole sizes let texts share the renderer's glyph pictures.
        return MathF.Max(style.MinSize, MathF.Floor(fitting * style.Size)) / style.Size;
    }

    private bool Fits(in TextStyle style, Vector2 room, float scale, ITextMeasurer font)
    {
        BreakLines(style, room.X, scale, font);
        // A lone line may let the empty part of its ascent and descent hang over.
        var height = lines.Count == 1 ? lines[0].Size : Size.Y;
        return !splitWord && Size.X <= room.X + Tolerance && height <= room.Y + Tolerance;
    }

    private void BreakLines(in TextStyle style, float width, float scale, ITextMeasurer font)
    {
        lines.Clear();
        splitWord = false;
        var limit = style.Wrap && width > 0 ? width + Tolerance : float.PositiveInfinity;
        var start = 0;
        do
        {
            var end = FindLineEnd(start, limit / scale, font);
            AddLine(start, end, style.Size, scale, font);
            start = end;
        } while (start < glyphs.Count);
        if (glyphs is [.., { CodePoint: '\n' }])
            AddLine(start, start, style.Size, scale, font);

        var size = Vector2.Zero;
        for (var i = 0; i < lines.Count; i++)
        {
            size.X = MathF.Max(size.X, lines[i].Width);
            size.Y += lines[i].Size * (font.Ascent + font.Descent);
        }
        Size = size;
    }

    /// <summary>Narrows the lines as far as they can go without taking one more line or splitting a word.</summary>
    private void Balance(in TextStyle style, float width, float scale, ITextMeasurer font)
    {
        if (!style.Balanced || lines.Count < 2 || !style.Wrap || width <= 0 || float.IsInfinity(width))
            return;

        var (count, split) = (lines.Count, splitWord);
        float tooNarrow = 0,
            fitting = width;
        for (var step = 0; step < BalanceSteps; step++)
        {
            var middle = (tooNarrow + fitting) / 2;
            BreakLines(style, middle, scale, font);
            if (lines.Count <= count && (split || !splitWord))
                fitting = middle;
            else
                tooNarrow = middle;
        }
        BreakLines(style, fitting, scale, font);
    }

    private int FindLineEnd(int start, float limit, ITextMeasurer font)
    {
        var width = 0f;
        int lastBreak = start,
            lastBreakAfterLoneLetter = start;
        for (var i = start; i < glyphs.Count; i++)
        {
            var character = glyphs[i].CodePoint;
            if (character == '\n')
                return i + 1;
            width += KerningBefore(i, start, font) + AdvanceOf(i, font);
            if (width > limit && character != ' ' && i > start)
            {
                // A lone letter ends a line only where the line has no other place to break.
                var end = lastBreak > start ? lastBreak : lastBreakAfterLoneLetter;
                splitWord |= end == start;
                return end > start ? end : i;
            }
            if (character == ' ' && FollowsLoneLetter(i))
                lastBreakAfterLoneLetter = i + 1;
            else if (character == ' ' || (character == '-' && i > start && !glyphs[i - 1].IsBlank))
                lastBreak = i + 1;
        }
        return glyphs.Count;
    }

    /// <summary>
    /// Whether the characters before a space are a one-letter Russian word (a preposition, a conjunction or the
    /// pronoun "я"), which reads with the word after it and so goes to the next line with that word.
    /// </summary>
    private bool FollowsLoneLetter(int space) =>
        space > 0
        && IsLoneLetter(glyphs[space - 1].CodePoint)
        && (space == 1 || !IsPartOfWord(glyphs[space - 2].CodePoint));

    private static bool IsLoneLetter(int codePoint) =>
        codePoint <= char.MaxValue && LoneLetters.Contains((char)codePoint);

    private static bool IsPartOfWord(int codePoint) =>
        codePoint == '-' || (codePoint <= char.MaxValue && char.IsLetterOrDigit((char)codePoint));

    private void AddLine(int start, int end, float baseSize, float scale, ITextMeasurer font)
    {
        // Spaces at a break take no room.
        var inkEnd = end;
        while (end < glyphs.Count && inkEnd > start && glyphs[inkEnd - 1].IsBlank)
            inkEnd--;

        float width = 0,
            size = 0;
        for (var i = start; i < inkEnd; i++)
        {
            width += KerningBefore(i, start, font) + AdvanceOf(i, font);
            size = MathF.Max(size, glyphs[i].Size);
        }
        lines.Add(new Line(start, end, width * scale, (size > 0 ? size : baseSize) * scale));
    }

    private void Place(in TextStyle style, Rect box, ITextMeasurer font)
    {
        var anchor = style.Alignment.ToPoint();
        var top = box.Min.Y + (box.Height - Size.Y) * anchor.Y + Size.Y;
        var placed = CollectionsMarshal.AsSpan(glyphs);
        foreach (var line in lines)
        {
            var pen = new Vector2(box.Min.X + (box.Width - line.Width) * anchor.X, top - line.Size * font.Ascent);
            for (var i = line.Start; i < line.End; i++)
            {
                placed[i].Size *= Scale;
                pen.X += KerningBefore(i, line.Start, font);
                placed[i].Position = pen;
                pen.X += AdvanceOf(i, font);
            }
            top -= line.Size * (font.Ascent + font.Descent);
        }
    }

    private float AdvanceOf(int index, ITextMeasurer font)
    {
        var glyph = glyphs[index];
        return glyph.CodePoint == '\n'
            ? 0
            : font.Advance(glyph.IsBlank ? ' ' : glyph.CodePoint, glyph.Bold) * glyph.Size;
    }

    private float KerningBefore(int index, int lineStart, ITextMeasurer font)
    {
        var glyph = glyphs[index];
        return index == lineStart
            ? 0
            : font.Kerning(glyphs[index - 1].CodePoint, glyph.CodePoint, glyph.Bold) * glyph.Size;
    }
}
