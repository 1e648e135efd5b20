/*
 * Runs the base try-out on a worker's hair list, available only while the window shows and the
 * hair field's animator is active. The hand points at another haircut until the first switch and
 * is not needed afterwards.
 */
using Game.Popups;
using Game.UI;

namespace Game.Tutorial;

/// <summary>Has the player try haircuts on a worker, until one is bought or the window is closed.</summary>
public sealed class TutorialStepWorkerHairTry(
    WaveHand hand,
    CharacterMessage character,
    CharacterMessage characterSmall,
    string firstMessage,
    string[] tryMessages,
    string buyMessage,
    float hideTime,
    WorkerCustomizationPopup popup,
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
        popup.workerField.hairIconsList,
        popup.OnWorkerHairBuying,
        worldController,
        cameraFocus,
        ableToReplay
    )
{
    private readonly ElementAnimator workerHairFieldAnimator = popup.workerField.Require<ElementAnimator>();

    public override bool IsAvailable => popup.isShowing && workerHairFieldAnimator.IsActive;

    /// <summary>
    /// A purchase waits for its message to time out, but closing the window after a switch
    /// completes at once. Closing it before any switch or purchase does not.
    /// </summary>
    public override bool IsComplete => (Bought && IsTimeUp) || (Switched && !popup.isShowing);

    protected override SceneObject? Item => Switched ? null : OtherItem;
}
