/*
 * Builds the mood button and the column of load bars below it. The StatsShower on the root gets
 * the button's parts and the three faces to choose from, and handles the tap. AddBar gives each
 * StatsBar its frame, colours and value label, then returns the free space where AddTo writes the
 * name.
 */
using Game.UI;

namespace Glowtown.Content;

/// <summary>The face that tells how crowded the salon is, and the three bars under it.</summary>
internal static class HudLoadIndicator
{
    private static readonly Ink NameInk = Ink.Action.Sized(30).Left;

    public static void AddTo(SceneObject overlay)
    {
        var root = overlay.Box("Load", At.TopLeft(366, 350, HudContent.Margin, top: 190));
        // The clip scales only the part named "Mood", so the bars take no part in the pop-in.
        root.Add(new Animator { Graph = new AnimatorGraph().State("Idle").State("Show", HudClips.PopIn("Mood")) });
        var button = root.Button("Mood", Palette.Cream, At.TopLeft(116, 120, left: 16));
        var shower = new StatsShower
        {
            buttonBack = button.Face,
            buttonNormal = Skins.Button(Palette.Cream),
            buttonPressed = Skins.Button(Palette.Blush),
            buttonIcon = button.Content.Icon("face-happy", At.Fill(2)),
            happyEmote = Pictures.Get("icons/face-happy"),
            normalEmote = Pictures.Get("icons/face-neutral"),
            sadEmote = Pictures.Get("icons/face-sad"),
            refreshInterval = 1,
        };
        // Add returns the shower it has just attached, so the tap goes to that same component.
        button.Calls(root.Add(shower).Click);

        var bars = root.Column("Bars", At.Inset(left: 10, top: 144), spacing: 14, Alignment.TopLeft);
        AddBar(bars, new StatsBarParking(), "parking").Text("stats_bar_parking", NameInk, At.Fill());
        AddBar(bars, new StatsBarCashes(), "cash").Text("stats_bar_cashes", NameInk, At.Fill());
        // Kept in a variable because its name label can be made only after AddBar has returned the
        // room for it. The other two bars have a fixed text key, while this label is handed to the
        // bar through nameField.
        var departments = new StatsBarDepartment();
        departments.nameField = AddBar(bars, departments, "scissors").Value("Text", NameInk, At.Fill());
    }

    /// <returns>The room for the bar's name.</returns>
    private static SceneObject AddBar(SceneObject column, StatsBar bar, string icon)
    {
        // The object takes the name of the bar's class, such as StatsBarParking. The back lies 4
        // units inside this rim, and its radius is 27 - 4 = 23, so the border keeps an even width
        // round the corners.
        var rim = column.Rounded(bar.GetType().Name, Color.White, At.Size(356, 58), radius: 27);
        // A tap on a bar is the HUD's, rather than that of a tip bag or a visitor drawn behind it.
        rim.BlocksPointer = true;
        var root = rim.Owner;
        bar.back = root.Rounded("Back", Palette.BuyGreen, At.Fill(4), radius: 23);
        (bar.good, bar.normal, bar.bad) = (Palette.BuyGreen, Palette.Orange, Palette.Alert);
        root.Icon(icon, At.Left(68, 68, left: -10));
        bar.valueText = root.Value("Load", Ink.Amount.Sized(30).Right, At.Right(94, 50, right: 16));
        root.Add<AlphaGroup>();
        root.Add(bar);
        // The insets keep the name clear of its neighbours: the icon ends at 68 - 10 = 58, before
        // 64, and the value takes 94 + 16 = 110 from the right, within 112.
        return root.Box("Name", At.Inset(left: 64, right: 112));
    }
}
