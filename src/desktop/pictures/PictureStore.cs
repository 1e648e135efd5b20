namespace Glowtown.Desktop;

/// <summary>Finds the pixels on the graphics card for every sprite, texture and character.</summary>
internal sealed class PictureStore : IDisposable
{
    private const int SpotSide = 64;
    private const int MaxPages = 6;

    private readonly Atlas atlas = new();
    private readonly SpriteCache sprites;
    private readonly GpuCache<Texture, TextureCopy> textures = new(texture => new TextureCopy(texture));
    private readonly PixelBuffer buffer = new();

    public PictureStore()
    {
        sprites = new SpriteCache(atlas);
        Glyphs = new GlyphCache(atlas);
        Spot = atlas.Add(SpotPixels(), SpotSide, SpotSide);
    }

    public GlyphCache Glyphs { get; }
    public TextureRegion White => atlas.White;

    /// <summary>The pixels that a render texture gets for each of its own, which are logical ones.</summary>
    public float Density { get; set; } = 1;

    /// <summary>A white disc that fades towards its rim.</summary>
    public TextureRegion Spot { get; }

    /// <summary>Whether so many sizes of pictures have piled up that it is better to start afresh.</summary>
    public bool IsOvergrown => atlas.PageCount > MaxPages;

    /// <summary>The texture behind a picture, unless it is a drawing.</summary>
    public static Texture? TextureOf(Asset? picture) => picture as Texture ?? (picture as Sprite)?.Texture;

    /// <summary>A sprite or texture that will be shown at the given size in screen pixels; white for none.</summary>
    /// <param name="facesScreen">Whether the picture lies flat on the screen, so that it is shown at that size all over.</param>
    public TextureRegion Get(Asset? picture, Vector2 pixels, bool facesScreen = false)
    {
        if (TextureOf(picture) is not { } texture)
            return picture is Sprite sprite ? sprites.Get(sprite, pixels) : White;

        var copy = textures[texture];
        if (texture is not RenderTexture && copy.TakeChange())
            Upload(texture, copy.Surface.Texture);
        copy.PrepareToShow(pixels, facesScreen);
        return new TextureRegion(copy.Surface.Texture);
    }

    /// <summary>Rasterises together, ahead of their use in this frame, the drawings that would be rasterised one by one.</summary>
    public void PrepareDrawings(ReadOnlySpan<(Sprite Sprite, Vector2 Pixels)> drawings) => sprites.Prepare(drawings);

    /// <summary>Starts rasterising, on another thread, a drawing that a later frame will show at the given size.</summary>
    public void DrawAhead(Sprite drawing, Vector2 pixels)
    {
        if (TextureOf(drawing) is null)
            sprites.DrawAhead(drawing, pixels);
    }

    /// <summary>Copies a texture to the graphics card for a later frame to show; whether it needs mipmaps is left to that frame.</summary>
    public void UploadAhead(Texture texture)
    {
        var copy = textures[texture];
        if (texture is not RenderTexture && copy.TakeChange())
            Upload(texture, copy.Surface.Texture);
        // Drawn ahead again for a copy that is already here, as a texture of a former round is.
        (texture as GeneratedTexture)?.LetGo();
    }

    /// <summary>The surface of a render texture whose recipe has changed; the caller must draw it.</summary>
    public Surface? TakeOutdated(RenderTexture texture)
    {
        var copy = textures[texture];
        copy.Resize(Vector2.Max(Vector2.Round(texture.Recipe?.Detail * Density ?? default), Vector2.One));
        return copy.TakeChange() ? copy.Surface : null;
    }

    public void EndFrame()
    {
        textures.EndFrame();
        sprites.EndFrame();
        atlas.EndFrame();
    }

    public void Dispose()
    {
        textures.Dispose();
        Glyphs.Dispose();
        atlas.Dispose();
    }

    private static uint[] SpotPixels()
    {
        var pixels = new uint[SpotSide * SpotSide];
        for (var i = 0; i < pixels.Length; i++)
        {
            var radius = (new Vector2(i % SpotSide, i / SpotSide) / (SpotSide - 1) * 2 - Vector2.One).Length();
            var t = Maths.Clamp01((1 - radius) / 0.7f);
            pixels[i] = Pixel.Premultiplied(Color.White.WithAlpha(t * t * (3 - 2 * t)));
        }
        return pixels;
    }

    private void Upload(Texture texture, GpuTexture target)
    {
        var colors = texture.Pixels;
        var packed = buffer.Take(colors.Length);
        for (var i = 0; i < colors.Length; i++)
            packed[i] = Pixel.Premultiplied(colors[i]);
        target.Write(0, 0, texture.Width, texture.Height, packed);
        (texture as GeneratedTexture)?.LetGo();
    }

    private sealed class TextureCopy(Texture source) : IDisposable
    {
        private int version = -1;
        private int mipmapVersion = -1;

        /// <summary>The last of the smaller copies; none until the texture is first shown at under half its size.</summary>
        private int lastMipmap;

        public Surface Surface { get; private set; } =
            source is RenderTexture ? new(1, 1) : new(source.Width, source.Height);

        /// <summary>A new size counts as a change.</summary>
        public void Resize(Vector2 size)
        {
            if (size == new Vector2(Surface.Width, Surface.Height))
                return;
            Surface.Dispose();
            (Surface, version, mipmapVersion, lastMipmap) = (new Surface((int)size.X, (int)size.Y), -1, -1, 0);
        }

        public bool TakeChange()
        {
            var changed = version != source.Version;
            version = source.Version;
            return changed;
        }

        public void PrepareToShow(Vector2 pixels, bool facesScreen)
        {
            var last = Math.Max(lastMipmap, LastMipmapFor(pixels, facesScreen));
            if (last == 0 || (last == lastMipmap && mipmapVersion == version))
                return;
            (lastMipmap, mipmapVersion) = (last, version);
            Surface.Texture.BuildMipmaps(last);
        }

        public void Dispose() => Surface.Dispose();

        /// <summary>
        /// The last smaller copy that a filter may read at a size on the screen, with one to spare, for the scale
        /// still varies a little over a picture that faces the screen; none while the picture is shown at over half
        /// its width. Over one seen at a slant the scale varies without bound, and it needs them all.
        /// </summary>
        private int LastMipmapFor(Vector2 pixels, bool facesScreen)
        {
            if (pixels.X * 2 >= Surface.Width)
                return 0;
            var all = MathF.Floor(MathF.Log2(Math.Max(Surface.Width, Surface.Height)));
            if (!facesScreen)
                return (int)all;
            var shrink = MathF.Max(Surface.Width / pixels.X, Surface.Height / pixels.Y);
            return (int)MathF.Min(MathF.Floor(MathF.Log2(shrink)) + 2, all);
        }
    }
}
