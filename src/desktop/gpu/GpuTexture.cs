namespace Glowtown.Desktop;

/// <summary>An image on the graphics card: RGBA bytes with premultiplied alpha, row 0 at the bottom.</summary>
internal sealed unsafe class GpuTexture : IGpuTexture, IDisposable
{
    private const Rl.PixelFormat Format = Rl.PixelFormat.UncompressedR8G8B8A8;

    public GpuTexture(int width, int height)
    {
        (Width, Height) = (width, height);
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }
    public bool IsLayered => false;

    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height);
        fixed (uint* first = pixels)
            Rlgl.UpdateTexture(Id, x, y, width, height, Format, first);
    }

    public uint[] Read()
    {
        var data = Rlgl.ReadTexturePixels(Id, Width, Height, Format);
        var pixels = new ReadOnlySpan<uint>(data, Width * Height).ToArray();
        Raylib.MemFree(data);
        return pixels;
    }

    /// <summary>Makes smaller copies of the present pixels, which keep the texture smooth when it is shown small.</summary>
    /// <param name="last">The last copy to make, counting halvings; a software driver takes about as long over each
    /// copy, however small, so a texture that is never shown very small is better off without the smallest.</param>
    public void BuildMipmaps(int last = int.MaxValue)
    {
        if (last < int.MaxValue)
            Gl.SetLastMipmapLevel(Id, last);
        int levels;
        Rlgl.GenTextureMipmaps(Id, Width, Height, Format, &levels);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
    }

    public void Bind() => Rlgl.EnableTexture(Id);

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
