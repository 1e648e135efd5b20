namespace Glowtown.Content;

/// <summary>The colours of lamps and neon tubes, which no shade dims.</summary>
internal static class Lights
{
    public static readonly Color Bulb = Color.Hex(0xFFF7C9);
    public static readonly Color Flame = Color.Hex(0xFFB63D);

    public static bool Shines(Color color) =>
        color == Bulb || color == Flame || color == Neon.Cyan || color == Neon.Magenta || color == Neon.Lime;
}
