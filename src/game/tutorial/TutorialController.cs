using Data.World;
using Game.Buildings;
using Velmora.Helpers.Events;
using Velmora.Saves;

namespace Game.Tutorial;

/// <summary>A guided sequence of steps that waits for its moment, remembers its place and runs once in a player's life.</summary>
public abstract class TutorialController : Component
{
    // Saves spell this with a Cyrillic first letter.
    public const string CurrentStepSuffix = "_\u0441urrent_step";
    public const string MaxStepSuffix = "_max_step";

    private static readonly List<TutorialController> tutorials = [];

    /// <summary>Counts the steps begun, so that the newest can be told apart.</summary>
    private static int stepsBegun;

    /// <summary>Where the progress is saved. Without a key the tutorial never runs.</summary>
    internal string tutorialKey = "";

    /// <summary>Keeps offers, advertisements and prompts away while the tutorial runs.</summary>
    internal bool lockGame;

    /// <summary>Found in the scene when unset.</summary>
    internal WorldController? worldController;

    private readonly List<(EventBase Trigger, Action Listener)> startTriggers = [];
    private IReadOnlyList<TutorialStep> tutorialSteps = [];
    private TutorialStep? currentStep;
    private int step;
    private int maxStep;

    /// <summary>When the current step began, by the count of steps begun.</summary>
    private int stepBegunAt;

    /// <summary>Completed or killed; the object itself lasts until the end of the frame.</summary>
    private bool isOver;

    public static new EventConcrete<TutorialController> OnStart { get; } = new();
    public static EventConcrete<TutorialController> OnComplete { get; } = new();

    /// <summary>Raised whenever a tutorial starts, is put to waiting or is killed.</summary>
    public static EventConcrete<TutorialController> OnChange { get; } = new();

    /// <summary>Whether a running tutorial wants the rest of the game to keep quiet.</summary>
    public static bool LockedGame => Any(static tutorial => tutorial.IsActive && tutorial.lockGame);

    public static bool IsAnyActive => Any(static tutorial => tutorial.IsActive);

    /// <summary>
    /// The tutorial whose running step began last. Several can run at once, and two hands pointing at two things
    /// would leave the player guessing, so only this one's guides are drawn.
    /// </summary>
    public static TutorialController? Guiding
    {
        get
        {
            tutorials.RemoveAll(static tutorial => !tutorial.IsAlive());
            return tutorials
                .Where(static tutorial => tutorial.currentStep is not null && tutorial.Owner.ActiveInHierarchy)
                .MaxBy(static tutorial => tutorial.stepBegunAt);
        }
    }

    public bool IsActive { get; private set; }

    public virtual bool IsAvailable => true;

    public virtual bool IsComplete => step >= tutorialSteps.Count;

    /// <summary>Setting it skips the steps that were passed once and cannot be replayed. A negative step starts nothing.</summary>
    public int Step
    {
        get => step;
        set
        {
            if (isOver)
                return;
            currentStep?.Stop();
            currentStep = null;
            if (value < 0)
                StoreStep(0);
            else
                EnterStep(value);
        }
    }

    public int LoadedStep =>
        Math.Max(0, Math.Min(SavePrefs.GetInt(tutorialKey + CurrentStepSuffix), tutorialSteps.Count - 1));

    protected WorldController World => FindWorld() ?? throw new InvalidOperationException("The scene has no world");

    protected bool IsWorldShown => FindWorld()?.BuildingsController is not null;

    /// <summary>Whether the four buildings stand without which a salon earns nothing.</summary>
    protected bool IsSalonOpen =>
        IsBuilt(BuildingNames.FirstDepartment)
        && IsBuilt(BuildingNames.FirstCashier)
        && IsBuilt(BuildingNames.Parking)
        && IsBuilt(BuildingNames.Advertisement);

    /// <summary>Called once as the scene starts: the tutorial is thrown away, started or put to waiting.</summary>
    public void Init()
    {
        if (string.IsNullOrEmpty(tutorialKey) || SavePrefs.GetInt(tutorialKey) == 1)
        {
            Kill();
            return;
        }

        if (!tutorials.Contains(this))
            tutorials.Add(this);
        if (IsAvailable)
        {
            StartTutorial();
            return;
        }

        SetStartListeners();
        Owner.SetActive(false);
        OnChange.Invoke(this);
    }

    public virtual void StartTutorial()
    {
        HideGuides();
        IsActive = true;
        Owner.SetActive(true);
        tutorialSteps = InitSteps();
        maxStep = SavePrefs.GetInt(tutorialKey + MaxStepSuffix);
        Step = FirstAvailableBelow(LoadedStep);
        OnStart.Invoke(this);
        OnChange.Invoke(this);
    }

    public virtual void Complete()
    {
        if (isOver)
            return;
        isOver = true;
        HideGuides();
        SavePrefs.SetInt(tutorialKey, 1);
        SavePrefs.Save();
        IsActive = false;
        OnComplete.Invoke(this);
        Kill();
    }

    public virtual void Kill()
    {
        HideGuides();
        Withdraw();
        OnChange.Invoke(this);
        Owner.Destroy();
    }

    public virtual void CheckStart()
    {
        if (IsActive || isOver || !IsAvailable)
            return;
        RemoveStartListeners();
        StartTutorial();
    }

    public void CheckStart(TutorialController tutorialController) => CheckStart();

    /// <summary>Walks down over the steps that are done, out of reach and replayable; -1 when nothing is left.</summary>
    public int FirstAvailableBelow(int from)
    {
        var index = from;
        for (; index >= 0; index--)
        {
            if (tutorialSteps[index] is not { IsAvailable: false, IsComplete: true, AbleToReplay: true })
                return index;
        }
        return tutorialSteps[0].IsAvailable ? from : index;
    }

    protected static BuildingInfo Definition(string name) => Data.World.Buildings.Instance[name]!;

    protected abstract IReadOnlyList<TutorialStep> InitSteps();

    /// <summary>Puts away the hands, panels and lights, as the tutorial starts and as it ends.</summary>
    protected abstract void HideGuides();

    protected virtual void SetStartListeners() => OnComplete.AddListener(CheckStart);

    protected virtual void RemoveStartListeners()
    {
        OnComplete.RemoveListener(CheckStart);
        foreach (var (trigger, listener) in startTriggers)
            trigger.RemovePlainListener(listener);
        startTriggers.Clear();
    }

    /// <summary>Checks the start, or calls another listener, on an event for as long as the tutorial waits.</summary>
    protected void WaitFor(EventBase trigger, Action? listener = null)
    {
        listener ??= CheckStart;
        trigger.AddPlainListener(listener);
        startTriggers.Add((trigger, listener));
    }

    /// <summary>Starts the saved step over, or the first one when none is in reach.</summary>
    protected void RestartStep() => Step = Math.Max(0, FirstAvailableBelow(LoadedStep));

    protected override void OnUpdate()
    {
        if (currentStep is not { } running)
        {
            if (step < tutorialSteps.Count && tutorialSteps[step].IsAvailable)
                Step = 0;
            return;
        }

        running.Update(Time.Delta);
        if (running.IsComplete)
            Step = step + 1;
        else if (!running.IsAvailable)
            Step = FirstAvailableBelow(step - 1);
    }

    protected override void OnDestroy() => Withdraw();

    private static bool Any(Predicate<TutorialController> condition)
    {
        tutorials.RemoveAll(static tutorial => !tutorial.IsAlive());
        return tutorials.Exists(condition);
    }

    private WorldController? FindWorld() => worldController ??= Scenes.Find<WorldController>();

    private bool IsBuilt(string name) => FindWorld()?.BuildingsController?[Definition(name)] is not null;

    private void EnterStep(int index)
    {
        StoreStep(index);
        if (IsComplete)
            Complete();
        else if (index < maxStep && !tutorialSteps[index].AbleToReplay)
            EnterStep(index + 1);
        else if (tutorialSteps[index].IsAvailable)
        {
            currentStep = tutorialSteps[index];
            stepBegunAt = ++stepsBegun;
            currentStep.Start();
        }
    }

    private void StoreStep(int index)
    {
        step = index;
        SavePrefs.SetInt(tutorialKey + CurrentStepSuffix, index);
        if (index <= maxStep)
            return;
        maxStep = index;
        SavePrefs.SetInt(tutorialKey + MaxStepSuffix, index);
    }

    /// <summary>The player's records and most windows outlive the scene, and must not call a tutorial that is gone.</summary>
    private void Withdraw()
    {
        (isOver, IsActive) = (true, false);
        tutorials.Remove(this);
        RemoveStartListeners();
        currentStep?.StopListening();
        currentStep = null;
    }
}
