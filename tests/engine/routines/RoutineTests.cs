/*
 * Checks when routines resume and what ends them. Noting is the common probe: it adds the frame
 * number to frames when it starts and after each wait, so a list of numbers shows the whole course
 * of a routine. A frame lasts a thirtieth of a second of game time, which turns seconds into frame
 * counts. Routines belong to the runner component, and its state decides whether they go on.
 */
namespace Glowtown.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Runner runner;
    private readonly List<int> frames = [];

    public RoutineTests() => runner = SceneObject.Spawn("runner").Add<Runner>();

    [Fact]
    public void EachKindOfWaitEndsInItsFrame()
    {
        runner.StartRoutine(
            Noting(null, Wait.EndOfFrame, Wait.EndOfFrame, Wait.RealSeconds(0), Wait.Seconds(1), Noting(Wait.NextFrame))
        );

        Frame(40);

        // The second end-of-frame wait starts at the end of frame 1, so it ends in frame 2. One
        // second from frame 3 is 30 frames, hence 33. The nested routine starts at once in 33, and
        // its end in 34 resumes the outer one in that same frame.
        Assert.Equal([0, 1, 1, 2, 3, 33, 33, 34, 34], frames);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealWaitsEnd()
    {
        Time.Scale = 0;
        var game = runner.StartRoutine(Noting(Wait.Seconds(0.5)));
        var real = runner.StartRoutine(Noting(Wait.RealSeconds(0.5)));

        Advance(1);

        Assert.Equal((true, false), (game.IsRunning, real.IsRunning));
    }

    [Fact]
    public void DeactivationEndsARoutineAtItsNextWait()
    {
        var routine = runner.StartRoutine(HideSelf());
        Frame();
        // If the body ran even to its first line, it would add another 1 to frames, which the last
        // check would show.
        Assert.False(runner.StartRoutine(Noting()).IsRunning);

        runner.Owner.SetActive(true);
        Frame(3);

        Assert.False(routine.IsRunning);
        // The code after SetActive(false) still runs up to the next yield. Switching the object on
        // again doesn't revive the routine.
        Assert.Equal([1], frames);

        IEnumerator HideSelf()
        {
            yield return null;
            runner.Owner.SetActive(false);
            frames.Add(Time.FrameCount);
            yield return null;
            frames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void OneWaitServesRoutinesStartedApartAndADestroyedOwnersRoutineEnds()
    {
        var shared = Wait.Seconds(0.5);
        runner.StartRoutine(Noting(shared));
        Frame(5);
        runner.StartRoutine(Noting(shared));
        Frame(20);
        // The wait object holds no start time of its own: half a second is 15 frames, counted from
        // 0 for one routine and from 5 for the other.
        Assert.Equal([0, 5, 15, 20], frames);

        var orphan = runner.StartRoutine(Noting(Wait.Seconds(10)));
        runner.Owner.Destroy();
        Frame();
        Assert.False(orphan.IsRunning);
    }

    [Fact]
    public void AFailingRoutineIsLoggedAndEndsAlone()
    {
        var failing = runner.StartRoutine(Failing());
        runner.StartRoutine(Noting(failing));

        Frame();

        Assert.Contains("boom", Assert.Single(Logged.TakeErrors()));
        // The waiting routine resumes in the frame where the awaited one fails, so a failure
        // doesn't leave it hanging.
        Assert.Equal([0, 1], frames);

        static IEnumerator Failing()
        {
            yield return null;
            throw new IOException("boom");
        }
    }

    /// <summary>
    /// An iterator's body runs when it is first advanced, so a nested call notes its start when the
    /// outer routine reaches it, not when the list of waits is built.
    /// </summary>
    private IEnumerator Noting(params object?[] waits)
    {
        frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }

    private sealed class Runner : Component;
}
