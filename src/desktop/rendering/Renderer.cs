namespace Glowtown.Desktop;

/// <summary>Turns the present moment of a game into a picture. It needs an open window.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly TimeSpan StatesTimePerFrame = TimeSpan.FromMilliseconds(20);

    private const string CommonCharacters = "0123456789.,:/+%ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    private readonly FlatBatch batch;
    private readonly WorldRenderer world;
    private readonly InterfaceRenderer ui;
    private PictureStore pictures = new();
    private Surface frame = new(1, 1);
    private DrawingStates? states;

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
        DrawSomeStates();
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
        states ??= new DrawingStates(
            new(ui.Rounded, ui.CutOut, world.Blur, world.PlainMeshes),
            batch,
            () => pictures.White
        );
    }

    /// <summary>Writes the latest picture as a PNG file.</summary>
    public void Save(string path) => ImageFiles.WritePng(path, frame.Texture.Read(), frame.Width, frame.Height);

    public void Dispose()
    {
        states?.Dispose();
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
    /// Draws a few of the drawing states in each frame after the warm-up, rather than all in one: at the first launch on
    /// a machine each takes the driver up to a tenth of a second, and the launch's wait for the clock takes as long
    /// however much those frames do.
    /// </summary>
    private void DrawSomeStates()
    {
        if (states is null)
            return;
        states.DrawSome(StatesTimePerFrame);
        if (!states.IsDone)
            return;
        states.Dispose();
        states = null;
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
