using SkiaSharp;

namespace Glowtown.Desktop;

/// <summary>Measures text in the game's real font; it needs no window.</summary>
public sealed class FontMeasurer : ITextMeasurer
{
    private const float Em = 256;

    private readonly SKFont regular = Typefaces.CreateFont(bold: false, Em);
    private readonly SKFont heavy = Typefaces.CreateFont(bold: true, Em);
    private readonly Dictionary<(int CodePoint, bool Bold), float> advances = [];
    private readonly KerningPairs regularPairs = new(Typefaces.FileOf(bold: false));
    private readonly KerningPairs heavyPairs = new(Typefaces.FileOf(bold: true));

    public FontMeasurer() => (Ascent, Descent) = (-regular.Metrics.Ascent / Em, regular.Metrics.Descent / Em);

    public float Ascent { get; }
    public float Descent { get; }

    /// <summary>Whether the font can draw a character.</summary>
    public bool Covers(int codePoint) => regular.ContainsGlyph(codePoint);

    public float Advance(int codePoint, bool bold)
    {
        if (!advances.TryGetValue((codePoint, bold), out var advance))
        {
            var font = bold ? heavy : regular;
            advances[(codePoint, bold)] = advance = font.MeasureText([font.GetGlyph(codePoint)]) / Em;
        }
        return advance;
    }

    /// <summary>The font's own kerning, which the layout adds before the right character, and so also where it is drawn.</summary>
    public float Kerning(int left, int right, bool bold) => (bold ? heavyPairs : regularPairs).Between(left, right);
}
