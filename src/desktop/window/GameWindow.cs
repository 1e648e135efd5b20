namespace Glowtown.Desktop;

/// <summary>The resizable window: the world fills it, with the game's screen whole in its middle.</summary>
internal sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitorHeight = 0.88f;
    private const int IconSide = 128;
    private const int UsualRefreshRate = 60;

    /// <summary>By then the title picture is up, and the start-up has been set going and only waits.</summary>
    private const int WarmUpFrame = 10;

    /// <summary>
    /// A third of the screen's size: in a window of any shape the screen is drawn at least that large, so that the
    /// body text, 36 units high, keeps 12 pixels.
    /// </summary>
    private static readonly (int Width, int Height) LeastSize = (Viewport.Width / 3, Viewport.Height / 3);

    /// <summary>
    /// Room for the title bar above a window's inside, whose place is the one kept; the window library cannot tell
    /// the frame's own before the window shows. About a usual title bar, or a little more.
    /// </summary>
    private const int UsualTitleBar = 32;

    private readonly Display display;
    private readonly Renderer renderer;
    private readonly string? placePath;
    private WindowPlace? place;
    private long framesShown;

    /// <param name="placePath">Where the window's size and place are kept between launches; none to keep them nowhere.</param>
    public GameWindow(string? placePath = null)
    {
        this.placePath = placePath;
        var icon = Task.Run(DrawIcon);

        // Only macOS measures windows in anything but real pixels.
        var density = OperatingSystem.IsMacOS() ? Rl.ConfigFlags.HighDpiWindow : 0;
        display = new Display(
            Rl.ConfigFlags.ResizableWindow | Rl.ConfigFlags.AlwaysRunWindow | Rl.ConfigFlags.VSyncHint | density
        );
        renderer = new Renderer();
        var monitor = Raylib.GetCurrentMonitor();
        RefreshRate = Raylib.GetMonitorRefreshRate(monitor) is > 0 and var rate ? rate : UsualRefreshRate;
        Raylib.SetExitKey(Rl.KeyboardKey.Null);
        Raylib.SetWindowMinSize(LeastSize.Width, LeastSize.Height);
        FitTo(monitor);
        if (placePath is not null && WindowPlace.Read(placePath) is { } left)
            MoveTo(left.KeptOn(Monitors(), LeastSize, UsualTitleBar));
        SetIcon(icon.Result);
        Raylib.ClearWindowState(Rl.ConfigFlags.HiddenWindow);
    }

    public int RefreshRate { get; }
    public FrameCost Cost => renderer.Cost;
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>Where the game's screen lies, in the units of the mouse.</summary>
    public Letterbox PointerArea => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The window's size in the units of the mouse, whose shape is the picture's.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void PollEvents() => Raylib.PollInputEvents();

    public void Present(Runtime runtime)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var picture = renderer.Draw(runtime, width, height);
        if (runtime.Graphics.CapturePath is { } path)
        {
            runtime.Graphics.CapturePath = null;
            Capture(path);
        }

        Rlgl.DisableFramebuffer();
        picture.CopyToWindow(0, 0);
        Raylib.SwapScreenBuffer();
        if (!IsMinimised && !Raylib.IsWindowMaximized())
            place = PlaceNow();

        if (++framesShown == WarmUpFrame)
            renderer.WarmUp(runtime.Catalog.Drawings);
    }

    public void Dispose()
    {
        if (placePath is not null && place is { } last)
            Log.Guard(() => last.Write(placePath));
        renderer.Dispose();
        display.Dispose();
    }

    private static WindowPlace PlaceNow()
    {
        var corner = Raylib.GetWindowPosition();
        return new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>The monitors less the desktop's panels, where the window manager tells them.</summary>
    private static List<WindowPlace> Monitors()
    {
        var workArea = OperatingSystem.IsLinux() ? X11Server.WorkArea() : null;
        var monitors = new List<WindowPlace>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var corner = Raylib.GetMonitorPosition(i);
            var (width, height) = (Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
            if (width <= 0 || height <= 0)
                continue;
            var monitor = new WindowPlace((int)corner.X, (int)corner.Y, width, height);
            monitors.Add(workArea is { } free && monitor.Within(free) is { } part ? part : monitor);
        }
        return monitors;
    }

    private static void MoveTo(WindowPlace place)
    {
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
    }

    private static void FitTo(int monitor)
    {
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0)
            room = Viewport.Size / 2;

        // Whole multiples of 9 by 16 leave no sliver of a bar.
        var steps = (int)MathF.Min(room.X / 9, room.Y * ShareOfMonitorHeight / 16);
        var size = new Vector2(9, 16) * steps;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static uint[] DrawIcon()
    {
        using var drawing = new SvgPicture(EmbeddedText.Read("icon.svg"), "icon");
        return drawing.Rasterise(IconSide, IconSide, bottomRowFirst: false);
    }

    private static unsafe void SetIcon(uint[] drawn)
    {
        fixed (uint* pixels = drawn)
        {
            var icon = new Rl.Image
            {
                Data = pixels,
                Width = IconSide,
                Height = IconSide,
                Mipmaps = 1,
                Format = Rl.PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib.SetWindowIcon(icon);
        }
    }

    private void Capture(string path) => Log.Guard(() => renderer.Save(path));
}
