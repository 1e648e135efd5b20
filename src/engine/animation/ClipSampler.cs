namespace Glowtown.Engine;

/// <summary>Shows any moment of one clip on an object's parts, with no animator and none of the clip's events.</summary>
public sealed class ClipSampler
{
    private readonly AnimatorState playing;
    private readonly AnimatorState resting;
    private readonly Rig rig;
    private readonly PartSwitches switches;

    /// <param name="clip">What to show.</param>
    /// <param name="root">The object that an animator would be on; its parts must be at rest.</param>
    public ClipSampler(AnimationClip clip, SceneObject root)
    {
        var graph = AnimatorGraph.Playing(clip).State("Rest");
        (playing, resting) = (graph.States[0], graph.States[1]);
        rig = new Rig(graph.Layout, root, knownRest: null);
        switches = new PartSwitches(graph, root, knownRest: null);
    }

    public void Show(float seconds) =>
        Show(playing, playing.Clip.Loops ? Maths.Repeat(seconds, playing.Clip.Length) : seconds);

    /// <summary>Puts the parts back as they were.</summary>
    public void Restore() => Show(resting, 0);

    private void Show(AnimatorState state, float time)
    {
        rig.Pose(animator: null, state, time, weight: 1);
        switches.FollowClip(state, time);
    }
}
