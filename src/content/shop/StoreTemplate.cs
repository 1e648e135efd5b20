/*
 * Builds the object of the local store, with its listings and a hidden confirmation card. The
 * card's component sits on the screen that dims the view, and refers to the panel and to the empty
 * icon, name and price on it. Its two buttons and the escape key are wired to that component.
 */
using Velmora.Purchasing;

namespace Glowtown.Content;

/// <summary>The local store and the card on which it asks for a confirmation.</summary>
internal static class StoreTemplate
{
    public static SceneObject Build()
    {
        var store = new SceneObject(Purchaser.StorePath);
        // The listings come from the shop's items, so these must be available when the template is
        // built.
        store.Add(new LocalStore { listings = ShopItems.CreateListings(), card = BuildCard(store) });
        return store;
    }

    private static LocalStoreCard BuildCard(SceneObject store)
    {
        var screen = store.AddChild("Confirmation").Hidden();
        screen.Add(new Canvas { SortingOrder = Layers.StoreCard });
        screen.Dim(0.7f);
        var panel = screen.Panel("Card", At.Center(860, 750));
        panel.TitleBar(Palette.Denim, "store_title");

        var order = panel.Card("Order", At.TopBand(240, top: 156, sides: Windows.Padding));
        // Made before the buttons, because their clicks need its Cancel and Confirm.
        var card = screen.Add(
            new LocalStoreCard
            {
                sheet = panel,
                icon = order.Tile(null, Palette.Sky, At.Left(190, 190, left: 22, y: 3)),
                title = order.Value("Name", Ink.Heading.Left, At.TopLeft(530, 70, left: 240, top: 44)),
                price = order.Value(
                    "Price",
                    Ink.Heading.Sized(56).Colored(Ink.Gain).Left,
                    At.TopLeft(530, 76, 240, 116)
                ),
            }
        );

        var notice = panel.Well("Notice", At.TopBand(140, top: 416, sides: Windows.Padding));
        notice.Icon("info", At.Left(76, 76, left: 28));
        notice.Text("store_no_charge", Ink.Body.Sized(34).Left, At.Inset(left: 128, top: 10, right: 24, bottom: 10));

        panel
            .TextButton("store_cancel", Buttons.Refusal, At.BottomLeft(380, 132, Windows.Padding, Windows.Padding))
            .Calls(card.Cancel);
        panel
            .TextButton("store_confirm", Palette.BuyGreen, At.BottomRight(380, 132, Windows.Padding, Windows.Padding))
            .Calls(card.Confirm);
        // Escape takes the same path as the cancel button, so it never confirms an order.
        screen.Add<EscapeCatcher>().OnEscape.Wire(card.Cancel);
        return card;
    }
}
