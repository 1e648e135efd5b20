/*
 * Turns a frame's interface items into batched triangles over the target, in the order of the
 * items, so that later ones cover earlier ones. Prepare works out the sizes at which the frame's
 * drawings will be asked for and hands them to the picture store together; Draw then asks for the
 * same pictures one by one. Draw sets the two matrices first, and its helpers read them from the
 * fields. A change of clip or of shader interrupts the gathering, so plain neighbours under one
 * clip share draws.
 */
using System.Runtime.InteropServices;

namespace Glowtown.Desktop;

/// <summary>Draws the interface over a finished picture of the world, at the picture's own resolution.</summary>
internal sealed class InterfaceRenderer(FlatBatch batch) : IDisposable
{
    private const string MaskPicture = "_Mask";

    private readonly FlatShader rounded = new("rounded.frag");
    private readonly FlatShader cutOut = new("cut-out.frag", masked: true);
    private readonly List<(Sprite, Vector2)> drawings = [];
    private Matrix4x4 toClip;

    /// <summary>From logical pixels to the target's.</summary>
    private Matrix3x2 toPixels;

    public void Draw(ReadOnlySpan<UiDrawItem> items, Surface target, PictureStore pictures)
    {
        var size = new Vector2(target.Width, target.Height);
        toPixels = ToPixels(target.Width, target.Height);
        // From target pixels to clip coordinates: in a target 800 wide, x = 0 goes to -1, 400 to 0
        // and 800 to 1.
        toClip = Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);

        target.Bind();
        batch.Use(toClip);
        Rlgl.EnableScissorTest();
        // Null differs from every item's clip, so the first item sets the scissor whatever was
        // left there before.
        Rect? clip = null;
        foreach (ref readonly var item in items)
        {
            if (item.Clip != clip)
                ClipTo((clip = item.Clip).Value);
            var plane = new Plane2D(item.Transform * toPixels);
            if (item.Text is not null)
                AddText(item, plane, pictures);
            else if (item.Mesh is not null)
                AddShape(item, plane, pictures);
        }
        // What is still gathered must be drawn while the last clip holds.
        batch.Flush();
        Rlgl.DisableScissorTest();
    }

    /// <summary>Rasterises the new drawings that the items show side by side, before they are drawn one by one.</summary>
    public void Prepare(ReadOnlySpan<UiDrawItem> items, int width, int height, PictureStore pictures)
    {
        // Kept in a local, since the field belongs to Draw and may still describe another target.
        var pixels = ToPixels(width, height);
        drawings.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.Text is not null || item.Mesh is null)
                continue;
            if (item.Sprite is { Texture: null } drawing)
                drawings.Add((drawing, PictureSize(item, new Plane2D(item.Transform * pixels))));
            if (MaskOf(item.Material) is Sprite { Texture: null } mask)
                drawings.Add((mask, MaskSize(pixels)));
        }
        pictures.PrepareDrawings(CollectionsMarshal.AsSpan(drawings));
    }

    public FlatShader Rounded => rounded;
    public FlatShader CutOut => cutOut;

    /// <summary>From logical pixels to those of a picture of a size, with the origin at the bottom.</summary>
    public static Matrix3x2 ToPixels(int width, int height)
    {
        // The same place as the pointer is measured from.
        var screen = Letterbox.Fit(width, height);
        // The fitted screen is measured from the top and the target from the bottom: with a height
        // of 1000, a screen at Y 100 and 700 high starts at 1000 - 100 - 700 = 200.
        return Matrix3x2.CreateScale(screen.Width / Viewport.Width, screen.Height / Viewport.Height)
            * Matrix3x2.CreateTranslation(screen.X, height - screen.Y - screen.Height);
    }

    public void Dispose()
    {
        rounded.Dispose();
        cutOut.Dispose();
    }

    private void ClipTo(Rect clip)
    {
        // The scissor applies to whole draws, so items gathered under the old clip go first.
        batch.Flush();
        var visible = clip.Intersect(Viewport.Window);
        var min = Vector2.Round(Vector2.Transform(visible.Min, toPixels));
        // Both corners are rounded, not the size, so that clips sharing an edge still meet: 10.4
        // to 20.6 becomes 10 to 21, a size of 11, where rounding the 10.2 between them would end
        // at 20.
        var size = Vector2.Round(Vector2.Transform(visible.Max, toPixels)) - min;
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void AddText(in UiDrawItem item, Plane2D plane, PictureStore pictures)
    {
        var glyphs = item.Text!.Glyphs[..Math.Min(item.GlyphCount, item.Text.Glyphs.Length)];
        var pixelsPerUnit = (plane.Right.Length() + plane.Up.Length()) / 2;
        if (glyphs.IsEmpty || pixelsPerUnit <= 0)
            return;

        // A baseline on a whole pixel keeps the feet of the letters sharp.
        var baseline = plane.At(glyphs[0].Position).Y;
        // The first glyph decides for all: a baseline at 10.3 moves the whole text down by 0.3,
        // which leaves the spacing of its lines alone.
        plane = plane with { Origin = plane.Origin + Vector3.UnitY * (MathF.Round(baseline) - baseline) };
        var painter = new TextPainter(batch, pictures.Glyphs, plane, pixelsPerUnit);
        // The shadow goes in before the letters so that it lies beneath them.
        if (item.Shadow.Color.A > 0)
            painter.DrawSilhouette(glyphs, item.Shadow.Color * item.Tint, item.Outline.Width, item.Shadow.Offset);
        painter.Draw(glyphs, item.TextColor, item.Tint, item.Outline);
    }

    private void AddShape(in UiDrawItem item, in Plane2D plane, PictureStore pictures)
    {
        var mesh = item.Mesh!;
        var picture = pictures.Get((Asset?)item.Sprite ?? item.Texture, PictureSize(item, plane), facesScreen: true);
        // The effect must be chosen before the vertices are added, as they are drawn with the
        // shader in use.
        var special = item.Material is { } material && TryUseEffect(material, picture, pictures);

        var source = mesh.Vertices;
        var vertices = batch.Add(picture.Texture, source.Length, mesh.Indices);
        for (var i = 0; i < source.Length; i++)
        {
            var (position, uv, color) = source[i];
            vertices[i] = new FlatVertex(
                plane.At(position),
                picture.Map(uv),
                default,
                Pixel.Premultiplied(color * item.Tint)
            );
        }

        // Back to the plain shader, or the next item would be drawn with this one's effect.
        if (special)
            batch.Use(toClip);
    }

    /// <summary>
    /// Uses the lengths of the plane's axes, so turning an item does not change the size: 100 units
    /// at 1.5 pixels each ask for 150.
    /// </summary>
    private static Vector2 PictureSize(in UiDrawItem item, in Plane2D plane) =>
        item.Mesh!.PictureSize * new Vector2(plane.Right.Length(), plane.Up.Length());

    /// <summary>A mask covers the screen.</summary>
    private static Vector2 MaskSize(in Matrix3x2 toPixels) => new(Viewport.Width * toPixels.M11);

    /// <summary>
    /// Prepare and TryUseEffect both ask here, so they agree on which items have a mask.
    /// </summary>
    private static Asset? MaskOf(Material? material) =>
        material is null || material.Shader == Shaders.RoundedRect ? null : material.GetPicture(MaskPicture);

    /// <summary>
    /// True when the batch was switched to an effect, which the caller must then undo; false leaves
    /// the batch as it was.
    /// </summary>
    private bool TryUseEffect(Material material, in TextureRegion picture, PictureStore pictures)
    {
        if (material.Shader == Shaders.RoundedRect)
        {
            var ratio = material.GetFloat("_Ratio", 1);
            Use(rounded.For(picture.Texture), picture, new Vector2(ratio, material.GetFloat("_Offset")));
            return true;
        }
        if (MaskOf(material) is not { } maskPicture)
            return false;

        var mask = pictures.Get(maskPicture, MaskSize(toPixels));
        var effect = cutOut.For(picture.Texture, mask.Texture);
        Use(effect, picture, new Vector2(material.GetFloat("_MaskSize")));
        UseMask(effect, mask);
        return true;
    }

    /// <summary>Gives a cut-out effect in use its mask, on the second texture slot.</summary>
    public static void UseMask(ShaderProgram effect, in TextureRegion mask)
    {
        effect["mask"].Set(1);
        effect["maskRegion"].Set(mask.Bounds);
        effect["maskLayer"].Set(mask.Layer);
        Rlgl.ActiveTextureSlot(1);
        mask.Texture.Bind();
        // Slot 0 is made active again so that later binds do not replace the mask.
        Rlgl.ActiveTextureSlot(0);
    }

    private void Use(ShaderProgram effect, in TextureRegion picture, Vector2 parameters)
    {
        batch.Use(toClip, effect);
        effect["region"].Set(picture.Bounds);
        // Rounded corners pass a ratio and an offset, a cut-out its mask size twice; the last two
        // components are zero.
        effect["parameters"].Set(parameters.AsVector4());
    }
}
