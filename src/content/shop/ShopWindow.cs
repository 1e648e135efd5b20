/*
 * Lays out the shop as one scrolling list: the daily gift, then shelves for crystals, specials,
 * coins and tickets. A shelf is a heading over a grid, whose height is worked out from the number
 * of cards. AddCard and AddPrice make the parts that the cards share, and the callers add what
 * differs. Each card carries a button component with the item's id, and the builders hand it
 * references to the images and texts that belong to it.
 */
using Game.PurchasesShop;
using static Game.PurchasesShop.PurchaseSelectorButton.PurchaseRow;

namespace Glowtown.Content;

/// <summary>The shop window: the daily gift, and under it a shelf for each kind of goods.</summary>
internal static class ShopWindow
{
    private const float Width = 1040;
    private const float ListWidth = Width - 2 * Windows.Padding;
    private const float Gap = 16;
    private const float HeadingHeight = 76;
    private const float CardHeight = 372;
    private const float GiftCoolDown = 24 * 60 * 60;

    /// <summary>
    /// These positions depend on the tables in ShopItems: [2] is the pack of 380 crystals and [^1]
    /// the last and largest pack. With only three crystal packs both would be the same key, and the
    /// later entry would win.
    /// </summary>
    private static readonly Dictionary<string, (string Key, Color Color)> Ribbons = new()
    {
        [ShopItems.CrystalPacks[2]] = ("shop_popular", Palette.Orange),
        [ShopItems.CrystalPacks[^1]] = ("shop_best_value", Palette.Alert),
        [ShopItems.TicketPacks[^1]] = ("shop_best_value", Palette.Alert),
    };

    public static Shop Build()
    {
        var shop = Windows.Centered(new Shop(), Palette.Pink, "shop_title", height: 1560, Width);
        var list = shop.Body.ScrollList("Goods", At.Inset(top: -24), Gap);
        AddDailyGift(list);
        AddPacks(list, "shop_crystals", "crystal", Palette.Sky, ShopItems.CrystalPacks, columns: 3);

        // The count sets the height that is kept free, so it must match the number of AddSpecial
        // calls below.
        var specials = AddShelf(list, "shop_specials", "crown", count: 2, columns: 2, cardHeight: 540);
        AddSpecial(specials, ShopItems.NoAds, Palette.Lilac);
        AddSpecial(specials, ShopItems.GeneralManager, Palette.Mint);

        AddPacks(list, "shop_coins", "coin", Palette.Gold, ShopItems.CoinPacks, columns: 3);
        AddPacks(list, "shop_tickets", "ticket", Palette.Pink, ShopItems.TicketPacks, columns: 2);
        // The list's parent holds the scroll view. Wired to OnShowed, the list goes back to the
        // daily gift whenever the event fires.
        shop.Window.OnShowed.Wire(list.Parent!.Require<ScrollView>().ScrollToTop);
        return shop.Window;
    }

    private static void AddDailyGift(SceneObject list)
    {
        var pack = list.Box("Gift", At.Size(ListWidth, 220)).Add<PurchaseButtonsPack>().Owner;
        var card = pack.Card(ShopItems.DailyGift, At.Fill());
        // The gift uses a selector with a single row, which ties the item to a KeyOldGreater
        // requirement of 86,400 seconds, one day.
        var gift = new PurchaseSelectorButton
        {
            purchaseId = ShopItems.DailyGift,
            Purchases = [new(ShopItems.DailyGift, RequirementType.KeyOldGreater, GiftCoolDown)],
        };
        card.Add(gift);

        var stage = card.Stage(Palette.Gold, At.Left(220, 190, left: 12, y: 3));
        // The picture starts without a sprite, and the button keeps the reference to it.
        gift.icon = stage.Picture(null, At.Center(150, 150));
        stage.Twinkles(radius: 80, perSecond: 3);

        var words = card.Column("Words", At.Inset(left: 256, right: 312, bottom: 6), spacing: 2, Alignment.Left);
        gift.purchaseName = words.Value("Name", Ink.Heading.Left, At.Size(360, 58));
        var amount = words.Amount("crystal", Ink.Heading.Sized(52), At.Size(360, 70));
        amount.Root.Require<HorizontalLayout>().Alignment = Alignment.Left;
        gift.countText = amount.Value;
        var timer = words.Value("Timer", Ink.Caption.Left with { Wrap = false }, At.Size(360, 42));
        // The timer's object starts hidden, and the KeyTimer sits on that same object, so hiding
        // or showing it affects both.
        gift.Timer = timer.Owner.Hidden().Add(new KeyTimer { timerText = timer });

        // Only the gift keeps its buy button in a field; AddCard drops the value that AddPrice
        // returns.
        gift.BuyButton = AddPrice(gift, Palette.Sky, At.Right(284, 120, right: 20, y: 3), Ink.Amount.Sized(38));
    }

    private static void AddPacks(SceneObject list, string key, string icon, Color color, string[] ids, int columns)
    {
        var shelf = AddShelf(list, key, icon, ids.Length, columns, CardHeight);
        foreach (var id in ids)
        {
            var (button, stage) = AddCard(shelf, id, color);
            button.icon = stage.Picture(null, At.Top(168, 168, top: 16));
            (_, _, button.countText) = stage.Amount(icon, Ink.Amount.Sized(42), At.BottomBand(60, bottom: 4, sides: 4));
            if (Ribbons.TryGetValue(id, out var ribbon))
                AddRibbon(button.Owner, ribbon.Key, ribbon.Color);
        }
    }

    /// <summary>
    /// A special shows a name and a description where a pack shows an amount. In the card of 540,
    /// the stage ends at 250, the name starts at 262, the description ends at 410 and the buy
    /// button begins at 426.
    /// </summary>
    private static void AddSpecial(SceneObject shelf, string id, Color color)
    {
        var (button, stage) = AddCard(shelf, id, color);
        button.icon = stage.Picture(null, At.Bottom(226, 226));
        stage.Twinkles(radius: 130, perSecond: 3);
        button.purchaseName = button.Owner.Value("Name", Ink.Strong, At.TopBand(54, top: 262, sides: 16));
        button.Owner.Text($"{id}_descr", Ink.Caption, At.TopBand(96, top: 314, sides: 16));
    }

    /// <summary>A heading over a grid; the cards go into the returned grid.</summary>
    private static SceneObject AddShelf(
        SceneObject list,
        string key,
        string icon,
        int count,
        int columns,
        float cardHeight
    )
    {
        // Rounds up, so a partly filled row still gets its space: 4 cards in 3 columns give 6 / 3
        // = 2 rows, and 6 cards also give 2.
        var rows = (count + columns - 1) / columns;
        // Each row counts with one gap, and the first of these lies between heading and grid. Six
        // crystal packs need 76 + 2 * 388 = 852, which leaves the grid 760: two cards of 372 and
        // the gap of 16.
        var pack = list.Box(key, At.Size(ListWidth, HeadingHeight + rows * (cardHeight + Gap)));
        pack.Add<PurchaseButtonsPack>();

        var heading = pack.Well("Heading", At.TopBand(HeadingHeight));
        heading.Icon(icon, At.Left(58, 58, left: 18));
        heading.Text(key, Ink.Heading.Sized(42).Left, At.Inset(left: 92, right: 20));

        // The columns share the width that is left after the gaps between them, so three columns
        // lose two gaps.
        var cell = new Vector2((ListWidth - Gap * (columns - 1)) / columns, cardHeight);
        return pack.Grid("Cards", At.Inset(top: HeadingHeight + Gap), cell, columns, Gap);
    }

    private static (PurchaseButton Button, SceneObject Stage) AddCard(SceneObject shelf, string id, Color color)
    {
        // The component is added to the card, so button.Owner is the card itself, and callers use
        // it to add more parts.
        var button = shelf.Card(id, At.Fill()).Add(new PurchaseButton { purchaseId = id });
        var stage = button.Owner.Stage(color, At.TopBand(240, top: 10, sides: 10));
        AddPrice(button, Palette.BuyGreen, At.BottomBand(100, bottom: 14, sides: 10), Ink.Amount);
        return (button, stage);
    }

    private static Button AddPrice(PurchaseButton button, Color color, Spot spot, Ink ink)
    {
        // The click goes to the button component's own Buy, which has the item's id. The crystal
        // is only the first icon; the component holds references to both icon and text.
        var buy = button.Owner.Button("Buy", color, spot).Calls(button.Buy);
        (_, button.priceIcon, button.priceCountText) = buy.Content.Amount("crystal", ink, At.Fill());
        return buy.Button;
    }

    private static void AddRibbon(SceneObject card, string key, Color color)
    {
        // The negative top lifts the ribbon 12 above the card's edge, within the gap of 16 between
        // rows.
        var ribbon = card.Rounded("Ribbon", color, At.Top(200, 46, top: -12), radius: 20).Owner;
        ribbon.Text(key, Ink.Amount.Sized(30), At.Inset(left: 10, right: 10));
    }
}
