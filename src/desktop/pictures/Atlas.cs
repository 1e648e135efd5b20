namespace Glowtown.Desktop;

/// <summary>
/// Keeps pictures and glyphs together on a few large pages, the layers of one texture, so that they draw in one go
/// whichever page they are on.
/// </summary>
internal sealed class Atlas : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>The longest side that fits on a page with its border.</summary>
    public const int MaxSide = PageSize - 2;

    /// <summary>How full the last page gets before a quiet moment adds the next one.</summary>
    private const float FilledBeforeNextPage = 0.75f;

    private readonly GpuTextureArray pages = new(PageSize);
    private readonly List<ShelfPacker> packers = [];
    private readonly PixelBuffer buffer = new();
    private int quietFrames;

    public Atlas() => White = Add([uint.MaxValue], 1, 1);

    /// <summary>For shapes that have a colour and no picture.</summary>
    public TextureRegion White { get; }

    /// <summary>The pages that hold pictures; one more may be ready for them.</summary>
    public int PageCount => packers.Count;

    /// <summary>The pages on the graphics card, in use or not, counting one that is being made there.</summary>
    public int PagesReady => pages.Layers + (pages.IsGrowing ? 1 : 0);

    public TextureRegion Add(ReadOnlySpan<uint> pixels, int width, int height)
    {
        quietFrames = 0;
        var (page, x, y) = Place(width + 2, height + 2);
        var bordered = buffer.Take((width + 2) * (height + 2));
        AddBorder(pixels, width, height, bordered);
        pages.Write(page, x, y, width + 2, height + 2, bordered);
        return new(pages, page, new Vector2(x + 1, y + 1) / PageSize, new Vector2(width, height) / PageSize);
    }

    /// <summary>
    /// Once the last page is filling up, starts making the next one when nothing new has been shown for a while: a new
    /// page copies all the others, which would hold up the showing that first needs it. Where pictures go stays the
    /// same.
    /// </summary>
    public void EndFrame()
    {
        pages.EndFrame();
        if (++quietFrames >= Runtime.QuietFrames && packers[^1].Filled >= FilledBeforeNextPage)
            AddPageAhead();
    }

    /// <summary>
    /// Starts making the next page, as <see cref="EndFrame"/> does, if a picture of this size that a later frame will
    /// add finds room on no page: the frame that adds it would otherwise wait for the page.
    /// </summary>
    public void MakeRoomAhead(int width, int height)
    {
        // A loop rather than a query: this runs in every frame while such a picture waits.
        foreach (var packer in packers)
        {
            if (packer.HasRoom(width + 2, height + 2))
                return;
        }
        AddPageAhead();
    }

    public void Dispose() => pages.Dispose();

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

    private void AddPageAhead()
    {
        if (PagesReady == packers.Count)
            pages.AddLayerAhead();
    }

    private (int Page, int X, int Y) Place(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), PageSize);
        for (var page = 0; ; page++)
        {
            if (page == packers.Count)
            {
                packers.Add(new ShelfPacker(PageSize));
                if (pages.Layers < packers.Count)
                    pages.AddLayer();
            }
            if (packers[page].TryPlace(width, height, out var x, out var y))
                return (page, x, y);
        }
    }
}
