namespace Glowtown.Engine;

/// <summary>One animator's hold on its parts' active flags, as its clips and parameters set them.</summary>
internal sealed class PartSwitches
{
    private readonly AnimatorGraph graph;
    private readonly SceneObject?[] byClip;
    private readonly SceneObject?[] byParameter;
    private readonly bool?[] written;

    /// <param name="graph">What to bind.</param>
    /// <param name="root">The animator's object.</param>
    /// <param name="knownRest">The authored flags, when the parts may have been copied in mid-clip.</param>
    public PartSwitches(AnimatorGraph graph, SceneObject root, bool[]? knownRest)
    {
        this.graph = graph;
        byClip = [.. graph.Layout.FlagPaths.Select(path => PartPath.Find(root, path))];
        byParameter = [.. graph.Switches.Select(rule => PartPath.Find(root, rule.Path))];
        written = new bool?[byClip.Length];
        Rest = knownRest ?? [.. byClip.Select(part => part is { ActiveSelf: true })];
    }

    public bool[] Rest { get; }

    public void FollowParameters(Animator animator)
    {
        for (var i = 0; i < byParameter.Length; i++)
            Switch(byParameter[i], graph.Switches[i].Condition.Holds(animator));
    }

    public void FollowClip(AnimatorState state, float time)
    {
        for (var i = 0; i < byClip.Length; i++)
        {
            var active = graph.Layout.StateFlags[state.Index][i]?.Sample(time) ?? Rest[i];
            if (written[i] == active)
                continue;
            written[i] = active;
            Switch(byClip[i], active);
        }
    }

    /// <summary>Forgets what was written, so that the next state sets every flag.</summary>
    public void Interrupt() => Array.Clear(written);

    private static void Switch(SceneObject? part, bool active)
    {
        if (part.IsAlive() && part.ActiveSelf != active)
            part.SetActive(active);
    }
}
