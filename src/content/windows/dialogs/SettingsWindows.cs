/*
 * Builds four dialogs as object trees and hands the finished window objects back to the caller. A
 * method makes the window, lays its parts out on the body, wires buttons and switches to the
 * window's own methods, and stores in its fields the parts it must reach later. The three that ask
 * something start from Question, and Rating and Feedback also share AddPutOff for the ways to
 * postpone. Nothing here opens a window or decides what an answer leads to.
 */
using Game.Popups;
using static Glowtown.Content.DialogPieces;

namespace Glowtown.Content;

/// <summary>The settings, and the three windows that ask for the player's opinion.</summary>
internal static class SettingsWindows
{
    public static Pause Settings()
    {
        var parts = Windows.Centered(new Pause(), Palette.Sky, "settings_title", 760);
        var (window, body) = (parts.Window, parts.Body);
        // The parts below are given only sizes, no places, because the window lays them out 20
        // apart and takes its height from them.
        parts.FitToContents(spacing: 20);
        window.musicToggle = body.SwitchCard("settings_music", "music", At.Size(868, 140), window.Music);
        window.soundToggle = body.SwitchCard("settings_sound", "sound", At.Size(868, 140), window.Sound);
        var wide = At.Size(620, ButtonHeight);
        body.TextButton("settings_more_games", Palette.Lilac, wide, "gift").Calls(window.MoreGames);
        var restore = body.TextButton("settings_restore", Palette.Mint, wide, "shop");
        // The button starts hidden. The field holds its root rather than the button, so that
        // showing it brings back the whole object with icon and label.
        window.restorePurchasesButton = restore.Calls(window.RestorePurchases).Root.Hidden();
        body.Value("Version", Ink.Caption, At.Size(868, 40), $"{App.ProductName} {App.Version}");
        return window;
    }

    public static RateUsPopup Opinion()
    {
        var (window, body) = Question(new RateUsPopup(), "rate_title", 880);
        body.Hero(Palette.Pink, Pictures.Get("icons/face-love"), 380);
        body.Text("rate_message", Ink.Body.Sized(44), At.TopBand(130, top: 400));
        body.TextButton("rate_dislike", Buttons.Refusal, At.BottomLeft(424, ButtonHeight), "dislike")
            .Calls(window.Dislike);
        body.TextButton("rate_like", Palette.BuyGreen, At.BottomRight(424, ButtonHeight), "like").Calls(window.Like);
        return window;
    }

    public static EvaluateUsPopup Rating()
    {
        var (window, body) = Question(new EvaluateUsPopup(), "evaluate_title", 940);
        var stage = body.Stage(Palette.Pink, At.TopBand(280));
        foreach (var place in Enumerable.Range(-2, 5))
        {
            // Place runs from -2 to 2, which makes an arc of five stars. The middle one is 170
            // wide at y 20, its neighbours 150 at y 9, and the outer ones 130 at y -24 and x ±316,
            // tilted by 18 degrees.
            var size = 170 - 20 * Math.Abs(place);
            var star = stage.Icon("star", At.Center(size, size, x: place * 158, y: 20 - 11 * place * place));
            star.Owner.LocalEulerAngles = new Vector3(0, 0, -9 * place);
        }
        stage.Twinkles(130);
        // The stage ends at 280, so a top of 296 leaves a gap of 16; change the two together.
        body.Text("evaluate_message", Ink.Body.Sized(40), At.TopBand(140, top: 296, sides: 20));
        AddPutOff(window, body);
        body.TextButton("evaluate_accept", Palette.BuyGreen, GreaterButton, "star").Calls(window.Accept);
        return window;
    }

    public static TellUsPopup Feedback()
    {
        var (window, body) = Question(new TellUsPopup(), "tell_title", 1080);
        body.Text("tell_message", Ink.Body.Sized(40), At.TopBand(120, sides: 20));
        window.inputField = body.TextField("tell_placeholder", At.TopBand(430, top: 136), multiline: true);
        // The handler runs on changes of the text, so the window can bring its send button up to
        // date while the player types. It gets that button through acceptButton below.
        window.inputField.OnValueChanged.Wire(window.RefreshButton);
        AddPutOff(window, body);
        var send = body.TextButton("tell_accept", Palette.BuyGreen, GreaterButton, "mail");
        window.acceptButton = send.Calls(window.Accept).Button;
        return window;
    }

    /// <summary>These open unasked, perhaps under a tapping finger, so a tap beside them does not close them.</summary>
    private static (T Window, SceneObject Body) Question<T>(T window, string titleKey, float height)
        where T : SingletonPopup<T> =>
        (
            window,
            Windows.Centered(window, Palette.Pink, titleKey, height, order: Layers.Dialogs, backdropCloses: false).Body
        );

    /// <summary>
    /// Adds the reminder switch and the "not now" button. The constraint lets it set the toggle and
    /// reach Reject on either follow-up window without knowing which one it has.
    /// </summary>
    private static void AddPutOff<T>(T window, SceneObject body)
        where T : FollowUpPopup<T>
    {
        // The switch fills the band from 160 to 292 above the bottom edge, and what goes above it
        // must end higher than that.
        window.toggle = body.SwitchCard("rate_remind", "clock", At.BottomBand(132, bottom: 160), window.ToggleSwitch);
        body.TextButton("rate_not_now", Buttons.Refusal, LesserButton).Calls(window.Reject);
    }
}
