namespace Game.Customers;

/// <summary>Picks one of several animation variants each time its state is entered.</summary>
public sealed class RandomAnimation : StateBehaviour
{
    /// <summary>The integer parameter that takes the variant's number, from 0.</summary>
    internal string parameterName = "";

    internal int statesCount;

    public override void OnStateEnter(Animator animator, StateInfo state) =>
        animator.SetInt(parameterName, Rng.Range(0, statesCount));
}
