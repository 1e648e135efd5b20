namespace Glowtown.Desktop;

/// <summary>Puts drawings into the atlas at about the sizes at which they are shown.</summary>
internal sealed class SpriteCache(Atlas atlas) : IDisposable
{
    private const int MinSide = 8;

    private readonly Dictionary<Sprite, (SvgPicture Drawing, List<Raster> Rasters)> sprites = [];

    private readonly record struct Raster(Vector2 Size, TextureRegion Region);

    /// <summary>The sprite's drawing, with enough pixels to be sharp at the given size on the screen.</summary>
    public TextureRegion Get(Sprite sprite, Vector2 pixels)
    {
        if (!sprites.TryGetValue(sprite, out var entry))
            sprites[sprite] = entry = (new SvgPicture(sprite.Svg!, sprite.AssetName), []);

        var needed = Vector2.ClampNative(pixels, new Vector2(MinSide), new Vector2(Atlas.MaxSide));
        foreach (var raster in entry.Rasters)
        {
            if (Serves(raster.Size.X, needed.X) && Serves(raster.Size.Y, needed.Y))
                return raster.Region;
        }

        var (width, height) = (SideFor(needed.X), SideFor(needed.Y));
        var region = atlas.Add(entry.Drawing.Rasterise(width, height), width, height);
        entry.Rasters.Add(new Raster(new Vector2(width, height), region));
        return region;
    }

    public void Dispose()
    {
        foreach (var (drawing, _) in sprites.Values)
            drawing.Dispose();
    }

    /// <summary>Small pictures get pixels to spare: they seldom lie on whole screen pixels, and they often pulse.</summary>
    private static int SideFor(float needed) =>
        Math.Min((int)MathF.Ceiling(needed * (needed < 256 ? 1.5f : 1.15f)), Atlas.MaxSide);

    // Filtering copes with halving a picture; beyond that it drops pixels.
    private static bool Serves(float side, float needed) => side >= needed && side <= needed * 2.05f;
}
