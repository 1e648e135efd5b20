namespace Glowtown.Desktop;

/// <summary>Turns the present moment of a game into a picture. It needs an open window.</summary>
internal sealed class Renderer : IDisposable
{
    private const string CommonCharacters = "0123456789.,:/+%ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    private readonly FlatBatch batch;
    private readonly WorldRenderer world;
    private readonly InterfaceRenderer ui;
    private PictureStore pictures = new();
    private Surface frame = new(1, 1);

    public Renderer()
    {
        batch = new FlatBatch(Cost);
        world = new WorldRenderer(batch, Cost);
        ui = new InterfaceRenderer(batch);

        // Raylib remembers the mode of an earlier window, and would skip setting the same one again.
        Rlgl.SetBlendMode(Rl.BlendMode.Alpha);
        Rlgl.SetBlendMode(Rl.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>What the latest picture cost.</summary>
    public FrameCost Cost { get; } = new();

    /// <summary>Draws the world and the interface; the picture is valid until the next call.</summary>
    public Surface Draw(Runtime runtime, int width, int height)
    {
        Prepare(width, height);
        if (runtime.Graphics.TakeForeseen((float)width / height) is { } ahead)
            world.DrawAhead(ahead, new Vector2(width, height), pictures);
        if (runtime.Graphics.TakeForeseenTexture() is { } texture)
            pictures.UploadAhead(texture);
        var items = UiSystem.BuildDrawList();
        // The interface is laid out for the window's shape; a picture of another shape shows more world beside it.
        var window = Viewport.Window;
        var cover =
            MathF.Abs(width * window.Height - height * window.Width) < window.Height
                ? ScreenCover.Find(items, window)
                : -1;
        items = items[Math.Max(cover, 0)..];
        ui.Prepare(items, width, height, pictures);
        foreach (ref readonly var item in items)
            world.Refresh((Asset?)item.Sprite ?? item.Texture, pictures);

        if (cover < 0)
        {
            var hidden = HiddenPart.Find(items, InterfaceRenderer.ToPixels(width, height), new Vector2(width, height));
            world.Draw(runtime.Graphics.BuildDrawLists((float)width / height, hidden), frame, pictures);
            world.EndFrame();
        }
        ui.Draw(items, frame, pictures);
        pictures.EndFrame();
        return frame;
    }

    /// <summary>Does now, while the player waits anyway, what would hold up the first showing of a world or a window.</summary>
    public void WarmUp(IEnumerable<Sprite> drawings)
    {
        Task.Run(() => Log.Guard(() => Parse(drawings)));
        foreach (var character in CommonCharacters)
        {
            pictures.Glyphs.Get(character, bold: false);
            pictures.Glyphs.Get(character, bold: true);
        }
        world.Refresh(ShaderSampler(), pictures);
        BuildSampleMipmaps();
        ui.WarmUp(pictures);
    }

    /// <summary>Writes the latest picture as a PNG file.</summary>
    public void Save(string path) => ImageFiles.WritePng(path, frame.Texture.Read(), frame.Width, frame.Height);

    public void Dispose()
    {
        frame.Dispose();
        pictures.Dispose();
        ui.Dispose();
        world.Dispose();
        batch.Dispose();
    }

    private static void Parse(IEnumerable<Sprite> drawings)
    {
        foreach (var drawing in drawings)
            SvgPicture.Of(drawing);
    }

    /// <summary>
    /// A software driver readies its way of making the smaller copies of a picture whose sides are not powers of two
    /// only when first asked: a tenth of a second, in the first frame that showed a camera's picture at a small size.
    /// </summary>
    private static void BuildSampleMipmaps()
    {
        using var sample = new GpuTexture(48, 48);
        sample.BuildMipmaps();
    }

    /// <summary>A blurred picture of a solid and a glass triangle: drivers compile a shader only when it first draws.</summary>
    private static RenderTexture ShaderSampler()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Vector3.One];
        var mesh = new Mesh(corners, corners, [Color.White, Color.White, Color.White, Color.Clear], [0, 1, 2, 1, 3, 2]);
        var (sharp, blurred) = (new RenderTexture(64, 64), new RenderTexture(64, 64));
        sharp.DrawStill(mesh, Daylight.Default, holdout: mesh);
        blurred.DrawFrom(sharp, TextureFilter.BlurVertically, radius: 1);
        return blurred;
    }

    private void Prepare(int width, int height)
    {
        Cost.Reset();
        if (frame.Width != width || frame.Height != height)
        {
            frame.Dispose();
            frame = new Surface(width, height);
        }
        if (pictures.IsOvergrown)
        {
            pictures.Dispose();
            pictures = new PictureStore();
        }
        pictures.Density = MathF.Min(MathF.Min((float)width / Viewport.Width, (float)height / Viewport.Height), 1);
    }
}
