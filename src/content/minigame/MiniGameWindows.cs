/*
 * Builds the nail game's popups, from the hub where tickets are spent to the result and the
 * question before leaving. Register hands the builder methods to the catalog uncalled, so a window
 * is laid out when its builder is run. A builder takes a frame from Windows.Centered, fills the
 * body, stores the parts that change in the window object's fields and wires buttons to that
 * object's methods. Row, WayToReward, AddScore and NailOnStage lay out the pieces inside those
 * windows.
 */
using Game.Popups.MiniGames;
using Game.UI;
using NailMiniGame;

namespace Glowtown.Content;

/// <summary>The windows that lead into and out of the nail game.</summary>
internal static class MiniGameWindows
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.AddTemplate(Hub);
        catalog.AddTemplate(Result);
        catalog.AddTemplate(NewContent);
        catalog.AddTemplate(TicketsOver);
        catalog.AddTemplate(LeaveQuestion);
    }

    private static MiniGamesWindow Hub()
    {
        var (window, _, _, _, _, body) = Windows.Centered(new MiniGamesWindow(), Palette.Pink, "mini_games", 1130);
        window.miniGameRows = [Row(body.Column("Games", At.TopBand(700)))];

        var purse = body.Well("Tickets", At.BottomLeft(270, 210));
        purse.Text("mini_games_tickets", Ink.Caption, At.TopBand(44, top: 20, sides: 12));
        window.tickets = purse.Amount("ticket", Ink.Heading.Sized(68), At.Inset(12, 64, 12, 20)).Value;

        // The timer and the claim button share the bottom right corner of this well, so they would
        // draw over one another if both were shown. The button is wired last because it calls a
        // method of the field object, which itself needs the button first.
        var gift = body.Well("Free", At.BottomRight(578, 210));
        gift.Icon("gift", At.Left(130, 130, left: 24));
        gift.Text("mini_games_free_tickets", Ink.Caption, At.TopRight(400, 44, right: 16, top: 20));
        var claim = gift.TextButton("mini_games_claim", Palette.BuyGreen, At.BottomRight(360, 116, 36, 20), "ticket");
        window.freeTicketField = gift.Add(
            new FreeTicketField
            {
                timerText = gift.Value("Timer", Ink.Heading, At.BottomRight(400, 116, 16, 24)),
                getButton = claim.Root,
            }
        );
        claim.Calls(window.freeTicketField.GetFreeTicket);
        return window;
    }

    /// <summary>
    /// Lays out one game's card and gives back the row object that holds its changing parts. The
    /// requirement and the progress box take the same band, 110 high from 408 down, so they cannot
    /// both be read at once.
    /// </summary>
    private static MiniGameRow Row(SceneObject list)
    {
        var card = list.Card("Game", At.Size(868, 700));
        var row = card.Add(
            new MiniGameRow { activeButtonColor = Palette.BuyGreen, inactiveButtonColor = Palette.Disabled }
        );
        var stage = card.Stage(Palette.Lilac, At.TopBand(300, top: 20, sides: 20));
        row.icon = stage.Picture(null, At.Size(260, 260));
        stage.Picture(NailPictures.Get("client-delighted"), At.Left(180, 180, left: 60));
        stage.Icon("palette", At.Right(160, 160, right: 70));
        stage.Twinkles(150);
        row.nameText = card.Value("Name", Ink.Heading.Left, At.TopLeft(560, 64, left: 36, top: 336));
        row.levelText = card.Value("Level", Ink.Strong.Right.Colored(Palette.Lilac), At.TopRight(230, 64, 36, 336));
        row.requirement = card.Value("Requirement", Ink.Body.Colored(Palette.Alert), At.TopBand(110, 408, 36));
        // With 36 left free on both sides of the 868 wide card, this box is 868 - 72 = 796 wide,
        // the width passed to WayToReward; change them together.
        row.progressObject = card.Box("Progress", At.TopBand(110, top: 408, sides: 36));
        (row.progressBar, row.progressText, row.nextRewardText) = WayToReward(row.progressObject, 796);

        var play = card.Button("Play", Color.White, At.Bottom(520, 132, bottom: 28)).Calls(row.Buy);
        play.Content.Text("mini_games_play", Ink.Action.Sized(48), At.Inset(left: 12, right: 160));
        // The 1 is fixed text that is not kept in the row, so a different price has to be written
        // here.
        play.Content.Amount("ticket", Ink.Amount.Sized(52), At.Right(150, 90, right: 16)).Value.Text = "1";
        (row.buyButton, play.Button.TargetGraphic) = (play.Button, play.Face);
        return row;
    }

    /// <summary>
    /// The width must be the parent's own: the bar takes it less 110, which leaves room for the
    /// gift of 96. So 796 gives a bar of 686, and 648 one of 538. Callers unpack the result by
    /// position, so the order of bar, count and caption matters.
    /// </summary>
    private static (SlicedProgressBar Bar, Label Count, Label Caption) WayToReward(SceneObject parent, float width)
    {
        var caption = parent.Value("Caption", Ink.Caption.Left, At.Inset(right: 110, bottom: 62));
        var (bar, count) = parent.ProgressBar(Palette.Lilac, At.BottomLeft(width - 110, 52, bottom: 4));
        parent.Icon("gift", At.BottomRight(96, 96));
        return (bar, count, caption);
    }

    /// <summary>
    /// Holds two states in one space. The description and start button lie between 570 and 932 from
    /// the top and the result box between 560 and 1070, so one set must be hidden while the other
    /// shows.
    /// </summary>
    private static MiniGamePopup Result()
    {
        // A stray click after the last stroke must not wave the result away.
        var (window, _, _, title, _, body) = Windows.Centered(
            new MiniGamePopup(),
            Palette.Pink,
            null,
            1430,
            backdrop: Backdrop.Dim,
            backdropCloses: false
        );
        // The frame was given no title key, so the label goes to the window, which has to set the
        // text itself.
        window.title = title;
        window.icon = NailOnStage(body, Palette.Lilac, height: 540);
        window.description = body.Value("Description", Ink.Body, At.TopBand(200, top: 570));
        var start = body.Button("Start", Palette.BuyGreen, At.Top(560, 132, top: 800));
        (window.startButton, window.startButtonText) = (start.Root, start.Content.Value("Text", Ink.Action, At.Fill()));
        AddScore(window, window.rewardField = body.Box("Result", At.TopBand(510, top: 560)));

        var buttons = body.Row("Buttons", At.BottomBand(132), spacing: 20);
        var close = buttons.Button("Collect", Palette.BuyGreen, At.Size(340, 132)).Calls(window.Hide);
        window.closeText = close.Content.Value("Text", Ink.Action, At.Fill());
        window.adsButton = buttons.AdButton("mini_game_double", At.Size(508, 132)).Parts.Calls(window.ShowAds).Root;
        // The numbers rise with the client's mood and begin at 0, so no score from 0 up lies below
        // all of them.
        window.reactions =
        [
            new(0, NailPictures.Get("client-upset")),
            new(0.4f, NailPictures.Get("client-unsure")),
            new(0.7f, NailPictures.Get("client-happy")),
            new(0.95f, NailPictures.Get("client-delighted")),
        ];
        return window;
    }

    /// <summary>
    /// The window gets two bars here: progress, under the score caption, and progressBar, which
    /// WayToReward makes for the next reward.
    /// </summary>
    private static void AddScore(MiniGamePopup window, SceneObject field)
    {
        window.progressEmotion = field.Picture(null, At.TopLeft(190, 190));
        field.Text("mini_game_score", Ink.Strong.Left, At.TopLeft(640, 56, left: 220, top: 26));
        window.progress = field.ProgressBar(Palette.Mint, At.TopRight(648, 60, top: 94)).Bar;
        window.rewardPriceField = field
            .Well("Pay", At.TopBand(130, top: 206))
            .PriceField(Ink.Heading.Sized(68), At.Fill(12));
        window.levelText = field.Value("Level", Ink.Heading.Colored(Palette.Lilac), At.BottomLeft(190, 60, bottom: 30));
        var way = field.Box("Progress", At.BottomRight(648, 110, bottom: 30));
        (window.progressBar, window.progressText, window.nextRewardText) = WayToReward(way, 648);
    }

    private static NewContentPopup NewContent()
    {
        var (window, _, _, title, _, body) = Windows.Centered(
            new NewContentPopup(),
            Palette.Lilac,
            null,
            1100,
            860,
            order: Layers.Dialogs
        );
        window.title = title;
        window.icon = NailOnStage(body, Palette.Pink, height: 640);
        body.Text("mini_game_new_content", Ink.Body, At.Inset(top: 650, bottom: 146));
        body.TextButton("mini_game_lovely", Palette.BuyGreen, DialogPieces.MainButton).Calls(window.Hide);
        return window;
    }

    private static TicketsOverPopup TicketsOver()
    {
        var (window, _, _, _, _, body) = Windows.Centered(
            new TicketsOverPopup(),
            Palette.Lilac,
            "mini_games_no_tickets",
            840,
            860,
            Backdrop.Dim,
            Layers.Dialogs
        );
        body.Stage(Palette.Pink, At.TopBand(320)).Icon("ticket", At.Size(260, 260));
        body.Text("mini_games_no_tickets_message", Ink.Body, At.Inset(top: 330, bottom: 146));
        body.TextButton("mini_games_got_it", Palette.BuyGreen, DialogPieces.MainButton).Calls(window.Hide);
        return window;
    }

    private static MiniGameYesNoWithTitlePopup LeaveQuestion()
    {
        // Any way of closing means "leave", so the window offers none but the button that says so.
        var (window, _, _, title, close, body) = Windows.Centered(
            new MiniGameYesNoWithTitlePopup(),
            Palette.Lilac,
            null,
            940,
            860,
            Backdrop.Dim,
            Layers.Dialogs,
            backdropCloses: false
        );
        // The frame comes with a close button, so it is hidden here, while backdropCloses shuts
        // off the other way out.
        close.Root.Hidden();
        window.title = title;
        window.icon = NailOnStage(body, Palette.Pink, height: 400);
        window.message = body.Value("Message", Ink.Body, At.Inset(top: 416, bottom: 150));
        (window.rejectText, window.acceptText) = body.Answers(window.Hide, window.Accept);
        return window;
    }

    /// <summary>
    /// Gives back the image of the nail alone, not of the finger. It has no sprite yet, and the
    /// callers store it as the window's icon. The finger is 10 shorter than its stage, so a height
    /// of 540 draws one of 530.
    /// </summary>
    private static Image NailOnStage(SceneObject body, Color color, float height)
    {
        var stage = body.Stage(color, At.TopBand(height));
        var nail = stage.Fingertip(height - 10);
        stage.Twinkles(height * 0.42f);
        return nail;
    }
}
