/*
 * Follows the offers beside the HUD through their lives: the timed ones that take turns, the
 * simple ones that stay until bought, and the sales that replace each other. Slot and OnOffer read
 * the timed offer in whichever session is running. Tests that need a restart call Profile.Play
 * again on the same profile, and move Profile.UtcNow between the sessions to let hours pass. Buy
 * carries a simple offer from the tap to the closed reward window.
 */
using Default;
using Game;
using Game.PurchasesShop;
using Glowtown.Content;
using Glowtown.Playtest;

namespace Glowtown.Tests;

[RunsLong]
public sealed class OfferTests : GameTest
{
    /// <summary>
    /// In seconds, the unit in which SyncTime counts.
    /// </summary>
    private const int Day = 86_400;

    /// <summary>
    /// Searched anew on each use, as each session has its own scene, and among inactive objects
    /// too, because the slot switches itself off when it has nothing to offer.
    /// </summary>
    private static InappOffers Slot => Scenes.Find<InappOffers>(includeInactive: true)!;

    private static string? OnOffer => Slot.CurrentOffer?.Purchase.PurchaseId;

    [Fact]
    public void TimedOffersTakeTurnsAcrossRestarts()
    {
        // A decimal comma must not upset the stored pause.
        Profile.Locale = "ru-RU";
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.OpenSalon();
            game.Build(BuildingDefinitions.Nails);
            game.Advance(2);
            Assert.Null(OnOffer);
            // The first room built brings no timed offer; the second brings the starter offer.
            game.Build(BuildingDefinitions.MakeUp);
            game.Advance(1.1);
            Assert.Equal(ShopItems.StarterOffer, OnOffer);

            // About 59 seconds are left at the next check, so both texts begin their seconds with
            // a 5. The slot leaves out the hours when there are none, while the popup always
            // writes them.
            Slot.SetOfferEndInOneMinute();
            game.Advance(1.1);
            Assert.StartsWith("00:5", Slot.timerText.Text);
            game.Tap(Slot.CurrentOffer!);
            var popup = Scenes.Find<InappOfferPopup>()!;
            Assert.StartsWith("Осталось: 00:00:5", popup.timer!.Text);
            // Outlasts the offer with its popup still open: the popup must close by itself along
            // with it.
            game.Advance(62);
            Assert.Equal((null, false), (OnOffer, popup.isShowing));
        });

        // The pause between offers is two hours. This stops about half a minute short of it, so
        // the slot must still be empty at first and show the gold offer within the next 40
        // seconds.
        Profile.UtcNow += TimeSpan.FromHours(2) - TimeSpan.FromSeconds(30);
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(2);
            Assert.Null(OnOffer);
            game.AdvanceUntil(() => OnOffer == ShopItems.GoldOffer, withinSeconds: 40);
        });

        // The gold offer runs for a day, so after 20 hours just under 4 are left, and the same
        // offer must still be on.
        Profile.UtcNow += TimeSpan.FromHours(20);
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(1.1);
            Assert.Equal(ShopItems.GoldOffer, OnOffer);
            Assert.StartsWith("03:59:", Slot.timerText.Text);

            // With the others owned, the first one returns, but only two days after its end.
            game.Player.Keys.AddKey(ShopItems.GoldOffer);
            game.Player.Keys.AddKey(ShopItems.VipOffer);
            // Without the pause between offers, only the starter offer's own rest can keep the
            // slot empty.
            Slot.delayBetweenOffers = 0;
            game.Advance(3);
            Assert.False(Slot.Owner.ActiveSelf);
            var showing = game.Player.Keys.Items[$"inappOffer_{ShopItems.StarterOffer}"];
            // Backdates the last showing by three days, past the two days of rest. The empty slot
            // has switched itself off and would not look again, so it is switched on by hand. A
            // count of 2 marks the second showing.
            showing.LastUpdate = SyncTime.SyncedTime - 3 * Day;
            Slot.Owner.SetActive(true);
            game.Advance(1.1);
            Assert.Equal((ShopItems.StarterOffer, 2), (OnOffer, showing.Count));
        });
    }

    [Fact]
    public void TheSimpleOffersComeWithTheSecondRoomAndGoWhenBought()
    {
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.OpenSalon();
            Assert.Null(Scenes.Find<SimpleOffer>());
            game.Build(BuildingDefinitions.Nails);
            game.Advance(1);

            Buy(game, Scenes.Find<NoAdsOffer>()!);
            Assert.True(AdManager.Instance.NoRewardedAds);

            var before = Camera.Main!.Owner.Position;
            // Two types share this name: the one in Game.UI is the offer, the one in
            // Game.Customers is the person who then stands in the salon. The camera must have
            // moved after the purchase.
            Buy(game, Scenes.Find<Game.UI.GeneralManager>()!);
            Assert.NotNull(Scenes.Find<Game.Customers.GeneralManager>());
            Assert.NotEqual(before, Camera.Main.Owner.Position);
            Assert.Null(Scenes.Find<SimpleOffer>());
        });
        // The purchases must outlive the restart: neither offer returns, and both are counted in
        // the statistics.
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(1);
            Assert.Null(Scenes.Find<SimpleOffer>());
            Assert.DoesNotContain(game.Sounds.Started, sound => sound.Contains("11-new-v01"));
            Assert.Equal(2, game.Player.Statistics.Get(Data.PlayerInfo.StatisticsInfo.ParamType.InAppsBought));
        });
    }

    [Fact]
    public void ASaleGivesWayToTheNextOnceItsHaircutsAreOwned() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            var slot = Scenes.Find<SaleOffers>()!;
            game.OpenSalon();
            game.Advance(2);
            Assert.False(slot.view.ActiveSelf);

            game.Build(BuildingDefinitions.Nails, BuildingDefinitions.MakeUp);
            // The slot shows the first sale in its list that is not fully owned. Adding the keys
            // directly, without a purchase, must bring up the next one within 0.6 seconds, and
            // after the last sale the slot hides.
            foreach (var sale in slot.offers.Select(offer => offer.SaleOfferInfo))
            {
                game.Advance(0.6);
                Assert.True(game.CanTap(slot.view));
                Assert.Same(sale.ButtonIcon, slot.icon.Sprite);
                sale.BoughtKeys.ForEach(game.Player.Keys.AddKey);
            }
            game.Advance(0.6);
            Assert.False(slot.view.ActiveSelf);
        });

    /// <summary>
    /// Expects the popup to close by itself after the purchase. The reward window that follows is
    /// closed here, so that it does not cover the caller's next tap.
    /// </summary>
    private static void Buy(GameDriver game, SimpleOffer offer)
    {
        game.Tap(offer);
        game.Advance(1);
        var popup = Scenes.Find<InappOfferPopup>()!;
        game.Tap(popup.buyButton);
        game.ConfirmPurchase();
        game.Advance(0.6);
        Assert.False(popup.isShowing);
        game.CloseReward();
    }
}
