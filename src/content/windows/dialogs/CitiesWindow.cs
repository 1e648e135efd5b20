/*
 * Assembles the window that pages through the cities, one at a time. There is a single set of
 * pieces: picture, name, number, description and two lines of figures, all stored in the popup's
 * fields, while the arrows call its Prev and Next. Line makes a captioned card and Figure puts an
 * amount at its right end; the income and price lines are both made from this pair.
 */
using Game.Popups;
using static Glowtown.Content.DialogPieces;

namespace Glowtown.Content;

/// <summary>The postcards of the cities, and the move to the next one.</summary>
internal static class CitiesWindow
{
    public static NewWorldWindow Create()
    {
        var (window, _, _, _, _, body) = Windows.Centered(new NewWorldWindow(), Palette.Sky, "cities_title", 1500);
        window.icon = body.Picture(null, At.Top(868, 500));
        window.prevWorld = body.IconButton("glyphs/left", Palette.Sky, At.TopLeft(112, 112, top: 520))
            .Calls(window.Prev)
            .Button;
        window.nextWorld = body.IconButton("glyphs/right", Palette.Sky, At.TopRight(112, 112, top: 520))
            .Calls(window.Next)
            .Button;
        window.worldName = body.Value("Name", Ink.Heading.Sized(56), At.Top(600, 72, top: 516));
        window.worldNumber = body.Value("Number", Ink.Caption, At.Top(200, 40, top: 590));
        window.worldDescription = body.Value("Description", Ink.Body, At.TopBand(100, top: 644, sides: 20));

        var (card, caption) = Line(body, "cities_income", top: 760);
        // The bar component sits on the card itself and takes the card's own image as its graphic.
        window.incomeMultiplier = card.Add(
            new ParamBar
            {
                barGraphic = card.Require<Image>(),
                leftText = caption,
                priceField = Figure(card, "income", Ink.Heading.Colored(Ink.Gain)),
            }
        );
        window.worldPrice = Figure(Line(body, "cities_price", top: 880).Card, "coin", Ink.Heading);

        var note = body.Text("cities_note", Ink.Caption.Sized(32), At.BottomBand(150, bottom: 150, sides: 10));
        window.startNewWorldNote = note.Owner;
        window.buyButton = body.BuyButton(MainButton, "cities_move");
        // Both stamps share this spot, from 90 to 222 above the bottom. That overlaps the buy
        // button, which reaches 132, and the note, which starts at 150, so the popup has to show
        // either note and button or one stamp.
        var mark = At.Bottom(620, ButtonHeight, bottom: 90);
        window.urhereField = body.Stamp("cities_here", "shop", Palette.Pink, mark);
        window.boughtWorld = body.Stamp("cities_left", "check", Palette.BuyGreen, mark);
        return window;
    }

    /// <summary>
    /// The caption keeps 320 clear on the right, enough for Figure's 280 plus its margin of 32.
    /// </summary>
    private static (SceneObject Card, Label Caption) Line(SceneObject body, string key, float top)
    {
        var card = body.Card(key, At.TopBand(108, top));
        return (card, card.Text(key, Ink.Strong.Left, At.Inset(left: 32, right: 320, bottom: 6)));
    }

    private static Game.UI.PriceField Figure(SceneObject card, string icon, Ink ink)
    {
        var field = card.PriceField(ink, At.Right(280, 90, right: 32, y: 3), icon);
        // Aligned right, the amounts of both lines end at the same edge however many digits they
        // have.
        field.Require<HorizontalLayout>().Alignment = Alignment.Right;
        return field;
    }
}
