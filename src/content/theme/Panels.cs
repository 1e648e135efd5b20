namespace Glowtown.Content;

/// <summary>The surfaces that windows and the HUD are made of.</summary>
internal static class Panels
{
    public const float TitleHeight = 132;

    /// <summary>The colour of a hollow in a cream panel.</summary>
    public static readonly Color WellColor = Color.Hex(0xF4E4DA);

    /// <summary>Darkens, and shields from the pointer, whatever lies behind a window.</summary>
    public static Image Dim(this SceneObject parent, float opacity = 0.6f) =>
        parent.Box("Dim", At.Fill()).ToWindowEdges().Add(new Image { Color = Color.Hex(0x2B1530).WithAlpha(opacity) });

    /// <summary>A cream panel over a soft shadow.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, Spot spot)
    {
        var panel = parent.Box(name, spot);
        panel.Shadow();
        panel.Surface("Back", Pictures.Get("theme/panel"), At.Fill()).Solid();
        return panel;
    }

    /// <summary>A soft shadow under the parent; add it before the parent's other children.</summary>
    public static Image Shadow(this SceneObject parent, float opacity = 0.4f) =>
        parent
            .Surface("Shadow", Pictures.Get("theme/shadow"), At.Fill(-42).Moved(0, -12))
            .Colored(Color.White.WithAlpha(opacity));

    /// <summary>The coloured head of a panel. With no key the rules fill the title in.</summary>
    public static Label TitleBar(this SceneObject panel, Color color, string? key = null)
    {
        var bar = panel.Surface("TitleBar", Skins.TitleBar(color), At.TopBand(TitleHeight)).Owner;
        var spot = At.Inset(left: 144, right: 144, bottom: 8);
        return key is null ? bar.Value("Title", Ink.Title, spot) : bar.Text(key, Ink.Title, spot);
    }

    /// <summary>A raised white card: one row of a list, or one tile of a grid.</summary>
    public static SceneObject Card(this SceneObject parent, string name, Spot spot) =>
        parent.Surface(name, Pictures.Get("theme/card"), spot).Solid().Owner;

    /// <summary>A hollow in a panel that holds related things together.</summary>
    public static SceneObject Well(this SceneObject parent, string name, Spot spot) =>
        parent.Rounded(name, WellColor, spot).Owner;

    /// <summary>A dark capsule for a figure that floats over the world.</summary>
    public static SceneObject Capsule(this SceneObject parent, string name, Spot spot) =>
        parent
            .Rounded(name, Palette.Plum.WithAlpha(0.84f), spot, (int)(spot.OffsetMax.Y - spot.OffsetMin.Y) / 2 - 2)
            .Owner;

    /// <summary>A picture on a pale rounded square.</summary>
    public static Image Tile(this SceneObject parent, Sprite? sprite, Color color, Spot spot) =>
        parent.Rounded("Tile", color.Lighter(0.72f), spot, 24).Owner.Picture(sprite, At.Fill(12));

    /// <summary>A large picture in a halo of slowly turning rays.</summary>
    public static Image Showcase(this SceneObject parent, Sprite? sprite, Spot spot)
    {
        var stage = parent.Box("Showcase", spot);
        var reach = (spot.OffsetMax.Y - spot.OffsetMin.Y) * 0.3f;
        stage
            .Figure("rays", Palette.Gold.WithAlpha(0.55f), At.Fill(-reach))
            .Owner.Add(new Spinner { degreesPerSecond = -14 });
        stage.Figure("glow", Palette.Gold.Lighter(0.5f), At.Fill(-reach / 2));
        return stage.Picture(sprite, At.Fill(reach / 3));
    }

    /// <summary>An icon and a figure, centred together however long the figure grows.</summary>
    public static (SceneObject Root, Image Icon, Label Value) Amount(
        this SceneObject parent,
        string icon,
        Ink ink,
        Spot spot,
        float? iconSide = null
    )
    {
        var side = iconSide ?? ink.Size * 1.3f;
        var row = parent.Row("Amount", spot, spacing: side / 6);
        row.Require<HorizontalLayout>().ControlWidth = true;
        var picture = row.Icon(icon, At.Size(side, side));
        picture.Owner.Add(new LayoutElement { MinWidth = side, PreferredWidth = side });
        return (row, picture, row.Value("Value", ink with { Wrap = false }, At.Size(0, side)));
    }

    /// <summary>An empty groove, and the fill whose right anchor shows the progress.</summary>
    public static (SceneObject Root, Image Fill) Bar(this SceneObject parent, Color color, Spot spot)
    {
        var radius = Math.Min(24, (int)(spot.OffsetMax.Y - spot.OffsetMin.Y) / 2 - 2);
        var groove = parent.Rounded("Bar", Palette.Plum.WithAlpha(0.85f), spot, radius).Owner;
        return (groove, groove.Box("Track", At.Fill(5)).Surface("Fill", Skins.BarFill(color), At.Fill()));
    }

    /// <summary>The red dot that asks for attention, on the parent's top right corner.</summary>
    public static Image AlertDot(this SceneObject parent) => parent.Icon("alert", At.TopRight(52, 52, -12, -12));
}
