/*
 * Buys from the shop through taps, a simulated store and simulated ads, and checks what the player
 * holds afterwards. A test opens the shop with OpenShop, finds a product by its id with ButtonOf
 * and buys it with TapBuy, which scrolls it into reach first. A purchase for money then needs
 * ConfirmPurchase, the gift needs its ad until ads are bought off, and the reward window is closed
 * before the next purchase.
 */
using Game.Popups;
using Game.PurchasesShop;
using Glowtown.Content;
using Glowtown.Playtest;
using Velmora.Purchasing;
using static Data.PlayerInfo.StatisticsInfo;
using static Data.PlayerInfo.WalletInfo;

namespace Glowtown.Tests;

[Trait("Batch", "windows")]
public sealed class ShopTests : GameTest
{
    [Fact]
    public void CrystalsFromTheStoreBuyTicketsAndOutliveAKill()
    {
        Profile.Play(game =>
        {
            OpenShop(game);
            game.Crystals = 20;
            // The pack adds 60 to the 20, and the 80 pay for exactly two ticket packs at 40, so
            // the third is refused.
            TapBuy(game, ShopItems.CrystalPacks[0]);
            game.ConfirmPurchase();
            Assert.Equal(80, game.Crystals);
            game.CloseReward();

            for (var i = 0; i < 2; i++)
            {
                TapBuy(game, ShopItems.TicketPacks[1]);
                game.CloseReward();
            }
            TapBuy(game, ShopItems.TicketPacks[1]);
            Assert.Equal("Not enough crystals", NotePopup.Instance.message.Text);
            Assert.False(RewardGainPopup.IsOpen);
            // Ends the session abruptly, so the next one sees only what had been saved by then.
            game.Kill();
        });
        Profile.PlayWithoutScene(game =>
        {
            game.StartStore();
            Assert.Equal((0, 20), (game.Crystals, game.Player.Wallet.Get(MoneyType.Ticket)));
            Assert.Equal(2, game.Player.Keys.KeyCount(ShopItems.TicketPacks[1]));
        });
    }

    [Fact]
    public void TheDailyGiftNeedsAWholeAdAndComesOnceADayAlsoWithoutAds() =>
        Profile.Play(game =>
        {
            OpenShop(game);
            var gift = (PurchaseSelectorButton)ButtonOf(ShopItems.DailyGift);
            game.AwaitAd();
            TapBuy(game, ShopItems.DailyGift);
            game.SkipAd();
            Assert.Equal(0, game.Crystals);

            game.AwaitAd();
            TapBuy(game, ShopItems.DailyGift);
            game.WatchAd();
            game.CloseReward();
            Assert.Equal((10, 1), (game.Crystals, game.Player.Statistics.Get(ParamType.RewardVideoWatched)));
            // The last digit is left open, so the timer may read anything from 23:59:50 to
            // 23:59:59.
            Assert.StartsWith("Next gift in 23:59:5", gift.Timer!.timerText.Text);

            foreach (var id in (string[])[ShopItems.NoAds, ShopItems.GeneralManager])
            {
                Assert.True(ButtonOf(id).GetInParents<PurchaseButtonsPack>()!.Owner.ActiveSelf);
                TapBuy(game, id);
                game.ConfirmPurchase();
                game.CloseReward();
                Assert.False(ButtonOf(id).Owner.ActiveSelf);
            }
            Assert.False(ButtonOf(ShopItems.NoAds).Owner.Parent!.ActiveInHierarchy);
            TapBuy(game, ShopItems.DailyGift);
            Assert.Equal(10, game.Crystals);

            // Moves the claim back by a day of 86,400 seconds instead of moving the clock, then
            // gives the shop a moment to notice.
            game.Player.Keys.Items[ShopItems.DailyGift].LastUpdate -= 86_400;
            game.Advance(1.2);
            TapBuy(game, ShopItems.DailyGift);
            // The second gift raises 10 to 20 with no ad, because NoAds is owned by now.
            Assert.Equal((20, false), (game.Crystals, game.IsAdShowing));
        });

    [Fact]
    public void WithNoStoreThePricesReadErrorAndNothingCanBeBought() =>
        Profile.Play(game =>
        {
            var store = Resources.Load<LocalStore>(Purchaser.StorePath)!;
            // Has to come before OpenShop, since the error is logged while the shop opens.
            store.listings = [];
            var error = Assert.Single(game.CollectErrors(() => OpenShop(game)));
            Assert.Contains("Unable to load in-apps purchasings: NoProductsAvailable", error);

            Assert.Equal("ERROR", ButtonOf(ShopItems.CrystalPacks[0]).priceCountText!.Text);
            TapBuy(game, ShopItems.CrystalPacks[0]);
            Assert.StartsWith("The store is not", NotePopup.Instance.message.Text);
            Assert.Null(game.StoreCard);

            var offer = InappOfferPopup.Create(ShopItems.NoAds);
            offer.Show(ShopItems.Get(ShopItems.NoAds), 0);
            Assert.Equal(("ERROR", false), (offer.price.Text, offer.buyButton.Interactable));
        });

    private static void OpenShop(GameDriver game)
    {
        game.BootToWorld();
        game.Tap(
            Scenes.Find<Game.UI.TopBar>()!.GetAllInChildren<Button>().First(button => button.Owner.Name == "Crystals")
        );
        game.Advance(0.5);
        Assert.True(Shop.IsOpen);
    }

    /// <summary>
    /// Inactive buttons are included because a sold product's button is hidden and still looked up.
    /// Single fails if an id has no button or more than one.
    /// </summary>
    private static PurchaseButton ButtonOf(string id) =>
        Shop.Instance.GetAllInChildren<PurchaseButton>(includeInactive: true).Single(button => button.purchaseId == id);

    private static void TapBuy(GameDriver game, string id)
    {
        var button = ButtonOf(id).GetInChildren<Button>()!;
        var middle = new Vector2(540, 960);
        // Scrolls by 2 if the button lies below the middle and by -2 otherwise, then lets the list
        // move for 0.6 seconds. After 20 turns it stops looking and taps regardless.
        for (var turns = 0; turns < 20 && !game.CanTap(button); turns++)
        {
            game.Scroll(middle, button.Owner.Position.Y > middle.Y ? 2 : -2);
            game.Advance(0.6);
        }
        game.Tap(button);
    }
}
