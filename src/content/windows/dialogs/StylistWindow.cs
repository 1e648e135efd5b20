/*
 * Builds the stylist's window: a speech bubble and totals above, then a list of staff beside or
 * around a sale offer. Create lays out the frame and passes the two areas to AddDepartmentRow and
 * FillSale. Those attach row and offer components to the objects they build and fill their fields,
 * while Create keeps the list's container and the offer in the window.
 */
using Game.Popups;

namespace Glowtown.Content;

/// <summary>The top stylist's line-up of the staff, and the haircut on sale.</summary>
internal static class StylistWindow
{
    public static TopStylistPopup Create()
    {
        var (window, _, _, _, _, body) = Windows.Centered(
            new TopStylistPopup(),
            Palette.Pink,
            "stylist_title",
            Advisors.Height,
            Advisors.Width
        );
        window.bubbleText = body.Speech(Advisors.Stylist, Palette.Lilac);
        (window.hairsBought, window.imagePrestige) = body.Totals("stylist_haircuts", "hair");

        var (rows, offer) = body.ListAndOffer(Palette.Orange);
        window.rowsContainer = rows.Rect!;
        AddDepartmentRow(rows);
        window.offers = FillSale(offer);
        return window;
    }

    private static void AddDepartmentRow(SceneObject rows)
    {
        var card = rows.Card("Department", At.Size(Advisors.RowWidth, 296));
        var name = card.Value("Name", Ink.Strong.Left, At.TopBand(56, top: 12, sides: 32));
        card.Add(new StylistDepartmentRow { nameText = name });

        // The places take up 24 to 220 of the card's 296, and the name starts at 228 from the
        // bottom, which leaves 8 between them.
        var workers = card.Row("Workers", At.BottomBand(196, bottom: 24, sides: 26), spacing: 20, Alignment.Left);
        var place = workers.Well("Worker", At.Size(206, 196));
        // The slot sits on the place itself, not on the button, so it stays put when either of its
        // two looks, the pale picture or the hired button, is switched off.
        var slot = place.Add(new StylistWorkerRow());
        slot.inactive = place.Picture(null, At.Fill(56)).Colored(Color.White.WithAlpha(0.22f));
        var button = place.Button("Hired", Palette.Blush, At.Fill()).Calls(slot.Click);
        (slot.active, slot.icon) = (button.Root, button.Content.LayeredIcon(At.Fill(-4)));
        button.Content.Icon("scissors", At.BottomRight(52, 52, right: -4));
    }

    private static TopStylistSaleOffers FillSale(SceneObject card)
    {
        // The component gets its list of offers as it is made, and its icon, timer and price field
        // just below.
        var sale = card.Add(new TopStylistSaleOffers { offers = Sales.Offers() });
        sale.icon = card.Picture(null, At.Left(164, 164, left: 20, y: 6));
        card.Text("stylist_sale", Ink.Action.Left, At.TopLeft(530, 60, left: 204, top: 26));
        sale.timer = card.LeftAmount("clock", Ink.Amount, At.TopLeft(500, 64, left: 204, top: 98));
        var reward = card.Rounded("Reward", Color.White, At.Right(200, 110, right: 24, y: 6)).Owner;
        sale.priceField = reward.PriceField(Ink.Heading, At.Fill(8), "prestige");
        return sale;
    }
}
