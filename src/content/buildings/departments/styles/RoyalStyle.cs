/*
 * Composes a palace room of marble, velvet and gold from overrides of InteriorStyle. Turned pieces
 * such as balusters, finials and the plant's urn come from Lathe, whose points pair a radius with
 * a height. Layered pieces rely on small differences in size or depth to let gold show as a rim.
 * The heights of stacked parts are written out as sums, so a change of one thickness has to be
 * carried into the parts above or below it.
 */
using static Glowtown.Content.Flooring;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Buttoned velvet, marble and gold.</summary>
internal sealed class RoyalStyle() : InteriorStyle("royal")
{
    private static readonly Color Marble = Color.Hex(0xFBF1E4);

    public override Color Fabric => Color.Hex(0x8D4BC9);
    public override Color Accent => Gold;
    public override Color Water => Color.Hex(0xFFC9E0);
    public override Vector2[] MirrorOutline => Oval(0.46f, 0.58f);

    public override Shape Motif() =>
        Extrude(
                Outlines.Of(
                    (-0.15f, -0.12f),
                    (0.15f, -0.12f),
                    (0.22f, 0.16f),
                    (0.09f, 0.04f),
                    (0, 0.22f),
                    (-0.09f, 0.04f),
                    (-0.22f, 0.16f)
                ),
                0.06f
            )
            .Paint(Gold);

    public override Shape Tub() => Basin(Fabric, Gold, foot: 0.62f) + Feet(0.95f, 0.26f, 1.3f, Gold, 0.11f);

    /// <summary>
    /// The parts are stacked down from the top: 0.07 of marble, then 0.1 of gold, so the legs end
    /// at height - 0.17. The height must be greater than that.
    /// </summary>
    public override Shape Table(float width, float height, float depth) =>
        Group(
            Box(width, 0.07f, depth, 0.03f).Paint(Marble).At(0, height - 0.07f, 0),
            Box(width - 0.06f, 0.1f, depth - 0.06f).Paint(Gold).At(0, height - 0.17f, 0),
            Feet(width - 0.16f, height - 0.17f, depth - 0.12f, Gold, 0.08f)
        );

    /// <summary>
    /// The star lies on a higher layer than the rug and takes its place from the room plan, so it
    /// follows the centrepiece when that is moved. Its radius of 1.55 stays within the 1.64 of
    /// velvet.
    /// </summary>
    public override Shape Floor() =>
        Group(
            Screed(Gold.Lighter(0.35f)),
            Tiles(6, 5, (column, row) => (column + row) % 2 == 0 ? Marble : Color.Hex(0xE9D8EE), joint: 0.06f),
            RoundRug((1.75f, Gold), (1.64f, Fabric)),
            Polygon(Outlines.Star(1.55f, 0.85f, 8))
                .Paint(Gold.Lighter(0.3f))
                .OnLayer(5)
                .At(RoomPlan.Centrepiece.Position)
        );

    public override Shape Wall(float length)
    {
        // The profile starts at 0.2, the top of the plinth, and ends at WallHeight - 0.12, the
        // underside of the rail, so a change to either must be made here too.
        var baluster = Lathe(4, (0.05f, 0.2f), (0.11f, 0.38f), (0.04f, 0.62f), (0.07f, WallHeight - 0.12f))
            .Paint(Marble);
        return Group(
            Box(length, 0.2f, 0.26f).Paint(Fabric),
            Along(length, 0.56f, _ => baluster),
            Box(length, 0.12f, 0.26f).Paint(Gold).PaintTop(Marble).At(0, WallHeight - 0.12f, 0)
        );
    }

    public override Shape Post() =>
        Group(
            Box(0.32f, WallHeight + 0.1f, 0.32f).Paint(Marble),
            Lathe(6, (0.2f, 0), (0.06f, 0.08f), (0.16f, 0.22f), (0, 0.46f)).Paint(Gold).At(0, WallHeight + 0.1f, 0)
        );

    /// <summary>
    /// The balls have radii of 0.28, 0.22 and 0.16 and centres at 0.72, 1.11 and 1.44. The steps
    /// shrink with the radii so that neighbours still overlap, and the lowest ball dips into the
    /// urn, whose rim is at 0.5.
    /// </summary>
    public override Shape Plant() =>
        Group(
            Lathe(6, (0.2f, 0), (0.08f, 0.14f), (0.27f, 0.4f), (0.24f, 0.5f), (0, 0.5f)).Paint(Gold),
            Many(
                3,
                i =>
                    Sphere(0.28f - i * 0.06f, 6).Paint(Leaf.Lighter(i * 0.1f)).At(0, 0.72f + i * (0.42f - i * 0.03f), 0)
            )
        );

    /// <summary>
    /// The crown's band is an open ring, so it needs two sides for its inner face to be seen. A
    /// spike is tilted about its own foot, then moved out to the band, and only then repeated round
    /// the axis; another order would misplace the copies.
    /// </summary>
    public override Shape Centrepiece() =>
        Group(
            Lathe(8, (0.55f, 0), (0.55f, 0.12f), (0.32f, 0.2f), (0.32f, 0.6f), (0.5f, 0.68f), (0, 0.68f))
                .Flat()
                .Paint(Marble),
            Box(0.8f, 0.16f, 0.8f, 0.07f).Paint(Fabric).At(0, 0.68f, 0),
            Dome(0.27f, 8).Paint(Alert).At(0, 0.92f, 0),
            Lathe(8, (0.28f, 0.83f), (0.3f, 1)).TwoSided().Paint(Gold),
            (Lathe(4, (0.11f, 0), (0, 0.34f)).Paint(Gold) + Sphere(0.05f, 4).Paint(Color.White).At(0, 0.34f, 0))
                .TurnX(14)
                .At(0, 0.94f, 0.26f)
                .Around(6)
        );

    public override Shape Seat(float width, int places)
    {
        var back = Outlines.Of(
            (-width / 2, 0),
            (width / 2, 0),
            (width / 2 + 0.08f, 0.62f),
            (width / 4, 0.66f),
            (0, 0.8f),
            (-width / 4, 0.66f),
            (-width / 2 - 0.08f, 0.62f)
        );
        var button = Decal(Outlines.Circle(0.04f, 4)).Paint(Gold);
        // The velvet back is deeper but smaller than the gold one, so gold is left as a rim. Its
        // scale takes 0.12 off any width: 2 becomes 1.88. The buttons sit 0.005 in front of the
        // velvet's face, and dividing by 3.4 rather than 3 keeps the outer ones away from the
        // ends.
        return Group(
            Cushions(width, places, Fabric.Lighter(0.15f)),
            Extrude(back, 0.08f).Paint(Gold).At(0, SeatFrame, BackZ),
            Extrude(back, 0.15f).Scaled(1 - 0.12f / width, 0.9f, 1).Paint(Fabric).At(0, SeatFrame, BackZ),
            button.Row(places * 3, x: width / places / 3.4f).At(0, 0.68f, BackZ + 0.08f),
            (
                Box(0.1f, 0.3f, 0.58f).Paint(Fabric)
                + Cylinder(0.1f, 0.62f, 6).Paint(Fabric).PaintTop(Gold).TurnX(90).At(0.03f, 0.32f, -0.31f)
            )
                .At(width / 2 + 0.06f, SeatFrame, -0.03f)
                .MirrorX()
        );
    }
}
