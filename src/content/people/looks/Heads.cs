/*
 * Draws a head as flat outlines bent onto an ellipsoid, with small solids for ears and nose. Awake
 * and Beaming each return a complete head on the same Blank base, so that swapping one for the
 * other changes only eyes and mouth. OnFace does the bending, and its lift sets the layering:
 * drawings that overlap need different lifts, the upper one the larger. Paired features are drawn
 * at positive x and mirrored.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Heads, faces and what is worn on them, all modelled round the centre of the head.</summary>
public static class Heads
{
    /// <summary>
    /// Half sizes of the head, used for the skull and by OnFace, so the features follow when they
    /// change. Must stay above Skull, whose initialiser reads it.
    /// </summary>
    public static readonly Vector3 Radii = new(0.4f, 0.36f, 0.37f);

    private static readonly Color Ink = Color.Hex(0x35203A);
    private static readonly Color Lips = Color.Hex(0xC93A5C);

    // Every hair model covers the crown and the back, so those faces are left out.
    private static readonly Shape Skull = Ellipsoid(Radii.X, Radii.Y, Radii.Z, 14)
        .Without((centre, _) => centre.Y > 0.3f || (centre.Z < -0.2f && centre.Y > -0.08f));

    /// <summary>
    /// Look.Lashes chooses between lashes and brows; a face gets one or the other.
    /// </summary>
    public static Shape Awake(Look look)
    {
        var pupil = Decal(Outlines.Ellipse(0.05f, 0.068f, 8)).Gradient(Ink.Lighter(0.18f), Ink).At(0.15f, -0.005f, 0);
        var lash = Decal(Outlines.Of((0.175f, 0.048f), (0.19f, 0.008f), (0.236f, 0.03f))).Paint(Ink);
        var brow = Decal(Outlines.Of((0.11f, 0.112f), (0.205f, 0.088f), (0.2f, 0.112f), (0.12f, 0.134f))).Paint(Ink);
        // A row rather than a mirrored pair: both glints sit 0.014 to the same side of their
        // pupils, as light from one direction would. They are lifted to 0.012 to clear the pupils
        // at 0.005.
        var glints = Decal(Outlines.Circle(0.02f, 5)).At(0.014f, 0.024f, 0).Row(2, x: 0.3f);
        var smile = Outlines.Of((-0.07f, 0), (0, -0.012f), (0.07f, 0), (0.035f, -0.046f), (-0.035f, -0.046f));

        return Group(
            Blank(look),
            OnFace((pupil + (look.Lashes ? lash : brow)).MirrorX()),
            OnFace(glints, 0.012f),
            OnFace(Decal(smile).At(0, -0.11f, 0).Paint(Lips))
        );
    }

    /// <summary>Eyes shut and a wide smile: for blinking, relaxing and delight.</summary>
    public static Shape Beaming(Look look)
    {
        // Placed at x 0.15 like the open pupils, so the eyes stay put during a blink.
        var lid = Outlines.Of(
            (-0.06f, -0.02f),
            (0, 0.008f),
            (0.06f, -0.02f),
            (0.04f, 0.028f),
            (0, 0.044f),
            (-0.04f, 0.028f)
        );
        var grin = Outlines.Of((-0.075f, 0), (0.075f, 0), (0.055f, -0.05f), (0, -0.075f), (-0.055f, -0.05f));

        return Group(
            Blank(look),
            OnFace(Decal(lid).At(0.15f, -0.01f, 0).MirrorX().Paint(Ink)),
            OnFace(Decal(grin).At(0, -0.12f, 0).Gradient(Palette.Pink, Lips.Shaded(0.3f)))
        );
    }

    /// <summary>
    /// The ring has eight sides, so a turn of 22.5 degrees, half a side, sets it flat side up
    /// before TurnX stands it upright.
    /// </summary>
    public static Shape Glasses(Color frame) =>
        OnFace(Ring(0.082f, 0.108f, 8).TurnY(22.5f).TurnX(90).At(0.15f, 0, 0).MirrorX() + Pane(0.11f, 0.024f), 0.03f)
            .Paint(frame);

    /// <summary>
    /// The frame is the lens outline enlarged by 1.25, and the lens lies 0.013 in front of it,
    /// leaving a rim. Scaling comes before moving, or the frame would slide off centre.
    /// </summary>
    public static Shape Sunglasses(Color frame, Vector2[] lens) =>
        OnFace((Decal(lens).Scaled(1.25f).At(0.145f, 0, 0).MirrorX() + Pane(0.1f, 0.03f)).Paint(frame), 0.035f)
        + OnFace(Decal(lens).Gradient(Palette.Lilac, Ink).At(0.145f, 0, 0).MirrorX(), 0.048f);

    /// <summary>
    /// Half the shape, starting at x 0 so that the mirrored halves meet.
    /// </summary>
    public static Shape Moustache(Color color) =>
        OnFace(
                Decal(Outlines.Of((0, -0.075f), (0, -0.12f), (0.09f, -0.14f), (0.16f, -0.09f), (0.06f, -0.07f)))
                    .MirrorX(),
                0.016f
            )
            .Paint(color);

    /// <summary>
    /// Three dots on each cheek, two side by side and one below.
    /// </summary>
    public static Shape Freckles()
    {
        var dot = Decal(Outlines.Circle(0.014f, 4)).Paint(Palette.Wood.Shaded(0.2f));
        return OnFace((dot.Row(2, x: 0.06f) + dot.At(0, -0.035f, 0)).At(0.2f, -0.09f, 0).MirrorX(), 0.012f);
    }

    public static Shape Earrings(Color color) => Sphere(0.04f, 4).At(0.385f, -0.17f, 0.07f).MirrorX().Paint(color);

    /// <summary>The cucumber slices of a spa client.</summary>
    public static Shape CucumberSlices() =>
        OnFace(Decal(Outlines.Circle(0.1f, 8)).At(0.15f, 0.01f, 0).MirrorX().Paint(Palette.Leaf), 0.035f)
        + OnFace(
            Decal(Outlines.Circle(0.075f, 8)).At(0.15f, 0.01f, 0).MirrorX().Paint(Palette.Leaf.Lighter(0.7f)),
            0.045f
        );

    /// <summary>Lays a flat drawing onto the curve of the face.</summary>
    public static Shape OnFace(Shape drawing, float lift = 0.005f) =>
        drawing.Warp(p =>
        {
            // Solves the ellipsoid for z. At (0.15, 0) the sum is 0.141, so z is 0.37 * 0.927 =
            // 0.343 plus the lift. Beyond the head's outline the sum passes 1, and Max keeps the
            // root from becoming NaN; such points end up at z = lift.
            var fromCentre = new Vector2(p.X / Radii.X, p.Y / Radii.Y).LengthSquared();
            return p with { Z = Radii.Z * MathF.Sqrt(MathF.Max(0, 1 - fromCentre)) + lift };
        });

    private static Shape Blank(Look look)
    {
        // A blend 45% of the way to pink. The cheeks take it whole, the nose 60% of it and one end
        // of the skull's gradient 30%, so the blush follows the skin tone.
        var rosy = Color.Lerp(look.Skin, Palette.Pink, 0.45f);
        return Group(
                Skull.Gradient(Color.Lerp(look.Skin, rosy, 0.3f), look.Skin),
                Lathe(4, (0.065f, 0), (0, 0.05f)).TurnZ(-90).At(0.37f, -0.06f, 0.03f).MirrorX().Paint(look.Skin),
                Lathe(4, (0.036f, 0), (0, 0.035f))
                    .TurnX(90)
                    .At(0, -0.065f, 0.352f)
                    .Paint(Color.Lerp(look.Skin, rosy, 0.6f)),
                OnFace(Decal(Outlines.Ellipse(0.052f, 0.036f, 6)).At(0.235f, -0.105f, 0).MirrorX().Paint(rosy)),
                look.FaceWear
            )
            .Sunlit(0.7f);
    }
}
