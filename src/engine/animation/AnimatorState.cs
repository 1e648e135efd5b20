namespace Glowtown.Engine;

/// <summary>One named state of a graph.</summary>
internal sealed class AnimatorState(int index, string name, AnimationClip clip, float fade)
{
    /// <summary>Its place among the graph's states.</summary>
    public int Index => index;

    public string Name => name;

    public AnimationClip Clip => clip;

    /// <summary>Seconds over which the pose before blends into this state.</summary>
    public float Fade => fade;

    public string? SpeedParameter { get; set; }

    public List<Transition> Transitions { get; } = [];

    public List<StateBehaviour> Behaviours { get; } = [];
}
