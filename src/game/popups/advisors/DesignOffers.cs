/*
 * Puts one collection from purchases on offer at a time and saves its index and start time, so the
 * rotation continues after a restart. Init loads both and calls Refresh, which moves on if the
 * offer has run out, was bought or is largely owned. Refresh then fills the card, publishes
 * ActivePurchase and raises OnRefresh for listeners such as the designer's button. While something
 * is on offer, it also schedules its own next run. World must be set before a collection can be
 * tallied.
 */
using Data.PlayerInfo;
using Game.Buildings.Customization;
using Game.PurchasesShop;
using Velmora.Helpers.Events;
using Velmora.Helpers.Utils;
using Velmora.Saves;

namespace Game.Popups;

/// <summary>Offers the furniture collections in turn, each for a few hours, leaving out those that are well begun.</summary>
public sealed class DesignOffers : Component
{
    private const string IndexKey = "design_current_offer_index";
    private const string TimeKey = "design_current_offer_time";
    private const string ShownKey = "design_shown_offers";
    private const int NoOffer = -1;
    private const double OfferSeconds = 14_400;
    private const double RefreshSeconds = 10.1235;

    /// <summary>A collection of which the player owns this share is no longer offered.</summary>
    private const double OwnedShareLimit = 0.3;

    /// <summary>The rotation, in order.</summary>
    internal Purchase[] purchases = [];

    internal DesignOfferRow offerRow = null!;

    private int currentOffer = NoOffer;
    private double currentOfferTime;
    private Routine? delayedRefreshRoutine;

    public static EventConcrete OnRefresh { get; } = new();

    public static Purchase? ActivePurchase { get; private set; }

    /// <summary>What a price reads when the store cannot tell it.</summary>
    public static string ErrorString => StorePrice.ErrorText;

    public WorldController? World { get; private set; }

    /// <summary>
    /// Null for NoOffer and for a saved index past the end of the array, because ElementAtOrDefault
    /// accepts any index.
    /// </summary>
    private Purchase? Current => purchases.ElementAtOrDefault(currentOffer);

    public void Init(WorldController worldController)
    {
        World = worldController;
        currentOffer = SavePrefs.GetInt(IndexKey, NoOffer);
        currentOfferTime = SavePrefs.Get(TimeKey, 0.0);
        Refresh();
    }

    public void Refresh()
    {
        if (!World.IsAlive())
            return;

        // An offer stamped at 1,000 is over once the time passes 15,400. A stamp far ahead must
        // end it too, since the difference would stay negative until the clock caught up.
        var isOver = SyncTime.SyncedTime - currentOfferTime > OfferSeconds || SyncTime.IsFarAhead(currentOfferTime);
        if (Current is not { } current || isOver || ShopEngine.PurchaseBought(current) || !IsWorthOffering(current))
            ChooseNext();

        // Whoever calls Refresh, the pending run is stopped first, so repeats do not pile up.
        RoutineBehaviour.Stop(delayedRefreshRoutine);
        ActivePurchase = Current;
        if (ActivePurchase is { } offer)
        {
            var collection = CheckCollection(offer);
            offerRow.Show(offer, $"{collection.Total}", $"{collection.TotalPrestige:F0}", GetPurchasePrice(offer));
            delayedRefreshRoutine = RoutineBehaviour.Run(RefreshLater());
        }
        else
        {
            Owner.SetActive(false);
        }
        OnRefresh.Invoke();
    }

    public void ChooseNext()
    {
        // With four purchases and index 2 the order of trial is 3, 0, 1, 2: the current offer
        // comes last and stays if nothing else qualifies. An empty array gives an empty range, so
        // the modulo is never reached and NoOffer results.
        var first = Current is null ? 0 : currentOffer + 1;
        currentOffer = Enumerable
            .Range(first, purchases.Length)
            .Select(index => index % purchases.Length)
            .FirstOrDefault(index => CanBeOffered(purchases[index]), NoOffer);
        SavePrefs.SetInt(IndexKey, currentOffer);
        StampOffer(SyncTime.SyncedTime);
    }

    /// <summary>The furniture that a purchase unlocks in all rooms; empty when it holds no collection.</summary>
    public Tally CheckCollection(Purchase purchase)
    {
        var rows =
            from collection in purchase.Reward?.Collection ?? []
            from building in Data.World.Buildings.Instance.AllBuildings
            from category in building.Customization?.Data ?? []
            where category.Target == CustomizationData.TargetType.Building
            from row in category.Rows
            where row.Collection == collection
            select row;
        // A row whose reward is not prestige still counts as an item, but adds 0 to the prestige.
        return Tally.Of(rows, World!, reward => reward.Type == WalletInfo.MoneyType.Prestige ? reward.Value : 0);
    }

    /// <summary>The store's price of a purchase, or <see cref="ErrorString"/> when the store has none.</summary>
    public static string GetPurchasePrice(Purchase purchase) => StorePrice.Of(purchase) ?? ErrorString;

    /// <summary>Records that the player has seen the offer.</summary>
    public void SetShown()
    {
        var shown = SavePrefs.Get<string[]>(ShownKey, []);
        if (ActivePurchase is not { AssetName: var name } || shown.Contains(name))
            return;

        SavePrefs.Set<string[]>(ShownKey, [.. shown, name]);
        OnRefresh.Invoke();
    }

    /// <summary>For trying the rotation out.</summary>
    public void SetOfferEndInOneMinute() => StampOffer(SyncTime.SyncedTime - OfferSeconds + 60);

    private bool CanBeOffered(Purchase purchase) =>
        !ShopEngine.PurchaseBought(purchase) && !ShopEngine.PurchaseBlocked(purchase) && IsWorthOffering(purchase);

    /// <summary>
    /// The check for a positive total keeps the division from meeting zero. Owning 2 of 8 gives
    /// 0.25 and is offered; 3 of 10 gives 0.3 and is not.
    /// </summary>
    private bool IsWorthOffering(Purchase purchase) =>
        CheckCollection(purchase) is { Total: > 0 } items && (double)items.Owned / items.Total < OwnedShareLimit;

    private void StampOffer(double time) => SavePrefs.Set(TimeKey, currentOfferTime = time);

    private IEnumerator RefreshLater()
    {
        yield return Wait.RealSeconds(RefreshSeconds);
        // The component may have been destroyed during the wait.
        if (this.IsAlive())
            Refresh();
    }
}
