namespace Glowtown.Desktop;

/// <summary>
/// Square images of one size on the graphics card, as the layers of one texture, so that one draw reaches all of
/// them. Like <see cref="GpuTexture"/>: RGBA bytes with premultiplied alpha, row 0 at the bottom.
/// </summary>
internal sealed class GpuTextureArray(int side) : IGpuTexture, IDisposable
{
    private uint id;

    public int Layers { get; private set; }

    public bool IsLayered => true;

    /// <summary>Adds a layer whose pixels are undefined.</summary>
    /// <remarks>
    /// A texture's size is fixed, so the layers move to a larger one. Allocating for every layer that may ever be
    /// needed would spare the copy, but it would hold that memory from the start.
    /// </remarks>
    public void AddLayer()
    {
        var grown = GlTextures.CreateArray(side, Layers + 1);
        if (id != 0)
        {
            GlTextures.CopyLayers(id, grown, side, Layers);
            GlTextures.Delete(id);
        }
        (id, Layers) = (grown, Layers + 1);
    }

    public void Write(int layer, int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Layers);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height);
        GlTextures.Write(id, layer, x, y, width, height, pixels);
    }

    public void Bind() => GlTextures.Bind(id);

    public void Dispose()
    {
        if (id != 0)
            GlTextures.Delete(id);
        id = 0;
    }
}
