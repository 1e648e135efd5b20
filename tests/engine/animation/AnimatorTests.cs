/*
 * Checks how an animator moves, shows and fades the parts of a small tree, Body/Hips/Arm. xUnit
 * creates the class anew for each test case, so every test begins with the constructor's tree and
 * the arm at its rest height of 1. A test describes a state graph, usually passes it to Start,
 * lets time run with Advance or Frame, and reads positions, active flags or the current state. The
 * probe on the body receives clip events and can run code during activation.
 */
namespace Glowtown.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Keys are offsets from the part's rest. With the arm resting at 1, half the clip gives 1 + 1
    /// = 2 and its end 1 + 2 = 3. The bare name Arm is enough, although the part lies under Hips.
    /// </summary>
    private static readonly AnimationClip Rise = AnimationClip.Once(1).Part("Arm").MoveY((0, 0), (1, 2, Ease.Linear));

    private readonly SceneObject body = new("Body");
    private readonly SceneObject arm;
    private readonly Probe probe;

    public AnimatorTests()
    {
        probe = body.Add<Probe>();
        arm = body.AddChild("Hips").AddChild("Arm");
        arm.LocalPosition = Vector3.UnitY;
    }

    [Fact]
    public void ClipsMovePartsFromTheirRestAndOtherStatesBringThemBack()
    {
        var animator = Start(new AnimatorGraph().State("Rise", Rise).State("Rest", fade: 0.4f));
        Advance(0.5);
        Assert.Equal(2, arm.LocalPosition.Y, 0.001f);
        Advance(1);
        Assert.Equal(3, arm.LocalPosition.Y);

        animator.Play("Rest");
        Frame();
        // One frame into the 0.4 second fade the arm must have left 3 without jumping to its rest.
        Assert.InRange(arm.LocalPosition.Y, 2.5f, 2.99f);
        Advance(0.5);
        Assert.Equal(1, arm.LocalPosition.Y);
    }

    [Fact]
    public void ACopyMadeInMidMotionKeepsTheAuthoredRest()
    {
        Start(new AnimatorGraph().State("Rest").State("Rise", Rise)).Play("Rise");
        Advance(0.5);
        var copy = body.Copy();
        Frame();
        // The source arm stood near 2 when it was copied. A copy that took this pose for its rest
        // would show 2 here.
        Assert.Equal(1, copy.Find("Hips/Arm")!.LocalPosition.Y);
    }

    [Fact]
    public void PlayHoldsFromTheActivatingFrameAndReactivationReturnsToTheDefault()
    {
        // This Play happens inside the activation that EnterScene sets off, so entering the
        // default state Idle must not override it.
        probe.Enabling = () => body.Require<Animator>().Play("Work");
        var animator = Start(new AnimatorGraph().State("Idle").State("Work", Rise));
        animator.Play("Unknown");
        animator.Play(null);
        Frame();
        Assert.Equal("Work", animator.CurrentState);

        probe.Enabling = null;
        body.SetActive(false);
        // Unlike the Play during activation, one made while the body is inactive must not carry
        // over.
        animator.Play("Work");
        Frame();
        body.SetActive(true);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void PlayLeavesARunningStateAloneButReplayRestartsIt()
    {
        var animator = Start(new AnimatorGraph().State("Rise", Rise));
        Advance(0.5);
        animator.Play("Rise");
        Assert.Equal(0.5f, animator.StateInfo.NormalizedTime, 0.001f);
        animator.Replay("Rise");
        Assert.Equal(0, animator.StateInfo.NormalizedTime);
    }

    [Fact]
    public void ParametersSwitchPartsAtOnceAndOutlastReactivation()
    {
        SceneObject[] places = [body.AddChild("A"), body.AddChild("B"), body.AddChild("C")];
        var animator = body.Add(new Animator { Graph = new AnimatorGraph().ShowFirst("Workers", "A", "B", "C") });
        animator.SetInt("Workers", 1);
        body.EnterScene();
        Assert.Equal([true, false, false], places.Select(place => place.ActiveInHierarchy));

        animator.SetInt("Workers", 2);
        // No frame runs before this check, so SetInt itself has to switch the place on.
        Assert.True(places[1].ActiveInHierarchy);
        body.SetActive(false);
        body.SetActive(true);
        Frame();
        Assert.Equal([true, true, false], places.Select(place => place.ActiveInHierarchy));
    }

    [Fact]
    public void TransitionsFollowConditionsClipEndsAndTriggers()
    {
        var animator = Start(
            new AnimatorGraph()
                .State("Parked")
                .GoTo("Starting", When.On("Move"))
                .State("Starting", Rise)
                .Then("Driving")
                .State("Driving")
                .FromAnyState("Parked", When.Triggered("Halt"))
        );
        Frame(3);
        Assert.Equal("Parked", animator.CurrentState);
        animator.SetBool("Move", true);
        Advance(0.9);
        Assert.Equal("Starting", animator.CurrentState);
        // 0.9 + 0.3 seconds takes the one-second clip past its end, which is what Then waits for.
        Advance(0.3);
        Assert.Equal("Driving", animator.CurrentState);

        animator.SetTrigger("Halt");
        Frame();
        Assert.Equal("Parked", animator.CurrentState);
        // Move is still true, so Parked leads back to Starting. That holds only if Halt was used
        // up by its transition; a trigger left set would pull the animator back to Parked.
        Frame(2);
        Assert.Equal("Starting", animator.CurrentState);
    }

    [Fact]
    public void EventsFireOncePerLoopHoweverShortTheClip()
    {
        Start(AnimatorGraph.Playing(AnimationClip.Loop(0.012f).At<Probe>(0.006f, target => target.Calls++)));
        Advance(1);
        // The event falls at 0.006 + 0.012 * n seconds. The last within the second is n = 82, at
        // 0.99, which makes 83 calls counting n = 0.
        Assert.Equal(83, probe.Calls);
    }

    [Fact]
    public void AnEndEventMayDeactivateItsOwnObject()
    {
        // The object goes inactive in the middle of its own animator's update, with the step to
        // Gone still due; reactivation must nevertheless begin at Shown.
        var hide = AnimationClip.Once(0.2f).AtEnd<Probe>(target => target.Owner.SetActive(false));
        var animator = Start(new AnimatorGraph().State("Shown").State("Hide", hide).Then("Gone").State("Gone"));
        animator.Play("Hide");
        Advance(0.5);
        Assert.False(body.ActiveSelf);
        body.SetActive(true);
        Assert.Equal("Shown", animator.CurrentState);
    }

    [Fact]
    public void CharactersSwitchPartsEveryFrameButArePosedOnlyForDrawing()
    {
        var tool = body.AddChild("Tool");
        tool.SetActive(false);
        var work = AnimationClip.Once(1).Including(Rise).Part("Tool").Active((0, false), (0.5f, true));
        var animator = Start(AnimatorGraph.ForCharacter().State("Work", work).State("Idle"));
        Advance(1.5);
        Assert.True(tool.ActiveSelf);
        // The clip is over, yet outside drawing the arm still reads as its rest; only the draw
        // callback below sees the pose at 3. Active flags do not wait for drawing.
        Assert.Equal(1, arm.LocalPosition.Y);

        Runtime.RunFrame(draw: () => Assert.Equal(3, arm.LocalPosition.Y));
        animator.Play("Idle");
        Assert.False(tool.ActiveSelf);
    }

    [Fact]
    public void AFadeReturnsToTheAuthoredOpacity()
    {
        var group = arm.Add(new AlphaGroup { Alpha = 0.8f });
        var fadeIn = AnimationClip.Once(1).Part("Arm").Alpha((0, 0), (1, 1, Ease.Linear));
        Start(new AnimatorGraph().State("Show", fadeIn).Then("Shown").State("Shown"));
        Advance(0.5);
        // Alpha keys are absolute, unlike movement: halfway gives 0.5, not 0.5 * 0.8 = 0.4.
        Assert.Equal(0.5f, group.Alpha, 0.001f);
        Advance(1);
        Assert.Equal(0.8f, group.Alpha);
    }

    [Fact]
    public void AParameterCanDriveAClip()
    {
        var lean = AnimationClip.Still().Part("Arm").MoveX((-4, -1), (4, 1, Ease.Linear));
        // The parameter takes the place of time: 2 lies 6/8 of the way from -4 to 4, so X is -1 +
        // 0.75 * 2 = 0.5.
        Start(new AnimatorGraph().Drive("delta", lean)).SetFloat("delta", 2);
        Frame();
        Assert.Equal(new Vector3(0.5f, 1, 0), arm.LocalPosition);
    }

    [Fact]
    public void EachAnimatorHasItsOwnCopyOfAStateBehaviour()
    {
        var first = Start(new AnimatorGraph().State("Idle").With(new FrameCounter()));
        Assert.True(first.GetBool("Entered"));
        Frame(3);
        var second = body.Copy().Require<Animator>();
        Frame(2);
        // The first counter sees 3 + 2 frames, the copy's only the last 2. A shared counter would
        // mix both counts.
        Assert.Equal((5, 2), (first.GetInt("Frames"), second.GetInt("Frames")));
    }

    [Fact]
    public void ProblemsNameMissingStatesAndParts()
    {
        var graph = new AnimatorGraph().State("Rise", Rise).Then("Fall").Show("Hips/Leg", When.On("Leg"));
        // Collection demands exactly these two problems in this order, so the nested Arm that Rise
        // moves must not be reported.
        Assert.Collection(
            graph.FindProblems(body),
            problem => Assert.Contains("'Fall'", problem),
            problem => Assert.Contains("'Hips/Leg'", problem)
        );
    }

    private Animator Start(AnimatorGraph graph)
    {
        // The graph is in place before the body enters the scene, because entering already starts
        // the default state.
        var animator = body.Add(new Animator { Graph = graph });
        body.EnterScene();
        return animator;
    }

    private sealed class Probe : Component
    {
        public int Calls { get; set; }
        public Action? Enabling { get; set; }

        protected override void OnEnable() => Enabling?.Invoke();
    }

    private sealed class FrameCounter : StateBehaviour
    {
        private int frames;

        public override void OnStateEnter(Animator animator, StateInfo state) => animator.SetBool("Entered", true);

        public override void OnStateUpdate(Animator animator, StateInfo state) => animator.SetInt("Frames", ++frames);
    }
}
