namespace Glowtown.Engine;

/// <summary>Code attached to a state of a graph; each animator works on a shallow copy of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, StateInfo state) { }

    /// <summary>Called every frame of the state, before its transitions are tried.</summary>
    public virtual void OnStateUpdate(Animator animator, StateInfo state) { }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
