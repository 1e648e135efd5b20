/*
 * Puts both panels on one screen and leaves the flow to a VLPrivacyDialog, whose methods the
 * buttons call. The terms come first, and accepting them asks the dialog to show the
 * personalisation panel, where the player allows or denies. The wording passes through Says, which
 * pairs the English text with a message code for the localizer.
 */
using VL;
using static VL.VLPrivacySimpleLocalizer;

namespace Glowtown.Content;

/// <summary>The two panels of a first launch, set low so that the title stays in sight.</summary>
internal static class ConsentDialog
{
    public static SceneObject Build()
    {
        var screen = Elements.Screen("PrivacyDialog", Layers.Consent);
        // Added before the panels, because their buttons are wired to its methods as they are
        // built.
        var dialog = screen.Add<VLPrivacyDialog>();
        screen.Add<EscapeCatcher>();
        screen.Dim(0.12f);
        dialog.privacyDialog = TermsPanel(screen, dialog);
        // Starts hidden, so that the terms are answered first; the dialog holds both panels and
        // can swap them.
        dialog.personalizationDialog = PersonalisationPanel(screen, dialog).Hidden();
        return screen;
    }

    private static SceneObject TermsPanel(SceneObject screen, VLPrivacyDialog dialog)
    {
        var panel = screen.Panel("Terms", At.Bottom(920, 680, bottom: 64));
        panel.Title(Palette.Pink, MessageCode.PleaseRead, "Please read and accept");
        panel.LinkRow(MessageCode.PrivacyPolicy, "Privacy Policy", "lock", top: 172).Calls(dialog.OpenPrivacyPolicy);
        panel.LinkRow(MessageCode.TermsOfService, "Terms of Service", "quest", top: 322).Calls(dialog.OpenTermsOfUse);
        panel
            .Answer(MessageCode.Accept, "Accept", Palette.BuyGreen, At.Bottom(520, 132, bottom: 52))
            .Calls(dialog.ShowPersonalisation);
        return panel;
    }

    private static SceneObject PersonalisationPanel(SceneObject screen, VLPrivacyDialog dialog)
    {
        var panel = screen.Panel("Personalisation", At.Bottom(920, 860, bottom: 64));
        panel.Title(Palette.Lilac, MessageCode.ConsentNotice, "Consent notice");
        panel.Tile(Pictures.Get("icons/video"), Palette.Lilac, At.TopLeft(170, 170, left: 44, top: 196));
        panel.Words(
            MessageCode.IfYouWantToSee,
            "If you want to see personalised ads in this game, please allow our partners to collect data about your device.",
            Ink.Body.Left,
            At.TopRight(630, 240, right: 44, top: 160)
        );

        // The whole row is the button, although only two of its words are marked as a link.
        var policy = panel.BareButton("CheckOut", At.TopBand(176, top: 416, sides: 44)).Calls(dialog.OpenPrivacyPolicy);
        policy
            .Content.Well("Well", At.Fill())
            .Words(
                MessageCode.CheckOut,
                $"Check out the {Link("privacy policy")} to learn who our advertising partners are and what data they collect.",
                Ink.Body.Sized(32),
                At.Inset(28, 12, 28, 12)
            );

        panel
            .Answer(MessageCode.Allow, "Allow", Palette.BuyGreen, At.BottomRight(400, 132, right: 44, bottom: 92))
            .Calls(dialog.AllowPersonalisation);
        // The dialog is given the box, not the button, so the caption belongs to the same control.
        // The box tops out at 40 + 184 = 224, and the button hangs 132 down from there to 92,
        // level with Allow.
        var deny = dialog.denyButton = panel.Box("DenyControl", At.BottomLeft(400, 184, left: 44, bottom: 40));
        deny.Answer(MessageCode.Deny, "Deny", Buttons.Refusal, At.TopBand(132)).Calls(dialog.DenyPersonalisation);
        deny.Words(MessageCode.TapToDeny, "Click to deny", Ink.Caption, At.BottomBand(44, sides: -10));
        return panel;
    }

    private static void Title(this SceneObject panel, Color color, MessageCode code, string english)
    {
        var title = panel.TitleBar(color);
        At.Inset(left: 40, right: 40, bottom: 8).ApplyTo(title.Rect);
        title.Says(code, english, capitals: true);
    }

    /// <summary>
    /// Returns the button unwired, so the caller must attach its action. The rows are 132 high: one
    /// at 172 ends at 304, which leaves a gap of 18 before the next at 322.
    /// </summary>
    private static ButtonParts LinkRow(this SceneObject panel, MessageCode code, string english, string icon, float top)
    {
        var row = panel.BareButton(code.ToString(), At.TopBand(132, top, sides: 44));
        var card = row.Content.Card("Card", At.Fill());
        card.Icon(icon, At.Left(84, 84, left: 28, y: 3));
        card.Words(code, Link(english), Ink.Strong.Sized(42).Left, At.Inset(left: 136, right: 90, bottom: 6));
        card.Picture(Pictures.Get("glyphs/right"), At.Right(48, 48, right: 28, y: 3)).Colored(Palette.Sky);
        return row;
    }

    private static ButtonParts Answer(this SceneObject parent, MessageCode code, string english, Color color, Spot spot)
    {
        var button = parent.Button(code.ToString(), color, spot);
        button.Content.Value("Label", Ink.Action, At.Inset(left: 10, right: 10)).Says(code, english, capitals: true);
        return button;
    }

    private static void Words(this SceneObject parent, MessageCode code, string english, Ink ink, Spot spot) =>
        parent.Value(code.ToString(), ink, spot).Says(code, english, capitals: false);

    private static void Says(this Label label, MessageCode code, string english, bool capitals)
    {
        label.Text = capitals ? english.ToUpperInvariant() : english;
        label.Owner.Add(new VLPrivacySimpleLocalizer { id = code, Uppercase = capitals });
    }
}
