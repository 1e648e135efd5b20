using Default;
using Game.Popups;

namespace Game.UI;

/// <summary>What floats over the salon between the bars: the quest, the timers, the managers' buttons and offers.</summary>
public sealed class UIOverlay : SwitchableSingletonBehaviour<UIOverlay>
{
    /// <summary>What makes way for a window that needs the right side of the screen.</summary>
    internal ElementAnimator[] rightOffers = [];
    internal SceneObject? prestigePoint;

    private WorldController? worldController;

    public SceneObject? PrestigePoint => prestigePoint;

    public void Show(WorldController world)
    {
        worldController = world;
        OnEnable();
    }

    public void ShowRightOffers() => Array.ForEach(rightOffers, static offer => offer.Show());

    public void HideRightOffers() => Array.ForEach(rightOffers, static offer => offer.Hide());

    public void ShowDesignManager()
    {
        HideBuildingWindows();
        // JOIN TopStylistPopup: TopStylistPopup.HideIfOpen()
        // JOIN DesignManagerPopup: if (!DesignManagerPopup.IsOpen) DesignManagerPopup.Instance.Show(worldController)
    }

    public void ShowTopStylist()
    {
        HideBuildingWindows();
        // JOIN DesignManagerPopup: DesignManagerPopup.HideIfOpen()
        // JOIN TopStylistPopup: if (!TopStylistPopup.IsOpen) TopStylistPopup.Instance.Show(worldController)
    }

    protected override void OnEnable()
    {
        if (worldController is null)
            return;
        GetInChildren<QuestsController>(includeInactive: true)?.Init(worldController);
        // JOIN ManagerButton: foreach (var button in GetAllInChildren<ManagerButton>(includeInactive: true)) button.Init(worldController); this runs at every re-enable, so Init must remove its listeners before adding them
    }

    private static void HideBuildingWindows()
    {
        DepartmentsUpgradesPopup.HideIfOpen();
        WorkerCustomizationPopup.HideIfOpen();
    }
}
