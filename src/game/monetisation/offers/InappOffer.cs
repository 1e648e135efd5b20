namespace Game.PurchasesShop;

/// <summary>One of the timed offers that take turns in the HUD's slot.</summary>
public sealed class InappOffer : Component
{
    internal Purchase Purchase = null!;

    /// <summary>How long one showing lasts, in seconds.</summary>
    internal float OfferDuration;

    /// <summary>Offers of a lower order are shown first.</summary>
    internal int Order;
    internal string popupName = "";

    private InappOfferPopup? popupInstance;

    /// <summary>The key that is stamped at the start of each showing.</summary>
    public string Key => $"inappOffer_{Purchase.PurchaseId}";

    public void Click(double endTime) => (popupInstance ??= InappOfferPopup.Create(popupName)).Show(Purchase, endTime);
}
