namespace Glowtown.Desktop;

/// <summary>Puts drawings into the atlas at about the sizes at which they are shown.</summary>
internal sealed class SpriteCache(Atlas atlas)
{
    private const int MinSide = 8;

    private readonly Dictionary<Sprite, List<Raster>> sprites = [];
    private readonly PixelBuffer canvas = new();

    private readonly record struct Raster(Vector2 Size, TextureRegion Region);

    /// <summary>The sprite's drawing, with enough pixels to be sharp at the given size on the screen.</summary>
    public TextureRegion Get(Sprite sprite, Vector2 pixels)
    {
        if (!sprites.TryGetValue(sprite, out var rasters))
            sprites[sprite] = rasters = [];

        var needed = Vector2.ClampNative(pixels, new Vector2(MinSide), new Vector2(Atlas.MaxSide));
        foreach (var raster in rasters)
        {
            if (Serves(raster.Size.X, needed.X) && Serves(raster.Size.Y, needed.Y))
                return raster.Region;
        }

        var (width, height) = (SideFor(needed.X), SideFor(needed.Y));
        var drawn = canvas.Take(width * height);
        SvgPicture.Of(sprite).Rasterise(drawn, width, height);
        var region = atlas.Add(drawn, width, height);
        rasters.Add(new Raster(new Vector2(width, height), region));
        return region;
    }

    /// <summary>Small pictures get pixels to spare: they seldom lie on whole screen pixels, and they often pulse.</summary>
    private static int SideFor(float needed) =>
        Math.Min((int)MathF.Ceiling(needed * (needed < 256 ? 1.5f : 1.15f)), Atlas.MaxSide);

    // Filtering copes with halving a picture; beyond that it drops pixels.
    private static bool Serves(float side, float needed) => side >= needed && side <= needed * 2.05f;
}
