namespace Glowtown.Engine;

/// <summary>A texture that a recipe draws on demand. Its pixels may be dropped at any time, so change only a clone.</summary>
/// <remarks>
/// This lets content hold hundreds of animation frames that cost no memory until, and after, they are shown.
/// Any thread may read it: a recipe that has to run is run by one thread while the others wait.
/// </remarks>
public sealed class GeneratedTexture(int width, int height, Action<Texture> draw) : Texture(width, height)
{
    private readonly WeakReference<Texture?> drawn = new(null);

    /// <summary>Pixels drawn ahead, kept until the host has its own copy.</summary>
    private Texture? held;

    /// <summary>How many times the pixels have been let go: a drawing ahead begun before the latest keeps nothing.</summary>
    private int lettings;

    public override Span<Color> Pixels => Drawn().Pixels;

    /// <summary>Whether the pixels are in memory now, drawn and not yet dropped.</summary>
    internal bool HasPixels => Ready() is not null;

    public override Texture Clone() => Ready()?.Clone() ?? Draw();

    /// <summary>
    /// Draws now, on any thread, and keeps the pixels until <see cref="LetGo"/>: for a first showing that is near. A
    /// <see cref="LetGo"/> that comes while this draws wins.
    /// </summary>
    public void DrawAhead() => DrawAhead(Lettings());

    /// <summary>
    /// Starts <see cref="DrawAhead"/> on another thread. A <see cref="LetGo"/> from now on wins, even before that thread
    /// begins, which then draws nothing.
    /// </summary>
    public Task StartDrawingAhead()
    {
        var since = Lettings();
        return Task.Run(() => DrawAhead(since));
    }

    /// <summary>Lets the pixels drawn ahead be dropped again, once they have been shown.</summary>
    public void LetGo()
    {
        lock (drawn)
            (held, lettings) = (null, lettings + 1);
    }

    private int Lettings()
    {
        lock (drawn)
            return lettings;
    }

    // Under the one lock, so that a let-go waits for the drawing and then drops what it keeps.
    private void DrawAhead(int since)
    {
        lock (drawn)
        {
            if (lettings == since)
                held = Drawn();
        }
    }

    private Texture? Ready() => held ?? (drawn.TryGetTarget(out var texture) ? texture : null);

    private Texture Drawn()
    {
        if (Ready() is { } ready)
            return ready;
        lock (drawn)
        {
            if (!drawn.TryGetTarget(out var texture))
                drawn.SetTarget(texture = Draw());
            return texture;
        }
    }

    private Texture Draw()
    {
        var texture = new Texture(Width, Height) { AssetName = AssetName };
        draw(texture);
        return texture;
    }
}
