/*
 * Runs while the purchase window is showing and ends when the building stands in the world. If the
 * window closes first, the controller looks for an earlier step to return to.
 */
using Data.World;
using Game.Popups;

namespace Game.Tutorial;

/// <summary>Waits for a building to be bought in its open window.</summary>
public sealed class TutorialStepBuildingBuy(
    WaveHand? hand,
    BuildingInfo buildingInfo,
    IPopUp buyPopUp,
    SceneObject? light,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStep(worldController, cameraFocus, ableToReplay)
{
    public override bool IsAvailable => buyPopUp.isShowing;

    /// <summary>
    /// The controller checks this before IsAvailable, so a purchase that also closes the window
    /// still counts.
    /// </summary>
    public override bool IsComplete => IsBuilt(buildingInfo);

    public override void Start()
    {
        base.Start();
        if (hand is not null && buyPopUp is BuildingBuyPopup window)
        {
            hand.Show(window.BuyButton, new Vector3(50, 0, 0), new Vector3(0, 0, 120));
            hand.RaiseOver(window);
        }
        light?.SetActive(true);
    }

    public override void Stop()
    {
        hand?.Hide();
        light?.SetActive(false);
    }
}
