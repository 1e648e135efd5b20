/*
 * Defines what the shop sells: the ids, the tables of sizes and prices, and the functions that
 * turn them into Purchases. Create builds the items through small helpers, where Pack covers goods
 * counted in a currency and OneOff covers things bought once. CreateCatalogue and CreateListings
 * then read the finished items back from Purchases.Instance and keep those paid for through the
 * store, so Create must not depend on them. Other content finds an item by id through Get.
 */
using Data.World;
using Game.PurchasesShop;
using Velmora.Purchasing;
using static Data.PlayerInfo.WalletInfo;
using static Game.Buildings.Customization.CustomizationRow;

namespace Glowtown.Content;

/// <summary>Everything that can be bought, in the shop or in another window.</summary>
/// <remarks>An item's id is also its asset name, so its texts are the id and the id followed by "_descr".</remarks>
internal static class ShopItems
{
    public const string DailyGift = "shop_daily_gift";
    public const string NoAds = Store + "no_ads";
    public const string GeneralManager = Store + "general_manager";
    public const string StarterOffer = Store + "offer.starter";
    public const string GoldOffer = Store + "offer.gold";
    public const string VipOffer = Store + "offer.vip";

    /// <summary>
    /// Each item with the InApp price type has an id with this prefix. The gift, the coins and the
    /// tickets do without it, as they are paid for by an advertisement or with crystals.
    /// </summary>
    private const string Store = "com.velmora.glowtown.";

    /// <summary>
    /// The position in this table gives the pack its id and its picture: the first entry is
    /// crystals_1 and the third crystals_3. An entry put in the middle would shift the ids after it
    /// to other amounts and prices, and the shop window's "popular" ribbon, which is tied to the
    /// third pack, would land on other goods.
    /// </summary>
    private static readonly (int Amount, decimal Dollars)[] CrystalSizes =
    [
        (60, 0.99m),
        (200, 2.99m),
        (380, 4.99m),
        (850, 9.99m),
        (1900, 19.99m),
        (5500, 49.99m),
    ];

    /// <summary>
    /// Text is what the card shows in place of the plain number, so it must be changed together
    /// with Amount.
    /// </summary>
    private static readonly (double Amount, string Text, int Crystals)[] CoinSizes =
    [
        (1e5, "100 000", 20),
        (5e7, "50a", 120),
        (2e10, "20b", 500),
    ];

    private static readonly (int Amount, int Crystals)[] TicketSizes = [(3, 15), (10, 40)];

    /// <summary>
    /// The name makes both the id, where it is kept as it is, and the picture, where underscores
    /// become hyphens: "hi_tech" loads "shop/collection-hi-tech".
    /// </summary>
    private static readonly (string Name, CollectionEnum Collection, decimal Dollars)[] Collections =
    [
        ("sea", CollectionEnum.Sea, 2.99m),
        ("safari", CollectionEnum.Safari, 2.99m),
        ("fruit", CollectionEnum.Fruit, 2.99m),
        ("hi_tech", CollectionEnum.Hi_Tech, 3.99m),
        ("neonrun", CollectionEnum.Neonrun, 3.99m),
    ];

    private static readonly (string Name, string Talent, decimal Dollars)[] SoldTalents =
    [
        ("golden_touch", TalentDefinitions.GoldenTouch, 3.99m),
        ("vip_lounge", TalentDefinitions.VipLounge, 1.99m),
    ];

    /// <summary>
    /// Static initialisers run in the order of the text, so the size tables must stay above these
    /// three lines; moved below, they would still be null when their length is read.
    /// </summary>
    public static string[] CrystalPacks { get; } = Numbered($"{Store}crystals", CrystalSizes.Length);
    public static string[] CoinPacks { get; } = Numbered("shop_coins", CoinSizes.Length);
    public static string[] TicketPacks { get; } = Numbered("shop_tickets", TicketSizes.Length);

    /// <summary>The talents that the talents window sells through the store.</summary>
    public static Purchase[] TalentOffers => [.. SoldTalents.Select(talent => Get(TalentId(talent.Name)))];

    /// <summary>The interior collections, in the order in which the design manager offers them.</summary>
    public static Purchase[] CollectionOffers => [.. Collections.Select(entry => Get(CollectionId(entry.Name)))];

    /// <summary>The price of each item that is sold through the store.</summary>
    private static Dictionary<string, decimal> Dollars =>
        new([
            .. CrystalPacks.Zip(CrystalSizes, (id, size) => KeyValuePair.Create(id, size.Dollars)),
            .. Collections.Select(entry => KeyValuePair.Create(CollectionId(entry.Name), entry.Dollars)),
            .. SoldTalents.Select(talent => KeyValuePair.Create(TalentId(talent.Name), talent.Dollars)),
        ])
        {
            // These are set through the indexer, which replaces an existing key without complaint,
            // whereas a duplicate among the pairs above makes the constructor throw.
            [NoAds] = 4.99m,
            [GeneralManager] = 4.99m,
            [StarterOffer] = 1.99m,
            [GoldOffer] = 7.99m,
            [VipOffer] = 14.99m,
        };

    /// <summary>
    /// Evaluated anew by each caller, and only usable once Purchases.Instance can be reached.
    /// </summary>
    private static IEnumerable<Purchase> StoreItems =>
        Purchases.Instance.Items.Where(item => item.PriceType == Purchase.PriceTypesEnum.InApp);

    /// <summary>
    /// Turns a missing item into an exception that names the id, so callers can use the result
    /// without a null check.
    /// </summary>
    public static Purchase Get(string id) =>
        Purchases.Get(id) ?? throw new ArgumentException($"The shop has no item '{id}'.");

    public static Purchases Create()
    {
        // The VIP offer is made first because the ad-free item must refer to this same object,
        // which also goes into the list below.
        var vip = OneOff(
            VipOffer,
            Pictures.Get("shop/offer-vip"),
            Bundle(1200, tickets: 20, CollectionEnum.Hair, CollectionEnum.Neonrun)
        );
        // Bundle has no argument for this flag. With it set, the VIP window also shows the line
        // about advertisements.
        vip.Reward!.NoAds = true;
        var noAds = OneOff(NoAds, Pictures.Get("shop/no-ads"), new() { NoAds = true });
        noAds.BlockedBy = [vip];

        // The three pack helpers take an id and an index, so Select passes each id's position
        // along, and that position finds the row in the size table.
        return new Purchases
        {
            Items =
            [
                CreateDailyGift(),
                .. CrystalPacks.Select(CrystalPack),
                .. CoinPacks.Select(CoinPack),
                .. TicketPacks.Select(TicketPack),
                noAds,
                TalentItem(GeneralManager, TalentDefinitions.GeneralManager),
                OneOff(StarterOffer, Pictures.Get("shop/offer-starter"), StarterBundle()),
                OneOff(GoldOffer, Pictures.Get("shop/offer-gold"), Bundle(600, tickets: 10, CollectionEnum.Safari)),
                vip,
                .. SoldTalents.Select(talent => TalentItem(TalentId(talent.Name), talent.Talent)),
                .. Collections.Select(entry =>
                    OneOff(
                        CollectionId(entry.Name),
                        Pictures.Get($"shop/collection-{entry.Name.Replace('_', '-')}"),
                        new() { Collection = [entry.Collection] }
                    )
                ),
            ],
        };
    }

    /// <summary>
    /// HasLimit decides the kind of product: what OneOff makes has it set and is listed as not
    /// consumable.
    /// </summary>
    public static PurchasesInfo CreateCatalogue() =>
        new()
        {
            Purchases =
            [
                .. StoreItems.Select(item => new PurchaseInfo { Id = item.PurchaseId, IsConsumable = !item.HasLimit }),
            ],
        };

    /// <summary>
    /// An InApp item without an entry in Dollars throws here, so a new store item needs a price
    /// there too.
    /// </summary>
    public static LocalStore.Listing[] CreateListings() =>
        [.. StoreItems.Select(item => new LocalStore.Listing(item.PurchaseId, Dollars[item.PurchaseId], item.Icon))];

    private static Purchase CreateDailyGift()
    {
        // The gift holds 10 crystals. The Ad price type keeps it out of StoreItems, and so out of
        // the catalogue and the listings.
        var item = Pack(DailyGift, "icons/gift", new Price(MoneyType.Hard, 10));
        item.PriceType = Purchase.PriceTypesEnum.Ad;
        return item;
    }

    private static Purchase CrystalPack(string id, int size)
    {
        var item = Pack(id, $"shop/crystals-{size + 1}", new Price(MoneyType.Hard, CrystalSizes[size].Amount));
        (item.Type, item.PriceType) = (Purchase.PurchaseType.Hard, Purchase.PriceTypesEnum.InApp);
        return item;
    }

    private static Purchase CoinPack(string id, int size)
    {
        var (amount, text, crystals) = CoinSizes[size];
        var item = Pack(id, $"shop/coins-{size + 1}", new Price(MoneyType.Coins, amount)).ForCrystals(crystals);
        // Replaces the text that Pack wrote: 5e7 would read "50000000", and the card shows "50a".
        item.CountText = text;
        return item;
    }

    private static Purchase TicketPack(string id, int size) =>
        Pack(id, $"shop/tickets-{size + 1}", new Price(MoneyType.Ticket, TicketSizes[size].Amount))
            .ForCrystals(TicketSizes[size].Crystals);

    private static Purchase Pack(string id, string picture, Price contents)
    {
        var item = Item(id, Pictures.Get(picture), new() { Currency = [contents] });
        // F0 writes no decimals and no group separators, so 1900 becomes "1900".
        item.CountText = $"{contents.Value:F0}";
        return item;
    }

    /// <summary>
    /// Changes the given item and returns it, so that it can follow Pack in one expression.
    /// </summary>
    private static Purchase ForCrystals(this Purchase item, int crystals)
    {
        (item.PriceType, item.Price) = (Purchase.PriceTypesEnum.Wallet, new Price(MoneyType.Hard, crystals));
        return item;
    }

    private static Purchase TalentItem(string id, string talentName)
    {
        // The talents must be available when Create runs, since both the icon and the reward come
        // from the talent itself.
        var talent = Talents.Instance.Get(talentName)!;
        return OneOff(id, talent.Icon, new() { HardUpgrades = [new(talent, 1)] });
    }

    private static Purchase OneOff(string id, Sprite picture, Purchases.Reward reward)
    {
        var item = Item(id, picture, reward);
        (item.Type, item.PriceType, item.HasLimit) = (Purchase.PurchaseType.Offer, Purchase.PriceTypesEnum.InApp, true);
        return item;
    }

    private static Purchase Item(string id, Sprite picture, Purchases.Reward reward) =>
        new()
        {
            AssetName = id,
            PurchaseId = id,
            Icon = picture,
            Reward = reward,
        };

    /// <summary>
    /// Adds coins as a third currency, and the offer's window makes a card for each entry in this
    /// list.
    /// </summary>
    private static Purchases.Reward StarterBundle()
    {
        var reward = Bundle(200, tickets: 5);
        reward.Currency.Add(new Price(MoneyType.Coins, 250_000));
        return reward;
    }

    /// <summary>
    /// Crystals come before tickets, and the offer window lays out its amounts in this order. With
    /// no collections given, the list is empty and not null.
    /// </summary>
    private static Purchases.Reward Bundle(int crystals, int tickets, params CollectionEnum[] collections) =>
        new()
        {
            Currency = [new(MoneyType.Hard, crystals), new(MoneyType.Ticket, tickets)],
            Collection = [.. collections],
        };

    /// <summary>
    /// Counting starts at 1: ("shop_coins", 3) gives shop_coins_1 to shop_coins_3. The helpers add
    /// 1 to their index to match this in the picture names.
    /// </summary>
    private static string[] Numbered(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(n => $"{stem}_{n}")];

    /// <summary>
    /// Create, Dollars and the offer lists all form their ids here and in TalentId, which keeps the
    /// lookups in step.
    /// </summary>
    private static string CollectionId(string name) => $"{Store}collection.{name}";

    private static string TalentId(string name) => $"{Store}talent.{name}";
}
