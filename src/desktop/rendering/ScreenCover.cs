namespace Glowtown.Desktop;

/// <summary>Finds a picture of the interface that hides the whole screen, so that what lies under it need not be drawn.</summary>
internal static class ScreenCover
{
    private const float Opaque = 0.999f;

    /// <summary>The index of the topmost such picture, or -1.</summary>
    /// <param name="window">All that the picture shows, in logical pixels.</param>
    public static int Find(ReadOnlySpan<UiDrawItem> items, Rect window)
    {
        // Less what rounding may leave uncovered.
        var screen = window.Grow(-0.1f);
        var index = items.Length - 1;
        while (index >= 0 && !Covers(items[index], screen))
            index--;
        return index;
    }

    private static bool Covers(in UiDrawItem item, Rect screen)
    {
        if (item is not { Mesh.Vertices: { Length: 4 } corners, Material: null, Transform: { M12: 0, M21: 0 } })
            return false;

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var (position, _, color) in corners)
        {
            var point = Vector2.Transform(position, item.Transform);
            if (color.A * item.Tint.A < Opaque || screen.Contains(point))
                return false;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        var covered = Rect.FromCorners(min, max).Intersect(item.Clip);
        return covered.Contains(screen.Min)
            && covered.Contains(screen.Max)
            && IsOpaque((Asset?)item.Sprite ?? item.Texture);
    }

    private static bool IsOpaque(Asset? picture) =>
        picture is null || PictureStore.TextureOf(picture) is RenderTexture { Recipe.IsOpaque: true };
}
