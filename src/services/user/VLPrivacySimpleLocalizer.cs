using Velmora.Localization;

namespace VL;

/// <summary>Translates a label of the consent dialog, which is shown before the game's own texts are loaded.</summary>
public sealed partial class VLPrivacySimpleLocalizer : Component
{
    internal MessageCode id;
    internal bool Uppercase;

    public enum MessageCode
    {
        ConsentNotice,
        IfYouWantToSee,
        CheckOut,
        Allow,
        Deny,
        TapToDeny,
        PrivacyPolicy,
        PleaseRead,
        Accept,
        TermsOfService,
    }

    /// <summary>Colours words as a link.</summary>
    public static string Link(string words) => $"<color=#3284FF>{words}</color>";

    // A language with no row keeps the label's own, English, text.
    protected override void OnEnable()
    {
        var row = Texts.GetValueOrDefault(LanguageCodes.Parse(Device.Facts.Language));
        if (row?.ElementAtOrDefault((int)id) is { } text && Get<Label>() is { } label)
            label.Text = Uppercase ? text.ToUpperInvariant() : text;
    }
}
