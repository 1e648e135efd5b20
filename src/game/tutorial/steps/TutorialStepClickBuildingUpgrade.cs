using Data.World;
using Game.Popups;

namespace Game.Tutorial;

/// <summary>Asks for a tap on a building that has not reached a level.</summary>
public sealed class TutorialStepClickBuildingUpgrade(
    WaveHand? hand,
    SceneObject? handTarget,
    BuildingInfo buildingInfo,
    IPopUp buyPopUp,
    SceneObject? light,
    int upgradeLevel,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus
) : TutorialStepClickBuildingBuy(hand, handTarget, buildingInfo, buyPopUp, light, worldController, cameraFocus, true)
{
    public override bool IsAvailable => IsBuilt(Building);

    public override bool IsComplete => UpgradeLevel(Building) >= upgradeLevel || IsWindowOpen;
}
