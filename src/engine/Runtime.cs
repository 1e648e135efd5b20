namespace Glowtown.Engine;

/// <summary>One running game: its content, its scene and its frame, on whatever host it was given.</summary>
public sealed class Runtime : IDisposable
{
    /// <summary>Frames in a row that add nothing new: by then a window has finished opening, and is only being looked at.</summary>
    public const int QuietFrames = 30;

    private static Runtime? current;

    private readonly QuietCollector collector = new();

    public Runtime(Host host, ContentCatalog catalog)
    {
        if (current is not null)
            throw new InvalidOperationException("Another runtime is still running.");
        current = this;
        Host = host;
        Catalog = catalog;
        Clock = new FrameClock(host.Clock);
        Random = new Random(host.RandomSeed);
        Routines = new RoutineScheduler(Clock);
        SceneLoader = new SceneLoader(catalog, Graph);
        Requests = new HttpDispatcher(host);
        Sound = new SoundMixer(host.Audio);
        Ui = new UiContext(Input);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    public Host Host { get; }
    public ContentCatalog Catalog { get; }

    /// <summary>The frames per second that the game asks of its host; 0 leaves it to the display.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Set by the game; the host answers by calling <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; set; }

    public Signal LowMemory { get; } = new();

    /// <summary>What the window shows in logical pixels; see <see cref="Viewport.Window"/>.</summary>
    public Rect Window { get; private set; } = Viewport.Bounds;
    public GraphicsSystem Graphics { get; } = new();

    internal static Runtime? CurrentOrNull => current;

    internal SceneGraph Graph { get; } = new();
    internal FrameClock Clock { get; }
    internal Random Random { get; }
    internal RoutineScheduler Routines { get; }
    internal TweenRunner Tweens { get; } = new();
    internal AnimatorRunner Animators { get; } = new();
    internal NavWorld NavWorld { get; } = new();
    internal LiveList<BoxCollider> Colliders { get; } = new();
    internal SceneLoader SceneLoader { get; }
    internal HttpDispatcher Requests { get; }
    internal SoundMixer Sound { get; }
    internal InputState Input { get; } = new();
    internal UiContext Ui { get; }

    /// <summary>Opens the catalogue's first scene.</summary>
    public void Start()
    {
        if (Catalog.FirstScene is { } name)
            SceneLoader.Open(name, Catalog.BuildScene(name));
    }

    /// <summary>Runs one frame, calling <paramref name="draw"/> at the moment when everything is in its place.</summary>
    public void RunFrame(Action? draw = null)
    {
        Clock.BeginFrame();
        Requests.DeliverFinished();
        SceneLoader.Advance();
        Input.BeginFrame();
        Ui.Pointer.Route();

        Graph.RunStarts();
        while (Clock.TakeFixedStep())
        {
            Graph.RunFixedUpdates();
            Routines.ResumeAfterFixedStep();
        }
        Graph.RunUpdates();
        NavWorld.Step();
        Routines.ResumeDue();
        Tweens.Step();
        Animators.Step();

        // Objects that appeared during this frame follow their targets before they are first drawn.
        Graph.RunStarts();
        Graph.RunLateUpdates();
        Ui.Layouts.Flush();
        Sound.Update(Clock.RealTime);

        if (draw is not null)
            PoseAnimators();
        Graphics.RecordTargetTextures();
        draw?.Invoke();

        Routines.ResumeAtEndOfFrame();
        Graph.RunDestruction();
        // A game that is not drawn has no frames for a collection to spoil.
        if (draw is not null)
            collector.EndFrame();
    }

    /// <summary>Moves the parts that are posed only when drawn. Needed before drawing outside a frame.</summary>
    public void PoseAnimators() => Animators.Pose();

    /// <summary>Called by the host between frames when the window takes another shape, given in its own pixels.</summary>
    public void ShowIn(Vector2 windowSize)
    {
        var window = Viewport.Around(windowSize);
        if (window == Window)
            return;
        Window = window;
        Ui.Canvases.FollowWindow();
    }

    /// <summary>Called by the host between frames, so that a resume precedes the next update.</summary>
    public void NotifyPause(bool paused)
    {
        Graph.Broadcast(Handler.OnAppPause, paused);
        Sound.SetPaused(paused, Clock.RealTime);
        if (paused)
            Host.Preferences.Flush();
    }

    public void NotifyFocus(bool focused)
    {
        if (!focused)
            Input.Feed.ReleaseAll();
        Graph.Broadcast(Handler.OnAppFocus, focused);
    }

    public void NotifyLowMemory() => Log.Guard(LowMemory.Invoke);

    /// <summary>Runs the quit handlers and writes what they saved.</summary>
    public void Quit()
    {
        Graph.Broadcast(Handler.OnAppQuit);
        Host.Preferences.Flush();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Graph.DestroyRoots(survivorsToo: true);
        Requests.Dispose();
        current = null;
    }
}
