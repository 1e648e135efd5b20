namespace Game.Customers;

/// <summary>Now and then, while its state loops, picks a variant to break the loop with.</summary>
public sealed class AnimationParameterRandomizer : StateBehaviour
{
    /// <summary>The integer parameter that takes the variant's number, from 1; 0 means none.</summary>
    internal string parameterName = "";

    internal float zeroChance;
    internal int statesCount;

    private float lastTime = 1;

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        var time = state.NormalizedTime % state.Length;
        if (time < lastTime)
            animator.SetInt(parameterName, Rng.Value < zeroChance ? 0 : 1 + Rng.Range(0, statesCount));
        lastTime = time;
    }
}
