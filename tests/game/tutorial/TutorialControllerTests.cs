/*
 * Checks how a tutorial controller moves through its steps, saves its progress and hands over to
 * other tutorials. Scripted controllers and steps expose as plain flags what the controller asks
 * about, so a test sets a condition, runs frames and sees which step is running. Start creates a
 * tutorial that is available when Init is called, and Wait one that is not and must be started
 * later by another's completion. Play initialises SavePrefs first because both the tests and the
 * controllers keep progress there.
 */
using Game.Tutorial;
using Glowtown.Playtest;
using Velmora.Saves;

namespace Glowtown.Tests;

public sealed class TutorialControllerTests : GameTest
{
    [Fact]
    public void StepsResumeSkipAndFallBack() =>
        Play(game =>
        {
            // A save from a longer list, and steps that are passed only once.
            SavePrefs.SetInt("long" + TutorialController.CurrentStepSuffix, 7);
            // The saved step 7 lies beyond the three steps, so it is cut to the last index, 2.
            var resumed = Start("long", new(false), new(false), new(false));
            Assert.Equal(2, resumed.Step);
            // Steps 0 and 1 cannot be replayed and count as passed, so going back to 0 ends at
            // step 2 again.
            resumed.Step = 0;
            Assert.Equal([false, false, true], resumed.Steps.Select(step => step.IsRunning));

            // Every window closes, and the first one opens again.
            var tutorial = Start("back", new(true) { Done = true }, new(true) { Done = true }, new(true));
            // Enough frames to pass the two steps that are already done and stop at the third.
            game.Frame(3);
            Assert.Equal(2, tutorial.Step);
            Array.ForEach(tutorial.Steps, step => step.InReach = false);
            game.Frame(2);
            // With no step in reach the tutorial falls back to the first one and runs nothing, but
            // the highest step reached stays saved as 2.
            Assert.Equal((0, 2), (tutorial.LoadedStep, SavePrefs.GetInt("back_max_step")));
            Assert.DoesNotContain(tutorial.Steps, step => step.IsRunning);
            (tutorial.Steps[0].InReach, tutorial.Steps[0].Done) = (true, false);
            game.Frame();
            Assert.True(tutorial.Steps[0].IsRunning);
        });

    [Fact]
    public void ACompletionIsAnnouncedOnceAndStartsOnlyThoseThatStillWait() =>
        Play(game =>
        {
            var running = Start("running", new ScriptedStep(true));
            var (waiting, killed, unloaded) = (Wait("waiting"), Wait("killed"), Wait("unloaded"));
            var completions = 0;
            TutorialController.OnComplete.AddListener(_ => completions++);
            unloaded.Owner.DestroyNow();
            killed.Kill();
            // All conditions are met only after one tutorial is destroyed and another killed. The
            // lock on the waiting one has no effect until it becomes active.
            waiting.Ready = killed.Ready = unloaded.Ready = waiting.lockGame = true;
            Assert.False(TutorialController.LockedGame);

            running.Complete();
            // The repeated call must not raise OnComplete again; the listener count stays at 1.
            running.Complete();
            Assert.Equal((1, 1), (completions, SavePrefs.GetInt("running")));
            Assert.Equal((true, false, false), (waiting.IsActive, killed.IsActive, unloaded.IsActive));
            Assert.True(TutorialController.LockedGame);

            // One key was completed above and the other is empty. Neither tutorial may run a step,
            // and both are gone a frame later although they were ready.
            Scripted[] neverRun = [Start("running", new ScriptedStep(true)), Start("", new ScriptedStep(true))];
            game.Frame();
            Assert.All(neverRun, tutorial => Assert.False(tutorial.IsAlive() || tutorial.Steps[0].IsRunning));
        });

    private void Play(Action<GameDriver> play) =>
        Profile.PlayWithoutScene(game =>
        {
            SavePrefs.Init();
            play(game);
        });

    /// <summary>
    /// Ready has to be set before Init, which is when an available tutorial starts its step.
    /// </summary>
    private static Scripted Start(string key, params ScriptedStep[] steps) =>
        Init(new Scripted(steps) { tutorialKey = key, Ready = true });

    private static Scripted Wait(string key) => Init(new Scripted([new(true)]) { tutorialKey = key });

    private static Scripted Init(Scripted tutorial)
    {
        SceneObject.Spawn("Tutorial").Add(tutorial).Init();
        return tutorial;
    }

    private sealed class Scripted(ScriptedStep[] steps) : TutorialController
    {
        public ScriptedStep[] Steps => steps;
        public bool Ready { get; set; }
        public override bool IsAvailable => Ready;

        protected override IReadOnlyList<TutorialStep> InitSteps() => steps;

        protected override void HideGuides() { }
    }

    /// <summary>
    /// Start and Stop only flip IsRunning, so a test can tell which step the controller has
    /// started. A new step is in reach and not done until the test says otherwise.
    /// </summary>
    private sealed class ScriptedStep(bool ableToReplay) : TutorialStep(null!, null, ableToReplay)
    {
        public bool Done { get; set; }
        public bool InReach { get; set; } = true;
        public bool IsRunning { get; private set; }
        public override bool IsComplete => Done;
        public override bool IsAvailable => InReach;

        public override void Start() => IsRunning = true;

        public override void Stop() => IsRunning = false;
    }
}
