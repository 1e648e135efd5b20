/*
 * Builds the worker window and the separate warning about an item that was tried but not bought.
 * Create puts the live picture behind the sheet, balances over the picture, and three pages in one
 * spot of the body; the buy button and the reward tag float above the panel. The card builders at
 * the end are passed to ChoiceList, which calls each to make the first card of its list.
 */
using Data.PlayerInfo;
using Game;
using Game.Popups;
using Game.UI;

namespace Glowtown.Content;

/// <summary>The worker window: a wardrobe under a live picture of her, and the question asked on leaving it.</summary>
internal static class WorkerSheet
{
    private const float Height = 850;
    private const float ColorsHeight = 96;

    private static readonly Spot Page = At.Inset(top: 112, bottom: 8);

    public static WorkerCustomizationPopup Create()
    {
        // Created ahead of the sheet because the sheet's close action is the window's own Close
        // method.
        var window = new WorkerCustomizationPopup();
        var (_, frame, panel, title, _, body) = Windows.Sheet(
            window,
            Palette.Lilac,
            null,
            Height,
            order: Layers.Windows,
            close: window.Close
        );
        window.workerTabText = title;
        // Fills the frame and takes the pointer, so taps on the picture do not reach what is
        // behind the window. It has to move to first sibling, since the panel already exists and
        // would otherwise be covered.
        window.background = frame.Owner.Box("Preview", At.Fill()).Add(new RawImage { BlocksPointer = true });
        window.background.Owner.MoveToFirstSibling();
        AddBalance(frame.Owner, WalletInfo.MoneyType.Coins, At.TopLeft(330, 84, left: 58, top: 44));
        AddBalance(frame.Owner, WalletInfo.MoneyType.Hard, At.TopRight(250, 84, right: 32, top: 44));

        // There are two tabs for three pages: the client's page has no tab, so the window itself
        // has to bring it up.
        window.tabsController = body.TabStrip(
            Palette.Pink,
            At.TopBand(96),
            ("hair", "tab_hair", "hair"),
            ("workerclothes", "tab_clothes", "clothes")
        );
        window.workerField = HairPage(body.Box("Hair", Page));
        window.workerDefaultField = ClothesPage(body.Box("Clothes", Page));
        window.serviceField = ClientPage(body.Box("Client", Page));

        // A height of 136 placed at -156 leaves the button 20 above the panel's edge.
        window.buyButton = panel.BuyButton(At.TopRight(320, 136, right: 32, top: -156), "item_buy");
        window.ratingField = panel.RewardTag(At.TopLeft(400, 96, left: 32, top: -130), namesCollection: false);
        // A mark without size, 140 above the panel, that gives the window a position for the
        // reward to start from.
        window.prestigeIncomePosition = panel.Box("Reward start", At.Top(0, 0, top: -140));
        window.prestigeIncome = RisingReward(frame.Owner);
        return window;
    }

    public static CustomizationBuyWarning CreateWarning()
    {
        // A tap on the backdrop does not close the dialog, so a stray tap cannot answer the
        // question.
        var (window, _, _, title, _, body) = Windows.Centered(
            new CustomizationBuyWarning(),
            Palette.Pink,
            null,
            height: 900,
            width: 860,
            Backdrop.Dim,
            Layers.Dialogs,
            backdropCloses: false
        );
        window.title = title;
        var stage = body.Stage(Palette.Pink, At.TopBand(380));
        // Gets a picture and nothing else: no price, no marks and no tap, unlike the same
        // component on a card.
        window.icon = stage.Add(new FullCustomizationIcon { icon = stage.LayeredIcon(At.Size(420, 420).Moved(0, 16)) });
        window.message = body.Value("Message", Ink.Body, At.Inset(top: 392, bottom: 150));
        // The buttons are 132 high and the message stops at 150, which leaves 18 between them.
        body.TextButton("paid_hairmodel_refuse", Buttons.Refusal, At.BottomLeft(380, 132)).Calls(window.Refuse);
        window.buyButton = body.BuyButton(At.BottomRight(380, 132), "item_buy");
        return window;
    }

    /// <summary>The preview covers the HUD, so the window shows the balances itself.</summary>
    private static void AddBalance(SceneObject root, WalletInfo.MoneyType currency, Spot spot)
    {
        var capsule = root.Capsule($"{currency}", spot);
        // The icon is larger than the capsule and hangs 26 over its left end, reaching 112 - 26 =
        // 86; the text therefore starts at 90. The integer flag is set for the Hard currency
        // alone.
        capsule.Add(
            new MoneyIndicator
            {
                moneyType = currency,
                integer = currency == WalletInfo.MoneyType.Hard,
                icon = capsule.Picture(null, At.Left(112, 112, left: -26)),
                text = capsule.Value("Balance", Ink.Amount.Sized(48), At.Inset(left: 90, right: 24)),
            }
        );
    }

    private static WorkerHairField HairPage(SceneObject page)
    {
        page.Animated();
        var colors = page.Row("Colours", At.TopBand(ColorsHeight), spacing: 0);
        var layout = colors.Require<HorizontalLayout>();
        // Stretches the swatches over the whole row, so a swatch needs no width of its own.
        layout.ControlWidth = layout.ExpandWidth = true;

        var swatch = colors.BareButton("Colour", At.Size(0, ColorsHeight));
        swatch.Content.Figure("circle", Palette.Plum, At.Size(76, 76));
        // The white disc of 66 on a plum one of 76 leaves a rim of 5, which keeps a pale dye
        // visible; white also lets a tint show true.
        var dye = new ColorCustomizationIcon { icon = swatch.Content.Figure("circle", Color.White, At.Size(66, 66)) };
        swatch.Calls(swatch.Root.Add(dye).Click);

        // The tick belongs to the page and not to a swatch, so one tick can serve whichever colour
        // is chosen.
        return page.Add(
            new WorkerHairField
            {
                colorIconsList = colors.Rect!,
                selectorColor = page.Picture(Pictures.Get("glyphs/tick"), At.Size(48, 48)).Owner,
                hairIconsList = page.ChoiceList(At.Inset(top: ColorsHeight), new(212, 186), rows: 2, AddHairCard),
            }
        );
    }

    private static WorkerDefaultField ClothesPage(SceneObject page)
    {
        page.Animated();
        // With no band of colours above, the cards can be 228 high: two rows take 2 × 240 - 12 =
        // 468, against 96 + 384 = 480 on the hair page.
        return page.Add(
            new WorkerDefaultField { iconsList = page.ChoiceList(At.Fill(), new(212, 228), rows: 2, AddOutfitCard) }
        );
    }

    private static ServiceHairField ClientPage(SceneObject page)
    {
        page.Animated();
        // The title takes the band that the colours have on the hair page, so the list below sits
        // in the same place on both.
        return page.Add(
            new ServiceHairField
            {
                title = page.Value("Title", Ink.Heading, At.TopBand(ColorsHeight)),
                iconsList = page.ChoiceList(At.Inset(top: ColorsHeight), new(212, 186), rows: 2, AddClientHairCard),
            }
        );
    }

    // A portrait leaves room above the head for the tallest hairstyle, which a card cannot spare.
    private static void AddHairCard(SceneObject page) => AddLookCard(page, At.Top(184, 184, top: -22));

    private static void AddOutfitCard(SceneObject page) => AddLookCard(page, At.Top(176, 176, top: 10));

    private static void AddLookCard(SceneObject page, Spot picture)
    {
        var icon = new FullCustomizationIcon();
        var card = page.ChoiceCard(icon);
        icon.icon = card.LayeredIcon(picture);

        // The price hides this until the look is owned.
        var foot = At.Bottom(192, 44, bottom: 12);
        card.Rounded("Owned", Panels.WellColor, foot, radius: 20).Owner.Text("item_owned", Ink.Caption, At.Fill());
        // Has the same spot as the owned plate and is added after it, so the price covers the
        // plate completely while it is shown.
        var tag = card.Rounded("Price", Palette.Plum, foot, radius: 20).Owner;
        var (_, currency, amount) = tag.Amount("crystal", Ink.Amount.Sized(30), At.Inset(left: 8, right: 8));
        icon.priceField = tag.Add(new PriceField { icon = currency, value = amount });
    }

    private static void AddClientHairCard(SceneObject page)
    {
        // Shows a single picture and a name where the worker's cards have a layered portrait and a
        // price, and carries the lock picture for a style that is not yet open.
        var icon = new SingleProductCustomizationIcon { lockedIcon = Pictures.Get("icons/lock") };
        var card = page.ChoiceCard(icon);
        icon.icon = card.Picture(null, At.Inset(10, 12, 10, 44));
        icon.productName = card.Value("Name", Ink.Caption, At.BottomBand(36, bottom: 10));
    }

    private static MoneyIncomeObjectUI RisingReward(SceneObject root)
    {
        // Starts hidden on the frame, not the panel, and is added last so that it rises over the
        // sheet. One showing lasts 0.15 + 0.9 + 0.4 = 1.45 s.
        var price = root.PriceField(Ink.Amount.Sized(84), At.Size(500, 120), "prestige");
        return price
            .Owner.Hidden()
            .Add(
                new MoneyIncomeObjectUI
                {
                    price = price,
                    showTime = 0.15f,
                    holdTime = 0.9f,
                    hideTime = 0.4f,
                    distance = 240,
                }
            );
    }
}
