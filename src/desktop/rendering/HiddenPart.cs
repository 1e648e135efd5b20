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

    private static readonly ConditionalWeakTable<Sprite, OpacityMap> Opacity = [];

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

    private static bool IsSolid(Sprite drawing, Rect uv) => Opacity.GetValue(drawing, OpacityMap.Of).IsSolid(uv);

    /// <summary>Where a drawing has pixels that are not wholly opaque, counted so that any part is asked about at once.</summary>
    private sealed class OpacityMap
    {
        /// <summary>Drawings are measured at most this large, which only makes their edges look wider.</summary>
        private const int LongestSide = 256;

        private readonly int width;
        private readonly int height;

        /// <summary>How many pixels below and to the left of each corner are not opaque.</summary>
        private readonly int[] clearBelow;

        private OpacityMap(int width, int height, int[] clearBelow) =>
            (this.width, this.height, this.clearBelow) = (width, height, clearBelow);

        public static OpacityMap Of(Sprite drawing)
        {
            var scale = MathF.Min(1, LongestSide / MathF.Max(drawing.Size.X, drawing.Size.Y));
            var (width, height) = (
                (int)MathF.Ceiling(drawing.Size.X * scale),
                (int)MathF.Ceiling(drawing.Size.Y * scale)
            );
            if (width <= 0 || height <= 0)
                return new(0, 0, [0]);
            var pixels = SvgPicture.Of(drawing).Rasterise(width, height);
            var counts = new int[(width + 1) * (height + 1)];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var clear = pixels[y * width + x] >> 24 == 0xFF ? 0 : 1;
                    counts[(y + 1) * (width + 1) + x + 1] =
                        clear
                        + counts[y * (width + 1) + x + 1]
                        + counts[(y + 1) * (width + 1) + x]
                        - counts[y * (width + 1) + x];
                }
            }
            return new(width, height, counts);
        }

        /// <summary>Whether every pixel of a part of the drawing, and those that filtering may mix into it, is opaque.</summary>
        public bool IsSolid(Rect uv)
        {
            if (width == 0)
                return false;
            var left = Math.Clamp((int)(uv.X * width) - FilterTexels, 0, width);
            var bottom = Math.Clamp((int)(uv.Y * height) - FilterTexels, 0, height);
            var right = Math.Clamp((int)MathF.Ceiling(uv.Max.X * width) + FilterTexels, 0, width);
            var top = Math.Clamp((int)MathF.Ceiling(uv.Max.Y * height) + FilterTexels, 0, height);
            if (right <= left || top <= bottom)
                return false;
            var row = width + 1;
            return clearBelow[top * row + right]
                    - clearBelow[bottom * row + right]
                    - clearBelow[top * row + left]
                    + clearBelow[bottom * row + left]
                == 0;
        }
    }
}
