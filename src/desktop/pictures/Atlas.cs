namespace Glowtown.Desktop;

/// <summary>
/// Keeps pictures and glyphs together on a few large pages. The first pages are the layers of one texture, so that
/// they draw in one go whichever of them a picture is on; each later page has a texture of its own.
/// </summary>
internal sealed class Atlas : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>The longest side that fits on a page with its border.</summary>
    public const int MaxSide = PageSize - 2;

    /// <summary>Frames in a row that add nothing: by then a window has finished opening, and is only being looked at.</summary>
    public const int QuietFrames = 30;

    /// <summary>How full the last page gets before a quiet moment adds the next one.</summary>
    private const float FilledBeforeNextPage = 0.75f;

    /// <summary>
    /// The pages that share the first texture. That texture grows by moving its layers to a larger one, and the
    /// driver clears all of the larger one first: a frame of about 60 ms for a third page, against under 20 ms for a
    /// page of its own, which costs only a batch break between pictures on pages of different textures.
    /// </summary>
    private const int SharedPages = 2;

    private readonly GpuTextureArray shared = new(PageSize);
    private readonly List<GpuTextureArray> ownPages = [];
    private readonly List<ShelfPacker> packers = [];
    private readonly PixelBuffer buffer = new();
    private int quietFrames;

    public Atlas() => White = Add([uint.MaxValue], 1, 1);

    /// <summary>For shapes that have a colour and no picture.</summary>
    public TextureRegion White { get; }

    /// <summary>The pages that hold pictures; one more may be ready for them.</summary>
    public int PageCount => packers.Count;

    /// <summary>The pages on the graphics card, in use or not.</summary>
    public int PagesReady => shared.Layers + ownPages.Count;

    public TextureRegion Add(ReadOnlySpan<uint> pixels, int width, int height)
    {
        quietFrames = 0;
        var (page, x, y) = Place(width + 2, height + 2);
        var bordered = buffer.Take((width + 2) * (height + 2));
        AddBorder(pixels, width, height, bordered);
        var (texture, layer) = page < SharedPages ? (shared, page) : (ownPages[page - SharedPages], 0);
        texture.Write(layer, x, y, width + 2, height + 2, bordered);
        return new(texture, layer, new Vector2(x + 1, y + 1) / PageSize, new Vector2(width, height) / PageSize);
    }

    /// <summary>
    /// Once the last page is filling up, makes the next one ready when nothing new has been shown for a while: the
    /// driver clears a new page, and a shared one copies the pages before it, which would hold up the showing that
    /// first needs it. Where pictures go stays the same.
    /// </summary>
    public void EndFrame()
    {
        if (++quietFrames >= QuietFrames && PagesReady == packers.Count && packers[^1].Filled >= FilledBeforeNextPage)
            AddPage();
    }

    public void Dispose()
    {
        shared.Dispose();
        foreach (var page in ownPages)
            page.Dispose();
    }

    private void AddPage()
    {
        if (shared.Layers < SharedPages)
        {
            shared.AddLayer();
            return;
        }
        var page = new GpuTextureArray(PageSize);
        page.AddLayer();
        ownPages.Add(page);
    }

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

    private (int Page, int X, int Y) Place(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), PageSize);
        for (var page = 0; ; page++)
        {
            if (page == packers.Count)
            {
                packers.Add(new ShelfPacker(PageSize));
                if (PagesReady < packers.Count)
                    AddPage();
            }
            if (packers[page].TryPlace(width, height, out var x, out var y))
                return (page, x, y);
        }
    }
}
