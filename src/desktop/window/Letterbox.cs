namespace Glowtown.Desktop;

/// <summary>The largest area of the game's shape in the middle of a window, in the window's units.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / (float)Viewport.Width, windowHeight / (float)Viewport.Height);
        var width = Math.Max(1, (int)MathF.Round(Viewport.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Viewport.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From a window point (origin top left) to logical screen pixels (origin bottom left).</summary>
    public Vector2 ToLogical(Vector2 point) =>
        new((point.X - X) / Width * Viewport.Width, (1 - (point.Y - Y) / Height) * Viewport.Height);
}
