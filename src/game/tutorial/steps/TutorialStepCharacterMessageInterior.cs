using Game.Popups;

namespace Game.Tutorial;

/// <summary>A character speaks for so many seconds over the interior page.</summary>
public sealed class TutorialStepCharacterMessageInterior(
    CharacterMessage characterMessage,
    string message,
    float time,
    DepartmentsUpgradesPopup popup,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStepCharacterMessage(characterMessage, message, time, worldController, cameraFocus, ableToReplay)
{
    public override bool IsAvailable => popup.ShowsInterior;
}
