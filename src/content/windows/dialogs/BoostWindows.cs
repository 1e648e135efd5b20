/*
 * Assembles the windows built around an advertisement button: the money box, the doubled income,
 * and two offers that share the Offer builder. Each method creates its popup, lets
 * Windows.Centered make the frame and body, and places the pieces at fixed offsets down that body.
 * Labels, bars and buttons go into the popup's fields, and clicks are wired to the popup's own
 * methods, so the layout lives here and the changing values do not.
 */
using Game.Popups;
using static Glowtown.Content.DialogPieces;

namespace Glowtown.Content;

/// <summary>The windows that offer something for an advertisement.</summary>
internal static class BoostWindows
{
    /// <summary>
    /// A swell from scale 1 to 1.15 and back within half a second. It starts and ends at 1, so the
    /// return to Idle makes no jump. No transition leads into Wave; code has to start it by that
    /// name.
    /// </summary>
    private static readonly AnimatorGraph Wave = new AnimatorGraph()
        .State("Idle")
        .State("Wave", AnimationClip.Once(0.5f).Scale((0, 1), (0.15f, 1.15f), (0.5f, 1, Ease.OutBack)))
        .Then("Idle");

    public static MoneyBox MoneyBox()
    {
        // A stray tap on coming back must not throw the offer away.
        var (window, _, _, _, _, body) = Windows.Centered(
            new MoneyBox(),
            Palette.Pink,
            "money_box_title",
            1200,
            backdropCloses: false
        );
        body.Hero(Palette.Pink, Pictures.Get("icons/piggy"), 380);
        body.Text("money_box_message", Ink.Body.Sized(40), At.TopBand(70, top: 396));
        window.coinsField = body.Well("Coins", At.Top(620, 130, top: 476)).PriceField(Ink.Heading.Sized(72), At.Fill());

        // Clock and bar share a middle line: 636 + 46 and 650 + 32 are both 682. Move them
        // together.
        body.Icon("clock", At.TopLeft(92, 92, left: 10, top: 636));
        (window.timeFillBar, window.timeRemain) = body.ProgressBar(Palette.Pink, At.TopLeft(590, 64, 116, top: 650));
        window.maxTimeBar = body.Value("Capacity", Ink.Heading, At.TopRight(150, 54, top: 632));
        body.Text("money_box_capacity", Ink.Caption, At.TopRight(150, 40, top: 684));
        body.Text("money_box_hint", Ink.Caption, At.TopBand(90, top: 750, sides: 20));

        // Collecting the plain amount calls Hide and nothing else, while the doubled amount goes
        // through ShowAd.
        body.TextButton("reward_collect", Palette.BuyGreen, LesserButton).Calls(window.Hide);
        window.adButton = body.AdButton("money_box_double", GreaterButton).Parts.Calls(window.ShowAd).Root;
        return window;
    }

    public static X2BoostPopup DoubleIncome()
    {
        var (window, _, _, _, _, body) = Windows.Centered(new X2BoostPopup(), Palette.Orange, "X2Income", 1330);
        body.Hero(Palette.Gold, Pictures.Get("icons/double"), 340);
        body.Text("x2boost_message", Ink.Body, At.TopBand(100, top: 356, sides: 20));

        (window.activeTimeBarColor, window.disableTimeBarColor) = (Palette.BuyGreen, Palette.Disabled);
        // The bar starts in the disabled colour; the popup holds both colours and the image
        // itself, so it can switch between them.
        var timeBar = body.Rounded("Time", Palette.Disabled, At.Top(620, 112, top: 474), 52);
        window.timeBar = timeBar;
        window.activeTime = timeBar.Owner.Amount("clock", Ink.Amount.Sized(54), At.Fill(12)).Value;
        window.timeBarAnimator = timeBar.Owner.Add(new Animator { Graph = Wave, RealTime = true });
        window.maxTime = body.Value("Limit", Ink.Caption, At.TopBand(50, top: 596));

        AddRound(window, body.Well("Round", At.TopBand(310, top: 668)));
        // This field takes the Button component, whereas the money box stores its button's root
        // object.
        window.adButton = body.AdButton("x2boost_watch", MainButton).Parts.Calls(window.ShowAds).Button;
        return window;
    }

    public static BoosterPopup Booster()
    {
        var (window, reward) = Offer(new BoosterPopup(), Palette.Mint, "booster_accept");
        window.rewardText = reward.Value("Text", Ink.Heading.Colored(Ink.Gain), At.Fill(16));
        return window;
    }

    public static DeliveryBoyPopup Vip()
    {
        var (window, reward) = Offer(new DeliveryBoyPopup(), Palette.Lilac, acceptKey: null);
        window.rewardMoney = reward.PriceField(Ink.Heading.Sized(68), At.Fill());
        // A bust stands on the edge of its stage.
        window.icon.Require<Animator>().Enabled = false;
        // Hero gave the picture a floating animator and a size of 0.74 × 420, about 311. With the
        // animator off, nothing moves it from this spot, where it is as tall as the stage and sunk
        // 6 below its edge.
        At.Bottom(420, 420, bottom: -6).ApplyTo(window.icon.Rect);
        // The picture's parent is the stage, so the crown is added as a later sibling and drawn
        // over the portrait.
        var crown = window.icon.Owner.Parent!.Icon("crown", At.TopLeft(130, 130, left: 70, top: 40));
        crown.Owner.LocalEulerAngles = new Vector3(0, 0, 14);
        return window;
    }

    /// <summary>The advertisements of this round as notches on a bar that ends in the prize.</summary>
    private static void AddRound(X2BoostPopup window, SceneObject well)
    {
        // Both the bar and the notch positions are reckoned from this width, so they cannot drift
        // apart.
        const float barWidth = 680;
        window.crystalsCountText = well.Value("Prize", Ink.Strong with { Wrap = true }, At.TopBand(96, 16, sides: 30));
        window.watchedBar = well.ProgressBar(Palette.Sky, At.TopLeft(barWidth, 60, left: 36, top: 148)).Bar;
        // The ends of the bar need no notch, so n advertisements give n - 1 of them. With n = 4
        // they would fall at 170, 340 and 510; subtracting 3 centres a notch 6 wide on its point.
        for (var i = 1; i < X2BoostPopup.AdsPerRound; i++)
        {
            var x = barWidth * i / X2BoostPopup.AdsPerRound;
            window.watchedBar.Owner.Box("Notch", At.Left(6, 60, x - 3)).Add(new Image { Color = Panels.WellColor });
        }

        (window.watchedBarCircleEmptyColor, window.watchedBarCircleFillColor) = (Color.White, Palette.Gold);
        // The prize is centred on the bar: 108 + 70 and 148 + 30 are both 178. The white figure
        // inside is inset by 7, which leaves a plum ring, and it is the part kept for recolouring.
        var prize = well.Figure("circle", Palette.Plum, At.TopRight(140, 140, right: 26, top: 108)).Owner;
        window.watchedBarCircle = prize.Figure("circle", Color.White, At.Fill(7));
        prize.Icon("crystals", At.Fill(24));
        window.comeBackTime = well.Value("ComeBack", Ink.Caption.Sized(32), At.BottomBand(50, 14, sides: 20));
    }

    /// <summary>
    /// Fills the fields that both offers have in common and returns an empty reward well, into
    /// which Booster puts a text and Vip a price. The title gets no key, so its label is handed to
    /// the popup to be written.
    /// </summary>
    private static (T Window, SceneObject Reward) Offer<T>(T window, Color color, string? acceptKey)
        where T : AdOfferPopup<T>
    {
        var (_, _, _, title, _, body) = Windows.Centered(window, color, null, 1100, backdropCloses: false);
        window.title = title;
        window.icon = body.Hero(color, null, 420);
        window.message = body.Value("Message", Ink.Body.Sized(38), At.TopBand(160, top: 436, sides: 20));
        body.TextButton("offer_decline", Buttons.Refusal, LesserButton).Calls(window.Reject);
        var accept = body.AdButton(acceptKey, GreaterButton);
        accept.Parts.Calls(window.Accept);
        window.acceptText = accept.Text;
        return (window, body.Well("Reward", At.Top(720, 130, top: 612)));
    }
}
