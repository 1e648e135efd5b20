using Data.PlayerInfo;

namespace Game.PurchasesShop;

/// <summary>A HUD button for one item. It comes with the second department and stays until the item is bought.</summary>
public abstract class SimpleOffer : Component
{
    internal Purchase? purchase;
    internal string popupName = "";

    private InappOfferPopup? popupInstance;
    private WorldController? worldController;
    private bool rewardGained;

    /// <summary>Whether the item was still on sale when this button started.</summary>
    protected bool Initialized { get; private set; }

    public virtual void Refresh()
    {
        if (purchase is null || worldController?.BuildingsController is not { Departments.Count: > 1 })
            Owner.SetActive(false);
        else if (ShopEngine.IsOnSale(purchase))
            Owner.SetActive(true);
        else
            Retire();
    }

    public virtual void Click()
    {
        if (purchase is not null && ShopEngine.IsOnSale(purchase))
            (popupInstance ??= InappOfferPopup.Create(popupName)).Show(purchase, endTime: 0);
    }

    protected override void OnStart()
    {
        if (purchase is null || !ShopEngine.IsOnSale(purchase))
        {
            Retire();
            return;
        }
        worldController = Scenes.Find<WorldController>();
        User.Current.UserInfo.Keys.OnChanged.AddPlainListener(Refresh);
        worldController?.OnRefresh.AddPlainListener(Refresh);
        Refresh();
        Initialized = true;
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>Runs once per button, when the item is bought or is found to be owned at the start.</summary>
    protected abstract void GainReward();

    private void Retire()
    {
        Owner.SetActive(false);
        Unsubscribe();
        if (rewardGained || purchase is null || !ShopEngine.PurchaseBought(purchase))
            return;
        rewardGained = true;
        GainReward();
    }

    private void Unsubscribe()
    {
        if (!Initialized)
            return;
        User.Current.UserInfo.Keys.OnChanged.RemovePlainListener(Refresh);
        worldController?.OnRefresh.RemovePlainListener(Refresh);
    }
}
