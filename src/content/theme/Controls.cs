using Velmora.Sound;

namespace Glowtown.Content;

/// <summary>The theme's lists, switches, sliders and text fields.</summary>
internal static class Controls
{
    /// <summary>A list that scrolls up and down. Rows go into the returned object, each at its own size.</summary>
    public static SceneObject ScrollList(this SceneObject parent, string name, Spot spot, float spacing = 16)
    {
        var window = parent.Box(name, spot);
        window.Add(new Image { Color = Color.Clear });
        window.Add<Mask>();
        var rows = window.Column("Rows", At.TopBand(0).Pivoted(0.5f, 1), spacing);
        rows.Require<VerticalLayout>().Padding = new Insets(0, spacing);
        rows.Add(new SizeFitter { FitHeight = true });
        window.Add(new ScrollView { Content = rows.Rect! });
        return rows;
    }

    /// <summary>An on-off switch; about 170 by 96 suits it.</summary>
    public static Toggle Switch(this SceneObject parent, string name, Spot spot)
    {
        var root = parent.Rounded(name, Palette.Disabled, spot, 44).Solid().Owner;
        root.Figure("circle", Color.White, At.Left(76, 76, left: 10));
        var on = root.Rounded("On", Palette.BuyGreen, At.Fill(), 44).Owner;
        on.Figure("circle", Color.White, At.Right(76, 76, right: 10));
        var toggle = root.Add(new Toggle { Transition = ControlTransition.None, Checkmark = on });
        toggle.OnValueChanged.Wire(PlayClick);
        return toggle;
    }

    public static Slider Slider(this SceneObject parent, string name, Color color, Spot spot)
    {
        var root = parent.Box(name, spot);
        root.Add(new Image { Color = Color.Clear });
        var width = spot.OffsetMax.X - spot.OffsetMin.X;
        var (groove, fill) = root.Bar(color, At.Center(width - 60, 44));
        var handle = groove.Box("Travel", At.Fill()).Box("Handle", At.Inset(-38, -16, -38, -16));
        handle.Figure("circle", color.Shaded(0.4f), At.Center(76, 76));
        handle.Figure("circle", Color.White, At.Center(60, 60));
        return root.Add(
            new Slider
            {
                Transition = ControlTransition.None,
                FillRect = fill.Rect,
                Handle = handle.Rect,
            }
        );
    }

    public static TextInput TextField(this SceneObject parent, string placeholderKey, Spot spot, bool multiline = false)
    {
        var root = parent.Rounded("TextField", Color.White, spot).Solid().Owner;
        root.Surface("Frame", Pictures.Get("theme/frame"), At.Fill()).Colored(Palette.Lilac.Lighter(0.5f));
        var ink = Ink.Body with { Alignment = multiline ? Alignment.TopLeft : Alignment.Left, Wrap = multiline };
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

    private static void PlayClick() => SoundManager.Instance.PlayClick();
}
