using Game.Tutorial;

namespace Glowtown.Content;

/// <summary>The advisors as they speak in their tutorials: large to explain, small to remark on what the player tries.</summary>
internal static class AdvisorPanels
{
    private const float Margin = 24;
    private const float RemarkHeight = 180;

    /// <summary>The screen's width less the load bars' and the margins.</summary>
    private const float DesignerRemarkWidth = 640;

    public static void AddDesigner(AdvisorTutorial tutorial) =>
        Add(
            tutorial,
            Layers.Sheets,
            new("designer_title", Advisors.Designer, Palette.Mint),
            900,
            // Beside the HUD's load bars, which stay in sight over a department's sheet, and under the quest.
            At.TopRight(DesignerRemarkWidth, RemarkHeight, Margin, top: 330)
        );

    public static void AddStylist(AdvisorTutorial tutorial) =>
        Add(
            tutorial,
            Layers.Windows,
            new("stylist_title", Advisors.Stylist, Palette.Lilac),
            870,
            At.Top(860, RemarkHeight, 150)
        );

    /// <param name="sheetTop">The upper edge of the window, on which the large panel stands.</param>
    /// <param name="remark">Where the small panel hangs: clear of the balances and of what is being tried.</param>
    private static void Add(AdvisorTutorial tutorial, int layer, Speaker speaker, float sheetTop, Spot remark)
    {
        var screen = tutorial.Owner.AddChild(Elements.Screen("Speech", layer + 1));
        tutorial.characterMessage = Panel(screen.Box("Large", At.BottomBand(290, sheetTop, Margin)), speaker, 290, 38);
        tutorial.characterMessageSmall = Panel(screen.Box("Small", remark), speaker, RemarkHeight, 34);
        tutorial.overlayWaveHand = PointingHand.Over(tutorial.Owner, layer + 1, PointingHand.FromAbove);
    }

    private static CharacterMessage Panel(SceneObject root, Speaker speaker, float height, float textSize)
    {
        var bubble = root.Box("Bubble", At.Inset(left: height + 26, top: height * 0.14f, bottom: height * 0.07f));
        bubble.Shadow();
        var tail = bubble.Figure("pointer", Color.White, At.Left(60, 36, left: -45));
        tail.Owner.LocalEulerAngles = new Vector3(0, 0, -90);
        bubble.Rounded("Back", Color.White, At.Fill(), 36);
        var text = bubble.Value("Speech", Ink.Body.Sized(textSize), At.Inset(30, 26, 30, 12));
        bubble
            .Rounded("Name", speaker.Color, At.TopLeft(260, 52, left: 30, top: -28), 24)
            .Owner.Text(speaker.NameKey, Ink.Amount.Sized(30), At.Inset(left: 14, right: 14));

        AddPortrait(root.Box("Portrait", At.Left(height, height)), speaker, height);
        root.Add(new AlphaGroup { Alpha = 0, BlocksPointer = false });
        return root.Hidden()
            .Add(
                new CharacterMessage
                {
                    messageField = bubble.Rect!,
                    message = text,
                    showTime = 0.3f,
                    hideTime = 0.3f,
                }
            );
    }

    private static void AddPortrait(SceneObject frame, Speaker speaker, float side)
    {
        var card = frame.Box("Card", At.Inset(top: side * 0.14f, bottom: side * 0.07f));
        card.Shadow();
        card.Rounded("Edge", Color.White, At.Fill(), 36);
        card.Rounded("Back", speaker.Color.Lighter(0.35f), At.Fill(8));
        card.Picture(speaker.Portrait, At.Bottom(side, side, bottom: 8));
        frame.Looping(AnimationClip.Loop(2.6f).Swing(z: 1.5f));
    }

    private sealed record Speaker(string NameKey, Sprite Portrait, Color Color);
}
