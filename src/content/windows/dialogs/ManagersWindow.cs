/*
 * Assembles the hiring sheet: a scrolling list with one row for the general manager and one for a
 * department's manager. AddRow makes what both have, namely the card, the portrait button and the
 * "hired" stamp, and the two callers add their own texts and purchase button. The general manager
 * is sold through a store button with a price label, the department's manager through a buy button
 * that can be covered by a lock.
 */
using Game.Popups;
using Game.Popups.Managers;

namespace Glowtown.Content;

/// <summary>The managers for hire, in a sheet that leaves the salon in sight for the camera's flight to them.</summary>
internal static class ManagersWindow
{
    /// <summary>
    /// These four fit together: the texts end at 180 + 500 = 680, and the button starts at 976 - 20
    /// - 264 = 692. Widening one means moving another.
    /// </summary>
    private static readonly Spot Row = At.Size(976, 176);
    private static readonly Spot NameSpot = At.TopLeft(500, 56, left: 180, top: 20);
    private static readonly Spot DescriptionSpot = At.TopLeft(500, 76, left: 180, top: 76);
    private static readonly Spot ButtonSpot = At.Right(264, 120, right: 20, y: 3);

    public static ManagersPopup Create()
    {
        var (window, frame, _, title, _, body) = Windows.Sheet(
            new ManagersPopup { generalManagerPurchase = ShopItems.Get(ShopItems.GeneralManager) },
            Palette.Denim,
            null,
            height: 808,
            Backdrop.Dim,
            Layers.Windows
        );
        // The backdrop is looked up by its name and thinned to 0.15, so that the salon stays
        // visible behind the sheet.
        frame.Owner.Find("Dim")!.Require<Image>().Alpha = 0.15f;
        var list = body.Well("Well", At.Fill()).ScrollList("List", At.Fill(), spacing: 14);
        (window.title, window.rowsContainer) = (title, list.Rect!);
        window.generalManagerField = AddGeneralRow(list);
        AddDepartmentRow(list);
        return window;
    }

    private static GeneralManager AddGeneralRow(SceneObject list)
    {
        var row = AddRow(list, new GeneralManager(), Palette.Gold);
        var card = row.Owner;
        // AddRow leaves the card in its usual colour; the tint sets this row apart from the
        // departments' one.
        card.Require<Image>().Color = Palette.Gold.Lighter(0.75f);
        card.Text(TalentDefinitions.GeneralManager, Ink.Heading.Left, NameSpot);
        // The description's key is the name's key with "_descr" added, so the two translations
        // must be named as a pair.
        card.Text($"{TalentDefinitions.GeneralManager}_descr", Ink.Caption.Left, DescriptionSpot);
        var (button, price) = card.StoreButton(ButtonSpot, row.Buy);
        (row.buyButton, row.buyPrice) = (button.Button, price);
        return row;
    }

    private static void AddDepartmentRow(SceneObject list)
    {
        var row = AddRow(list, new DepartmentManager(), Palette.Sky);
        var card = row.Owner;
        row.nameText = card.Value("Name", Ink.Heading.Left, NameSpot);
        row.descriptionText = card.Value("Description", Ink.Caption.Left, DescriptionSpot);
        row.buyButton = card.BuyButton(ButtonSpot, "hire");
        // The field covers the whole card and holds both the requirement and the lock, so one
        // object shows or hides them together. Its well lies on the buy button's spot.
        row.lockedField = card.Box("Locked", At.Fill());
        row.lockedText = row
            .lockedField.Well("Well", ButtonSpot)
            .Value("Requirement", Ink.Caption, At.Inset(14, 6, 14, 6));
        row.lockedField.Icon("lock", At.BottomLeft(60, 60, left: 112, bottom: 10));
    }

    /// <summary>The portrait is a button that leads the camera to the manager.</summary>
    private static T AddRow<T>(SceneObject list, T row, Color color)
        where T : ManagerRow
    {
        // The card is named after the row's type, which gives the two rows different names.
        var card = list.Card(typeof(T).Name, Row);
        card.Add(row);
        var portrait = card.BareButton("Portrait", At.Left(146, 146, left: 14, y: 3)).Calls(row.MoveToManager);
        row.icon = portrait.Content.Rounded("Tile", color.Lighter(0.55f), At.Fill(), 24).Owner.Picture(null, At.Fill());
        // The stamp takes the same spot as the purchase button, so the row has to show one or the
        // other.
        row.boughtField = card.Stamp("manager_hired", "check", Palette.BuyGreen, ButtonSpot);
        return row;
    }
}
