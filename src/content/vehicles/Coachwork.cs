/*
 * Builds the geometry of vehicles in their own space, with y measured up from the road. Hull,
 * Cabin and OpenTop take their heights and z values from the model at hand, while Fittings, Lamps,
 * WheelArches and Axle follow from its width, length or wheelbase alone and are added by
 * VehicleModel. What a vehicle has on both sides is modelled at +x and mirrored. Nothing is kept
 * between calls.
 */
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The parts from which vehicles are built; a vehicle stands on the origin and faces +z.</summary>
internal static class Coachwork
{
    /// <summary>
    /// Also the height at which VehicleModel sets its axles, so that the tyres touch the road at y
    /// = 0.
    /// </summary>
    public const float WheelRadius = 0.33f;
    /// <summary>
    /// The hull's lower edge; the bumpers and the wheel arches take their heights from it, so they
    /// move along with it.
    /// </summary>
    public const float Sill = 0.22f;

    private static readonly Color DeepGlass = Color.Hex(0x3F5C9E);
    private static readonly Color BrightGlass = Color.Hex(0xA9E2FF);

    /// <summary>The body below the windows, from the corners of its top line as (z, y), nose first.</summary>
    public static Shape Hull(Color paint, float width, params (float Z, float Y)[] topLine) =>
        Extrude(Outlines.Of([(topLine[^1].Z, Sill), (topLine[0].Z, Sill), .. topLine]).Rounded(0.24f), width, 0.1f)
            .TurnY(-90)
            .WithoutUnderside()
            .Gradient(paint.Shaded(0.2f), paint);

    /// <summary>Windows, pillars and roof; each level gives its height and the z of its front and back.</summary>
    public static Shape Cabin(
        Color paint,
        Color roof,
        float width,
        (float Y, float Front, float Back) foot,
        (float Y, float Front, float Back) top,
        int windows = 2
    )
    {
        var topWidth = width - 0.2f;
        // The faces above and below are dropped while the box is still square, since the warp
        // would tilt the normals by which they are told. The warp then takes the box's x and y as
        // they are and shifts its z from -0.5..0.5 to the 0..1 that Corner expects.
        var glass = Box(1, 1, 1)
            .Without((_, normal) => MathF.Abs(normal.Y) > 0.5f)
            .Warp(p => Corner(p.X, p.Y, p.Z + 0.5f));
        // One pillar more than windows: two windows put pillars at 0, 0.5 and 1 of the length.
        // There must be at least one window, as the count is the divisor. At 0.49 the pillars
        // stand just inside the glass's edge at 0.5.
        var pillars = Many(
            windows + 1,
            i => Pillar(Corner(0.49f, 0, (float)i / windows), Corner(0.49f, 1, (float)i / windows))
        );

        // The roof is 0.18 longer than the top of the glass and begins 0.03 below it, so no gap
        // shows. Being 0.13 thick, it ends 0.1 above top.Y, which is where the models set what
        // they carry on the roof.
        return Group(
            Glazed(glass.Flat()),
            pillars.MirrorX().Paint(paint),
            Slab(topWidth + 0.14f, 0.13f, top.Front - top.Back + 0.18f, 0.16f, 0.08f)
                .WithoutUnderside()
                .At(0, top.Y - 0.03f, (top.Front + top.Back) / 2)
                .Paint(roof)
        );

        // Blends foot and top by height, after finding the place along each. For the mini, (0.5,
        // 1, 1) is the upper front corner: x = 0.5 * 1.1 = 0.55, y = 1.42, z = 0.24.
        Vector3 Corner(float across, float up, float along) =>
            Vector3.Lerp(
                new Vector3(across * width, foot.Y, float.Lerp(foot.Back, foot.Front, along)),
                new Vector3(across * topWidth, top.Y, float.Lerp(top.Back, top.Front, along)),
                up
            );
    }

    /// <summary>The seats and windscreen of a car with no roof.</summary>
    public static Shape OpenTop(Color leather, Color frame, float height, float front, int rows) =>
        Group(
            Polygon(Outlines.RoundedRect(1.16f, rows * 0.72f + 0.2f, 0.15f, 2))
                .At(0, height + 0.01f, front - rows * 0.36f - 0.1f)
                .Paint(Plum),
            Many(
                    rows,
                    i =>
                        (Box(1.06f, 0.3f, 0.18f, 0.07f).TurnX(-12) + Quad(1, 0.36f).At(0, 0.03f, 0.24f)).At(
                            0,
                            height,
                            front - 0.75f - i * 0.72f
                        )
                )
                .Paint(leather),
            Ring(0.09f, 0.14f, 8).TurnX(-50).TwoSided().At(-0.28f, height + 0.16f, front - 0.26f).Paint(Cream),
            (
                Extrude(Outlines.RoundedRect(1.3f, 0.48f, 0.1f, 1), 0.05f).Paint(frame)
                + Glazed(Box(1.16f, 0.34f, 0.07f).Centred())
            )
                .At(0, 0.18f, 0)
                .TurnX(-28)
                .At(0, height, front + 0.12f)
        );

    public static Shape Glazed(Shape glass) => glass.Gradient(DeepGlass, BrightGlass);

    /// <summary>Bumpers, grille and number plates.</summary>
    public static Shape Fittings(float width, float length, Color metal) =>
        Group(
            Box(width - 0.08f, 0.17f, 0.22f, 0.06f)
                .WithoutUnderside()
                .At(0, Sill, length / 2 - 0.05f)
                .MirrorZ()
                .Paint(metal),
            Decal(Outlines.RoundedRect(0.5f, 0.15f, 0.05f, 1)).At(0, 0.5f, length / 2 + 0.012f).Paint(Plum),
            Pane(0.36f, 0.13f).TurnY(180).At(0, 0.44f, -length / 2 - 0.012f).Paint(Cream)
        );

    public static Shape Mirrors(Color paint, float width, float y, float z) =>
        Box(0.16f, 0.12f, 0.08f).At(width / 2 + 0.02f, y, z).MirrorX().Paint(paint);

    /// <summary>
    /// Kept apart from Fittings because VehicleModel gives the lamps a glowing material. The round
    /// headlamp is turned about y and then tipped by 90 degrees to face forward.
    /// </summary>
    public static Shape Lamps(float width, float length) =>
        (
            Lathe(8, (0.15f, -0.1f), (0.14f, 0.04f), (0, 0.09f))
                .TurnX(90)
                .At(width / 2 - 0.3f, 0.58f, length / 2 - 0.03f)
                .Paint(Color.Hex(0xFFF7C9))
            + Box(0.28f, 0.15f, 0.14f).At(width / 2 - 0.3f, 0.52f, 0.04f - length / 2).Paint(Color.Hex(0xFF4560))
        ).MirrorX();

    /// <summary>
    /// Starts 0.08 above the sill, at 0.3, and is 0.66 + 0.07 - 0.3 = 0.43 high, so it ends 0.07
    /// above the tyre. The 0.006 keeps it from flickering against the hull's side.
    /// </summary>
    public static Shape WheelArches(float width, float wheelbase) =>
        Decal(Outlines.Arch(WheelRadius * 2 + 0.14f, WheelRadius * 2 + 0.07f - Sill - 0.08f, 6))
            .TurnY(90)
            .At(width / 2 + 0.006f, Sill + 0.08f, wheelbase / 2)
            .MirrorX()
            .MirrorZ()
            .Paint(Plum);

    /// <summary>A pair of wheels round the x axis; the star on each hub shows them turning.</summary>
    public static Shape Axle(float width, Color hub) =>
        Group(
                Lathe(10, (WheelRadius, -0.2f), (WheelRadius, 0.02f), (0.25f, 0.07f)).Paint(Charcoal),
                Disc(0.25f, 10).At(0, 0.07f, 0).Paint(Charcoal.Lighter(0.08f)),
                Disc(0.18f, 10).At(0, 0.08f, 0).Paint(Cream),
                Polygon(Outlines.Star(0.15f, 0.06f, 3)).At(0, 0.09f, 0).Paint(hub)
            )
            .TurnZ(-90)
            .At(width / 2, 0, 0)
            .MirrorX();

    /// <summary>
    /// The post is made upright on the origin, so it has to be turned before it is moved. The two
    /// points must differ, or there is no direction to turn it to.
    /// </summary>
    private static Shape Pillar(Vector3 foot, Vector3 top) =>
        Lathe(4, (0.065f, 0), (0.06f, Vector3.Distance(foot, top))).Pointing(top - foot).At(foot);
}
