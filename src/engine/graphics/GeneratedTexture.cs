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

    public override Span<Color> Pixels => Drawn().Pixels;

    public override Texture Clone() => Ready()?.Clone() ?? Draw();

    /// <summary>Draws now, on any thread, and keeps the pixels until <see cref="LetGo"/>: for a first showing that is near.</summary>
    public void DrawAhead() => held = Drawn();

    /// <summary>Lets the pixels drawn ahead be dropped again, once they have been shown.</summary>
    public void LetGo() => held = null;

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
