/*
 * Builds each prop anew on every read, as a painted shape placed round the hand. Most are modelled
 * standing up and passed through Gripped, whose forward tilt is undone as the arm rises: with the
 * default 140, an arm raised 116 degrees leaves the prop 24 degrees forward. A prop's tilt
 * therefore belongs with the arm pose it is shown in.
 */
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Things that people hold, modelled round the hand of a hanging arm and larger than life to be seen.</summary>
public static class HandProps
{
    /// <summary>
    /// One blade with its ring is leaned by 17 degrees and then mirrored, so the halves cross.
    /// Mirroring first would lean both the same way.
    /// </summary>
    public static Shape Scissors =>
        Gripped(
            (
                Extrude(Outlines.Of((-0.028f, -0.06f), (0.028f, -0.06f), (0, 0.25f)), 0.02f).Paint(Steel)
                + Ring(0.025f, 0.055f, 6).TwoSided().TurnX(90).At(0, -0.1f, 0).Paint(Pink)
            )
                .TurnZ(17)
                .MirrorX()
                .At(0, 0.16f, 0)
        );

    /// <summary>
    /// The barrel is painted before TurnX lays it down, while y still runs along it; only the flat
    /// end at 0.2 passes the 0.19 test.
    /// </summary>
    public static Shape HairDryer =>
        Gripped(
            Cylinder(0.035f, 0.22f, 5).Paint(Plum)
                + Lathe(7, (0, -0.13f), (0.095f, -0.08f), (0.09f, 0.04f), (0.055f, 0.2f), (0, 0.2f))
                    .PaintFaces((centre, _) => centre.Y > 0.19f ? Plum : Gold)
                    .TurnX(90)
                    .At(0, 0.25f, 0),
            tilt: 90
        );

    public static Shape NailFile => Gripped(Box(0.06f, 0.34f, 0.016f).Gradient(Cream, Pink), tilt: 160);

    public static Shape Polish =>
        Gripped(
            Cone(0.07f, 0.11f, 6, 0.05f).At(0, 0.06f, 0).Paint(Alert)
                + Cone(0.028f, 0.12f, 5, 0.02f).At(0, 0.17f, 0).Paint(Gold),
            tilt: 75
        );

    public static Shape PowderBrush =>
        Gripped(
            Cone(0.018f, 0.22f, 5, 0.035f).Paint(Gold)
                + Lathe(6, (0.035f, 0.22f), (0.085f, 0.33f), (0, 0.38f)).Gradient(Plum, Blush)
        );

    /// <summary>
    /// The index gives x offsets of -0.085, 0 and 0.085. The colours lie at 0.03, just above the
    /// 0.025 thick case, so they are not buried in it.
    /// </summary>
    public static Shape EyeShadows =>
        Gripped(
            (
                Box(0.28f, 0.025f, 0.2f).Paint(Plum)
                + Group(
                    new[] { Pink, Gold, Sky }.Select(
                        (color, i) => Quad(0.07f, 0.15f).At((i - 1) * 0.085f, 0.03f, 0).Paint(color)
                    )
                )
            ).At(0, 0.07f, 0.04f),
            tilt: 75
        );

    /// <summary>
    /// The roller's underside is at 0.17 - 0.055 = 0.115, inside the 0.14 handle, so the two join
    /// without a gap.
    /// </summary>
    public static Shape MassageRoller =>
        Gripped(
            Cylinder(0.022f, 0.14f, 4).Paint(Wood)
                + Capsule(0.055f, 0.26f, 6).Centred().TurnZ(90).At(0, 0.17f, 0).Paint(Mint),
            tilt: 170
        );

    /// <summary>
    /// Colour goes by slope: the shallow cone that closes the mouth has a normal of about 0.95
    /// upwards and becomes the water.
    /// </summary>
    public static Shape Pitcher =>
        Gripped(
            Lathe(7, (0, -0.13f), (0.09f, -0.12f), (0.125f, -0.02f), (0.07f, 0.1f), (0.1f, 0.17f), (0, 0.14f))
                .PaintFaces((_, normal) => normal.Y > 0.9f ? Sky : Gold)
                .At(0, 0, 0.15f),
            tilt: 70
        );

    /// <summary>
    /// Round, so it needs no tilt; it hangs just below the hand.
    /// </summary>
    public static Shape Sponge => Sphere(0.11f, 6).At(0, -0.09f, 0.03f).Paint(Blush);

    /// <summary>
    /// Board, paper and clip grow in depth, so each shows in front of the one before.
    /// </summary>
    public static Shape Clipboard =>
        Gripped(
            Group(
                    Box(0.28f, 0.36f, 0.025f).Paint(Wood),
                    Box(0.23f, 0.28f, 0.035f).At(0, 0.03f, 0).Paint(Cream),
                    Box(0.1f, 0.05f, 0.05f).At(0, 0.32f, 0).Paint(Steel)
                )
                .At(0.04f, 0, 0.05f),
            tilt: 150
        );

    /// <summary>
    /// The profile turns back inwards from the rim to 0.16, which makes the horn hollow.
    /// </summary>
    public static Shape Megaphone =>
        Gripped(
            Lathe(7, (0, -0.08f), (0.05f, -0.06f), (0.06f, 0.08f), (0.15f, 0.26f), (0, 0.16f))
                .Gradient(Alert, Cream)
                .TurnX(90)
                .At(0, 0.12f, 0),
            tilt: 100
        );

    public static Shape Microphone =>
        Gripped(Cone(0.025f, 0.2f, 5, 0.035f).Paint(Plum) + Sphere(0.07f, 6).At(0, 0.24f, 0).Paint(Gold), tilt: 70);

    public static Shape Coffee =>
        Gripped(Cone(0.055f, 0.19f, 6, 0.075f).Paint(Cream).PaintTop(Wood).At(0, -0.05f, 0.09f), tilt: 30);

    /// <summary>Tips a prop modelled upright forward, so that it is upright again when the arm is raised that far.</summary>
    private static Shape Gripped(Shape upright, float tilt = 140) => upright.TurnX(tilt);
}
