namespace Glowtown.Engine;

/// <summary>A texture that a recipe draws on demand. Its pixels may be dropped at any time, so change only a clone.</summary>
/// <remarks>This lets content hold hundreds of animation frames that cost no memory until, and after, they are shown.</remarks>
public sealed class GeneratedTexture(int width, int height, Action<Texture> draw) : Texture(width, height)
{
    private readonly WeakReference<Texture?> drawn = new(null);

    public override Span<Color> Pixels
    {
        get
        {
            if (!drawn.TryGetTarget(out var texture))
                drawn.SetTarget(texture = Draw());
            return texture.Pixels;
        }
    }

    public override Texture Clone() => drawn.TryGetTarget(out var texture) ? texture.Clone() : Draw();

    private Texture Draw()
    {
        var texture = new Texture(Width, Height) { AssetName = AssetName };
        draw(texture);
        return texture;
    }
}
