using Data.World;
using Game.Popups;

namespace Game.Tutorial;

/// <summary>Asks for a tap on a building, unless the player has bought furniture before.</summary>
public sealed class TutorialStepClickBuildingInterior(
    WaveHand? hand,
    SceneObject? handTarget,
    BuildingInfo buildingInfo,
    IPopUp buyPopUp,
    SceneObject? light,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus
) : TutorialStepClickBuildingBuy(hand, handTarget, buildingInfo, buyPopUp, light, worldController, cameraFocus, true)
{
    public override bool IsAvailable => IsBuilt(Building);

    public override bool IsComplete => IsInteriorBought || IsWindowOpen;
}
