/*
 * Builds the popup for each store offer and registers it under the offer's item id, the same id
 * that the HUD buttons carry as their popup name. A timed offer derives its list from the item's
 * reward and shows a description, amounts and a countdown. The other two bring their own perk
 * lines and a fixed text instead. Build adds up the window's height first, then stacks the parts
 * in a column, with the foot placed apart at the bottom.
 */
using Game.PurchasesShop;
using Game.UI;

namespace Glowtown.Content;

/// <summary>The windows of the store offers. Each is named after its item, and lists what the item's reward holds.</summary>
internal static class OfferWindows
{
    private const float StageHeight = 400;
    private const float BlurbHeight = 76;
    private const float AmountsHeight = 130;
    private const float PerkHeight = 104;
    private const float FootHeight = 212;
    private const float Gap = 14;
    private const float BodyWidth = 868;

    /// <summary>A portrait is cut off at the waist, so it stands on the edge of the stage.</summary>
    private static readonly Spot PortraitSpot = At.Bottom(390, 390);

    public static void Register(ContentCatalog catalog)
    {
        Add(ShopItems.StarterOffer, Palette.Pink, timed: true);
        Add(ShopItems.GoldOffer, Palette.Orange, timed: true);
        Add(ShopItems.VipOffer, Palette.Lilac, timed: true);
        Add(
            ShopItems.NoAds,
            Palette.Lilac,
            timed: false,
            ("gift", "offer_no_ads_rewards"),
            ("no-ads", "offer_no_ads_breaks")
        );
        Add(
            ShopItems.GeneralManager,
            Palette.Teal,
            timed: false,
            ("income", "offer_manager_income"),
            ("world", "offer_manager_salons")
        );

        // Item and icons are looked up inside the template's function, so registering needs no
        // shop items yet; an unknown id throws only when the window is built.
        void Add(string id, Color color, bool timed, params (string Icon, string Key)[] perks) =>
            catalog.AddTemplate(
                InappOfferPopup.ResourceFolder + id,
                () =>
                    Build(
                        ShopItems.Get(id),
                        color,
                        timed,
                        [.. perks.Select(perk => new Perk(Icon(perk.Icon), perk.Key))]
                    )
            );
    }

    private static SceneObject Build(Purchase item, Color color, bool timed, Perk[] ownPerks)
    {
        var reward = item.Reward!;
        // PerksOf reads NoAds and Collection only. An upgrade, as in the general manager's reward,
        // gets no line from it, which is why that window passes its own.
        var perks = timed ? PerksOf(reward) : ownPerks;
        // Each part counts with one gap. The VIP offer has three perks, no ads and two
        // collections: 3 * 118 + 76 + 130 + 28 = 588. The ad-free window has two perks and nothing
        // else: 236.
        var listHeight = perks.Length * (PerkHeight + Gap) + (timed ? BlurbHeight + AmountsHeight + 2 * Gap : 0);
        var height = Windows.BodyTop + StageHeight + Gap + listHeight + FootHeight + Windows.Padding;
        var (popup, _, _, _, _, body) = Windows.Centered(new InappOfferPopup(), color, item.PurchaseId, height);

        var column = body.Column("Contents", At.Fill(), Gap);
        var stage = column.Stage(color, At.Size(BodyWidth, StageHeight));
        stage.Picture(item.Icon, item.PurchaseId == ShopItems.GeneralManager ? PortraitSpot : At.Center(340, 340));
        stage.Twinkles(radius: 190);
        if (timed)
        {
            column.Text($"{item.PurchaseId}_descr", Ink.Strong, At.Size(BodyWidth, BlurbHeight));
            AddAmounts(column, reward);
        }
        foreach (var perk in perks)
            AddPerk(column, perk);

        // The foot goes into the body and not the column, so the column's height must leave
        // FootHeight free for it.
        AddFoot(popup, body, timed);
        return popup.Owner;
    }

    private static void AddAmounts(SceneObject column, Purchases.Reward reward)
    {
        var row = column.Row("Amounts", At.Size(BodyWidth, AmountsHeight), Gap);
        // One gap is added before dividing because n cards have only n - 1 gaps between them. The
        // starter offer has three currencies: 882 / 3 - 14 = 280, and 3 * 280 + 2 * 14 gives the
        // full 868.
        var width = (BodyWidth + Gap) / reward.Currency.Count - Gap;
        foreach (var amount in reward.Currency)
        {
            var card = row.Card($"{amount.Type}", At.Size(width, AmountsHeight));
            card.PriceField(Ink.Heading, At.Inset(8, 0, 8, 6)).Show(amount);
        }
    }

    private static void AddPerk(SceneObject column, Perk perk)
    {
        var row = column.Card(perk.Key, At.Size(BodyWidth, PerkHeight));
        row.Picture(perk.Icon, At.Left(80, 80, left: 20, y: 3));
        row.Text(perk.Key, Ink.Strong.Left, At.Inset(left: 120, right: 90, bottom: 6));
        row.Icon("check", At.Right(56, 56, right: 24, y: 3));
    }

    private static void AddFoot(InappOfferPopup popup, SceneObject body, bool timed)
    {
        // This line reaches from 144 to 210 above the bottom, just inside the 212 of FootHeight.
        // Only a timed popup gets a timer; otherwise the field is left as it was.
        var line = At.BottomBand(66, bottom: 144);
        if (timed)
            (_, _, popup.timer) = body.Amount("clock", Ink.Strong.Colored(Palette.Alert), line);
        else
            body.Text("offer_forever", Ink.Caption.Sized(34), line);

        var buy = body.Button("Buy", Palette.BuyGreen, DialogPieces.MainButton).Calls(popup.Buy);
        popup.buyButton = buy.Button;
        popup.price = buy.Content.Value("Price", Ink.Title, At.Fill());
    }

    /// <summary>
    /// The typed empty array gives the conditional its type, which two bare collection expressions
    /// would not have.
    /// </summary>
    private static Perk[] PerksOf(Purchases.Reward reward) =>
        [
            .. reward.NoAds ? [new Perk(Icon("no-ads"), "purchase_no_ads")] : Array.Empty<Perk>(),
            .. reward.Collection.Select(collection => new Perk(
                Icons.GetCustomizationCollectionIcon(collection),
                $"reward_collection_{collection}"
            )),
        ];

    private static Sprite Icon(string name) => Pictures.Get($"icons/{name}");

    /// <summary>One line of what an offer gives.</summary>
    private sealed record Perk(Sprite? Icon, string Key);
}
