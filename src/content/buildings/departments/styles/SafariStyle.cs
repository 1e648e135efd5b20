/*
 * Makes a safari room out of the overrides that InteriorStyle offers, with Spot and Straw as the
 * colours shared by the wooden and spotted pieces. Chair is built on this style's own Seat, so a
 * change to the sofa reaches the chair as well. Larger pieces are made in steps: parts are
 * modelled round their own origin, painted, and moved into the whole at the end. Variety comes
 * from remainders of an index or from a sine of the position, not from random numbers, so a
 * builder gives the same pattern for the same arguments.
 */
using static Game.Buildings.Customization.CustomizationRow;
using static Glowtown.Content.Flooring;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Logs, bamboo and leopard spots round a friendly giraffe.</summary>
internal sealed class SafariStyle() : InteriorStyle("safari", CollectionEnum.Safari)
{
    private static readonly Color Spot = Color.Hex(0x7A4526);
    private static readonly Color Straw = Color.Hex(0xF2D079);

    public override Color Fabric => Color.Hex(0xFFB547);
    public override Color Accent => Leaf;
    public override Color Metal => Wood.Shaded(0.15f);
    public override Color Water => Color.Hex(0x7FE6CC);
    public override Vector2[] MirrorOutline => Oval(0.42f, 0.46f);

    /// <summary>
    /// The leaves are turned by -42, 0 and 42 degrees, and only the middle one is lightened. Each
    /// lies 0.01 in front of the one before, so that they do not share a plane where they cross.
    /// </summary>
    public override Shape Motif() =>
        Many(
            3,
            i =>
                Props
                    .Petal(0.42f, 0.1f, 0)
                    .TurnZ((i - 1) * 42)
                    .Paint(Leaf.Lighter(i % 2 * 0.2f))
                    .At(0, -0.18f, i * 0.01f)
        );

    /// <summary>A lion's mane.</summary>
    public override Shape Mirror() =>
        (
            FramedGlass(Straw)
            + Extrude(Outlines.Star(0.62f, 0.45f, 11), 0.05f).Paint(Color.Hex(0xD9772E)).At(0, 0.46f, 0)
        ).At(0, 0.12f, 0);

    /// <summary>
    /// Replaces the inherited chair with a sofa of one place, armrests included, on a tapering
    /// stump that reaches up to the seat frame.
    /// </summary>
    public override Shape Chair() =>
        Seat(RoomPlan.ChairWidth, 1) + Cone(0.36f, SeatFrame, 7, 0.28f).Flat().Paint(Metal);

    /// <summary>A tub of staves.</summary>
    public override Shape Tub() =>
        Basin(Wood, Straw, foot: 1).Flat() + Lathe(14, (0.645f, 0.12f), (0.65f, 0.2f)).Scaled(1, 1, 1.48f).Paint(Spot);

    public override Shape Table(float width, float height, float depth) =>
        Prism(Outlines.RoundedRect(width, depth, 0.13f, 1), 0.12f).Paint(Metal).PaintTop(Sand).At(0, height - 0.12f, 0)
        + Feet(width - 0.2f, height - 0.12f, depth - 0.16f, Metal, 0.11f);

    public override Shape Floor()
    {
        var hide = Outlines.Of(
            (0, 2.2f),
            (0.6f, 1.4f),
            (1.6f, 1.7f),
            (1.15f, 0),
            (1.6f, -1.9f),
            (0, -1.6f),
            (-1.6f, -1.9f),
            (-1.15f, 0),
            (-1.6f, 1.7f),
            (-0.6f, 1.4f)
        );
        // One half of a stripe, mirrored to make the other. It narrows to a point at x 0.05, which
        // leaves a gap along the spine, and ends at 1.1, inside the 1.15 of the hide's waist.
        var stripe = Polygon(Outlines.Of((0.05f, 0), (1.1f, 0.02f), (1.1f, 0.26f))).Paint(Charcoal).MirrorX();
        // The layers fix what covers what: the hide on 3 hides the strewn patches and the stripes
        // on 4 lie over the hide. Every fifth patch is green, which makes 9 of the 44.
        return Group(
            Screed(Color.Hex(0xC9D47E)),
            Strewn(
                44,
                i =>
                    Polygon(Outlines.Ellipse(0.42f, 0.3f, 5))
                        .Paint(i % 5 == 0 ? Color.Hex(0x9FC262) : Color.Hex(0xE9D594))
            ),
            Polygon(hide.Rounded(0.35f)).Paint(Cream).OnLayer(3),
            stripe.Row(7, z: 0.42f).OnLayer(4).At(0, 0, -0.15f)
        );
    }

    public override Shape Wall(float length)
    {
        // The stakes are cut to 1, 0.93 and 0.86 of their height in turn while two colours
        // alternate, so the pattern repeats only after six stakes.
        var stake = Lathe(4, (0.17f, 0), (0.17f, 0.75f), (0, WallHeight)).Scaled(1.3f, 1, 0.7f);
        return Along(
                length,
                0.43f,
                i => stake.Scaled(1, 1 - i % 3 * 0.07f, 1).Gradient(Wood, i % 2 == 0 ? Straw : Sand)
            ) + Box(length, 0.07f, 0.26f).Paint(Spot).At(0, 0.45f, 0);
    }

    /// <summary>A torch.</summary>
    public override Shape Post() =>
        Group(
            Lathe(5, (0.16f, 0), (0.12f, 0.95f)).Paint(Spot),
            Lathe(5, (0.12f, 0.95f), (0.2f, 1.15f), (0, 1.15f)).Paint(Straw),
            Lathe(5, (0.06f, 1.15f), (0.13f, 1.27f), (0, 1.56f)).Paint(Lights.Flame)
        );

    /// <summary>
    /// The numbers of a trunk point are x, y, z and radius. The leaves are set near the last point,
    /// so they must be moved along with it.
    /// </summary>
    public override Shape Plant() =>
        Group(
            Props.Pot(Color.Hex(0xD9772E)),
            Tube(4, (0, 0.35f, 0, 0.08f), (0, 0.9f, 0.05f, 0.065f), (0, 1.4f, 0.14f, 0.05f)).Paint(Wood),
            Props.Leaves(8, 0.58f, 0.15f, lean: 75).At(0, 1.38f, 0.14f)
        );

    public override Shape Centrepiece()
    {
        var neck = Tube(
            5,
            (0, 0.8f, 0.22f, 0.16f),
            (0, 1.05f, 0.28f, 0.13f),
            (0, 1.25f, 0.32f, 0.11f),
            (0, 1.45f, 0.35f, 0.1f),
            (0, 1.7f, 0.38f, 0.09f)
        );
        // Body and neck are joined before painting so that the spots run across both. Gold has to
        // come first, because the callback yields null for faces that keep their colour.
        var hide = (Ellipsoid(0.25f, 0.24f, 0.43f).At(0, 0.76f, 0) + neck)
            .Paint(Gold)
            .PaintFaces((centre, _) => MathF.Sin(centre.X * 31 + centre.Y * 17 + centre.Z * 23) > 0.55f ? Spot : null);
        // Modelled round its own centre and placed later just beyond the last point of the neck.
        // Only eyes, horns and ears are mirrored, as the skull and muzzle already sit in the
        // middle.
        var head = Group(
            Ellipsoid(0.15f, 0.14f, 0.2f, 6).Paint(Gold),
            Sphere(0.11f, 6).Paint(Cream).At(0, -0.03f, 0.17f),
            (Sphere(0.035f, 4).At(0.125f, 0.05f, 0.06f) + Cylinder(0.025f, 0.16f, 3).At(0.06f, 0.1f, -0.04f))
                .Paint(Spot)
                .MirrorX(),
            Props.Petal(0.2f, 0.06f).TurnZ(-65).Paint(Gold).At(0.1f, 0.06f, -0.08f).MirrorX()
        );
        return Group(
                Cylinder(0.62f, 0.1f, 9).Paint(Leaf),
                Feet(0.38f, 0.7f, 0.6f, Gold, 0.085f),
                hide,
                head.At(0, 1.76f, 0.44f)
            )
            .TurnY(-25);
    }

    public override Shape Seat(float width, int places)
    {
        var spot = Decal(Outlines.Ellipse(0.07f, 0.05f, 5)).Paint(Spot);
        // Gives each place five spots, spread evenly over the width less 0.1. The heights cycle
        // through 0.28, 0.54 and 0.41, since i * 2 % 3 runs 0, 2, 1. The depth of 0.075 is 0.005
        // in front of the backrest, and the mirrored copy serves the rear.
        var spots = Many(
            places * 5,
            i =>
                spot.TurnZ(i * 70)
                    .At(((i + 0.5f) / (places * 5) - 0.5f) * (width - 0.1f), 0.28f + i * 2 % 3 * 0.13f, 0.075f)
        );
        // Serves twice: upright as the rear post and laid along z as the armrest, where its 0.72
        // reaches from -0.4 to 0.32.
        var log = Cylinder(0.1f, 0.72f, 5).Paint(Metal).PaintTop(Straw);
        return Group(
            Cushions(width, places, Fabric),
            (Box(width, 0.68f, 0.14f, 0.05f).Paint(Fabric) + spots.MirrorZ()).At(0, SeatFrame, BackZ),
            (log.Scaled(0.8f, 1.1f, 0.8f).At(0, 0.2f, BackZ) + log.TurnX(90).At(0.03f, 0.5f, -0.4f))
                .At(width / 2 + 0.06f, 0, 0)
                .MirrorX()
        );
    }
}
