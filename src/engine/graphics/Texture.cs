namespace Glowtown.Engine;

/// <summary>A grid of pixels that the game can read and change. Row 0 is at the bottom.</summary>
public class Texture(int width, int height) : Asset
{
    private Color[]? pixels;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Rises with each <see cref="Apply"/>, which tells the renderer to take the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>The live pixels, row by row; transparent at first.</summary>
    public virtual Span<Color> Pixels => pixels ??= new Color[Width * Height];

    /// <summary>The pixel at a place, or the nearest one on the edge.</summary>
    public Color GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>Sets a pixel; a place outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x < Width && (uint)y < Height)
            Pixels[y * Width + x] = color;
    }

    public void Apply() => Version++;

    public virtual Texture Clone()
    {
        var clone = new Texture(Width, Height) { AssetName = AssetName };
        Pixels.CopyTo(clone.Pixels);
        return clone;
    }
}
