using Velmora.Sound;

namespace Glowtown.Content;

/// <summary>A button and its pieces. Whatever is written or drawn on it goes into <paramref name="Content"/>.</summary>
internal sealed record ButtonParts(Button Button, Image Face, SceneObject Content)
{
    public SceneObject Root => Button.Owner;

    /// <summary>Wires the click to a method of a component in the same tree.</summary>
    public ButtonParts Calls(Action method)
    {
        Button.OnClick.Wire(method);
        return this;
    }
}

/// <summary>The chunky buttons of the theme. All of them click and squash.</summary>
internal static class Buttons
{
    /// <summary>The colour of every "no", so that it is not mistaken for the red cross that only closes.</summary>
    public static readonly Color Refusal = Palette.Coral;

    /// <summary>A blank button in a colour.</summary>
    public static ButtonParts Button(this SceneObject parent, string name, Color color, Spot spot)
    {
        var root = parent.Box(name, spot);
        var (face, content) = root.Chunky(color, new ButtonSkin());
        return new ButtonParts(root.Clickable(), face, content);
    }

    /// <summary>A button with a translated word, and an icon before it if one is named.</summary>
    public static ButtonParts TextButton(
        this SceneObject parent,
        string key,
        Color color,
        Spot spot,
        string? icon = null
    )
    {
        var button = parent.Button(key, color, spot);
        var room = At.Inset(left: 10, right: 10);
        if (icon is null)
            button.Content.Text(key, Ink.Action, room);
        else
            button.Content.Amount(icon, Ink.Action, room, iconSide: 72).Value.Translated(key, Ink.Action);
        return button;
    }

    /// <summary>A button with a picture, named by its path under <c>pictures</c>.</summary>
    public static ButtonParts IconButton(this SceneObject parent, string picture, Color color, Spot spot)
    {
        var button = parent.Button(picture.Split('/')[^1], color, spot);
        button.Content.Picture(Pictures.Get(picture), At.Fill(6));
        return button;
    }

    /// <summary>The red cross in a panel's title bar.</summary>
    public static ButtonParts CloseButton(this SceneObject panel)
    {
        var button = panel.IconButton("glyphs/close", Palette.Alert, At.TopRight(96, 96, right: 24, top: 16));
        button.Root.Name = "Close";
        button.Face.PointerMargin = 14;
        return button;
    }

    /// <summary>A button with no face of its own, for a picture or a card that can be tapped.</summary>
    public static ButtonParts BareButton(this SceneObject parent, string name, Spot spot)
    {
        var root = parent.Box(name, spot);
        var area = root.Add(new Image { Color = Color.Clear });
        var body = root.Box("Body", At.Fill());
        root.Add(new ButtonSkin { body = body });
        return new ButtonParts(root.Clickable(), area, body);
    }

    /// <summary>Gives any control the look of a button.</summary>
    public static (Image Face, SceneObject Content) Chunky(this SceneObject control, Color color, ButtonSkin skin)
    {
        // The pointer is taken by an area that keeps its size, or a press near the edge would slip off the squashed face.
        control.Add(new Image { Color = Color.Clear });
        var face = control.Surface("Face", Skins.Button(color), At.Fill()).Solid();
        (skin.body, skin.face) = (face.Owner, face);
        control.Add(skin);
        return (face, face.Owner.Box("Content", At.Inset(12, 8, 12, Skins.Lip + 6)));
    }

    private static Button Clickable(this SceneObject root)
    {
        var button = root.Add(new Button { Transition = ControlTransition.None });
        root.Add<ButtonClickSound>();
        return button;
    }
}
