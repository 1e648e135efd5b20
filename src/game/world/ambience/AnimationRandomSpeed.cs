namespace Game;

/// <summary>Gives each run of its animation state a slightly different speed.</summary>
public sealed class AnimationRandomSpeed : StateBehaviour
{
    internal string parameterKey = "AnimationsSpeed";
    internal Vector2 speedRange = new(0.8f, 1.2f);

    public override void OnStateEnter(Animator animator, StateInfo state) =>
        animator.SetFloat(parameterKey, Rng.Range(speedRange.X, speedRange.Y));
}
