using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Glowtown.Desktop;

/// <summary>The gaps that one weight of the font's own kerning sets between pairs of characters, in ems.</summary>
/// <remarks>
/// Each pair is shaped on its own with kerning alone, so that no ligature or alternate changes the glyphs that the
/// game draws one by one.
/// </remarks>
internal sealed class KerningPairs : IDisposable
{
    private static readonly Feature[] KerningOnly =
    [
        Feature.Parse("kern"),
        Feature.Parse("-liga"),
        Feature.Parse("-clig"),
        Feature.Parse("-calt"),
        Feature.Parse("-dlig"),
        Feature.Parse("-ccmp"),
        Feature.Parse("-locl"),
    ];

    private readonly Blob blob;
    private readonly Face face;
    private readonly Font font;
    private readonly Buffer buffer = new();
    private readonly Dictionary<(int Left, int Right), float> pairs = [];

    public unsafe KerningPairs(ReadOnlyMemory<byte> fontFile)
    {
        var pinned = fontFile.Pin();
        blob = new Blob((IntPtr)pinned.Pointer, fontFile.Length, MemoryMode.ReadOnly, pinned.Dispose);
        face = new Face(blob, 0);
        font = new Font(face);
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
    }

    /// <summary>Positive moves the right character away from the left one.</summary>
    public float Between(int left, int right)
    {
        if (!pairs.TryGetValue((left, right), out var kerning))
            pairs[(left, right)] = kerning = Shape(left, right);
        return kerning;
    }

    public void Dispose()
    {
        buffer.Dispose();
        font.Dispose();
        face.Dispose();
        blob.Dispose();
    }

    private float Shape(int left, int right)
    {
        buffer.ClearContents();
        buffer.AddUtf32([(uint)left, (uint)right]);
        buffer.GuessSegmentProperties();
        if (buffer.Direction != Direction.LeftToRight)
            return 0;
        font.Shape(buffer, KerningOnly);

        var (glyphs, places) = (buffer.GlyphInfos, buffer.GlyphPositions);
        if (glyphs.Length != 2 || glyphs[0].Codepoint == 0 || glyphs[1].Codepoint == 0)
            return 0;
        // The pair's adjustment lengthens or shortens the left one's advance, which moves the pen for all that follow.
        return (places[0].XAdvance - font.GetHorizontalGlyphAdvance(glyphs[0].Codepoint)) / (float)face.UnitsPerEm;
    }
}
