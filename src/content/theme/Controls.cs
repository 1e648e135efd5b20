/*
 * Assembles the two composite controls from the plain elements of the theme, then adds the
 * component that drives them and hands it the parts it works on.
 */
namespace Glowtown.Content;

/// <summary>The theme's lists and text fields.</summary>
internal static class Controls
{
    /// <summary>A list that scrolls up and down. Rows go into the returned object, each at its own size.</summary>
    public static SceneObject ScrollList(this SceneObject parent, string name, Spot spot, float spacing = 16)
    {
        var window = parent.Box(name, spot);
        window.Add(new Image { Color = Color.Clear });
        window.Add<Mask>();
        // The band starts with no height and hangs from the top; the fitter below gives it the
        // height of its rows.
        var rows = window.Column("Rows", At.TopBand(0).Pivoted(0.5f, 1), spacing);
        rows.Require<VerticalLayout>().Padding = new Insets(0, spacing);
        rows.Add(new SizeFitter { FitHeight = true });
        window.Add(new ScrollView { Content = rows.Rect! });
        return rows;
    }

    public static TextInput TextField(this SceneObject parent, string placeholderKey, Spot spot, bool multiline = false)
    {
        // Rounded lets the pointer through, so Solid is needed for the field to take a press.
        var root = parent.Rounded("TextField", Color.White, spot).Solid().Owner;
        root.Surface("Frame", Pictures.Get("theme/frame"), At.Fill()).Colored(Palette.Lilac.Lighter(0.5f));
        var ink = Ink.Body with { Alignment = multiline ? Alignment.TopLeft : Alignment.Left, Wrap = multiline };
        // User input is shown literally, with rich text off, and the minimum size of 21.6 that the
        // ink would set is replaced by 0.
        var typed = root.Value("Typed", ink, At.Fill(24));
        (typed.MinFontSize, typed.RichText) = (0, false);
        var placeholder = root.Text(placeholderKey, ink.Colored(Palette.Disabled), At.Fill(24)).Owner;
        return root.Add(
            new TextInput
            {
                Transition = ControlTransition.None,
                Label = typed,
                Placeholder = placeholder,
                Multiline = multiline,
            }
        );
    }
}
