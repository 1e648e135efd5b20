namespace Glowtown.Desktop;

/// <summary>Room for pixels on their way to the graphics card; fresh memory for each picture would cost more than drawing it.</summary>
internal sealed class PixelBuffer
{
    private uint[] pixels = [];

    /// <summary>Holds leftovers, and is valid until the next call.</summary>
    public Span<uint> Take(int count)
    {
        if (pixels.Length < count)
            pixels = new uint[count];
        return pixels.AsSpan(..count);
    }
}
