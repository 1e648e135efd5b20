/*
 * Shows its note while DesignOffers has an active purchase, following the static OnRefresh event;
 * Init also starts the offers through the popup.
 */
namespace Game.Popups;

/// <summary>The designer's button, marked while a collection is on offer.</summary>
public sealed class DesignManagerButton : ManagerButton
{
    internal SceneObject note = null!;

    public override void Init(WorldController worldController)
    {
        base.Init(worldController);
        // Removed first, so that a second Init does not subscribe RefreshNew twice.
        DesignOffers.OnRefresh.RemoveListener(RefreshNew);
        DesignOffers.OnRefresh.AddListener(RefreshNew);
        DesignManagerPopup.Instance.InitOffers(worldController);
        RefreshNew();
    }

    public void RefreshNew() => note.SetActive(DesignOffers.ActivePurchase is not null);

    protected override void OnDestroy()
    {
        DesignOffers.OnRefresh.RemoveListener(RefreshNew);
        base.OnDestroy();
    }
}
