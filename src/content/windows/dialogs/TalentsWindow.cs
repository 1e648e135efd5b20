/*
 * Builds a scrolling list with one row for talents and one for store offers, each in its own
 * section. AddRow makes the card that both kinds share, and Create then adds the button that sets
 * them apart: an ordinary buy button or a store button with a price. The button has to come
 * second, since it is placed on the card through the row's Owner, which AddRow provides by
 * attaching the row.
 */
using Game.Popups;
using Game.PurchasesShop;

namespace Glowtown.Content;

/// <summary>The list of talents, with those from the store at its end.</summary>
internal static class TalentsWindow
{
    private static readonly Vector2 RowSize = new(936, 228);
    /// <summary>
    /// The buy button, the store button and the "max" stamp share this spot, so the stamp appears
    /// where the button was.
    /// </summary>
    private static readonly Spot ButtonSpot = At.Right(230, 124, right: 18, y: 3);

    public static HardUpgradesWindow Create()
    {
        var (window, _, _, _, _, body) = Windows.Centered(
            new HardUpgradesWindow { purchases = ShopItems.TalentOffers },
            Palette.Lilac,
            "talents_title",
            height: 1560,
            width: 1040
        );
        body.Text("talents_hint", Ink.Body.Colored(Ink.Faint), At.TopBand(56));
        var list = body.Well("Well", At.Inset(top: 76)).ScrollList("List", At.Fill());

        // The talents' section is made before the store's, which keeps store rows last however
        // many talent rows are added.
        var talent = AddRow(Section(list, "Talents"), new HardUpgradeRow(), Palette.Lilac);
        talent.upgradeButton = talent.Owner.BuyButton(ButtonSpot);

        var sold = AddRow(Section(list, "Store"), new PurchaseUpgradeRow(), Palette.Gold);
        var (button, price) = sold.Owner.StoreButton(ButtonSpot, sold.Buy);
        (sold.purchaseBuyButton, sold.purchasePriceText) = (button.Root, price);
        return window;
    }

    /// <summary>Copies of a row join the end of its parent, so each kind of row has a parent of its own.</summary>
    private static SceneObject Section(SceneObject list, string name) =>
        list.Column(name, At.Size(RowSize.X, 0)).Add(new SizeFitter { FitHeight = true }).Owner;

    /// <summary>
    /// PurchaseUpgradeRow passes as a HardUpgradeRow too, so one method can fill the common fields
    /// and still return the exact type, whose own fields Create sets.
    /// </summary>
    private static T AddRow<T>(SceneObject section, T row, Color color)
        where T : HardUpgradeRow
    {
        var card = section.Card("Row", At.Size(RowSize.X, RowSize.Y));
        var tile = card.Rounded("Tile", color.Lighter(0.72f), At.Left(174, 174, left: 18, y: 3), 24);
        row.icon = tile.Owner.Picture(null, At.Fill(18));
        row.value = card.Value(
            "Value",
            Ink.Strong.Sized(34).Colored(Ink.Gain).Right,
            At.BottomLeft(120, 44, left: 550, bottom: 22)
        );
        // Names and descriptions end at 680, and the button's left edge is at 936 - 18 - 230 =
        // 688, so wider text would run under it.
        row.upgradeName = card.Value("Name", Ink.Strong.Left, At.TopLeft(470, 50, left: 210, top: 18));
        row.upgradeDescription = card.Value("Description", Ink.Caption.Left, At.TopLeft(470, 80, left: 210, top: 68));
        row.level = card.Value("Level", Ink.Strong.Sized(30).Left, At.BottomLeft(110, 44, left: 210, bottom: 22));
        // The lower line is tight: the level ends at 320, the bar spans 322 to 542, and the value
        // starts at 550.
        row.progressBar = card.ProgressBar(Palette.Mint, At.BottomLeft(220, 36, left: 322, bottom: 26)).Bar;
        row.boughtFlag = card.Stamp("talent_max", "check", Palette.BuyGreen, ButtonSpot);
        // The "default" set repeats the tile's present colour, so that a switch back from
        // "maxlevel" restores it.
        card.Add(
            new ColorSetter
            {
                graphicsGroups = [new() { Graphics = [tile] }],
                sets = [new("default", [tile.Color]), new("maxlevel", [Palette.Mint.Lighter(0.5f)])],
            }
        );
        return card.Add(row);
    }
}
