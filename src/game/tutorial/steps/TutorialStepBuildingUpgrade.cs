/*
 * Keeps the hand on the upgrade window's buy button until the building's level first rises, then
 * leaves the player to reach the target level alone. Start records the button and the level to
 * compare with; Update hides the hand at the first rise and sets a flag that also keeps the step
 * available when the window is shut or on another tab.
 */
using Data.World;
using Game.Popups;

namespace Game.Tutorial;

/// <summary>Points at the service's buy button until it is used once, then waits for a level.</summary>
public sealed class TutorialStepBuildingUpgrade(
    WaveHand hand,
    BuildingInfo buildingInfo,
    DepartmentsUpgradesPopup popup,
    int tabIndex,
    int upgradeLevel,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStep(worldController, cameraFocus, ableToReplay)
{
    private SceneObject? handTarget;
    private int upgradeLevelOnStart;

    /// <summary>The player has understood, and is free to close the window.</summary>
    private bool hidden;

    public override bool IsAvailable =>
        hidden || (IsBuilt(buildingInfo) && popup.isShowing && popup.tabsController.CurrentTab == tabIndex);

    public override bool IsComplete => IsBuilt(buildingInfo) && UpgradeLevel(buildingInfo) >= upgradeLevel;

    public override void Start()
    {
        handTarget = popup.upgradeLine.buyButton.Owner;
        hidden = false;
        upgradeLevelOnStart = UpgradeLevel(buildingInfo);
        base.Start();
    }

    public override void Update(float deltaTime)
    {
        if (!hidden)
        {
            hand.FollowVisibility(handTarget);
            // Started at level 2 with a target of 5, reaching 3 hides the hand, but the step
            // completes only at 5.
            hidden = UpgradeLevel(buildingInfo) > upgradeLevelOnStart;
            if (hidden)
                hand.Hide();
        }
        base.Update(deltaTime);
    }

    public override void Stop() => hand.Hide();
}
