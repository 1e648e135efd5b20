namespace Glowtown.Engine;

/// <summary>A condition on an animator, for a transition or for showing a part.</summary>
public sealed class When
{
    private readonly Func<Animator, bool> test;

    private When(Func<Animator, bool> test) => this.test = test;

    /// <summary>The state's clip has played through once.</summary>
    public static When Ended { get; } = new(animator => animator.StateInfo.NormalizedTime >= 1);

    /// <summary>The trigger that a transition on this condition uses up.</summary>
    internal string? Trigger { get; private init; }

    public static When On(string parameter) => new(animator => animator.GetBool(parameter));

    public static When Off(string parameter) => new(animator => !animator.GetBool(parameter));

    public static When Is(string parameter, int value) => new(animator => animator.GetInt(parameter) == value);

    public static When AtLeast(string parameter, float value) => new(animator => animator.GetFloat(parameter) >= value);

    public static When Triggered(string trigger) => new(animator => animator.HasTrigger(trigger)) { Trigger = trigger };

    internal bool Holds(Animator animator) => test(animator);
}
