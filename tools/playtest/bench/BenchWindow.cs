using System.Diagnostics;
using Game;
using Glowtown.Desktop;
using Raylib = Raylib_cs.Raylib;

namespace Glowtown.Playtest;

/// <summary>The game's own window at 540 by 960, uncapped, timing what a driven game shows in it.</summary>
internal sealed class BenchWindow : IDisposable
{
    private static readonly TimeSpan MostWaitForSize = TimeSpan.FromSeconds(5);

    private readonly GameWindow window = new();
    private readonly GameDriver game;
    private readonly PlayFrames play = new();
    private FrameTimes times = new();

    // Kept, since looking for them in a full scene would cost every frame something.
    private LoadLevel? overlay;
    private WorldController? city;

    public BenchWindow(GameDriver game)
    {
        this.game = game;
        Raylib.ClearWindowState(Raylib_cs.ConfigFlags.VSyncHint);
        TakeSize(Viewport.Width / 2, Viewport.Height / 2);
    }

    public FrameCost Cost => window.Cost;

    /// <summary>The slowest frame in play so far, in milliseconds: see <see cref="PlayFrames"/>.</summary>
    public double WorstPlayMs => play.WorstMs;

    /// <summary>Plays a stretch with every frame drawn, and prints how long its frames took.</summary>
    public FrameTimes Time(string title, Action play)
    {
        (times, game.Draw) = (new FrameTimes(), Present);
        play();
        game.Draw = null;
        Console.WriteLine($"{title, -32}{times}");
        return times;
    }

    public void Dispose() => window.Dispose();

    /// <summary>
    /// Resizes the window, and waits until the display says that it has: frames drawn at the first size would leave
    /// pictures of that size in the atlas, and where every later one goes would hang on how soon the display answered.
    /// </summary>
    private static void TakeSize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        var waited = Stopwatch.StartNew();
        while ((Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != (width, height))
        {
            if (waited.Elapsed > MostWaitForSize)
            {
                Console.WriteLine($"The window kept {Raylib.GetRenderWidth()} by {Raylib.GetRenderHeight()} pixels.");
                return;
            }
            System.Threading.Thread.Sleep(1);
            Raylib.PollInputEvents();
        }
    }

    private void Present()
    {
        window.PollEvents();
        window.Present(game.Runtime);
        Gl.Finish();
        times.EndFrame();
        play.Add(times.Latest, IsUnderOverlay(), IsCityShown());
    }

    private bool IsUnderOverlay()
    {
        if (!overlay.IsAlive())
            overlay = Scenes.Find<LoadLevel>(includeInactive: true);
        return overlay?.Owner.ActiveInHierarchy == true;
    }

    private bool IsCityShown()
    {
        if (!city.IsAlive())
            city = Scenes.Find<WorldController>();
        return city?.IsShown == true;
    }
}
