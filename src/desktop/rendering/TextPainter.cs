namespace Glowtown.Desktop;

/// <summary>Adds laid-out characters to a batch, on a plane with a known number of screen pixels to its unit.</summary>
internal readonly record struct TextPainter(FlatBatch Batch, GlyphCache Pictures, Plane2D Plane, float PixelsPerUnit)
{
    /// <summary>Leaves the field some room to fade out beyond the widest outline.</summary>
    private const float LowestEdge = 0.08f;

    /// <summary>Draws the outlines of all characters, and then the characters, so that none covers a neighbour.</summary>
    public void Draw(ReadOnlySpan<Glyph> glyphs, Color color, Color tint, TextOutline outline)
    {
        if (outline.Width > 0)
            DrawSilhouette(glyphs, outline.Color * tint, outline.Width, Vector2.Zero);
        foreach (ref readonly var glyph in glyphs)
            Add(glyph, Pixel.Premultiplied((glyph.Color ?? color) * tint), 0, Vector2.Zero);
    }

    /// <summary>Draws the characters in one colour, grown on every side and moved.</summary>
    public void DrawSilhouette(ReadOnlySpan<Glyph> glyphs, Color color, float growth, Vector2 offset)
    {
        var packed = Pixel.Premultiplied(color);
        foreach (ref readonly var glyph in glyphs)
            Add(glyph, packed, growth, offset);
    }

    private void Add(in Glyph glyph, uint color, float growth, Vector2 offset)
    {
        if (glyph.IsBlank || color == 0)
            return;
        var picture = Pictures.Get(glyph.CodePoint, glyph.Bold);
        var range = GlyphCache.Range * glyph.Size;
        var edge = new Vector2(range * PixelsPerUnit, MathF.Max(0.5f - growth / range, LowestEdge));

        // Most of the field's margin is empty at this growth, and filling it would cost time for nothing.
        var size = (picture.Max - picture.Min) * glyph.Size;
        var trim = new Vector2(MathF.Max(range / 2 - growth - 1 / PixelsPerUnit, 0));
        var region = picture.Region.Part(trim / size, Vector2.One - 2 * trim / size);
        var place = Plane.Box(glyph.Position + offset + picture.Min * glyph.Size + trim, size - 2 * trim);
        Batch.AddQuad(region, place, color, edge);
    }
}
