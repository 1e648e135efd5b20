namespace Glowtown.Engine;

/// <summary>The states, transitions and switches that animators share, written as a chain of calls.</summary>
/// <remarks>The first state is the default one. The calls that follow a <see cref="State"/> belong to that state.</remarks>
/// <example>
/// <code>
/// new AnimatorGraph()
///     .State("Parked").GoTo("Driving", When.On("Move"))
///     .State("Driving", wheels).GoTo("Braking", When.Off("Move"))
///     .State("Braking", dip).Then("Parked")
///     .Show("Lights", When.On("Move"));
/// </code>
/// </example>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, AnimatorState> byName = [];
    private RigLayout? layout;

    /// <summary>Seconds over which one state's pose blends into the next, unless that state says otherwise.</summary>
    public float Fade { get; init; }

    /// <summary>Parts are moved only for drawing. States, events and switches still run every frame.</summary>
    public bool PosedOnlyWhenDrawn { get; init; }

    public IEnumerable<string> StateNames => States.Select(state => state.Name);

    internal List<AnimatorState> States { get; } = [];

    internal List<Transition> AnyStateTransitions { get; } = [];

    internal List<(string Path, When Condition)> Switches { get; } = [];

    internal List<(string Parameter, AnimationClip Clip)> Drives { get; } = [];

    internal RigLayout Layout => layout ??= new RigLayout(this);

    private AnimatorState Last =>
        States.Count > 0 ? States[^1] : throw new InvalidOperationException("Add a state before describing it.");

    /// <summary>An empty graph suited to people: soft changes of pose, and no cost while nobody is looking.</summary>
    public static AnimatorGraph ForCharacter() => new() { Fade = 0.18f, PosedOnlyWhenDrawn = true };

    /// <summary>A graph that only ever plays one clip.</summary>
    public static AnimatorGraph Playing(AnimationClip clip) => new AnimatorGraph().State("Default", clip);

    /// <summary>Adds a state; without a clip it leaves everything as authored.</summary>
    public AnimatorGraph State(string name, AnimationClip? clip = null, float? fade = null)
    {
        var state = new AnimatorState(States.Count, name, clip ?? AnimationClip.Still(), fade ?? Fade);
        byName.Add(name, state);
        States.Add(state);
        return this;
    }

    /// <summary>Leaves for another state when all conditions hold. Earlier transitions win.</summary>
    public AnimatorGraph GoTo(string state, params When[] conditions)
    {
        Last.Transitions.Add(new Transition(state, conditions));
        return this;
    }

    /// <summary>Leaves for another state once the clip has played through and any further conditions hold.</summary>
    public AnimatorGraph Then(string state, params When[] conditions) => GoTo(state, [When.Ended, .. conditions]);

    public AnimatorGraph With(StateBehaviour behaviour)
    {
        Last.Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Multiplies the state's speed by a float parameter, once that has been set.</summary>
    public AnimatorGraph SpeedFrom(string parameter)
    {
        Last.SpeedParameter = parameter;
        return this;
    }

    /// <summary>Enters a state from any other when all conditions hold, ahead of that state's own transitions.</summary>
    public AnimatorGraph FromAnyState(string state, params When[] conditions)
    {
        AnyStateTransitions.Add(new Transition(state, conditions));
        return this;
    }

    /// <summary>Keeps a part on exactly while a condition on the parameters holds, from the moment they are set.</summary>
    public AnimatorGraph Show(string path, When condition)
    {
        Switches.Add((path, condition));
        return this;
    }

    /// <summary>Keeps the first n parts on and the rest off, where n is an integer parameter.</summary>
    public AnimatorGraph ShowFirst(string parameter, params IEnumerable<string> paths)
    {
        Switches.AddRange(paths.Select((path, index) => (path, When.AtLeast(parameter, index + 1))));
        return this;
    }

    /// <summary>Keeps only the n-th part on, counting from 1, where n is an integer parameter.</summary>
    public AnimatorGraph ShowOnly(string parameter, params IEnumerable<string> paths)
    {
        Switches.AddRange(paths.Select((path, index) => (path, When.Is(parameter, index + 1))));
        return this;
    }

    /// <summary>Adds a clip on top of every state, with a float parameter in the place of its keys' time.</summary>
    public AnimatorGraph Drive(string parameter, AnimationClip clip)
    {
        Drives.Add((parameter, clip));
        return this;
    }

    /// <summary>Describes each transition that leads nowhere and each part that <paramref name="root"/> lacks.</summary>
    public IEnumerable<string> FindProblems(SceneObject root)
    {
        var transitions = States.SelectMany(state => state.Transitions).Concat(AnyStateTransitions);
        foreach (var missing in transitions.Select(way => way.Destination).Distinct().Except(StateNames))
            yield return $"a transition leads to the missing state '{missing}'";

        var paths = Layout
            .Slots.Select(slot => slot.Path)
            .Concat(Layout.FlagPaths)
            .Concat(Switches.Select(s => s.Path));
        foreach (var path in paths.Distinct().Where(path => PartPath.Find(root, path) is null))
            yield return $"the part '{path}' is missing";

        foreach (var (path, channel) in Layout.Slots)
        {
            if (PartPath.Find(root, path) is { } part && channel.Bind(part) is null)
                yield return $"the part '{path}' lacks an animated component";
        }
    }

    /// <summary>The clip that a state plays; null when there is no such state.</summary>
    public AnimationClip? ClipOf(string? state) => Find(state)?.Clip;

    internal AnimatorState? Find(string? name) => name is null ? null : byName.GetValueOrDefault(name);
}
