using Game.Popups;
using Game.UI;

namespace Game.Tutorial;

/// <summary>Points at the buy button of the first piece of furniture that is for sale.</summary>
public class TutorialStepInteriorBuy(
    WaveHand hand,
    DepartmentsUpgradesPopup popup,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStep(worldController, cameraFocus, ableToReplay)
{
    private SceneObject? handTarget;

    public override bool IsAvailable => popup.ShowsInterior;

    public override bool IsComplete => IsInteriorBought;

    protected DepartmentInterior Interior => popup.departmentInterior;

    protected virtual SceneObject? Item =>
        Interior.itemsList.GetItem(1)?.GetInChildren<AutoCheckedButton>(includeInactive: true)?.Owner;

    public override void Start()
    {
        base.Start();
        PointAt(Item);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (Item is var item && item != handTarget)
            PointAt(item);
    }

    public override void Stop()
    {
        base.Stop();
        hand.Hide();
    }

    private void PointAt(SceneObject? button)
    {
        handTarget = button;
        if (button?.Rect is { } shape)
            hand.Show(button, NearLowerEdge(shape));
        else
            hand.ShowOrHide(button);
    }

    /// <summary>The fingertip rests low on the button, so that the price written across its middle stays readable.</summary>
    private static Vector3 NearLowerEdge(UiRect button) => new(0, -0.35f * button.WorldBounds.Height, 0);
}
