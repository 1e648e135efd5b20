namespace Game;

/// <summary>Tells the reward button's animator that it has passed its start-up state.</summary>
public sealed class QuestRewardInit : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state) => animator.SetBool("Initialized", true);
}
