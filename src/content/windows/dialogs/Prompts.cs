/*
 * Assembles the small note and the two yes-or-no windows. The note is built from a bare screen on
 * its own layer, with a NoteBubble that sizes it to its text; the questions use the common centred
 * frame on the dialogs' layer. All three return a popup whose texts or buttons are kept in fields,
 * so that the caller's question can be put into them.
 */
using Game.Popups;
using Game.UI;
using Velmora.Localization;

namespace Glowtown.Content;

/// <summary>The note and the two questions that any window may call up.</summary>
internal static class Prompts
{
    public static NotePopup Note()
    {
        var root = Elements.Screen(nameof(NotePopup), Layers.Notes);
        // Only a starting size: NoteBubble sets width and height anew in its late update. A text
        // 300 wide gives 301 + 2 × 36 = 373.
        var bubble = root.Box("Bubble", At.Size(400, 100));
        bubble.Shadow();
        // The rim goes in first and the back covers all but its outer 5 units. The radius shrinks
        // with the inset, 34 to 29, so the rim keeps its width round the corners.
        Plate("Rim", Color.White, inset: 0);
        Plate("Back", Palette.Plum, inset: 5);

        // The same padding insets the text and is added to the bubble's size; if the two differed,
        // the text would no longer fit its room.
        var padding = new Vector2(36, 24);
        var text = bubble.Value(
            "Message",
            Ink.Body.Colored(Color.White),
            At.Inset(padding.X, padding.Y, padding.X, padding.Y)
        );
        text.MinFontSize = 0;
        bubble.Add(new NoteBubble { text = text, padding = padding });
        return root.Add(
            new NotePopup
            {
                canvas = root.Require<Canvas>(),
                message = text,
                field = bubble.Rect!,
            }
        );

        void Plate(string name, Color color, float inset) =>
            bubble
                .Box(name, At.Fill(inset))
                .Add(
                    new RoundedRect
                    {
                        Color = color,
                        radius = [34 - inset],
                        BlocksPointer = false,
                    }
                );
    }

    public static YesNoPopup Question()
    {
        var (window, _, _, _, _, body) = Windows.Centered(
            new YesNoPopup(),
            Palette.Lilac,
            "question_title",
            560,
            860,
            order: Layers.Dialogs
        );
        // The localizing component is kept, not the label, so the question can be changed by key;
        // "QuitGame" is just the one it starts with.
        window.body = body.Text("QuitGame", Ink.Body.Sized(44), At.Inset(bottom: 160)).Require<LocalizeText>();
        window.noButton = Answer("no", Buttons.Refusal, At.BottomLeft(380, 132));
        window.yesButton = Answer("yes", Palette.BuyGreen, At.BottomRight(380, 132));
        return window;

        // Both answers do the same here, which is to hide the window. What tells yes from no must
        // come through the two stored buttons.
        Button Answer(string key, Color color, Spot spot) =>
            body.TextButton(key, color, spot).Calls(window.Hide).Button;
    }

    public static YesNoWithTitlePopup TitledQuestion()
    {
        var (window, _, _, title, _, body) = Windows.Centered(
            new YesNoWithTitlePopup(),
            Palette.Lilac,
            null,
            900,
            860,
            order: Layers.Dialogs
        );
        window.title = title;
        window.icon = body.Stage(Palette.Lilac, At.TopBand(340)).Icon("info", At.Size(240, 240));
        // The message starts 16 below the stage and stops 18 above the answers, which are 132
        // high.
        window.message = body.Value("Message", Ink.Body, At.Inset(top: 356, bottom: 150));
        (window.rejectText, window.acceptText) = body.Answers(window.Hide, window.Accept);
        return window;
    }
}
