/*
 * Plays purchases through the game's shop and checks the wallet, the statistics, the product's key
 * count and the order book. The tests drive play sessions through Profile.PlayWithoutScene, and
 * sessions of one test share a profile on disk, so a later session stands for a restart from
 * whatever the earlier one left there. Within a session the usual order is StartStore, then Buy to
 * bring up the store card, then a confirmation or the escape key. Delivery needs further frames
 * after the confirmation, and StartStore itself delivers an order left open, so listeners meant to
 * see such a delivery must be hooked before it.
 */
using Data.PlayerInfo;
using Default;
using Game.PurchasesShop;
using Glowtown.Content;
using Glowtown.Playtest;
using Velmora.Purchasing;

namespace Glowtown.Tests;

public sealed class StoreTests : GameTest
{
    /// <summary>
    /// Crystals granted by one Pack. Totals are checked against multiples of it, so a double grant
    /// would show as 120 instead of 60.
    /// </summary>
    private const int PackSize = 60;

    private static string Pack => ShopItems.CrystalPacks[0];

    [Fact]
    public void APurchaseIsGrantedOnceWhereverTheProcessIsKilled()
    {
        var path = Profile.PreferencesPath;
        // Contents of the preferences file by moment. A repeated moment overwrites its entry, so
        // the count of 6 further down proves that the three listeners fired and that the three
        // direct readings were taken.
        Dictionary<string, string> diskAt = [];
        Profile.PlayWithoutScene(game =>
        {
            game.StartStore();
            game.Player.Wallet.OnChanged.AddPlainListener(() => WriteInBackground("the crystals are added"));
            game.Player.Statistics.OnChanged.AddPlainListener(() => WriteInBackground("it is counted"));
            ShopEngine.OnUpdate.AddListener(() => WriteInBackground("it is saved but the order is still open"));

            Buy(Pack);
            game.StoreCard!.Confirm();
            // Read without a flush, unlike the moments taken by WriteInBackground: this is what
            // the game has put on disk by itself when Confirm returns, and it must be enough to
            // deliver the order after a restart.
            diskAt["it is confirmed"] = File.ReadAllText(path);
            Assert.Equal(0, game.Crystals);
            // Confirm alone grants nothing. The crystals arrive in the frames that follow, and the
            // listeners above take their snapshots during them.
            game.Frame(2);
            diskAt["it is delivered"] = File.ReadAllText(path);
            WriteInBackground("the order is closed");
            Assert.Empty(new OrderBook().All);

            void WriteInBackground(string moment)
            {
                // Forces half-finished state onto the disk, as if a background write had happened
                // just before the process died. Without the flush the file could still show an
                // earlier moment.
                Prefs.Flush();
                diskAt[moment] = File.ReadAllText(path);
            }
        });

        Assert.Equal(6, diskAt.Count);
        foreach (var (moment, disk) in diskAt)
        {
            // Every session changes the file, so the snapshot is put back before each restart.
            // StartStore must then either finish the delivery or recognise it as done: all six
            // snapshots lead to 60 crystals, one key and one counted purchase.
            File.WriteAllText(path, disk);
            Profile.PlayWithoutScene(game =>
            {
                game.StartStore();
                // The moment stands on both sides only so that a failed comparison names the
                // snapshot it came from.
                Assert.Equal(
                    (moment, PackSize, 1, 1),
                    (moment, (int)game.Crystals, game.Player.Keys.KeyCount(Pack), Bought(game))
                );
                Assert.Empty(new OrderBook().All);
            });
        }
    }

    [Fact]
    public void AFailingDiskDeclinesANewOrderAndKeepsADeliveredOneOpen()
    {
        // A directory with this name blocks the path that saving the preferences needs, so writes
        // fail for as long as it exists.
        var obstacle = Profile.PreferencesPath + ".tmp";
        Profile.PlayWithoutScene(game =>
        {
            game.StartStore();
            List<PurchaseFailureReason> failures = [];
            Purchaser.Instance.OnBuyFailedAction += (_, reason) => failures.Add(reason);

            Buy(Pack);
            // The disk fails while the order is being confirmed. An order that cannot be recorded
            // is reported as a declined payment and leaves neither crystals nor an entry in the
            // order book.
            WithoutDisk(game.StoreCard!.Confirm);
            Assert.Equal([PurchaseFailureReason.PaymentDeclined], failures);
            Assert.Equal(0, game.Crystals);
            Assert.Empty(new OrderBook().All);

            Buy(Pack);
            game.StoreCard!.Confirm();
            // Here the order was confirmed with a working disk, and the failure covers only the
            // two frames of delivery. The crystals are in the wallet, but the order stays pending
            // because the grant could not be saved.
            WithoutDisk(() => { });
            Assert.Equal(PackSize, game.Crystals);
            Assert.True(Assert.Single(new OrderBook().All).IsPending);

            void WithoutDisk(Action act) =>
                game.CollectErrors(() =>
                {
                    // Flushing first keeps earlier changes out of the failure. The two frames must
                    // run before the directory is deleted, or delivery would find a working disk;
                    // the last flush then writes what was held back.
                    Prefs.Flush();
                    Directory.CreateDirectory(obstacle);
                    act();
                    game.Frame(2);
                    Directory.Delete(obstacle);
                    Prefs.Flush();
                });
        });
        Profile.PlayWithoutScene(game =>
        {
            game.StartStore();
            // The restart closes the pending order and the total is still 60, not 120.
            Assert.Equal(PackSize, game.Crystals);
            Assert.Empty(new OrderBook().All);
        });
    }

    [Fact]
    public void AGrantThatThrowsIsDeliveredAgainAndAFailingViewDoesNotDoubleIt()
    {
        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer();
            // One throwing handler makes the grant count as failed: a single error is logged, no
            // crystals are added, and the order is left for the next session.
            Purchaser.Instance.OnBuyedAction += _ => throw new InvalidOperationException("no grant");
            game.StartStore();
            Buy(Pack);
            Assert.Contains(
                "Unable to call onBuyed: no grant",
                Assert.Single(game.CollectErrors(game.ConfirmPurchase))
            );
            Assert.Equal(0, game.Crystals);
        });
        Profile.PlayWithoutScene(game =>
        {
            // Nothing is bought in this session; the crystals come from the order the first one
            // left open. The listeners go in between LoadPlayer and StartStore because StartStore
            // makes the delivery. Both throw, which gives two logged errors, yet the grant stands
            // and the order closes.
            game.LoadPlayer().Wallet.OnChanged.AddPlainListener(() => throw new InvalidOperationException());
            ShopEngine.OnUpdate.AddListener(() => throw new InvalidOperationException());
            Assert.Equal(2, game.CollectErrors(game.StartStore).Count);
            Assert.Equal((PackSize, 1), ((int)game.Crystals, Bought(game)));
            Assert.Empty(new OrderBook().All);
        });
    }

    [Fact]
    public void ConsumablesRepeatAndARefusalGivesNothing() =>
        Profile.PlayWithoutScene(game =>
        {
            game.StartStore();
            var updates = 0;
            ShopEngine.OnUpdate.AddListener(() => updates++);

            Buy(Pack);
            game.PressEscape();
            game.Frame(2);
            Assert.Null(game.StoreCard);
            // A refusal adds no crystals but still raises OnUpdate once. With two purchases after
            // it the expected values become 2 * 60 = 120 crystals, 2 counted purchases and 1 + 2 =
            // 3 updates.
            Assert.Equal((0, 1), ((int)game.Crystals, updates));

            for (var i = 0; i < 2; i++)
            {
                Buy(Pack);
                game.ConfirmPurchase();
            }
            Assert.Equal((2 * PackSize, 2, 3), ((int)game.Crystals, Bought(game), updates));

            var receipt = new VL.StoreProduct(
                Pack,
                Purchaser.Instance.GetProductById(Pack)!.Receipt,
                "USD",
                1
            ).Unpack();
            Assert.Contains("purchaseToken", receipt?.Data);
        });

    [Fact]
    public void AnOwnedBundleIsGrantedOncePerSaveAndKeepsTheAdsOff()
    {
        Profile.PlayWithoutScene(game =>
        {
            game.StartStore();
            Buy(ShopItems.VipOffer);
            game.ConfirmPurchase();
            AssertOwnedOnce(game);

            // Buying an owned bundle again must not even bring up the store card.
            Buy(ShopItems.VipOffer);
            Assert.Null(game.StoreCard);
        });
        Profile.PlayWithoutScene(AssertOwnedOnce);

        // The save is gone from every copy on disk, while the store still knows what was bought. (Gone from the
        // newest copy alone, it would be taken from an older one.)
        Profile.EditPreferences(stored => stored.Delete("SavePrefsData"));
        foreach (var older in Directory.GetFiles(Profile.Folder, "preferences.*.json"))
            File.Delete(older);
        // With the save gone the wallet starts over, so the store's record of ownership has to
        // bring the bundle back, again exactly once.
        Profile.PlayWithoutScene(AssertOwnedOnce);

        static void AssertOwnedOnce(GameDriver game)
        {
            // In the first session this is a second StartStore after the purchase, so starting the
            // store again must not repeat the grant either.
            game.StartStore();
            Assert.Equal((1200, 1), ((int)game.Crystals, Bought(game)));
            Assert.True(AdManager.Instance is { NoInterstitialAds: true, NoRewardedAds: true });
            Assert.True(ShopEngine.PurchaseBlocked(ShopItems.Get(ShopItems.NoAds)));
        }
    }

    [Fact]
    public void OneProductUnknownToTheStoreClosesTheShop() =>
        Profile.PlayWithoutScene(game =>
        {
            var catalogue = Resources.Load<PurchasesInfo>(PurchasesInfo.ResourcePath)!.Purchases;
            // Placed at index 1 to have one known product before it and others after it. Prices
            // are filled in list order and stop at the unknown one, hence "$0.99" followed by two
            // empty strings.
            catalogue.Insert(1, new PurchaseInfo { Id = "withdrawn" });

            var error = Assert.Single(game.CollectErrors(game.StartStore));

            Assert.Contains("Unable to load in-apps purchase: withdrawn", error);
            Assert.False(Purchaser.Instance.IsShopAvailable);
            Assert.Equal(["$0.99", "", ""], catalogue.Take(3).Select(product => product.PriceString));
        });

    [Fact]
    public void AGrantThatFailsOutsideItsOwnGuardsLeavesTheOrderPending() =>
        Profile.PlayWithoutScene(game =>
        {
            game.StartStore();
            var catalogued = Resources.Load<PurchasesInfo>(PurchasesInfo.ResourcePath)!.Purchases[0];
            catalogued.PurchaseReward = null!;
            var product = Purchaser.Instance.GetProductById(catalogued.Id)!;

            // Starts as the opposite of the expected answer, so Pending can only have come from
            // ProcessPurchase.
            var answer = PurchaseProcessingResult.Complete;
            var errors = game.CollectErrors(() =>
                answer = ((IStoreListener)Purchaser.Instance).ProcessPurchase(product, "order-1")
            );
            Assert.Equal(PurchaseProcessingResult.Pending, answer);
            Assert.Contains($"Product {catalogued.Id} not found in config!", Assert.Single(errors));
        });

    [Fact]
    public void TheSampleWindowListsTheCatalogueAndReceivesItsCurrency() =>
        Profile.PlayWithoutScene(game =>
        {
            var product = Resources.Load<PurchasesInfo>(PurchasesInfo.ResourcePath)!.Purchases[0];
            // The first reward is one the sample has no currency for and is checked in the
            // listing; the second is the one its currency must receive after the purchase.
            product.PurchaseReward = [new("Unknown", 1), new(nameof(CurrencyExample), 7)];
            var root = SceneObject.Spawn("Sample");
            var log = root.AddChild("Log").Add<Label>();
            root.Add(
                new ShopWindowController
                {
                    LoadingText = root.AddChild("Wait"),
                    MainWindow = log.Owner,
                    Logger = log,
                }
            );
            // A second Purchaser must remove itself and leave the first in charge, since the
            // purchase below still goes through.
            var twin = root.AddChild("Twin").Add<Purchaser>();
            game.Advance(1);
            Assert.False(twin.IsAlive());
            Assert.StartsWith("Purchases loaded:\nPinch of crystals / $0.99 / 1Unknown\n", log.Text);

            product.Buy();
            game.ConfirmPurchase();
            Assert.EndsWith("\nAdd 7 to currency: CurrencyExample", log.Text);
        });

    /// <summary>
    /// Only asks for the purchase. Nothing is paid or granted until the card is confirmed, and the
    /// spawned object merely fills the button argument.
    /// </summary>
    private static void Buy(string id) => ShopEngine.Buy(ShopItems.Get(id), SceneObject.Spawn("Button"));

    private static int Bought(GameDriver game) => game.Player.Statistics.Get(StatisticsInfo.ParamType.InAppsBought);
}
