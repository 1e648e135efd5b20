/*
 * Passes the world on to the quests and manager buttons below it, and switches between the two
 * manager windows. Opening one of these closes the other along with the building windows, so they
 * do not overlap.
 */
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
        // Enabling does nothing while the world is unknown, so the children are initialised here
        // once it is set. Every later enabling initialises them again with the stored world.
        OnEnable();
    }

    public void ShowRightOffers() => Array.ForEach(rightOffers, static offer => offer.Show());

    public void HideRightOffers() => Array.ForEach(rightOffers, static offer => offer.Hide());

    public void ShowDesignManager()
    {
        // The other windows close before the world is checked, so they go away even when there is
        // no world to open this one with.
        HideBuildingWindows();
        TopStylistPopup.HideIfOpen();
        if (worldController is not null && !DesignManagerPopup.IsOpen)
            DesignManagerPopup.Instance.Show(worldController);
    }

    public void ShowTopStylist()
    {
        HideBuildingWindows();
        DesignManagerPopup.HideIfOpen();
        // A window that is already open is left as it is.
        if (worldController is not null && !TopStylistPopup.IsOpen)
            TopStylistPopup.Instance.Show(worldController);
    }

    protected override void OnEnable()
    {
        if (worldController is null)
            return;
        GetInChildren<QuestsController>(includeInactive: true)?.Init(worldController);
        foreach (var button in GetAllInChildren<ManagerButton>(includeInactive: true))
            button.Init(worldController);
    }

    private static void HideBuildingWindows()
    {
        DepartmentsUpgradesPopup.HideIfOpen();
        WorkerCustomizationPopup.HideIfOpen();
    }
}
