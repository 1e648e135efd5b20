namespace Glowtown.Desktop;

/// <summary>Puts drawings into the atlas at about the sizes at which they are shown.</summary>
internal sealed class SpriteCache(Atlas atlas)
{
    private const int MinSide = 8;

    /// <summary>
    /// The most pixels rasterised ahead at once, together or for a later frame: each picture needs memory of its own
    /// until it is placed.
    /// </summary>
    private const int MostPixelsAhead = 1 << 22;

    /// <summary>
    /// Frames for which a drawing rasterised for a later frame waits to be asked for, ten seconds at sixty frames a
    /// second: its screen may be left unseen.
    /// </summary>
    public const int FramesAheadKept = 600;

    private readonly Dictionary<Sprite, List<Raster>> sprites = [];
    private readonly PixelBuffer canvas = new();
    private readonly Dictionary<Planned, uint[]> ready = [];
    private readonly List<Planned> planned = [];

    /// <summary>Drawings being rasterised for a later frame, kept until they are asked for or can no longer be.</summary>
    private readonly Dictionary<Planned, Ahead> ahead = [];

    private readonly List<Planned> dropped = [];
    private int frame;
    private int pixelsAhead;

    private readonly record struct Raster(Vector2 Size, TextureRegion Region);

    /// <summary>A drawing being rasterised for a later frame, and the frame that asked for it.</summary>
    private readonly record struct Ahead(Task<uint[]> Drawing, int Frame);

    /// <summary>A drawing that is still to be rasterised, at a size in whole pixels.</summary>
    private readonly record struct Planned(Sprite Sprite, int Width, int Height);

    /// <summary>Pictures rasterised ahead and not yet asked for.</summary>
    public int ReadyCount => ready.Count;

    /// <summary>Drawings rasterised, or being rasterised, for a later frame, and not yet asked for.</summary>
    public int AheadCount => ahead.Count;

    /// <summary>The sprite's drawing, with enough pixels to be sharp at the given size on the screen.</summary>
    public TextureRegion Get(Sprite sprite, Vector2 pixels)
    {
        var rasters = RastersOf(sprite);
        var needed = Needed(pixels);
        if (Find(rasters, needed) is { } found)
            return found.Region;

        var (width, height) = (SideFor(needed.X), SideFor(needed.Y));
        var plan = new Planned(sprite, width, height);
        if (TakeAhead(plan) is { } drawing)
            return Keep(rasters, width, height, drawing.GetAwaiter().GetResult());
        // Now that it is shown at this size, a drawing of it at another one would not be asked for.
        DropAhead(sprite);
        if (!ready.Remove(plan, out var drawn))
            return Keep(rasters, width, height, Rasterise(sprite, width, height, canvas.Take(width * height)));
        return Keep(rasters, width, height, drawn);
    }

    /// <summary>
    /// Rasterises side by side, on several threads, whatever of these <see cref="Get"/> would rasterise one by one,
    /// for it to find when they are asked for, in the same order: where they go in the atlas stays the same.
    /// </summary>
    public void Prepare(ReadOnlySpan<(Sprite Sprite, Vector2 Pixels)> wanted)
    {
        // One picture takes as long on this thread as on another.
        if (Plan(wanted) is { Count: >= 2 } planned)
            RasteriseTogether(planned);
    }

    /// <summary>Rasterises on another thread a drawing that a later frame will ask for at about this size.</summary>
    public void DrawAhead(Sprite sprite, Vector2 pixels)
    {
        var needed = Needed(pixels);
        if (Find(RastersOf(sprite), needed) is not null)
            return;
        var (width, height) = (SideFor(needed.X), SideFor(needed.Y));
        var plan = new Planned(sprite, width, height);
        if (ahead.ContainsKey(plan) || pixelsAhead + width * height > MostPixelsAhead)
            return;
        ahead[plan] = new Ahead(Task.Run(() => Rasterise(sprite, width, height)), frame);
        pixelsAhead += width * height;
        atlas.MakeRoomAhead(width, height);
    }

    /// <summary>
    /// Forgets what was rasterised ahead and not asked for: a picture that did not show in this frame, and one for a
    /// later frame that has waited too long. Makes room in the atlas for the others.
    /// </summary>
    public void EndFrame()
    {
        ready.Clear();
        frame++;
        foreach (var (plan, drawing) in ahead)
        {
            if (frame - drawing.Frame > FramesAheadKept)
                dropped.Add(plan);
            else
                atlas.MakeRoomAhead(plan.Width, plan.Height);
        }
        foreach (var plan in dropped)
            TakeAhead(plan);
        dropped.Clear();
    }

    private Task<uint[]>? TakeAhead(Planned plan)
    {
        if (!ahead.Remove(plan, out var drawing))
            return null;
        pixelsAhead -= plan.Width * plan.Height;
        return drawing.Drawing;
    }

    private void DropAhead(Sprite sprite)
    {
        if (ahead.Count == 0)
            return;
        foreach (var plan in ahead.Keys)
        {
            if (plan.Sprite == sprite)
                dropped.Add(plan);
        }
        foreach (var plan in dropped)
            TakeAhead(plan);
        dropped.Clear();
    }

    private void RasteriseTogether(List<Planned> planned)
    {
        var drawn = new uint[planned.Count][];
        Parallel.For(
            0,
            planned.Count,
            i =>
            {
                var (sprite, width, height) = planned[i];
                drawn[i] = GC.AllocateUninitializedArray<uint>(width * height);
                Rasterise(sprite, width, height, drawn[i]);
            }
        );
        for (var i = 0; i < planned.Count; i++)
            ready[planned[i]] = drawn[i];
    }

    /// <summary>
    /// The rasters that one by one would add, and each of which serves the requests after it, up to a number of pixels;
    /// the others are left to be rasterised one by one.
    /// </summary>
    private List<Planned> Plan(ReadOnlySpan<(Sprite Sprite, Vector2 Pixels)> wanted)
    {
        var (planned, pixelCount) = (this.planned, 0);
        planned.Clear();
        foreach (var (sprite, pixels) in wanted)
        {
            var needed = Needed(pixels);
            if (Find(RastersOf(sprite), needed) is not null)
                continue;
            var plan = new Planned(sprite, SideFor(needed.X), SideFor(needed.Y));
            if (IsServed(planned, sprite, needed) || ready.ContainsKey(plan) || ahead.ContainsKey(plan))
                continue;
            pixelCount += plan.Width * plan.Height;
            if (pixelCount > MostPixelsAhead)
                break;
            planned.Add(plan);
        }
        return planned;
    }

    // A loop rather than a query: this runs for every drawing of every frame, and must not allocate.
    private static bool IsServed(List<Planned> planned, Sprite sprite, Vector2 needed)
    {
        foreach (var plan in planned)
        {
            if (plan.Sprite == sprite && Serves(plan.Width, needed.X) && Serves(plan.Height, needed.Y))
                return true;
        }
        return false;
    }

    private static uint[] Rasterise(Sprite sprite, int width, int height)
    {
        var pixels = GC.AllocateUninitializedArray<uint>(width * height);
        Rasterise(sprite, width, height, pixels);
        return pixels;
    }

    private static Span<uint> Rasterise(Sprite sprite, int width, int height, Span<uint> pixels)
    {
        SvgPicture.Of(sprite).Rasterise(pixels, width, height);
        return pixels;
    }

    private List<Raster> RastersOf(Sprite sprite)
    {
        if (!sprites.TryGetValue(sprite, out var rasters))
            sprites[sprite] = rasters = [];
        return rasters;
    }

    private TextureRegion Keep(List<Raster> rasters, int width, int height, ReadOnlySpan<uint> drawn)
    {
        var region = atlas.Add(drawn[..(width * height)], width, height);
        rasters.Add(new Raster(new Vector2(width, height), region));
        return region;
    }

    private static Vector2 Needed(Vector2 pixels) =>
        Vector2.ClampNative(pixels, new Vector2(MinSide), new Vector2(Atlas.MaxSide));

    private static Raster? Find(List<Raster> rasters, Vector2 needed)
    {
        foreach (var raster in rasters)
        {
            if (Serves(raster.Size.X, needed.X) && Serves(raster.Size.Y, needed.Y))
                return raster;
        }
        return null;
    }

    /// <summary>Small pictures get pixels to spare: they seldom lie on whole screen pixels, and they often pulse.</summary>
    private static int SideFor(float needed) =>
        Math.Min((int)MathF.Ceiling(needed * (needed < 256 ? 1.5f : 1.15f)), Atlas.MaxSide);

    // Filtering copes with halving a picture; beyond that it drops pixels.
    private static bool Serves(float side, float needed) => side >= needed && side <= needed * 2.05f;
}
