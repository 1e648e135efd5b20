using Data.PlayerInfo;
using Data.World;
using Default;
using Game.Popups;
using Game.Tutorial;

namespace Game.PurchasesShop;

/// <summary>The HUD's slot for the first running sale that the player qualifies for and has not bought.</summary>
public sealed class SaleOffers : OfferSlot
{
    private const float CheckInterval = 0.5f;

    /// <summary>The child that holds all there is to see; the slot itself stays on, to keep checking.</summary>
    internal SceneObject view = null!;
    internal Image icon = null!;
    internal OfferInfo[] offers = [];
    internal Label timer = null!;

    private OfferInfo? currentOffer;
    private float checkTimer;

    /// <summary>A sale is bought when it has keys and the player owns them all.</summary>
    public static bool OfferIsBought(OfferInfo offer) =>
        offer.SaleOfferInfo.BoughtKeys is { Count: > 0 } keys
        && keys.TrueForAll(static key => User.Current.UserInfo.Keys.KeyCount(key) > 0);

    public void Click() => currentOffer?.OnClick.Invoke();

    public void ShowTopStylistPopup()
    {
        if (World is { } world)
            TopStylistPopup.Instance.Show(world);
    }

    protected override void OnStart()
    {
        SetShown(false);
        checkTimer = -1;
    }

    protected override void OnUpdate()
    {
        checkTimer += Time.UnscaledDelta;
        if (checkTimer > CheckInterval)
            Refresh();
    }

    private static bool IsOpen(OfferInfo offer) => offer.SaleOfferInfo.IsAvailable && !OfferIsBought(offer);

    private void Refresh()
    {
        checkTimer = 0;
        if (World is not { } world || TutorialController.LockedGame)
            return;

        if (currentOffer is null || !IsOpen(currentOffer))
            currentOffer = Array.Find(offers, offer => IsOpen(offer) && world.CheckRequirement(offer.Requirements));
        if (currentOffer?.SaleOfferInfo is { } sale)
        {
            icon.Sprite = sale.ButtonIcon;
            timer.Text = Utils.SecondsToTime((int)(sale.AvailableInterval.To - SyncTime.SyncedDateTime).TotalSeconds);
        }
        SetShown(currentOffer is not null);
    }

    private void SetShown(bool shown)
    {
        view.SetActive(shown);
        TakeRoom(shown);
    }

    /// <summary>A sale, who it is for, and what a tap on it does.</summary>
    [Copied]
    public sealed class OfferInfo
    {
        public SaleOfferInfo SaleOfferInfo = null!;
        public Requirement[] Requirements = [];
        public Signal OnClick = new();
    }
}
