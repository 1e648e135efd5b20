namespace Glowtown.Engine;

/// <summary>The screen in logical pixels, origin at the bottom left. The host scales it to the real window.</summary>
public static class Viewport
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);
}
