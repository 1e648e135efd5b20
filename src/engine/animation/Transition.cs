namespace Glowtown.Engine;

/// <summary>A way into another state, taken as soon as all its conditions hold.</summary>
internal sealed record Transition(string Destination, When[] Conditions)
{
    /// <summary>Whether the conditions hold; if so, their triggers are used up.</summary>
    public bool TryTake(Animator animator)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(animator))
                return false;
        }
        foreach (var condition in Conditions)
        {
            if (condition.Trigger is { } trigger)
                animator.ResetTrigger(trigger);
        }
        return true;
    }
}
