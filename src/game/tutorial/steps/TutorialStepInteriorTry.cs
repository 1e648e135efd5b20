/*
 * Runs the base try-out on the interior's furniture list, with a shorter path for a player who
 * already owns some. A newcomer must make a purchase attempt to reach the ending, while for the
 * other player switching to another item is enough. Once ending, the step completes when the timer
 * runs out or the window closes.
 */
using Game.Popups;
using Game.UI;

namespace Game.Tutorial;

/// <summary>Has the player try furniture and buy a piece; trying is enough for one who has bought some before.</summary>
public sealed class TutorialStepInteriorTry(
    WaveHand hand,
    CharacterMessage character,
    CharacterMessage characterSmall,
    string firstMessage,
    string[] tryMessages,
    string buyMessage,
    float hideTime,
    DepartmentsUpgradesPopup popup,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
)
    : TutorialStepTry(
        hand,
        character,
        characterSmall,
        firstMessage,
        tryMessages,
        buyMessage,
        hideTime,
        popup.departmentInterior.itemsList,
        popup.departmentInterior.OnItemBuying,
        worldController,
        cameraFocus,
        ableToReplay
    )
{
    private bool completedOnStart;

    public override bool IsAvailable => popup.ShowsInterior;

    public override bool IsComplete => IsEnding && (IsTimeUp || !popup.isShowing);

    protected override bool IsEnding => Bought || (completedOnStart && Switched);

    protected override bool KeepsHandInPlace => completedOnStart;

    protected override SceneObject? Item
    {
        get
        {
            if (!Switched)
                return OtherItem;
            var buyButton = SelectedItem?.GetInChildren<AutoCheckedButton>(includeInactive: true)?.Owner;
            // After a switch the hand moves to the chosen piece's buy button, or to another item
            // if that button is missing or switched off.
            return buyButton is { ActiveSelf: true } ? buyButton : OtherItem;
        }
    }

    public override void Start()
    {
        if (IsInteriorBought)
        {
            completedOnStart = true;
            // Without a purchase event nothing else fills the timer, and at zero the step would
            // complete on the first switch, cutting the praise short.
            RestartTimer();
        }
        base.Start();
    }
}
