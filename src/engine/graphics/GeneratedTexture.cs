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
            {
                texture = new Texture(Width, Height);
                draw(texture);
                drawn.SetTarget(texture);
            }
            return texture.Pixels;
        }
    }
}
