/*
 * Registers the templates of the windows for the salon's buildings and builds two of them here:
 * the question before a building is bought and the list of departments for sale. Both start from a
 * frame made by Windows, fill its body and hand the window the fields that it works with. Texts
 * made with Value get no key here, unlike those made with Text.
 */
using Game.Popups;

namespace Glowtown.Content;

/// <summary>The sheets that open from the buildings of the salon.</summary>
internal static class BuildingWindows
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.AddTemplate(DepartmentSheet.Create);
        catalog.AddTemplate(CashDesksSheet.Create);
        catalog.AddTemplate(ParkingSheet.Create);
        catalog.AddTemplate(Confirmation);
        catalog.AddTemplate(DepartmentsForSale);
        catalog.AddTemplate(WorkerSheet.Create);
        catalog.AddTemplate(WorkerSheet.CreateWarning);
    }

    private static BuildingBuyPopup Confirmation()
    {
        var (window, frame, _, _, _, body) = Windows.Sheet(
            new BuildingBuyPopup(),
            Palette.Orange,
            "build_title",
            height: 600,
            order: Layers.Windows
        );
        // Light enough to see the plot through, and deaf to the second half of a double click on it.
        frame.Owner.Dim(0.2f).Owner.MoveToFirstSibling();

        // The picture takes 260 from the left and the message 716 from the right, so the body must
        // be at least 976 wide to keep them apart.
        body.Stage(Palette.Gold, At.TopLeft(260, 240)).Icon("hammer", At.Size(180, 180));
        window.message = body.Value("Message", Ink.Body.Sized(42) with { Bold = true }, At.TopRight(716, 240));
        var buy = body.Button("Buy", Palette.BuyGreen, DialogPieces.MainButton).Calls(window.Buy);
        window.buttonText = buy.Content.Value("Text", Ink.Action, At.Fill());
        return window;
    }

    private static BuildingsBuyWindow DepartmentsForSale()
    {
        // No title key is given; the title field goes to the window instead.
        var (window, _, _, title, _, body) = Windows.Centered(new BuildingsBuyWindow(), Palette.Pink, null, 1200, 1000);
        window.title = title;

        window.rows = body.Well("Well", At.Fill()).ScrollList("List", At.Fill()).Rect!;
        var card = window.rows.Owner.Card("Department", At.Size(896, 180));
        // Across the card's 896, the icon ends at 156, the texts run from 176 to 596 and the
        // button from 616 to 876. The tick shares the button's centre at 746, so it appears in the
        // button's place once that is hidden.
        var row = new BuildingsBuyField
        {
            icon = card.Tile(null, Palette.Pink, At.Left(136, 136, left: 20, y: 3)),
            nameText = card.Value("Name", Ink.Strong.Left, At.TopLeft(420, 50, left: 176, top: 18)),
            descriptionText = card.Value("Description", Ink.Caption.Left, At.TopLeft(420, 84, left: 176, top: 70)),
            button = card.BuyButton(At.Right(260, 124, right: 20, y: 3)),
            boughtFlag = card.Icon("check", At.Right(96, 96, right: 102, y: 3)).Owner,
        };
        card.Add(row);
        // A set's colours go by position to the groups above: the first to the icon, the second to
        // the name. A new group therefore needs a colour in both sets, in the same place.
        card.Add(
            new ColorSetter
            {
                graphicsGroups = [new() { Graphics = [row.icon] }, new() { Graphics = [row.nameText] }],
                sets =
                [
                    new("default", [Color.White, Palette.Plum]),
                    new("locked", [Color.White.WithAlpha(0.45f), Palette.Disabled]),
                ],
            }
        );
        return window;
    }
}
