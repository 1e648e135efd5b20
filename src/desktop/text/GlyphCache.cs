using SkiaSharp;

namespace Glowtown.Desktop;

/// <summary>A character's distance field, and the box it covers round the pen at a font size of 1.</summary>
internal readonly record struct GlyphPicture(TextureRegion Region, Vector2 Min, Vector2 Max);

/// <summary>Puts each character into the atlas once, as a distance field that serves every size and outline.</summary>
internal sealed class GlyphCache(Atlas atlas) : IDisposable
{
    /// <summary>The distance, in ems, between the field's values 0 and 1; the edge is at a half.</summary>
    public const float Range = 2f * Margin / Em;

    private const int Em = 72;
    private const int Margin = 18;

    private readonly SKFont regular = Typefaces.CreateFont(bold: false, Em);
    private readonly SKFont heavy = Typefaces.CreateFont(bold: true, Em);
    private readonly Dictionary<(int CodePoint, bool Bold), GlyphPicture> pictures = [];

    public GlyphPicture Get(int codePoint, bool bold)
    {
        if (!pictures.TryGetValue((codePoint, bold), out var picture))
            pictures[(codePoint, bold)] = picture = Render(bold ? heavy : regular, codePoint);
        return picture;
    }

    public void Dispose()
    {
        regular.Dispose();
        heavy.Dispose();
    }

    private GlyphPicture Render(SKFont font, int codePoint)
    {
        using var path = font.GetGlyphPath(font.GetGlyph(codePoint)) ?? new SKPath();
        var box = SKRectI.Ceiling(path.Bounds, outwards: true);
        box.Inflate(Margin, Margin);

        var distances = DistanceField.FromCoverage(Coverage(path, box), box.Width, box.Height);
        var pixels = Array.ConvertAll(distances, Encode);
        return new(
            atlas.Add(pixels, box.Width, box.Height),
            new Vector2(box.Left, -box.Bottom) / Em,
            new Vector2(box.Right, -box.Top) / Em
        );
    }

    private static uint Encode(float distance) =>
        (uint)(Math.Clamp(0.5f + distance / (2 * Margin), 0, 1) * 255 + 0.5f) << 24;

    /// <summary>How much of each pixel of the box the shape covers, bottom row first.</summary>
    private static byte[] Coverage(SKPath path, SKRectI box)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), box.Width);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Scale(1, -1);
        canvas.Translate(-box.Left, -box.Bottom);
        canvas.DrawPath(path, paint);
        return bitmap.Bytes;
    }
}
