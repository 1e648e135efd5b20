namespace Glowtown.Engine;

/// <summary>Plays the states of a shared <see cref="AnimatorGraph"/> on its object and the parts below it.</summary>
/// <remarks>Reactivation returns to the default state and clears triggers; other parameters keep their values.</remarks>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];

    [Copied]
    private Vector4[]? restPose;

    [Copied]
    private bool[]? restFlags;

    private Rig? rig;
    private PartSwitches? switches;
    private StateBehaviour[]?[]? behaviours;
    private (AnimatorState State, int Frame)? playedWhileOff;
    private AnimatorState? current;
    private int entries;
    private int loopsDone;
    private int nextEvent;
    private float time;
    private float fadeLeft;
    private bool poseIsStale;

    /// <summary>Set once, before the animator is first used.</summary>
    public AnimatorGraph Graph { get; set; } = new();

    /// <summary>Ignores the time scale.</summary>
    public bool RealTime { get; set; }

    public string? CurrentState => current?.Name;

    public StateInfo StateInfo =>
        current is { Clip.Length: var length }
            ? new StateInfo(current.Name, length, length > 0 ? loopsDone + time / length : 1)
            : new StateInfo("", 0, 0);

    private PartSwitches Switches
    {
        get
        {
            switches ??= new PartSwitches(Graph, Owner, restFlags);
            restFlags = switches.Rest;
            return switches;
        }
    }

    private bool IsFinished => current is { Clip.Loops: false } && time >= current.Clip.Length;

    public bool HasState(string name) => Graph.Find(name) is not null;

    /// <summary>Enters a state at once, unless it is still playing. Unknown names are ignored.</summary>
    public void Play(string? state)
    {
        if (state != CurrentState || IsFinished)
            Replay(state);
    }

    /// <summary>Enters a state from its start, even if it is playing. Unknown names are ignored.</summary>
    public void Replay(string? state)
    {
        if (Graph.Find(state) is not { } found)
            return;
        if (IsActiveAndEnabled)
            Enter(found);
        else
            playedWhileOff = (found, Time.FrameCount);
    }

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    /// <summary>Sets a parameter. The parts that it switches follow at once, even while the animator is inactive.</summary>
    public void SetFloat(string parameter, float value)
    {
        parameters[parameter] = value;
        poseIsStale = true;
        Switches.FollowParameters(this);
    }

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Raises a trigger, which stays up until a transition uses it.</summary>
    public void SetTrigger(string trigger) => triggers.Add(trigger);

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    /// <summary>Brings the parts up to date now; needed only to read them when the graph is posed only when drawn.</summary>
    public void Pose()
    {
        if (!poseIsStale)
            return;
        poseIsStale = false;
        rig ??= new Rig(Graph.Layout, Owner, restPose);
        restPose = rig.Rest;
        rig.Pose(this, current, time, fadeLeft > 0 ? Ease.OutSine.Evaluate(1 - fadeLeft / current!.Fade) : 1);
    }

    internal bool HasTrigger(string trigger) => triggers.Contains(trigger);

    internal void Step()
    {
        if (current is { } state)
            Advance(state, RealTime ? Time.UnscaledDelta : Time.Delta);
        if (!Graph.PosedOnlyWhenDrawn && IsActiveAndEnabled)
            Pose();
    }

    protected override void OnEnable()
    {
        Runtime.Current.Animators.Add(this);
        poseIsStale = true;
        var first =
            playedWhileOff is var (state, frame) && frame == Time.FrameCount ? state : Graph.States.FirstOrDefault();
        playedWhileOff = null;
        // An ancestor's handler may already have played something during this activation.
        if (current is null && first is not null)
            Enter(first);
        Switches.FollowParameters(this);
    }

    protected override void OnDisable()
    {
        Runtime.Current.Animators.Remove(this);
        (current, fadeLeft) = (null, 0);
        entries++;
        triggers.Clear();
        rig?.Interrupt();
        switches?.Interrupt();
    }

    private void Enter(AnimatorState state)
    {
        (current, time, loopsDone, nextEvent, fadeLeft) = (state, 0, 0, 0, state.Fade);
        var entry = ++entries;
        poseIsStale = true;
        rig?.BeginFade();
        Switches.FollowClip(state, 0);
        foreach (var behaviour in BehavioursOf(state))
        {
            if (entry == entries)
                behaviour.OnStateEnter(this, StateInfo);
        }
    }

    // Any call out may play another state or deactivate the object, which shows as a new count of entries.
    private void Advance(AnimatorState state, float seconds)
    {
        var entry = entries;
        poseIsStale |= !IsFinished || fadeLeft > 0;
        fadeLeft = MathF.Max(fadeLeft - seconds, 0);
        var speed = state.SpeedParameter is { } parameter ? parameters.GetValueOrDefault(parameter, 1) : 1;
        time += seconds * MathF.Max(speed, 0);

        RaiseEvents(state.Clip, entry);
        if (entry == entries)
            Switches.FollowClip(state, time);
        foreach (var behaviour in BehavioursOf(state))
        {
            if (entry == entries)
                behaviour.OnStateUpdate(this, StateInfo);
        }
        if (entry == entries && !TakeTransition(Graph.AnyStateTransitions, except: state.Name))
            TakeTransition(state.Transitions, except: null);
    }

    private void RaiseEvents(AnimationClip clip, int entry)
    {
        while (entry == entries)
        {
            if (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
                clip.Events[nextEvent++].Raise(this);
            else if (clip.Loops && time >= clip.Length)
                (time, loopsDone, nextEvent) = (time - clip.Length, loopsDone + 1, 0);
            else
                return;
        }
    }

    private bool TakeTransition(List<Transition> transitions, string? except)
    {
        foreach (var transition in transitions)
        {
            if (transition.Destination != except && transition.TryTake(this))
            {
                Replay(transition.Destination);
                return true;
            }
        }
        return false;
    }

    private StateBehaviour[] BehavioursOf(AnimatorState state)
    {
        if (state.Behaviours.Count == 0)
            return [];
        behaviours ??= new StateBehaviour[Graph.States.Count][];
        return behaviours[state.Index] ??= [.. state.Behaviours.Select(behaviour => behaviour.Copy())];
    }
}
