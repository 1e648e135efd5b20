using Game.Popups;

namespace Glowtown.Content;

/// <summary>The pieces that several of the centred windows share.</summary>
internal static class DialogPieces
{
    public const float ButtonHeight = 132;

    /// <summary>The main button, alone at the bottom of a window.</summary>
    public static readonly Spot MainButton = At.Bottom(520, ButtonHeight);

    // A refusal, and the wider answer beside it.
    public static readonly Spot LesserButton = At.BottomLeft(340, ButtonHeight);
    public static readonly Spot GreaterButton = At.BottomRight(508, ButtonHeight);

    private const float KnobTravel = 74;

    private static readonly AnimatorGraph Flip = new AnimatorGraph { Fade = 0.12f }
        .State("Off", AnimationClip.Still().Part("On").Alpha((0, 0)))
        .GoTo("On", When.On(Pause.ToggleOn))
        .State("On", AnimationClip.Still().Part("On").Alpha((0, 1)).Part("Knob").Move(x: KnobTravel))
        .GoTo("Off", When.Off(Pause.ToggleOn));

    private static readonly AnimatorGraph Float = AnimatorGraph.Playing(
        AnimationClip.Loop(2.4f).Bob(y: 8).Swing(z: 2.5f, phase: 0.25f)
    );

    /// <summary>A large picture that floats among sparkles on a stage at the top of a window.</summary>
    public static Image Hero(this SceneObject body, Color color, Sprite? picture, float height)
    {
        var stage = body.Stage(color, At.Top(868, height));
        stage.Figure("glow", Color.White.WithAlpha(0.8f), At.Size(height, height));
        var hero = stage.Picture(picture, At.Size(height * 0.74f, height * 0.74f));
        hero.Owner.Add(new Animator { Graph = Float, RealTime = true });
        stage.Twinkles(height * 0.42f);
        return hero;
    }

    /// <summary>A card that flips its switch wherever it is tapped. The rules show the state through the animator.</summary>
    public static Animator SwitchCard(this SceneObject parent, string key, string icon, Spot spot, Action flip)
    {
        var card = parent.BareButton(key, spot).Calls(flip).Content.Card("Card", At.Fill());
        card.Icon(icon, At.Left(84, 84, left: 26, y: 3));
        card.Text(key, Ink.Strong.Left, At.Inset(left: 132, right: 210, bottom: 6));
        var groove = card.Rounded("Switch", Palette.Disabled, At.Right(166, 92, right: 22, y: 3), 44).Owner;
        groove.Rounded("On", Palette.BuyGreen, At.Fill(), 44);
        groove.Figure("circle", Color.White, At.Left(74, 74, left: 9)).Owner.Name = "Knob";
        return groove.Add(new Animator { Graph = Flip, RealTime = true });
    }

    /// <summary>An icon and a word that stand where a button would, when there is nothing to buy.</summary>
    public static SceneObject Stamp(this SceneObject parent, string key, string icon, Color color, Spot spot)
    {
        var stamp = parent.Rounded(key, color.Lighter(0.78f), spot).Owner;
        stamp.Caption(key, icon, Ink.Strong.Colored(color.Shaded(0.45f)), At.Inset(left: 14, right: 14));
        return stamp;
    }

    /// <summary>An icon and a translated word, centred together.</summary>
    public static Label Caption(this SceneObject parent, string key, string icon, Ink ink, Spot spot) =>
        parent.Amount(icon, ink, spot).Value.Translated(key, ink);

    /// <summary>The two buttons under a question, whose words the rules fill in.</summary>
    public static (Label Reject, Label Accept) Answers(this SceneObject body, Action reject, Action accept)
    {
        return (
            Answer("Reject", Buttons.Refusal, At.BottomLeft(380, ButtonHeight), reject),
            Answer("Accept", Palette.BuyGreen, At.BottomRight(380, ButtonHeight), accept)
        );

        Label Answer(string name, Color color, Spot spot, Action action) =>
            body.Button(name, color, spot).Calls(action).Content.Value("Text", Ink.Action, At.Fill());
    }

    /// <summary>A green button for a price in real money.</summary>
    public static (ButtonParts Parts, Label Price) StoreButton(this SceneObject parent, Spot spot, Action buy)
    {
        var button = parent.Button("Store", Palette.BuyGreen, spot).Calls(buy);
        return (button, button.Content.Value("Price", Ink.Amount with { Wrap = true }, At.Fill()));
    }

    /// <summary>Makes a window as tall as the body's children, which are stacked at their own sizes.</summary>
    public static void FitToContents<T>(this WindowParts<T> parts, float spacing)
    {
        foreach (var child in parts.Panel.Children.Where(child => child != parts.Body))
            child.Add(new LayoutElement { Ignored = true });
        var padding = new Insets(Windows.Padding, Windows.BodyTop, Windows.Padding, Windows.Padding);
        parts.Panel.Add(
            new VerticalLayout
            {
                Padding = padding,
                ControlWidth = true,
                ControlHeight = true,
                ExpandWidth = true,
            }
        );
        parts.Panel.Add(new SizeFitter { FitHeight = true });
        parts.Body.Add(new VerticalLayout { Spacing = spacing, Alignment = Alignment.Top });
    }
}
