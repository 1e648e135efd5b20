/*
 * Fills the side column of the HUD with offer buttons, in the order in which AddTo calls its
 * helpers. Each path makes its button through OfferButton, adds a game component to the same
 * branch of the scene and wires the button's click to that component. The timed offers share one
 * slot component, as do the weekly sales, while the manager and the ad-free item each have their
 * own.
 */
using Game.PurchasesShop;
using Game.UI;
using static Glowtown.Content.HudSideButtons;

namespace Glowtown.Content;

/// <summary>The offers at the side of the HUD: the timed one, the sale, and the two that wait until they are bought.</summary>
internal static class OfferButtons
{
    private const int Hour = 60 * 60;
    private const int OfferDuration = 24 * Hour;

    public static void AddTo(SceneObject column)
    {
        AddTimedOffers(column);
        AddSales(column);
        AddSimple(column, new GeneralManager(), ShopItems.GeneralManager, Palette.Teal, "offer_manager_tag");
        AddSimple(column, new NoAdsOffer(), ShopItems.NoAds, Palette.Lilac, captionKey: null);
    }

    private static void AddTimedOffers(SceneObject column)
    {
        var root = column.Box("TimedOffers", At.Size(Side, Side));
        // The slot gets a delay of 7,200 seconds. It has to exist before the loop, since each
        // button's click goes to it.
        var slot = root.Add(new InappOffers { delayBetweenOffers = 2 * Hour });
        (string Id, Color Color)[] offers =
        [
            (ShopItems.StarterOffer, Palette.Gold),
            (ShopItems.GoldOffer, Palette.Coral),
            (ShopItems.VipOffer, Palette.Pink),
        ];
        foreach (var (order, (id, color)) in offers.Index())
        {
            var item = ShopItems.Get(id);
            var button = root.OfferButton(id, item.Icon, color).Parts.Calls(slot.Click);
            button.Content.Twinkles(radius: 56, perSecond: 2);
            // Order is the position in the table above, so the starter offer gets 0 and the VIP
            // offer 2.
            button.Root.Add(
                new InappOffer
                {
                    Purchase = item,
                    OfferDuration = OfferDuration,
                    Order = order,
                    popupName = id,
                }
            );
        }
        slot.timerText = root.Tag("Countdown");
        // The slot holds both the countdown's text and the object around it, so the tag can be
        // handled as a whole.
        slot.timerField = slot.timerText.Owner.Parent!;
    }

    private static void AddSales(SceneObject column)
    {
        var root = column.Box("Sales", At.Size(Side, Side));
        var (button, icon) = root.OfferButton("Sale", null, Palette.Blush);
        button.Content.Icon("percent", At.TopLeft(50, 50, -12, -4));
        var slot = root.Add(
            new SaleOffers
            {
                view = button.Root,
                icon = icon,
                timer = button.Root.Tag("Countdown"),
                offers = Sales.Offers(),
            }
        );
        button.Calls(slot.Click);
        // Sales.Offers builds new rows on each call, so the clicks are wired on the rows that the
        // slot holds.
        foreach (var offer in slot.offers)
            offer.OnClick.Wire(slot.ShowTopStylistPopup);
    }

    private static void AddSimple(SceneObject column, SimpleOffer offer, string id, Color color, string? captionKey)
    {
        (offer.purchase, offer.popupName) = (ShopItems.Get(id), id);
        // The purchase is set first because its icon is read here.
        column.OfferButton(id, offer.purchase.Icon, color, captionKey).Parts.Calls(offer.Click).Root.Add(offer);
    }

    private static (ButtonParts Parts, Image Icon) OfferButton(
        this SceneObject parent,
        string name,
        Sprite? picture,
        Color color,
        string? captionKey = null
    )
    {
        var button = parent.SideButton(name, "gift", color, captionKey);
        // SideButton names the icon's object after the icon, so this lookup must use the same
        // "gift" as the line above.
        var icon = button.Content.Find("gift")!.Require<Image>();
        icon.Sprite = picture;
        At.Fill(12).Moved(0, 4).ApplyTo(icon.Rect);
        return (button, icon);
    }
}
