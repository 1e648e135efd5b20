using System.Diagnostics;

namespace Glowtown.Desktop;

/// <summary>Draws a running game with the real renderer in a hidden window. It needs a display, even a virtual one.</summary>
public static class Snapshots
{
    /// <summary>Writes the present moment as a PNG file. A picture wider than the game's shape shows more world.</summary>
    public static FrameCost Save(Runtime runtime, string path, int width = 540, int height = 960) =>
        WithRenderer(renderer =>
        {
            runtime.PoseAnimators();
            runtime.Graphics.RecordTargetTextures();
            renderer.Draw(runtime, width, height);
            renderer.Save(path);
            return renderer.Cost;
        });

    /// <summary>Draws a number of frames, calling <paramref name="advance"/> before each, and gives the median time.</summary>
    public static (TimeSpan Median, FrameCost Cost) Measure(
        Runtime runtime,
        int frames,
        Action advance,
        int width = 540,
        int height = 960
    ) =>
        WithRenderer(renderer =>
        {
            var times = new TimeSpan[frames];
            for (var i = 0; i < frames; i++)
            {
                advance();
                var start = Stopwatch.GetTimestamp();
                runtime.PoseAnimators();
                renderer.Draw(runtime, width, height);
                Gl.Finish();
                times[i] = Stopwatch.GetElapsedTime(start);
            }
            Array.Sort(times);
            return (times[frames / 2], renderer.Cost);
        });

    private static T WithRenderer<T>(Func<Renderer, T> use)
    {
        // The window belongs to the whole process, even when several copies of this assembly are loaded.
        lock (AppDomain.CurrentDomain)
        {
            using var display = new Display();
            using var renderer = new Renderer();
            return use(renderer);
        }
    }
}
