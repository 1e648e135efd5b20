using System.Globalization;
using Game.Tutorial;

namespace Game.Popups;

/// <summary>Asks, once the player has played a while, for an opinion, and then for a rating or for feedback.</summary>
public sealed class RateUsController : Component
{
    private const string AnsweredKey = "RateUs_Showed";

    // Each holds the time at which its question was last put off; empty means never again.
    private const string EvaluateKey = "EvaluateUs_Repeat";
    private const string TellKey = "TellUs_Repeat";

    private const double ReplyDelay = 86_400;

    /// <summary>Seconds of play, outside tutorials, before the question.</summary>
    internal float firstShowDelay = 120;

    private float timer;

    /// <summary>The game's id in the other platform's store: the setting for this edition, else the general one.</summary>
    public static string AppIdIOS => Settings.Get($"appStoreId.{App.Identifier}", Settings.Get("appStoreId"));

    private static string SupportAddress => Settings.Get("supportAddress");

    private static string Platform => Device.Facts.OperatingSystem;

    private static string SystemInfo =>
        $"SystemInfo: \nApp: {App.ProductName} \nPlatform: {Platform} \nVersion: {App.Version}\n";

    public static string ReplaceBreaklines(string text) => text.ReplaceLineEndings("%0A");

    public static string ReplaceSpaces(string text) => text.Replace(" ", "%20");

    /// <summary>Makes any text safe inside a link; a space becomes "%20", which mail programs need, and never "+".</summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>Asks whatever is due, and nothing more until the scene is loaded again.</summary>
    public void Show()
    {
        Owner.SetActive(false);
        if (!Prefs.Has(AnsweredKey))
            RateUsPopup.Instance.Show(Like, Dislike);
        else if (IsDue(EvaluateKey))
            AskForRating();
        else if (!IsPending(EvaluateKey) && IsDue(TellKey))
            AskForFeedback();
    }

    public void Like()
    {
        Prefs.SetInt(AnsweredKey, 1);
        Remind(EvaluateKey, repeat: true);
        AskForRating();
    }

    public void Dislike()
    {
        Prefs.SetInt(AnsweredKey, 1);
        Remind(TellKey, repeat: true);
        AskForFeedback();
    }

    public void EvaluateAccept()
    {
        App.OpenLink($"market://details?id={App.Identifier}");
        Remind(EvaluateKey, repeat: false);
    }

    public void EvaluateReject(bool repeat) => Remind(EvaluateKey, repeat);

    public void TellAccept(string text)
    {
        // Escaping only spaces and line breaks would let a typed "&bcc=" become part of the link.
        var subject = EscapeURL($"What can we improve? — {App.Identifier} {Platform} — {App.Version}");
        var body = EscapeURL($"{text}\n\n{SystemInfo}");
        App.OpenLink($"mailto:{SupportAddress}?subject={subject}&body={body}");
        Remind(TellKey, repeat: false);
    }

    public void TellReject(bool repeat) => Remind(TellKey, repeat);

    protected override void OnUpdate()
    {
        if (TutorialController.LockedGame)
            return;
        timer += Time.Delta;
        if (timer > firstShowDelay)
            Show();
    }

    private void AskForRating() => EvaluateUsPopup.Instance.Show(EvaluateAccept, EvaluateReject);

    private void AskForFeedback() => TellUsPopup.Instance.Show(TellAccept, TellReject);

    private static bool IsPending(string key) => Prefs.GetString(key) != "";

    private static bool IsDue(string key) =>
        IsPending(key)
        && (
            !double.TryParse(Prefs.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var putOff)
            || SyncTime.SyncedTime - putOff > ReplyDelay
        );

    private static void Remind(string key, bool repeat)
    {
        if (repeat)
            Prefs.SetString(key, SyncTime.SyncedTime.ToString(CultureInfo.InvariantCulture));
        else if (Prefs.Has(key))
            Prefs.SetString(key, "");
    }
}
