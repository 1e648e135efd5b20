using System.Runtime.CompilerServices;

namespace Glowtown.Desktop;

/// <summary>
/// Finds the largest part of the picture that one opaque patch of the interface hides, such as the middle of a sheet,
/// so that what the world has only there need not be drawn.
/// </summary>
internal static class HiddenPart
{
    private const float Opaque = 0.999f;

    /// <summary>Left showing around the patch: smoothed edges, and the samples of a pixel that lies across its edge.</summary>
    private const float EdgePixels = 2;

    /// <summary>Texels around a patch's part of its picture that filtering may mix in.</summary>
    private const int FilterTexels = 2;

    /// <summary>A sliced picture has nine patches of four corners; the fifth is its middle.</summary>
    private const int SlicedCorners = 36;
    private const int MiddleCorner = 16;

    private static readonly ConditionalWeakTable<Sprite, Dictionary<Rect, bool>> Solidity = [];

    /// <summary>In clip coordinates, from (-1, -1) at the bottom left of the picture to (1, 1); none when nothing is hidden.</summary>
    /// <param name="toPixels">From logical pixels to the picture's, with the origin at the bottom.</param>
    public static Rect? Find(ReadOnlySpan<UiDrawItem> items, Matrix3x2 toPixels, Vector2 size)
    {
        Rect? largest = null;
        foreach (ref readonly var item in items)
        {
            if (Patch(item) is not { } patch)
                continue;
            var corners = (Vector2.Transform(patch.Min, toPixels), Vector2.Transform(patch.Max, toPixels));
            var pixels = Rect.FromCorners(corners.Item1, corners.Item2).Grow(-EdgePixels);
            if (pixels.Width > 0 && pixels.Height > 0 && pixels.Width * pixels.Height > Area(largest))
                largest = pixels;
        }
        return largest is { } found
            ? Rect.FromCorners(found.Min / size * 2 - Vector2.One, found.Max / size * 2 - Vector2.One)
            : null;
    }

    private static float Area(Rect? rect) => rect is { } r ? r.Width * r.Height : 0;

    /// <summary>The opaque rectangle of an item, in logical pixels.</summary>
    private static Rect? Patch(in UiDrawItem item)
    {
        if (
            item is not { Mesh: { } mesh, Text: null, Material: null, Transform: { M12: 0, M21: 0 } }
            || item.Tint.A < Opaque
        )
            return null;
        var corners = mesh.Vertices;
        var first = corners.Length == SlicedCorners ? MiddleCorner : 0;
        if (corners.Length != 4 && corners.Length != SlicedCorners)
            return null;

        var quad = corners.Slice(first, 4);
        var (min, max, uvMin, uvMax) = (quad[0].Position, quad[0].Position, quad[0].Uv, quad[0].Uv);
        foreach (var (position, uv, color) in quad)
        {
            if (color.A < Opaque)
                return null;
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            (uvMin, uvMax) = (Vector2.Min(uvMin, uv), Vector2.Max(uvMax, uv));
        }
        if (!IsSolid((Asset?)item.Sprite ?? item.Texture, Rect.FromCorners(uvMin, uvMax)))
            return null;
        var placed = Rect.FromCorners(Vector2.Transform(min, item.Transform), Vector2.Transform(max, item.Transform));
        return placed.Intersect(item.Clip);
    }

    private static bool IsSolid(Asset? picture, Rect uv) =>
        picture switch
        {
            null => true,
            Sprite { Svg: not null } drawing => IsSolid(drawing, uv),
            _ => PictureStore.TextureOf(picture) is RenderTexture { Recipe.IsOpaque: true },
        };

    private static bool IsSolid(Sprite drawing, Rect uv)
    {
        var known = Solidity.GetOrCreateValue(drawing);
        lock (known)
        {
            if (!known.TryGetValue(uv, out var solid))
                known[uv] = solid = Measure(drawing, uv);
            return solid;
        }
    }

    /// <summary>Whether every pixel of a part of a drawing, at its own size, is opaque.</summary>
    private static bool Measure(Sprite drawing, Rect uv)
    {
        var (width, height) = ((int)MathF.Ceiling(drawing.Size.X), (int)MathF.Ceiling(drawing.Size.Y));
        if (width <= 0 || height <= 0)
            return false;
        var pixels = SvgPicture.Of(drawing).Rasterise(width, height);
        var (left, bottom) = ((int)(uv.X * width) - FilterTexels, (int)(uv.Y * height) - FilterTexels);
        var (right, top) = (
            (int)MathF.Ceiling(uv.Max.X * width) + FilterTexels,
            (int)MathF.Ceiling(uv.Max.Y * height) + FilterTexels
        );
        for (var y = Math.Max(bottom, 0); y < Math.Min(top, height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(right, width); x++)
            {
                if (pixels[y * width + x] >> 24 != 0xFF)
                    return false;
            }
        }
        return true;
    }
}
