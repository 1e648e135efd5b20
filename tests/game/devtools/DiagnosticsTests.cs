/*
 * Checks the log tracker, the frame rate meters and the screenshot tool. Except for the first
 * test, they run as components on spawned scene objects, so frames must pass before their effects
 * show. The trackers stay idle until a test switches them on.
 */
using Game.DevTools;
using Velmora.Cheats.Tools;

namespace Glowtown.Tests;

public sealed class DiagnosticsTests : EngineTest
{
    [Fact]
    public void TheLogKeepsItsNewestLinesWithShortenedStacks()
    {
        var tracker = new LogTracker { maxLogLength = 2, maxStackLength = 4 };
        tracker.Log("dropped", "", LogLevel.Info);
        tracker.Log("careful", "at", LogLevel.Warning);
        tracker.Log("broken", "at Salon.Open", LogLevel.Error);
        // With room for two entries the oldest is dropped, and each stack is cut to four
        // characters, so "at Salon.Open" becomes "at S".
        Assert.Equal("WARNING:careful\nat\nERROR:broken\nat S\n", tracker.LogText);
    }

    [Fact]
    public void TheTrackerHearsTheLogOnlyWhileSwitchedOn()
    {
        var tracker = SceneObject.Spawn("Tracker").Add(new LogTracker { maxStackLength = 5 });
        // The tracker is off after its first frame, so the next line goes unheard until its owner
        // is activated.
        Frame();
        Log.Info("unheard");
        tracker.Owner.SetActive(true);
        Log.Info("heard");
        Log.Guard(() => throw new IOException("boom"));

        Assert.Single(Logged.TakeErrors());
        // An entry without a stack still leaves an empty line. The guarded exception arrives as an
        // error, its stack cut to five characters.
        Assert.Equal("INFO:heard\n\nERROR:System.IO.IOException: boom\n   at\n", tracker.LogText);
    }

    [Fact]
    public void FrameRatesAreZeroUntilTheToolsAreSwitchedOn()
    {
        var (tracker, debug) = (
            SceneObject.Spawn("Tracker").Add<FPSTracker>(),
            SceneObject.Spawn("Debug").Add<FPSDebug>()
        );
        Advance(2);
        Assert.Equal((0, 0), (tracker.AvgFPS, debug.AvgFPS));

        // The two meters have different switches: a flag on one, the active state of the owner on
        // the other.
        tracker.IsActive = true;
        debug.Owner.SetActive(true);
        Advance(2);
        Assert.Equal((30, 30), (MathF.Round(tracker.AvgFPS), MathF.Round(debug.AvgFPS)));
    }

    [Fact]
    public void ScreenshotsAreNumberedAndHideTheirObjectsForOneFrame()
    {
        var hud = SceneObject.Spawn("Hud");
        var tool = SceneObject.Spawn("Tool").Add(new ScreenShotDiller { OffOnScreenshot = [hud], ScreenShotNum = 7 });
        foreach (var file in new[] { "screen_7.png", "screen_8.png" })
        {
            // The second click comes while the Hud is still hidden by the first, and it must still
            // end up visible.
            tool.OnBackClick();
            Frame();
            Assert.EndsWith(file, Runtime.Graphics.CapturePath);
            Assert.False(hud.ActiveSelf);
        }
        Frame();
        Assert.True(hud.ActiveSelf);
    }
}
