namespace Game.PurchasesShop;

/// <summary>A place on the HUD that takes room in its column only while it has something to show.</summary>
public abstract class OfferSlot : Component
{
    private LayoutElement? layoutElement;
    private WorldController? worldController;

    /// <summary>The world of this scene, once it is shown.</summary>
    protected WorldController? World =>
        (worldController ??= Scenes.Find<WorldController>()) is { BuildingsController: not null } world ? world : null;

    protected void TakeRoom(bool takesRoom)
    {
        layoutElement ??= Get<LayoutElement>() ?? Owner.Add(new LayoutElement());
        if (layoutElement.Ignored == takesRoom)
            layoutElement.Ignored = !takesRoom;
    }
}
