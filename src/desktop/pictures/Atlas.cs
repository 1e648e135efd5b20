namespace Glowtown.Desktop;

/// <summary>Keeps pictures and glyphs together on a few large textures, so that they draw in one go.</summary>
internal sealed class Atlas : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>The longest side that fits on a page with its border.</summary>
    public const int MaxSide = PageSize - 2;

    private readonly List<(GpuTexture Texture, ShelfPacker Packer)> pages = [];
    private readonly PixelBuffer buffer = new();

    public Atlas() => White = Add([uint.MaxValue], 1, 1);

    /// <summary>For shapes that have a colour and no picture.</summary>
    public TextureRegion White { get; }

    public int PageCount => pages.Count;

    public TextureRegion Add(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (texture, x, y) = Place(width + 2, height + 2);
        var bordered = buffer.Take((width + 2) * (height + 2));
        AddBorder(pixels, width, height, bordered);
        texture.Write(x, y, width + 2, height + 2, bordered);
        return new(texture, new Vector2(x + 1, y + 1) / PageSize, new Vector2(width, height) / PageSize);
    }

    public void Dispose() => pages.ForEach(page => page.Texture.Dispose());

    /// <summary>Repeats the edge pixels once, so that filtering never reaches a neighbour.</summary>
    private static void AddBorder(ReadOnlySpan<uint> pixels, int width, int height, Span<uint> bordered)
    {
        for (var y = 0; y < height + 2; y++)
        {
            var source = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = bordered.Slice(y * (width + 2), width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
    }

    private (GpuTexture Texture, int X, int Y) Place(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), PageSize);
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add((new GpuTexture(PageSize, PageSize), new ShelfPacker(PageSize)));
            if (pages[i].Packer.TryPlace(width, height, out var x, out var y))
                return (pages[i].Texture, x, y);
        }
    }
}
