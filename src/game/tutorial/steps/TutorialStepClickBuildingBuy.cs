/*
 * Shows a hand and a light from Start to Stop, and completes when the building is built or the
 * given window is showing. Hand, target and light are optional. Derived steps keep this pointing
 * and replace only the conditions, reading Building and IsWindowOpen.
 */
using Data.World;
using Game.Popups;

namespace Game.Tutorial;

/// <summary>Asks for a tap on a building's plot.</summary>
public class TutorialStepClickBuildingBuy(
    WaveHand? hand,
    SceneObject? handTarget,
    BuildingInfo buildingInfo,
    IPopUp buyPopUp,
    SceneObject? light,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStep(worldController, cameraFocus, ableToReplay)
{
    public override bool IsAvailable => true;

    public override bool IsComplete => IsBuilt(Building) || IsWindowOpen;

    protected BuildingInfo Building => buildingInfo;

    protected bool IsWindowOpen => buyPopUp.isShowing;

    public override void Start()
    {
        base.Start();
        hand?.Show(handTarget);
        light?.SetActive(true);
    }

    public override void Stop()
    {
        hand?.Hide();
        light?.SetActive(false);
    }
}
