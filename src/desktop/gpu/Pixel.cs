namespace Glowtown.Desktop;

/// <summary>Packs colours into the four bytes, red first, that the graphics card takes.</summary>
internal static class Pixel
{
    public static uint Straight(Color color) => Pack(color.ToVector());

    public static uint Premultiplied(Color color) => Pack(color.WithAlpha(1).ToVector() * color.A);

    /// <summary>A premultiplied colour that covers nothing, and so only adds its light.</summary>
    public static uint Additive(Color color) => Premultiplied(color) & 0x00FFFFFF;

    /// <summary>A packed colour multiplied by a factor of at most one in each channel.</summary>
    public static uint Tinted(uint packed, Vector4 factor)
    {
        var channels = new Vector4((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        return Pack(channels * factor / 255);
    }

    private static uint Pack(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
