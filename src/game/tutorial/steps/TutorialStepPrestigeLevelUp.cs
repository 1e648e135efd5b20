/*
 * Puts the hand on the level-up button once, at Start, and raises it over the window's canvas.
 * Closing the window makes the step unavailable but not complete, as completion depends on the
 * level-up alone.
 */
using Game.Popups;

namespace Game.Tutorial;

/// <summary>Points at the level-up button of the salon's level window.</summary>
public sealed class TutorialStepPrestigeLevelUp(
    WaveHand hand,
    PrestigeLevelPopup popup,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStep(worldController, cameraFocus, ableToReplay)
{
    public override bool IsAvailable => popup.isShowing;

    public override bool IsComplete => HasLevelledUp;

    public override void Start()
    {
        base.Start();
        hand.ShowOrHide(popup.LevelUpButton.GetInChildren<Button>(includeInactive: true)?.Owner);
        hand.RaiseOver(popup);
    }

    public override void Stop() => hand.Hide();
}
