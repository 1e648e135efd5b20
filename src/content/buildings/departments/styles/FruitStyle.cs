/*
 * Builds the room pieces of the fruit collection by overriding the abstract members of
 * InteriorStyle and, where a fruit shape calls for it, the virtual ones. Chair and Sofa stay with
 * the base class, which calls the Seat defined here and paints the feet in Metal, so those come
 * out in Rind green. The citrus look rests on three private helpers: Segment draws one flat pulp
 * piece, Slice lays eight of them on a disc for the floor and the motif, and Wedge stands three
 * upright on a half round for the walls.
 */
using static Game.Buildings.Customization.CustomizationRow;
using static Glowtown.Content.Flooring;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Watermelon seats, citrus tables and a picnic cloth.</summary>
internal sealed class FruitStyle() : InteriorStyle("fruit", CollectionEnum.Fruit)
{
    private static readonly Color Rind = Color.Hex(0x3FA94F);
    private static readonly Color Lime = Color.Hex(0xA9E05A);
    private static readonly Color Lemon = Color.Hex(0xFFE14D);

    public override Color Fabric => Color.Hex(0xFF5D73);
    public override Color Accent => Lemon;
    public override Color Metal => Rind;
    public override Color Water => Color.Hex(0xFF8E9C);

    /// <summary>An apple.</summary>
    public override Vector2[] MirrorOutline =>
        Outlines.Of(
            (0, 0.05f),
            (0.22f, 0),
            (0.46f, 0.28f),
            (0.53f, 0.62f),
            (0.42f, 0.92f),
            (0.2f, 1),
            (0, 0.92f),
            (-0.2f, 1),
            (-0.42f, 0.92f),
            (-0.53f, 0.62f),
            (-0.46f, 0.28f),
            (-0.22f, 0)
        );

    public override Shape Motif() => Slice(0.2f, Orange).TurnX(90).At(0, 0, 0.02f).MirrorZ();

    /// <summary>
    /// The stalk and leaf stand at 0.92 because the outline dips to that height at x = 0, between
    /// lobes that reach 1. The base version would measure the highest point and leave them floating
    /// over the dip, so a change to the outline's notch must be repeated here.
    /// </summary>
    public override Shape Mirror() =>
        FramedGlass(Alert)
        + (Cylinder(0.03f, 0.24f, 4).Paint(Wood) + Props.Petal(0.4f, 0.11f).TurnZ(-55).Paint(Rind).At(0, 0.1f, 0)).At(
            0,
            0.92f,
            0
        );

    /// <summary>Half a watermelon.</summary>
    public override Shape Tub() =>
        Basin(Rind, Color.Hex(0xEAF9C8), foot: 0.6f)
            .PaintFaces(
                (centre, _) =>
                    centre.Y < 0.5f
                    && (int)((MathF.Atan2(centre.X, centre.Z / 1.48f) + MathF.PI) / MathF.Tau * 14) % 2 == 0
                        ? Lime
                        : null
            );

    public override Shape Table(float width, float height, float depth) =>
        Slab(width, 0.1f, depth, 0.25f).Paint(Orange).PaintTop(Lemon).At(0, height - 0.1f, 0)
        + Feet(width - 0.3f, height - 0.1f, depth - 0.16f, Rind, 0.07f);

    /// <summary>
    /// Adding the two parities gives a picnic check: (0, 0) is full lime, (1, 0) and (0, 1) are
    /// pale, and (1, 1) yields null so that the screed shows. The slice already uses three layers
    /// of its own, so starting it at layer 3 keeps all of it above the tiles on layer 1.
    /// </summary>
    public override Shape Floor() =>
        Group(
            Screed(Color.Hex(0xFFFBE6)),
            Tiles(
                11,
                9,
                (column, row) =>
                    (column % 2 + row % 2) switch
                    {
                        0 => Lime,
                        1 => Lime.Lighter(0.55f),
                        _ => null,
                    }
            ),
            Slice(1.6f, Orange, rimSides: 24).OnLayer(3).At(RoomPlan.Centrepiece.Position)
        );

    /// <summary>
    /// The solid part ends at 0.5 and the half fruits stand on it, cycling through the three
    /// colours by index. A fruit is 0.9 wide and the nominal step 1.05, but Along stretches or
    /// shrinks the real step to fit the length.
    /// </summary>
    public override Shape Wall(float length)
    {
        Color[] fruits = [Orange, Lemon, Lime];
        var half = Outlines.Arch(0.9f, 0.46f, 5);
        return Box(length, 0.5f, WallThickness + 0.04f).Paint(Fabric).PaintTop(Cream)
            + Along(length, 1.05f, i => Wedge(half, fruits[i % 3]).At(0, 0.5f, 0));
    }

    /// <summary>A cherry on a wafer.</summary>
    public override Shape Post() =>
        Group(
            Lathe(6, (0.17f, 0), (0.19f, 0.9f), (0, 0.9f)).Paint(Cream),
            Sphere(0.19f, 7).Paint(Alert).At(0, 1.05f, 0),
            Props.Petal(0.28f, 0.08f).TurnZ(-25).Paint(Rind).At(0, 1.2f, 0)
        );

    /// <summary>
    /// Odd oranges sit higher and closer in (y 1.29, z 0.25) than even ones (y 1.05, z 0.35). Both
    /// places are about 0.35 from the crown's centre, so with a crown radius of 0.38 each orange is
    /// half sunk. Turning after moving carries them round the trunk in steps of 72 degrees.
    /// </summary>
    public override Shape Plant() =>
        Group(
            Props.Pot(Lemon),
            Cylinder(0.04f, 0.8f, 4).Paint(Wood),
            Sphere(0.38f, 7).Paint(Rind.Lighter(0.1f)).At(0, 1.05f, 0),
            Many(5, i => Sphere(0.1f, 4).Paint(Orange).At(0, 1.05f + i % 2 * 0.24f, 0.35f - i % 2 * 0.1f).TurnY(i * 72))
        );

    /// <summary>A giant pineapple.</summary>
    public override Shape Centrepiece() =>
        Group(
            Cylinder(0.62f, 0.1f, 12).Paint(Color.White),
            Lathe(9, (0.28f, 0.1f), (0.46f, 0.3f), (0.5f, 0.56f), (0.46f, 0.82f), (0.3f, 1.05f), (0, 1.1f))
                .Flat()
                .PaintFaces(PineappleScale),
            Props.Leaves(8, 0.7f, 0.13f, lean: 32).At(0, 1.02f, 0)
        );

    public override Shape Seat(float width, int places)
    {
        var slice = Outlines.Arch(1.04f, 0.76f, 6);
        var pip = Decal(Outlines.Ellipse(0.028f, 0.05f, 4)).Paint(Plum).At(0, 0.24f, 0.08f);
        // The rind is 0.13 thick, so its face lies at 0.065. Cream, flesh and pips follow at 0.07,
        // 0.075 and 0.08, an order that must hold or a layer vanishes behind another. The pips fan
        // from -70 to 70 degrees around a point 0.24 up.
        var back = Group(
            Extrude(slice, 0.13f).Paint(Rind),
            Decal(slice).Scaled(0.89f, 0.92f, 1).Paint(Cream).At(0, 0, 0.07f).MirrorZ(),
            Decal(slice).Scaled(0.81f, 0.86f, 1).Paint(Fabric).At(0, 0, 0.075f).MirrorZ(),
            Many(5, i => pip.TurnZ((i - 2) * 35)).At(0, 0.24f, 0).MirrorZ()
        );
        return Group(
            Cushions(width, places, Fabric),
            back.Row(places, x: 1.04f).At(0, SeatFrame, BackZ),
            Ellipsoid(0.11f, 0.15f, 0.33f, 6).Paint(Lemon).At(width / 2 + 0.08f, 0.42f, 0).MirrorX()
        );
    }

    /// <summary>
    /// The sign of the sine flips every 20 degrees around the y axis, which is half of one of the
    /// lathe's nine sides. The factor 9 and that side count therefore belong together.
    /// </summary>
    private static Color? PineappleScale(Vector3 centre, Vector3 normal) =>
        MathF.Sin(MathF.Atan2(centre.X, centre.Z) * 9) > 0 ? Gold : Orange;

    /// <summary>
    /// Segments lie flat and point to +z, so the turn about x stands them up facing -z. That is why
    /// they are placed at -0.085, just outside the peel's half thickness of 0.08, before being
    /// mirrored to the front. Steps of 59 degrees leave 7 between segments of 52.
    /// </summary>
    private static Shape Wedge(Vector2[] half, Color peel) =>
        Extrude(half, 0.16f).Paint(peel)
        + Many(3, i => Segment(0.38f, 52).TurnY((i - 1) * 59).TurnX(-90))
            .Paint(peel.Lighter(0.6f))
            .At(0, 0.03f, -0.085f)
            .MirrorZ();

    /// <summary>A round of citrus, lying flat.</summary>
    private static Shape Slice(float radius, Color peel, int rimSides = 10) =>
        Group(
            Disc(radius, rimSides).Paint(peel),
            Disc(radius * 0.9f, rimSides).Paint(Cream).OnLayer(1),
            Segment(radius * 0.78f, 42).At(0, 0, radius * 0.06f).Around(8).Paint(peel.Lighter(0.2f)).OnLayer(2)
        );

    /// <summary>
    /// Returns an unpainted kite with its point on the origin and its middle along +z, so callers
    /// must colour it. The rounded end is only two straight edges meeting at the full radius.
    /// </summary>
    private static Shape Segment(float radius, float degrees)
    {
        var edge = Heading(degrees / 2) * radius;
        return Polygon(Outlines.Of((0, 0), (edge.X, edge.Z), (0, radius), (-edge.X, edge.Z)));
    }
}
