/*
 * Checks the handshake between a second launch, which calls Ring, and the running game, which
 * listens on a path and calls Answer from its loop. Ring runs on another task so that the test can
 * play the game's part while the launch waits.
 */
using System.Diagnostics;
using Glowtown.Desktop;

namespace Glowtown.Tests;

public sealed class LaunchBellTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the two tests never share a bell path.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("glowtown-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task ALaunchIsAnsweredOnlyAfterTheWindowWasAskedToComeForward()
    {
        var path = Path.Combine(folder, "bell");
        using var bell = LaunchBell.TryListen(path)!;
        var ringing = Task.Run(() => LaunchBell.Ring(path));

        // A long frame: the launch hears nothing meanwhile.
        await Task.Delay(TimeSpan.FromSeconds(0.5));
        Assert.False(ringing.IsCompleted);

        List<bool> answeredBeforeAsking = [];
        for (var waited = Stopwatch.StartNew(); !ringing.IsCompleted && waited.Elapsed.TotalSeconds < 10; )
        {
            // Records whether the launch had already been answered when the callback ran.
            bell.Answer(() => answeredBeforeAsking.Add(ringing.IsCompleted));
            await Task.Delay(20);
        }
        Assert.True(await ringing);
        // Nobody is waiting now, so this callback must not run; if it did, the list would be
        // [false, true].
        bell.Answer(() => answeredBeforeAsking.Add(true));

        Assert.Equal([false], answeredBeforeAsking);
    }

    [Fact]
    public async Task ALaunchStillWaitingWhenTheGameClosesIsToldNothingCameForward()
    {
        var path = Path.Combine(folder, "bell");
        var bell = LaunchBell.TryListen(path)!;
        var ringing = Task.Run(() => LaunchBell.Ring(path));
        await Task.Delay(TimeSpan.FromSeconds(0.5));

        bell.Dispose();

        // At once, rather than when the launch would give up waiting.
        Assert.Same(ringing, await Task.WhenAny(ringing, Task.Delay(TimeSpan.FromSeconds(5))));
        Assert.False(await ringing);
    }
}
