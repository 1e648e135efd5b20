namespace Glowtown.Desktop;

/// <summary>Where the game's screen lies whole in the middle of a window, in the window's units; the world fills the rest.</summary>
internal readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    /// <param name="windowWidth">The window's size, in any unit.</param>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / (float)Viewport.Width, windowHeight / (float)Viewport.Height);
        var (width, height) = (Viewport.Width * scale, Viewport.Height * scale);
        // On whole pixels, counted alike from the top and from the bottom, so that the interface is drawn sharp.
        var (x, bottom) = (MathF.Round((windowWidth - width) / 2), MathF.Round((windowHeight - height) / 2));
        return new(x, windowHeight - height - bottom, width, height);
    }

    /// <summary>From a window point (origin top left) to logical screen pixels (origin bottom left).</summary>
    public Vector2 ToLogical(Vector2 point) =>
        new((point.X - X) / Width * Viewport.Width, (1 - (point.Y - Y) / Height) * Viewport.Height);

    /// <summary>From logical screen pixels (origin bottom left) to a window point (origin top left).</summary>
    public Vector2 ToWindow(Vector2 point) =>
        new(X + point.X / Viewport.Width * Width, Y + (1 - point.Y / Viewport.Height) * Height);
}
