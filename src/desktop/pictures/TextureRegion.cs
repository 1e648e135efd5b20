namespace Glowtown.Desktop;

/// <summary>The part of a texture, or of one of its layers, that holds one picture.</summary>
internal readonly record struct TextureRegion(IGpuTexture Texture, int Layer, Vector2 Origin, Vector2 Extent)
{
    public TextureRegion(GpuTexture whole)
        : this(whole, 0, Vector2.Zero, Vector2.One) { }

    /// <summary>Origin and extent together, as shaders take them.</summary>
    public Vector4 Bounds => new(Origin, Extent.X, Extent.Y);

    /// <summary>From a place in the picture, in 0..1, to the same place in the texture, with the layer as depth.</summary>
    public Vector3 Map(Vector2 uv) => new(Origin + uv * Extent, Layer);

    public TextureRegion Part(Vector2 min, Vector2 size) =>
        this with
        {
            Origin = Origin + min * Extent,
            Extent = size * Extent,
        };
}
