/*
 * Prepares a salon rich enough to show its offers, then visits the double income, the boosters,
 * the shop and the kits in the store. Advertisements follow one pattern: AwaitAd before the button
 * is pressed, WatchAd after it. Purchases are tapped, looked at in the store and then confirmed.
 * The preparation in Walk has to come first, because the later steps press HUD buttons and offers
 * that they do not bring about themselves.
 */
using Data.World;
using Game.Customers;
using Game.Popups;
using Game.PurchasesShop;
using Game.UI;
using Glowtown.Content;

namespace Glowtown.Playtest;

/// <summary>Whatever is sold or given for an advertisement, and the HUD with all of it showing.</summary>
internal static class OffersLeg
{
    private const double QuestCardSeconds = 4;

    public static void Walk(Tourist tourist)
    {
        var game = tourist.Game;
        tourist.OpenSalon();
        game.Build(BuildingDefinitions.Nails, BuildingDefinitions.MakeUp);
        game.Upgrade(BuildingDefinitions.Hair, levels: 30);
        tourist.SkipToQuest(QuestIds.FirstInterior + 1);
        // Index 1 is the second city, so the coins are just enough for the next move.
        game.Coins = Worlds.Instance.AllWorlds[1].Cost.Value;
        // The quests skipped over may complete one more, whose card then slides out and the next one in.
        game.Advance(QuestCardSeconds);

        DoubleIncome(tourist);
        Boosters(tourist);
        Goods(tourist);
        StoreOffers(tourist);
    }

    private static void DoubleIncome(Tourist tourist)
    {
        var game = tourist.Game;
        tourist.PressHud("hud_boost");
        var window = tourist.LookAt<X2BoostPopup>("double-income");
        // Written out instead of calling Watch, because the look has to fall between the tap and
        // WatchAd, while the advertisement is on screen.
        game.AwaitAd();
        game.Tap(window.adButton);
        tourist.Look("advertisement", after: 1.6);
        game.WatchAd();
        // No AwaitAd comes before this press, so there is no video to show and the note appears
        // instead.
        tourist.Hands.Press(window.adButton);
        tourist.Look("note-no-video", after: 0);

        // Starts at 1 because one advertisement was watched above. Were AdsPerRound 5, four more
        // would follow.
        for (var ad = 1; ad < X2BoostPopup.AdsPerRound; ad++)
            Watch(tourist, window);
        tourist.Look("double-income-prize-won", after: 3);
        tourist.Back();
    }

    private static void Boosters(Tourist tourist)
    {
        var game = tourist.Game;
        var vip = Scenes.Find<DeliveryBoy>()!.deliveryBoyButton;
        var offers = Scenes.FindAll<BoostersOfferWithTimer>(includeInactive: true);
        // The VIP is waited for, up to 400 seconds, and only then are the other offers forced, for
        // 60. The other way round they could run out before he came, and would not all be in one
        // picture.
        game.AdvanceUntil(() => game.CanTap(vip), withinSeconds: 400);
        offers.ForEach(offer => offer.SetForceAvailable(60));
        tourist.Look("hud-every-offer", after: 3);
        tourist.PressHud("Mood");
        tourist.Look("hud-every-offer-load-bars");

        tourist.Hands.Press(vip);
        tourist.LookAt<DeliveryBoyPopup>("vip");
        tourist.Back();
        // Zip pairs offers and names by position and stops at the shorter list, so a fourth offer
        // would be passed over without an error. The names serve only to label the pictures.
        foreach (var (offer, name) in offers.Zip(["bus", "desks", "stylists"]))
        {
            tourist.PressWhenShown(offer.Owner, withinSeconds: 90);
            Watch(tourist, tourist.LookAt<BoosterPopup>($"booster-{name}"));
        }
        tourist.Look("hud-timers");
    }

    private static void Goods(Tourist tourist)
    {
        tourist.PressHud("hud_shop");
        var shop = tourist.LookAt<Shop>("shop");
        tourist.Game.AwaitAd();
        tourist.Game.Tap(shop.GetInChildren<PurchaseSelectorButton>()!.BuyButton!);
        tourist.Game.WatchAd();
        tourist.Hands.Press(tourist.LookAt<RewardGainPopup>("reward-daily-gift"), "reward_great");
        tourist.Look("shop-gift-taken");

        var cards = shop.GetAllInChildren<PurchaseButton>();
        // The card is found by its purchase id and not by its place in the shop; the button around
        // its price is what gets scrolled to.
        tourist.Hands.ScrollTo(
            cards.First(card => card.purchaseId == ShopItems.NoAds).priceCountText!.GetInParents<Button>()!
        );
        tourist.Look("shop-specials");
        tourist.ScrollDown(shop);
        tourist.Look("shop-end");
        tourist.Back();
    }

    private static void StoreOffers(Tourist tourist)
    {
        var (game, hands) = (tourist.Game, tourist.Hands);
        hands.Press(Scenes.Find<NoAdsOffer>()!);
        tourist.Look("offer-no-ads");
        tourist.Back();
        hands.Press(Scenes.Find<global::Game.UI.GeneralManager>()!);
        tourist.Look("offer-general-manager");
        tourist.Back();

        var slot = Scenes.Find<InappOffers>()!;
        // With no delay between offers, the slot moves on to the next kit without a long wait.
        slot.delayBetweenOffers = 0;
        foreach (var kit in (string[])["starter", "gold", "vip"])
        {
            // A kit is known by the end of its purchase id. While the slot is empty the comparison
            // yields null, which is not true, so the wait goes on.
            game.AdvanceUntil(() => slot.CurrentOffer?.Purchase.PurchaseId.EndsWith(kit) == true);
            tourist.PressWhenShown(slot.CurrentOffer!.Owner);
            tourist.Look($"offer-{kit}-kit");
            // Single throws unless exactly one such window is open, so a missing or doubled offer
            // ends the walk here.
            game.Tap(Hands.OpenWindows.OfType<InappOfferPopup>().Single().buyButton);
            tourist.Look($"store-{kit}-kit");
            game.ConfirmPurchase();
            hands.Press(tourist.LookAt<RewardGainPopup>($"reward-{kit}-kit", after: 2), "reward_great");
        }
    }

    private static void Watch(Tourist tourist, Component window)
    {
        tourist.Game.AwaitAd();
        tourist.Hands.Press(window, "Watch");
        tourist.Game.WatchAd();
    }
}
