/*
 * Checks the rules of the shop: parsing key prices, purchase limits and rewards, choosing between
 * offers, and what the panels show. The tests load a player or start the whole store, buy or add
 * keys, and then read the wallet, bonuses, keys or labels. Keys carry much of the state, since
 * their presence and age decide which offer is open and whether an item still counts as on sale.
 */
using Data.World;
using Game;
using Game.PurchasesShop;
using Glowtown.Content;
using Glowtown.Playtest;
using static Data.PlayerInfo.WalletInfo;
using static Game.PurchasesShop.PurchaseSelectorButton.PurchaseRow;

namespace Glowtown.Tests;

public sealed class ShopRulesTests : GameTest
{
    [Fact]
    public void KeyPricesSkipBadRowsAndFreezeAtFirstUse()
    {
        // Rows read as key, currency and amount. The currency ignores case and a decimal comma is
        // accepted. Rows with an unknown currency, a missing amount or an empty key are left out,
        // so the second "k" row does not replace the first.
        var list = new BuyingKeysList().Reading(
            "k|Hard|2,5",
            "k|coins|9",
            "short|hard",
            "|hard|1",
            "odd|gems|1",
            "c|soft|40"
        );
        var prices = new BuyingKeys { keys = list };

        Assert.Equal(["k", "c"], list.Keys.Select(row => row.Key));
        Assert.True(prices["k"] is { Type: MoneyType.Hard, Value: 2.5 });
        Assert.Null(prices["odd"]);

        // The prices were already used above, so reading the list again must not change them: "k"
        // stays at 2.5.
        list.Reading("k|hard|7");
        Assert.Equal(2.5, prices["k"]!.Value);
    }

    [Fact]
    public void ALimitedItemSellsOutAndItsRewardGivesLevelsAndRestartsBuffs() =>
        Profile.PlayWithoutScene(game =>
        {
            var player = game.LoadPlayer();
            var (talent, buff) = (Talents.Instance.Get("talent_vip")!, Buffs.Instance.Get(BuffDefinitions.CashSpeed)!);
            var item = new Purchase
            {
                PurchaseId = "course",
                PriceType = Purchase.PriceTypesEnum.Wallet,
                Price = new(MoneyType.Hard, 5),
                HasLimit = true,
                maxPurchases = 2,
                Reward = new() { HardUpgrades = [new(talent, 3)], Buffs = [buff] },
            };
            // Exactly enough for two purchases at 5 each, which is also the item's limit.
            game.Crystals = 10;

            ShopEngine.Buy(item, SceneObject.Spawn("Button"));
            Assert.Equal((3, false), (player.Bonuses.GetTalent(talent.Name), ShopEngine.PurchaseBought(item)));
            ShopEngine.Buy(item, SceneObject.Spawn("Button"));
            // The second purchase raises the talent no further than its highest level, and only
            // now is the item sold out.
            Assert.Equal(
                (talent.MaxLevel, true),
                (player.Bonuses.GetTalent(talent.Name), ShopEngine.PurchaseBought(item))
            );
            Assert.Equal(0, game.Crystals);
            // The buff was granted twice but lasts for one full duration from now: a repeat
            // restarts the time and does not add to it.
            Assert.Equal(SyncTime.SyncedTime + buff.TimeSeconds, player.Bonuses.GetBuff(buff.Name), 0.01);
        });

    [Fact]
    public void ASelectorMovesFromTheFreeItemToThePaidOneAndTimesTheCoolDown() =>
        Profile.PlayWithoutScene(game =>
        {
            var keys = game.LoadPlayer().Keys;
            var (free, paid) = (ShopItems.DailyGift, ShopItems.CoinPacks[0]);
            var root = SceneObject.Spawn("Selector");
            var text = root.AddChild("Timer").Add<Label>();
            var selector = root.Add(
                new PurchaseSelectorButton
                {
                    Purchases =
                    [
                        new(free, RequirementType.KeyOldGreater, 3661.5f),
                        new(paid, RequirementType.MoneyEnough),
                    ],
                    Timer = text.Owner.Add(new KeyTimer { timerText = text }),
                    BuyButton = root.Add<Button>(),
                }
            );
            // With no key yet, the free item counts as available and the timer stays hidden.
            Assert.Equal((free, false), (selector.purchaseId, text.Owner.ActiveSelf));

            keys.AddKey(free);
            selector.Refresh();
            // A fresh key closes the free item. The paid one is offered although it cannot be
            // afforded yet, because the last row is used when none is available. The timer drops
            // the half second.
            Assert.Equal(
                (paid, "Next gift in 01:01:01", true),
                (selector.purchaseId, text.Text, selector.BuyButton!.Interactable)
            );
            game.Advance(1.1);
            // 3661.5 - 1.1 leaves 3660.4 s, shown as 01:01:00.
            Assert.Equal("Next gift in 01:01:00", text.Text);

            // Without the fallback, a refresh reports failure until the wallet covers the price.
            selector.UseLastIfUnavailable = false;
            Assert.False(selector.Refresh());
            game.Crystals = ShopItems.Get(paid).Price.Value;
            Assert.True(selector.Refresh());
        });

    [Fact]
    public void TheShopStampsItsKeysOnceAndAsksForABadgeWhileAMarkedItemIsOnSale() =>
        Profile.PlayWithoutScene(game =>
        {
            game.StartStore();
            var (shop, keys) = (Shop.Instance, game.Player.Keys);
            shop.requiredKeys = ["first_visit"];
            ShopItems.Get(ShopItems.NoAds).NeedNotify = true;
            shop.Show();
            // The second showing must not stamp the key again, so its count stays at 1.
            shop.Show();
            Assert.Equal((1, true), (keys.KeyCount("first_visit"), shop.NeedNotify));

            // The marked item itself was not bought, but owning this offer is enough to take it
            // off sale and end the badge.
            keys.AddKey(ShopItems.VipOffer);
            Assert.False(shop.NeedNotify);
        });

    [Fact]
    public void AFixedPanelShowsThePriceUntilTheItemIsOwned() =>
        Profile.PlayWithoutScene(game =>
        {
            game.StartStore();
            var root = SceneObject.Spawn("Panel");
            var panel = root.Add(
                new SimplePurchase
                {
                    purchaseId = ShopItems.NoAds,
                    icon = root.AddChild("Icon").Add<Image>(),
                    nameText = root.AddChild("Name").Add<Label>(),
                    description = root.AddChild("Description").Add<Label>(),
                    price = root.AddChild("Price").Add<Label>(),
                    button = root.AddChild("Button"),
                    boughtFlag = root.AddChild("Owned"),
                }
            );
            // Read straight after the panel is added, so the labels must be filled without a
            // further call.
            Assert.Equal(
                ("No Ads", "$4.99", false),
                (panel.nameText.Text, panel.price.Text, panel.boughtFlag.ActiveSelf)
            );

            // Buying only opens the request. The panel changes over to owned once the purchase is
            // confirmed.
            panel.Buy();
            game.ConfirmPurchase();
            Assert.Equal((false, true), (panel.button.ActiveSelf, panel.boughtFlag.ActiveSelf));
        });
}
