/*
 * Draws a camera's flats in list order over what already stands in the bound target. Draw measures
 * each flat's size on screen, and Add uses that size to choose a picture or to set the sharpness
 * of text. Flats are tested against depth but do not write it, so among themselves the list order
 * decides what covers what. The caller binds the target and switches the depth test on first.
 */
namespace Glowtown.Desktop;

/// <summary>Draws a camera's shadows, sprites, texts and particles.</summary>
internal sealed class WorldFlatRenderer(FlatBatch batch)
{
    public void Draw(WorldDrawList world, Vector2 targetSize, PictureStore pictures)
    {
        Rlgl.DisableDepthMask();
        batch.Use(world.WorldToClip);
        var onTop = false;
        foreach (ref readonly var flat in world.Flats)
        {
            if (flat.OnTop != onTop)
                SetDepthTest(!(onTop = flat.OnTop));
            Add(flat, PixelsAlongEdges(flat, world.WorldToClip, targetSize), pictures);
        }
        // This also flushes the last flats, so it has to come before depth writes return, or those
        // flats would write depth.
        SetDepthTest(true);
        Rlgl.EnableDepthMask();
    }

    /// <summary>Starts rasterising the drawings, at the sizes at which <see cref="Draw"/> will ask for them.</summary>
    public static void DrawAhead(WorldDrawList world, Vector2 targetSize, PictureStore pictures)
    {
        foreach (ref readonly var flat in world.Flats)
        {
            if (flat is { Text: null, Picture: Sprite sprite })
                pictures.DrawAhead(sprite, PixelsAlongEdges(flat, world.WorldToClip, targetSize));
        }
    }

    private static Vector2 PixelsAlongEdges(in FlatDraw flat, in Matrix4x4 toClip, Vector2 targetSize)
    {
        // Clip space is 2 wide, hence the half. The origin's W stands for the whole flat, with a
        // floor for origins at or behind the camera. At W 10 on a target 1280 wide, an edge of 1.5
        // in clip space gives 1.5 * 64 = 96 pixels.
        var scale = targetSize / 2 / MathF.Max(Vector4.Transform(flat.Origin, toClip).W, 0.01f);
        return new Vector2(
            (Vector3.TransformNormal(flat.Right, toClip).AsVector2() * scale).Length(),
            (Vector3.TransformNormal(flat.Up, toClip).AsVector2() * scale).Length()
        );
    }

    /// <summary>The point on the unit square's rim at a share of a clockwise turn from the top.</summary>
    private static Vector2 RimPoint(float turn)
    {
        // Dividing by the larger part pushes the circle's point out to the square: turn 0 gives
        // (0.5, 1), 1/8 the corner (1, 1), and 1/4 (1, 0.5).
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private void SetDepthTest(bool enabled)
    {
        // Quads still queued belong to the old setting and would otherwise be drawn under the new
        // one.
        batch.Flush();
        if (enabled)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
    }

    private void Add(in FlatDraw flat, Vector2 pixels, PictureStore pictures)
    {
        var plane = new Plane2D(flat.Origin, flat.Right, flat.Up);
        if (flat.Text is { } text)
        {
            var painter = new TextPainter(batch, pictures.Glyphs, plane, MathF.Max((pixels.X + pixels.Y) / 2, 1e-4f));
            // The alpha moves into the tint because that also multiplies the outline and glyphs
            // with their own colour, so all fade together.
            painter.Draw(text.Glyphs, flat.Color.WithAlpha(1), Color.White.WithAlpha(flat.Color.A), flat.Outline);
            return;
        }

        var picture = flat.Picture is null ? pictures.Spot : pictures.Get(flat.Picture, pixels);
        var color = flat.Additive ? Pixel.Additive(flat.Color) : Pixel.Premultiplied(flat.Color);
        if (flat.Fill >= 1)
        {
            batch.AddQuad(picture, plane, color);
        }
        else if (flat.FillStyle == SpriteFill.Radial)
        {
            AddSector(picture, plane, color, flat.Fill);
        }
        else
        {
            // Picture and plane are cut by the same share, which crops the picture instead of
            // squeezing it.
            var part = flat.FillStyle == SpriteFill.FromLeft ? new Vector2(flat.Fill, 1) : new Vector2(1, flat.Fill);
            batch.AddQuad(picture.Part(Vector2.Zero, part), plane.Box(Vector2.Zero, part), color);
        }
    }

    private void AddSector(in TextureRegion picture, in Plane2D plane, uint color, float fill)
    {
        const float Eighth = 1 / 8f;
        // Every full eighth ends at a corner or the middle of a side, so no triangle cuts a corner
        // off. A fill of 0.3 gives three, ending at 0.125, 0.25 and 0.3.
        for (var start = 0f; start < fill; start += Eighth)
        {
            ReadOnlySpan<Vector2> points = [new(0.5f), RimPoint(start), RimPoint(MathF.Min(start + Eighth, fill))];
            var corners = batch.Add(picture.Texture, 3, [0, 1, 2]);
            for (var i = 0; i < corners.Length; i++)
                corners[i] = new FlatVertex(plane.At(points[i]), picture.Map(points[i]), default, color);
        }
    }
}
