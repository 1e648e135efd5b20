namespace Glowtown.Desktop;

/// <summary>Packs colours into the four bytes, red first, that the graphics card takes.</summary>
internal static class Pixel
{
    public static uint Straight(Color color) => Pack(color.ToVector());

    public static uint Premultiplied(Color color) => Pack(color.WithAlpha(1).ToVector() * color.A);

    /// <summary>A premultiplied colour that covers nothing, and so only adds its light.</summary>
    public static uint Additive(Color color) => Premultiplied(color) & 0x00FFFFFF;

    private static uint Pack(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
