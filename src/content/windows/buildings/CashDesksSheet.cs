/*
 * Builds the cash desk window: a well that holds a column of desk cards and, below it, a notice
 * about missing cashiers. Heights come from the contents, from the rows through the column and the
 * well to the sheet, so the fitters at each level depend on one another. AddRow makes one card
 * that carries the looks of both a vacancy and a staffed desk.
 */
using Game.Popups;
using Game.UI;

namespace Glowtown.Content;

/// <summary>The cash desk window: a row for each desk, and one for the next.</summary>
internal static class CashDesksSheet
{
    private const float RowHeight = UpgradePieces.LineHeight;
    private const float WellPadding = 16;

    public static CashesUpgradesPopup Create()
    {
        var parts = Windows.Sheet(new CashesUpgradesPopup(), Palette.Teal, null, height: 808);
        var window = parts.Window;
        window.title = parts.Title;

        // The salon has only a few desks, so the window grows with its rows instead of scrolling.
        parts.FitToContents(spacing: 0);
        // The width is fixed at 976 + 2 * 16 = 1008, a row and its padding on both sides; the
        // height of 0 is left to the fitter below.
        var well = parts.Body.Well("Well", At.Size(976 + 2 * WellPadding, 0));
        // The layout only places its children and leaves their sizes alone, as the rows are 976
        // wide already and the column finds its own height.
        well.Add(
            new VerticalLayout
            {
                Padding = new Insets(WellPadding),
                Spacing = WellPadding,
                ControlWidth = false,
                ControlHeight = false,
                ExpandWidth = false,
                ExpandHeight = false,
            }
        );
        well.Add(new SizeFitter { FitHeight = true });
        var desks = well.Column("Desks", At.Size(976, 0), spacing: WellPadding);
        desks.Add(new SizeFitter { FitHeight = true });
        AddRow(desks);

        // Beside the column rather than in it, so the notice isn't one of the rows.
        var warning = well.Box("Warning", At.Size(976, 300));
        warning.Icon("alert", At.Center(110, 110, y: 80));
        warning.Text("no_cashiers", Ink.Body, At.Center(800, 120, y: -50));
        window.noCashiersWarning = warning;
        return window;
    }

    private static void AddRow(SceneObject list)
    {
        var card = list.Card("Desk", At.Size(976, RowHeight));
        var icon = card.Tile(null, Palette.Teal, At.Left(140, 140, left: 20, y: 3));

        // Covers the same area as the heading and the speed below, so a card must show either this
        // or those; CashierField receives all three.
        var vacancy = card.Box("Vacancy", At.Fill());
        vacancy.Icon("plus", At.Left(84, 84, left: 48, y: 3));
        vacancy.Text("cashier_new", Ink.Strong.Left, At.TopLeft(490, 50, left: 180, top: 36));
        vacancy.Text("cashier_new_descr", Ink.Caption.Left, At.TopLeft(490, 44, left: 180, top: 94));

        // The tag's 144 at the right and a gap of 12 make the 156 that the name leaves free.
        var level = card.Box("Heading", At.TopLeft(490, 50, left: 180, top: 30));
        level.Text("cashier", Ink.Strong.Left, At.Inset(right: 156));
        var speed = card.Box("Speed", At.TopLeft(490, 52, left: 180, top: 96));
        speed.Icon("speed", At.Left(52, 52));

        var button = card.Button("Buy", Palette.BuyGreen, At.Right(272, 140, right: 20, y: 3));
        // Begins 38 down, leaving the upper part of the button to the action's text.
        var price = button.Content.PriceField(Ink.Amount.Sized(38), At.Inset(top: 38));
        // Clicks go through this component, not straight to the window, so it must exist before
        // the button is wired to it and before the field below takes it.
        var buy = button.Root.Add(new AutoCheckedButton { button = button.Button, priceField = price });
        button.Calls(buy.Click);

        card.Add(
            new CashierField
            {
                icon = icon,
                hideImage = vacancy,
                levelField = level,
                levelText = level.LevelTag(Palette.Teal, At.Right(144, 46)),
                speedField = speed,
                speedText = speed.Value("Text", UpgradePieces.Figure.Left, At.Inset(left: 64)),
                button = buy,
                buttonText = button.Content.Value("Action", Ink.Action.Sized(30), At.TopBand(38, top: 2)),
            }
        );
    }
}
