/*
 * Chooses the first sale that is available, meets its requirements and is not yet bought, and
 * counts down to its end. The choice is made in Show, which must store the world first because the
 * requirements are checked against it. OnUpdate only renews the countdown, about twice a second.
 */
using Default;
using Game.PurchasesShop;
using Game.UI;

namespace Game.Popups;

/// <summary>The running haircut sale in the top stylist's window, with the time it has left.</summary>
public sealed class TopStylistSaleOffers : Component
{
    private const float RefreshSeconds = 0.5f;

    internal Image icon = null!;
    internal SaleOffers.OfferInfo[] offers = [];
    internal Label timer = null!;

    /// <summary>The reward for buying in the sale.</summary>
    internal PriceField priceField = null!;

    private SaleOfferInfo? currentOffer;
    private WorldController? worldController;
    private float checkTimer;

    public void Show(WorldController? worldController)
    {
        this.worldController = worldController;
        currentOffer = GetActiveOffer(offers)?.SaleOfferInfo;
        icon.Sprite = currentOffer?.Icon;
        if (currentOffer?.RewardValue is { } reward)
            priceField.Show(Icons.Get(reward.Type), $"+{reward.Value:F0}");
        Refresh();
    }

    public SaleOffers.OfferInfo? GetActiveOffer(SaleOffers.OfferInfo[] candidates) =>
        Array.Find(
            candidates,
            offer =>
                offer.SaleOfferInfo.IsAvailable
                && worldController?.CheckRequirement([.. offer.Requirements]) == true
                && !SaleOffers.OfferIsBought(offer)
        );

    public void Refresh()
    {
        checkTimer = 0;
        // Without an offer this is null, and null >= 0 is false, so the card is hidden as it is
        // after the end. The cast cuts towards zero: 59.9 seconds left read as 59.
        var seconds = (int?)(currentOffer?.AvailableInterval.To - SyncTime.SyncedDateTime)?.TotalSeconds;
        Owner.SetActive(seconds >= 0);
        if (seconds >= 0)
            timer.Text = Utils.SecondsToTime(seconds.Value);
    }

    protected override void OnUpdate()
    {
        checkTimer += Time.UnscaledDelta;
        if (checkTimer > RefreshSeconds)
            Refresh();
    }
}
