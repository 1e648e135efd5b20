namespace Glowtown.Engine;

/// <summary>The screen in logical pixels, origin at the bottom left. The host scales it to the real window.</summary>
public static class Viewport
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>
    /// All that the window shows, in logical pixels: the screen in its middle, and beyond two of its sides the world
    /// that fills the rest of a window of another shape. Without a window, the screen itself.
    /// </summary>
    public static Rect Window => Runtime.CurrentOrNull?.Window ?? Bounds;

    /// <summary>What a window of this shape shows, with the screen fitted whole into its middle.</summary>
    public static Rect Around(Vector2 windowSize)
    {
        if (windowSize.X <= 0 || windowSize.Y <= 0)
            return Bounds;
        var scale = MathF.Min(windowSize.X / Width, windowSize.Y / Height);
        var size = Vector2.Max(windowSize / scale, Size);
        return new Rect((Size - size) / 2, size);
    }
}
