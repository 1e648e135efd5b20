/*
 * Checks how tweens advance, finish, nest and stop. To moves the field value, Note records a name
 * when its action is invoked, and Call makes a step of no length that runs an action. Tweens don't
 * move when they are created: the tests pass time with Frame or Advance and then look at value and
 * calls. Killed tweens and those of destroyed objects are told from finished ones by the missing
 * call of Then.
 */
namespace Glowtown.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> calls = [];
    /// <summary>
    /// Starts at 0 for each test case, which is the start that To reads unless a test changes it
    /// first.
    /// </summary>
    private float value;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        // A thousand small steps stand in for continuity: a change of 0.02 or more within a
        // thousandth of the time counts as a jump.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.Evaluate(0), 0.001f);
            Assert.Equal(1, ease.Evaluate(1), 0.001f);
            for (var i = 0; i < 1000; i++)
                Assert.True(
                    MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.02f,
                    $"{ease} at {i}"
                );
        }
    }

    [Fact]
    public void ReadsItsStartWhenItBeginsEasesOutAndEndsExactly()
    {
        var tween = Tween.Sequence().AppendInterval(0.5f).Append(To(0.7f, 1)).Then(Note("done"));
        Advance(0.4);
        // Changed during the interval, before the second step begins, so the tween must start from
        // here and not from the 0 at its creation.
        value = -0.3f;
        Advance(0.6);
        // Half the time gives three quarters of the way under the default ease: -0.3 + 0.75 * 1 =
        // 0.45. A linear one would give 0.2.
        Assert.Equal(0.45f, value, 0.001f);

        Advance(1);
        Assert.Equal(0.7f, value);
        Assert.Equal(["done"], calls);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void EmptyTweensWaitForTheNextTickAndThenCompleteEvenWhenTimeStands()
    {
        Time.Scale = 0;
        var balance = -1.0;
        // The end value is far beyond the range of float, so the tween has to calculate in double
        // throughout.
        Tween.Value(0, 1e300, 0, amount => balance = amount);
        Tween.Sequence().Then(Note("sequence"));
        // The inner delay is created during a tick and so waits for the one after it, even though
        // its length is zero.
        Tween.Delay(0, () => Tween.Delay(0, Note("next frame")));
        Assert.Equal(-1, balance);

        Frame();
        Assert.Equal(1e300, balance);
        Assert.Equal(["sequence"], calls);
        Frame();
        Assert.Equal(["sequence", "next frame"], calls);
    }

    [Fact]
    public void OnlyRealTimeTweensRunAtTimeScaleZero()
    {
        Time.Scale = 0;
        Tween.Delay(0.1f, Note("scaled"));
        // InRealTime is set on the sequence and holds for the steps inside it.
        Tween.Sequence().AppendInterval(0.1f).Append(Call(Note("real"))).InRealTime();
        Advance(1);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void KillingSkipsCompletionAndPausingHolds()
    {
        var tween = To(10, 1).Eased(Ease.Linear).Then(Note("done"));
        Advance(0.5);
        tween.Pause();
        Advance(2);
        tween.Play();
        Advance(0.2);
        Tween.KillAll();
        Advance(2);
        // Half a second gives 5, the pause adds nothing, and 0.2 seconds more give 7. KillAll
        // leaves the value there instead of moving it to the end.
        Assert.Equal(7, value, 0.01f);
        Assert.Empty(calls);
    }

    [Fact]
    public void RunsOnForAnInactiveTargetAndDropsSilentlyForADestroyedOne()
    {
        var (hidden, doomed) = (SceneObject.Spawn("hidden"), SceneObject.Spawn("doomed"));
        hidden.TweenScale(2, 1);
        doomed.TweenMove(Vector3.One, 1).Then(Note("move"));
        // The step on the destroyed object comes after an interval, so the sequence has begun to
        // run before it meets it. Its own completion is then skipped too.
        Tween.Sequence().AppendInterval(0.5f).Append(doomed.TweenScale(2, 0.1f)).Then(Note("sequence"));
        hidden.SetActive(false);
        doomed.Destroy();
        Advance(2);
        Assert.Equal(new Vector3(2), hidden.LocalScale);
        Assert.Empty(calls);
    }

    [Fact]
    public void TurnsTheShortestWay()
    {
        var car = SceneObject.Spawn("car");
        car.EulerAngles = new Vector3(0, 340, 0);
        car.TweenRotate(new Vector3(0, 40, 0), 1).Eased(Ease.Linear);
        Advance(0.5);
        // From 340 to 40 is 60 degrees forward through 360, against 300 back. Half of that is 370,
        // which reads as 10.
        Assert.Equal(10, car.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void StepsFollowJoinAndNestInOrderEvenWithinOneFrame()
    {
        // The steps take 0.007 + 0.001 seconds together, less than one frame, so a single tick
        // must carry the time left over from step to step. The joined delay runs beside the first
        // step, and the next step waits for the longer of the two. The nested callback reads 1, so
        // each step reaches its end value before the next begins.
        Tween
            .Sequence()
            .Append(To(1, 0.003f).Then(Note("first")))
            .Join(Tween.Delay(0.007f, Note("joined")))
            .Append(Tween.Sequence().Append(Call(() => calls.Add($"nested at {value}"))).Append(To(3, 0.001f)))
            .Then(Note("done"));
        Frame();
        Assert.Equal(["first", "joined", "nested at 1", "done"], calls);
        Assert.Equal(3, value);
    }

    [Fact]
    public void AStepMayKillItsOwnSequence()
    {
        var sequence = Tween.Sequence().Then(Note("done"));
        // Killing takes effect within the tick: the zero-length step after it doesn't run, so
        // value stays 0.
        sequence.Append(Call(sequence.Kill)).Append(To(5, 0));
        Frame(2);
        Assert.Equal(0, value);
        Assert.Empty(calls);
    }

    /// <summary>
    /// A loop lasts one second, so 1.2 seconds is 0.2 into the second. Restart begins again from 0
    /// and has reached 4, while Yoyo runs back from 20 and has reached 16. The callback fires in
    /// both loops of Restart but not on the way back of Yoyo.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 4, 20, 2)]
    [InlineData(LoopMode.Yoyo, 16, 0, 1)]
    public void SequencesLoop(LoopMode mode, float earlyInSecondLoop, float atEnd, int callbacks)
    {
        Tween
            .Sequence()
            .Append(To(10, 0.5f).Eased(Ease.Linear))
            .Append(Call(Note("half")))
            .Append(To(20, 0.5f).Eased(Ease.Linear))
            .Looped(2, mode);
        Advance(1.2);
        Assert.Equal(earlyInSecondLoop, value, 0.01f);
        Advance(1);
        Assert.Equal(atEnd, value);
        Assert.Equal(callbacks, calls.Count);
    }

    [Fact]
    public void AThrowingTweenIsLoggedOnceAndEndsAlone()
    {
        Tween.Value(0f, 1f, 1, _ => throw new InvalidOperationException());
        To(1, 0.5f);
        Advance(1);
        // One second spans many ticks, so a single error shows that the failed tween isn't run
        // again.
        Assert.Single(Logged.TakeErrors());
        Assert.Equal(1, value);
    }

    private static Tween Call(Action action) => Tween.Delay(0, action);

    /// <summary>
    /// Takes a getter for the start instead of a number, so the start is read when the tween begins
    /// and not when it is made.
    /// </summary>
    private Tween To(float end, float seconds) => Tween.Value(() => value, end, seconds, set => value = set);

    private Action Note(string call) => () => calls.Add(call);
}
