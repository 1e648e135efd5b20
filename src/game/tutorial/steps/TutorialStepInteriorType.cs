/*
 * Asks for a room part other than the first, with the hand on the second button of the bar. The
 * same message can appear on either of two characters: the small one speaks while the rating field
 * is active, the usual one otherwise. Update watches the field and swaps them when its state
 * changes.
 */
using Game.Popups;

namespace Game.Tutorial;

/// <summary>A character asks for another part of the room to be picked, and makes way for the reward's tag.</summary>
public sealed class TutorialStepInteriorType(
    WaveHand hand,
    CharacterMessage characterMessage,
    CharacterMessage characterMessageSmall,
    string message,
    DepartmentsUpgradesPopup popup,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStep(worldController, cameraFocus, ableToReplay)
{
    private readonly InteriorTypes interiorTypes = popup.departmentInterior.interiorTypesBar;
    private readonly RatingField ratingField = popup.departmentInterior.ratingField;
    private bool tabChanged;
    private bool tooltipActive;

    public override bool IsAvailable => popup.ShowsInterior;

    public override bool IsComplete => tabChanged;

    public override void Start()
    {
        base.Start();
        Speak();
        // Index 1 is read unchecked, so the bar must hold at least two buttons.
        hand.Show(interiorTypes.Buttons[1].Owner, new Vector3(10, -5, 0));
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        // Once set this stays set, so going back to button 0 does not undo completion.
        tabChanged |= interiorTypes.CurrentButtonIndex != 0;
        if (ratingField.Owner.ActiveSelf != tooltipActive)
            Speak();
    }

    public override void Stop()
    {
        characterMessage.Hide();
        characterMessageSmall.Hide();
        hand.Hide();
    }

    private void Speak()
    {
        // Remembering the state shown lets Update call this only on a change, not every frame.
        tooltipActive = ratingField.Owner.ActiveSelf;
        (tooltipActive ? characterMessageSmall : characterMessage).Show(message);
        (tooltipActive ? characterMessage : characterMessageSmall).Hide();
    }
}
