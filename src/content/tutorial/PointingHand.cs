using Game.Tutorial;

namespace Glowtown.Content;

/// <summary>A gloved hand that keeps tapping the point where its object is.</summary>
internal static class PointingHand
{
    // Degrees by which the drawing, whose finger points up, is turned.
    public const float FromBelow = 28;
    public const float FromAbove = 196;

    private const float Size = 200;

    /// <summary>The turn that the rules give the whole hand.</summary>
    private const float UsualAngle = 90;

    private static readonly Vector2 Fingertip = new(0.39f, 0.95f);

    private static readonly AnimatorGraph Tapping = AnimatorGraph.Playing(
        AnimationClip
            .Loop(1.1f)
            .Part("hand")
            .MoveY((0, -46), (0.35f, -8, Ease.InQuad), (0.55f, -8), (1.1f, -46))
            .Scale((0, 1), (0.3f, 1), (0.42f, 0.92f), (0.7f, 1))
            .Part("ring")
            .Scale((0.35f, 0.2f), (1.05f, 1, Ease.OutQuad))
            .Alpha((0.33f, 0), (0.38f, 1), (0.7f, 0.9f), (1.05f, 0))
    );

    public static WaveHand InWorld(SceneObject tutorial) => Add(tutorial, "World hand", Layers.WorldHints, FromBelow);

    /// <summary>A hand just above a layer, with a canvas of its own by which the steps can raise it further.</summary>
    public static WaveHand Over(SceneObject tutorial, int layer, float turn)
    {
        var hand = Add(tutorial, "Overlay hand", layer + 1, turn);
        hand.Owner.Add(new Canvas());
        return hand;
    }

    private static WaveHand Add(SceneObject tutorial, string name, int order, float turn)
    {
        var root = tutorial.AddChild(Elements.Screen(name, order)).Box("Pointer", At.Size(0, 0));
        var picture = root.Box("Picture", At.Size(0, 0));
        picture.LocalEulerAngles = new Vector3(0, 0, turn - UsualAngle);
        picture.Figure("ring", Palette.Gold, At.Size(190, 190));

        var glove = picture.Picture(Pictures.Get("tutorial/hand"), At.Size(Size, Size)).Rect;
        (glove.Pivot, glove.AnchoredPosition) = (Fingertip, Vector2.Zero);
        picture.Add(new Animator { Graph = Tapping });
        return root.Hidden().Add(new WaveHand { picture = picture });
    }
}
