/*
 * Keeps a button hidden until its requirements are met and the quest line is calm, then scales it
 * up to full size. Init hides it and subscribes CheckState to quest and building changes. The
 * first successful check unsubscribes, so the button then stays until Init runs again.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Tutorial;

namespace Game.Popups;

/// <summary>An advisor's button on the HUD, which grows into view once the player is ready for it.</summary>
public class ManagerButton : Component
{
    private const float AppearSeconds = 1;

    internal Requirement[] requirements = [];

    private WorldController? worldController;
    private Tween? appearing;

    private static QuestsInfo Record => User.Current.UserInfo.Quests;

    /// <summary>False between two quests, when the player's eyes are on the quest panel.</summary>
    private static bool QuestLineIsCalm =>
        Record.CompletedQuests is not null
        && (Record.CurrentQuest is not null || Quests.Instance.AllQuests.All(Record.IsComplete));

    public virtual void Init(WorldController worldController)
    {
        // Must come before the field is replaced, because Unsubscribe removes the listener from
        // the stored world's buildings.
        Unsubscribe();
        this.worldController = worldController;
        appearing?.Kill();
        Owner.LocalScale = Vector3.Zero;
        Owner.SetActive(false);

        Record.OnChanged.AddPlainListener(CheckState);
        worldController.BuildingsController?.OnRefresh.AddPlainListener(CheckState);
        CheckState();
    }

    public void CheckState()
    {
        // Returning here keeps the subscriptions, so a later change tries again.
        if (TutorialController.LockedGame)
            return;
        if (worldController?.CheckRequirement(requirements) != true || !QuestLineIsCalm)
            return;

        Owner.SetActive(true);
        appearing?.Kill();
        appearing = Owner.TweenScale(Vector3.One, AppearSeconds);
        Unsubscribe();
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (worldController is null)
            return;

        Record.OnChanged.RemovePlainListener(CheckState);
        worldController.BuildingsController?.OnRefresh.RemovePlainListener(CheckState);
    }
}
