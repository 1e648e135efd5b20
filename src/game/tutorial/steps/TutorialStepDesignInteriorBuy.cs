/*
 * Shows a request, then replaces it with a success or failure message at the first purchase
 * attempt and completes when that has stood for the given time. The hand's pointing and the
 * availability come from the base step, but completion does not: a failed attempt ends the step
 * too.
 */
using Game.Popups;

namespace Game.Tutorial;

/// <summary>A character asks for a piece of furniture to be bought, and comments on the attempt for a while.</summary>
public sealed class TutorialStepDesignInteriorBuy(
    WaveHand hand,
    DepartmentsUpgradesPopup popup,
    CharacterMessage character,
    string startMessage,
    string successMessage,
    string failMessage,
    float time,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStepInteriorBuy(hand, popup, worldController, cameraFocus, ableToReplay)
{
    private float completeTimer;
    private bool ending;

    /// <summary>
    /// The timer gets its value only when an attempt is made, so it means nothing until the flag is
    /// set.
    /// </summary>
    public override bool IsComplete => ending && completeTimer <= 0;

    public override void Start()
    {
        base.Start();
        ending = false;
        character.Show(startMessage);
        Interior.OnItemBuying.AddListener(OnItemBuying);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (ending)
            completeTimer -= deltaTime;
    }

    public override void Stop()
    {
        character.Hide();
        base.Stop();
    }

    public override void StopListening() => Interior.OnItemBuying.RemoveListener(OnItemBuying);

    private void OnItemBuying(bool success)
    {
        // Only the first attempt is answered; a second would restart the timer.
        StopListening();
        character.Show(success ? successMessage : failMessage);
        (ending, completeTimer) = (true, time);
    }
}
