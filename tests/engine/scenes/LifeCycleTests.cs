/*
 * Checks the order in which components are created, enabled, started, updated, disabled and
 * destroyed. Tree builds objects that each carry a Probe, and the probes write their calls to one
 * shared list, so order can be compared across objects. Objects built this way are outside the
 * scene until EnterScene or a scene load brings them in. TakeCalls returns the list as text and
 * clears it, which splits a test into stages.
 */
namespace Glowtown.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneIsCreatedWholeBeforeAnythingStartsAndStartsBeforeItUpdates()
    {
        // The top object has a probe as well, but no call of it is expected: just the objects
        // below it come to life.
        Catalog.AddScene("scene", () => Tree("scene", Tree("a", Tree("a1")), Tree("b")).Root);

        var load = Scenes.Load("scene");
        Frame(2);

        Assert.True(load.IsDone);
        // Each stage passes through the whole tree, parents first, before the next stage begins.
        // The two frames hold a single round of updates.
        Assert.Equal(
            "create a,create a1,create b,enable a,enable a1,enable b,start a,start a1,start b,update a,update a1,update b",
            TakeCalls()
        );
    }

    [Fact]
    public void CreationWaitsForTheFirstActivationAndStartForTheNextFrame()
    {
        var hidden = Tree("a");
        hidden.SetActive(false);
        hidden.EnterScene();
        Frame();
        Assert.Equal("", TakeCalls());

        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        // These calls come from SetActive itself, with no frame in between. Creation happens once,
        // however often the object is switched.
        Assert.Equal("create a,enable a,disable a,enable a", TakeCalls());
        Frame(2);
        // The first frame starts the object and also updates it; the second only updates it.
        Assert.Equal("start a,update a,update a", TakeCalls());
    }

    [Theory]
    [InlineData(false, "create a,create a1")]
    [InlineData(true, "create a,create a1,enable a1,enable a")]
    public void ACreationHandlerMaySwitchItsOwnObject(bool backOn, string expected)
    {
        var root = Tree("a", Tree("a1"));
        // Runs while the tree is still being created, before anything is enabled, which is why no
        // disable call is expected. The child is created even if its parent stays off. When it is
        // switched back on, the child is enabled before the parent.
        root.Require<Probe>().whenCreated = () =>
        {
            root.SetActive(false);
            root.SetActive(backOn);
        };

        root.EnterScene();

        Assert.Equal(expected, TakeCalls());
        Assert.Equal(backOn, root.Children[0].ActiveInHierarchy);
    }

    [Fact]
    public void DestructionIsDeferredHarmlessTwiceAndSkipsWhatWasNeverActive()
    {
        var never = Tree("never");
        never.SetActive(false);
        var root = Tree("a", never).EnterScene();
        var probe = root.Require<Probe>();
        Frame();
        // Drops the calls of creation and of the first frame, so the check below sees just those
        // after Destroy.
        TakeCalls();

        root.Destroy();
        root.Destroy();
        // Destruction waits for the frame, which is why the object still gets one last update
        // below.
        Assert.True(probe.IsAlive());
        Frame();

        // The child was inactive from the start and so never created. It gets no destroy call but
        // is gone all the same.
        Assert.Equal("update a,disable a,destroy a", TakeCalls());
        Assert.False(probe.IsAlive() || never.IsAlive());
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));
        Assert.Throws<InvalidOperationException>(() => probe.Owner);
        Assert.Throws<InvalidOperationException>(() => root.Position);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndEndsOnlyThatCall()
    {
        var root = Tree("a", Tree("a1"));
        root.Require<Probe>().whenCreated = () => throw new InvalidOperationException("boom");

        root.EnterScene();

        Assert.Contains("boom", Assert.Single(Logged.TakeErrors()));
        // The probe notes its call before it runs the handler, so "create a" is listed despite the
        // exception. The failed handler doesn't keep the object or its child from being enabled.
        Assert.Equal("create a,create a1,enable a,enable a1", TakeCalls());
    }

    [Fact]
    public void OnlyMarkedRootsSurviveASceneLoad()
    {
        // The new scene has no children, so it adds no roots and the marked object is the sole one
        // left.
        Catalog.AddScene("next", () => new SceneObject());
        var (kept, lost) = (SceneObject.Spawn("kept"), SceneObject.Spawn("lost"));
        kept.SurvivesSceneLoads = true;

        Scenes.Load("next");
        Frame(2);

        Assert.Equal([kept], Scenes.Roots);
        Assert.False(lost.IsAlive());
    }

    [Fact]
    public void AnActiveOnlySearchIgnoresTheFlagOfItsRoot()
    {
        var root = Tree("a", Tree("off", Tree("below")), Tree("on")).EnterScene();
        root.Find("off")!.SetActive(false);
        root.SetActive(false);

        // The root is switched off itself, yet it is included. "below" is missing because its
        // parent is off, though its own flag is on.
        Assert.Equal(["a", "on"], root.GetAllInChildren<Probe>().Select(probe => probe.Owner.Name));
        Assert.Equal(4, root.GetAllInChildren<Probe>(includeInactive: true).Count);
        // A search of the whole scene does heed the root's flag, so nothing below an inactive root
        // is found.
        Assert.Null(Scenes.Find<Probe>());
    }

    [Fact]
    public void AnUpdateMaySwitchOffAComponentWhoseTurnHasNotCome()
    {
        var (first, second) = (Tree("a").EnterScene(), Tree("b").EnterScene());
        Frame();
        // Set after the first frame, so "b" is already started and would be updated right after
        // "a".
        first.Require<Probe>().whenUpdated = () => second.SetActive(false);
        TakeCalls();

        Frame();

        Assert.Equal("update a,disable b", TakeCalls());
    }

    private SceneObject Tree(string name, params SceneObject[] children)
    {
        var root = new SceneObject(name);
        // The left name is the probe's field and the right one the test's list, so the probes of a
        // test share one list.
        root.Add(new Probe { calls = calls });
        foreach (var child in children)
            root.AddChild(child);
        return root;
    }

    private string TakeCalls()
    {
        var text = string.Join(',', calls);
        calls.Clear();
        return text;
    }

    private sealed class Probe : Component
    {
        internal List<string> calls = [];
        internal Action? whenCreated;
        internal Action? whenUpdated;

        protected override void OnCreate() => Note("create", whenCreated);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update", whenUpdated);

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call, Action? then = null)
        {
            // The call is noted before the handler runs, so calls that the handler causes come
            // after it, and a handler that throws is still recorded.
            calls.Add($"{call} {Owner.Name}");
            then?.Invoke();
        }
    }
}
