using System.Threading;

namespace Glowtown.Desktop;

/// <summary>Runs the game's frames in its window, and tells the game when it is paused or loses the focus.</summary>
/// <param name="bell">Rung by later launches, which bring the window forward.</param>
internal sealed class GameLoop(Runtime runtime, GameWindow window, LaunchBell? bell = null)
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(0.1);

    private readonly FramePacer pacer = new();
    private readonly SleepWatch sleep = new(runtime.Host.Clock);
    private readonly MemoryWatch memory = new();
    private readonly WindowInput input = new(Input.Feed);
    private bool paused;
    private bool focused = true;

    public void RunUntil(Func<bool> stopped)
    {
        var draw = () => window.Present(runtime);
        while (!stopped() && !window.CloseRequested && !runtime.QuitRequested)
        {
            window.PollEvents();
            NoticeChanges();
            if (paused)
            {
                Thread.Sleep(MinimisedNap);
                continue;
            }

            runtime.ShowIn(window.Size);
            input.Report(window.PointerArea);
            runtime.RunFrame(draw);
            pacer.WaitForNextFrame(runtime.TargetFrameRate > 0 ? runtime.TargetFrameRate : window.RefreshRate);
        }
    }

    private void NoticeChanges()
    {
        // The machine gives no warning before it sleeps, so the game only hears that it is back.
        if (sleep.HasSlept() && !paused)
            runtime.NotifyPause(false);

        var minimised = window.IsMinimised;
        if (focused != (window.IsFocused && !minimised))
            runtime.NotifyFocus(focused = !focused);
        if (paused != minimised)
            runtime.NotifyPause(paused = minimised);
        if (memory.HasRunLow())
            runtime.NotifyLowMemory();
        bell?.Answer(Display.BringForward);
    }
}
