namespace Glowtown.Desktop;

/// <summary>The part of a texture that holds one picture.</summary>
internal readonly record struct TextureRegion(GpuTexture Texture, Vector2 Origin, Vector2 Extent)
{
    public TextureRegion(GpuTexture whole)
        : this(whole, Vector2.Zero, Vector2.One) { }

    /// <summary>Origin and extent together, as shaders take them.</summary>
    public Vector4 Bounds => new(Origin, Extent.X, Extent.Y);

    /// <summary>From a place in the picture to the same place in the texture, both in 0..1.</summary>
    public Vector2 Map(Vector2 uv) => Origin + uv * Extent;

    public TextureRegion Part(Vector2 min, Vector2 size) => new(Texture, Map(min), size * Extent);
}
