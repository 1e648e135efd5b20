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
            hand.Show(button, OverPriceIcon(shape));
        else
            hand.ShowOrHide(button);
    }

    /// <summary>
    /// Over the coin at the button's left end, a little below its middle: the hand comes down from above the piece's
    /// picture and keeps clear of the price and of the window's foot, and its fingertip, which hovers a little up and
    /// to the left of this point between taps, stays on the button all the while.
    /// </summary>
    private static Vector3 OverPriceIcon(UiRect button)
    {
        var size = button.WorldBounds.Size;
        return new(-0.33f * size.X, -0.1f * size.Y, 0);
    }
}
