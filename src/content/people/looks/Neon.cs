namespace Glowtown.Content;

/// <summary>The colours and the emblem of the hi-tech and neon collections.</summary>
public static class Neon
{
    public static readonly Color Cyan = Color.Hex(0x2DF0F5);
    public static readonly Color Magenta = Color.Hex(0xFF3FD2);
    public static readonly Color Lime = Color.Hex(0xCCFF3D);

    public static Vector2[] Bolt =>
        Outlines.Of(
            (0.05f, 0.13f),
            (-0.08f, -0.02f),
            (-0.01f, -0.02f),
            (-0.05f, -0.13f),
            (0.08f, 0.03f),
            (0.01f, 0.03f)
        );
}
