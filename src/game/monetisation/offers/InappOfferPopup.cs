using Default;
using Game.Popups;
using Velmora.Localization;

namespace Game.PurchasesShop;

/// <summary>The window of one store offer. It closes by itself once the offer is bought or over.</summary>
public sealed class InappOfferPopup : BasePopup
{
    public const string ResourceFolder = "Game/Popups/OffersPopups/";

    private const float RefreshInterval = 0.25f;

    /// <summary>None in the window of an offer that does not end.</summary>
    internal Label? timer;
    internal Label price = null!;
    internal Button buyButton = null!;

    private Purchase? purchase;
    private double offerEndsIn;
    private float refreshTimer;

    private int SecondsLeft => (int)(offerEndsIn - SyncTime.SyncedTime);

    /// <summary>A hidden copy of the named window.</summary>
    public static InappOfferPopup Create(string popupName)
    {
        var template =
            Resources.Load<InappOfferPopup>(ResourceFolder + popupName)
            ?? throw new ArgumentException($"There is no offer window '{popupName}'.", nameof(popupName));
        var popup = template.Copy();
        popup.Init(callCallbackAfterAnimation: false);
        return popup;
    }

    /// <param name="item">What is offered.</param>
    /// <param name="endTime">When the offer ends, on the game clock.</param>
    public void Show(Purchase item, double endTime)
    {
        (purchase, offerEndsIn) = (item, endTime);
        price.Text = StorePrice.TextOf(item);
        buyButton.Interactable = StorePrice.Of(item) is not null;
        WriteTimeLeft();
        Show();
    }

    public void Buy()
    {
        if (purchase is not null)
            ShopEngine.Buy(purchase, buyButton.Owner);
    }

    protected override void OnUpdate()
    {
        refreshTimer += Time.UnscaledDelta;
        if (purchase is null || !isShowing || refreshTimer <= RefreshInterval)
            return;
        refreshTimer = 0;

        if (!ShopEngine.IsOnSale(purchase) || (timer is not null && SecondsLeft < 0))
            Hide();
        else
            WriteTimeLeft();
    }

    private void WriteTimeLeft()
    {
        var left = Math.Max(SecondsLeft, 0);
        timer?.Text = $"{"ends_in".localized()}: {Utils.SecondsToTimeShort(left)}";
    }
}
