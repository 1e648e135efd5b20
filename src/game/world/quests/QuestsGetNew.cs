namespace Game;

/// <summary>Fetches the next quest when the panel's animation enters its state.</summary>
public sealed class QuestsGetNew : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state) =>
        animator.Owner.GetInParents<QuestsController>()?.GetNewQuest();
}
