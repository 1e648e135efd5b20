/*
 * Models the display cabinet of a room as one shape, with its base on the floor at y = 0 and its
 * front towards +z. Of builds the counter, shelves and sign, then asks Stock for the goods and
 * Emblem for the large trade sign. Both choose by trade and mostly reuse the small models of
 * Props, scaled up. Furnishings calls Of and keeps the result, so nothing here is cached.
 */
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The display at the back of each room, crowned by the outsize emblem of its trade.</summary>
internal static class Cabinets
{
    /// <summary>
    /// Counter and Shelf are the heights of the two surfaces that goods stand on. The boxes
    /// subtract their own thickness from these, so the goods can be placed at exactly these
    /// heights.
    /// </summary>
    private const float Counter = 0.72f;
    private const float Shelf = 1.22f;

    public static Shape Of(Trade trade)
    {
        var color = InteriorStyles.HouseStyleOf(trade).Walls;
        var emblem = Emblem(trade);
        var sign =
            Extrude(Outlines.Arch(1.3f, 1.65f), 0.1f).Paint(Cream)
            + Decal(Outlines.Arch(1.1f, 1.55f))
                .Paint(color.Lighter(trade == Trade.Hair ? 0.1f : 0.45f))
                .At(0, 0, 0.055f)
                .MirrorZ();
        // The goods stand in pairs on either side of the emblem: for i = 0 to 3 the shelf
        // positions are x = 0.8, 1.08, -0.8 and -1.08. The counter row passes i + 3, so that its
        // goods start at another shade than those above. The relief's negative z scale turns the
        // emblem to face backwards and flattens it, and Without then drops the faces that point
        // forward into the sign.
        return Group(
            Box(2.5f, Counter - 0.06f, 0.5f).Paint(Cream),
            Box(2.6f, 0.07f, 0.58f, 0.025f).Paint(color).At(0, Counter - 0.07f, 0),
            (Pane(0.52f, 0.44f).Paint(color.Lighter(0.6f)) + Pane(0.16f, 0.04f).Paint(Gold).At(0, 0.33f, 0.005f))
                .Row(4, x: 0.6f)
                .At(0, 0.12f, 0.255f),
            sign.At(0, Counter, -0.2f),
            (
                Box(0.62f, 0.05f, 0.3f).At(0.95f, Shelf - 0.05f, -0.1f)
                + Box(0.05f, Shelf - Counter - 0.05f, 0.28f).At(1.22f, Counter, -0.1f)
            )
                .Paint(Cream)
                .MirrorX(),
            Many(4, i => Stock(trade, i).At((i % 2 * 0.28f + 0.8f) * (i < 2 ? 1 : -1), Shelf, -0.1f)),
            Many(4, i => Stock(trade, i + 3).At((i % 2 * 0.28f + 0.78f) * (i < 2 ? 1 : -1), Counter, 0.1f)),
            emblem.At(0, Counter, 0.04f),
            // A relief on the back of the sign, for rooms that are seen from that side.
            emblem.Scaled(0.8f, 0.8f, -0.3f).Without((_, normal) => normal.Z > 0.5f).At(0, Counter + 0.36f, -0.28f)
        );
    }

    /// <summary>
    /// For hair and nails the index goes straight into Props.Shades, so it must stay below that
    /// array's length; the highest one passed is 3 + 3 = 6, the last of seven. The other trades
    /// alternate between even and odd.
    /// </summary>
    private static Shape Stock(Trade trade, int index) =>
        trade switch
        {
            Trade.Hair => Props.Bottle(Props.Shades[index]).Scaled(1.15f),
            Trade.Nails => Props.Polish(Props.Shades[index]).Scaled(1.4f),
            Trade.MakeUp => Props.Lipstick(index % 2 == 0 ? Alert : Pink).Scaled(1.3f),
            Trade.Massage => index % 2 == 0 ? Props.Candle() : Props.Bottle(Orange),
            _ => Props.TowelRoll(index % 2 == 0 ? Color.White : Blush).Scaled(1.1f, 1.1f, 0.8f),
        };

    private static Shape Emblem(Trade trade) =>
        trade switch
        {
            Trade.Hair => Scissors(),
            Trade.Nails => Props.Polish(Pink, 10).Scaled(5, 5, 2.6f),
            Trade.MakeUp => Props.Lipstick(Alert, 10).Scaled(4.4f, 4.8f, 3.4f),
            Trade.Massage => Props.Stones().Scaled(1.2f, 1.35f, 0.75f),
            _ => Cylinder(0.1f, 0.45f, 5).Paint(Leaf)
                + Props.Lotus().Scaled(1.35f, 1.6f, 0.9f).TurnX(25).At(0, 0.42f, 0),
        };

    /// <summary>
    /// One half is modelled with the pivot at the origin, so that TurnZ opens it there, and the
    /// negative x scale makes the opposite half. The offsets of 0.03 either way set the two 0.05
    /// thick blades 0.06 apart, so they cross without cutting into each other. The lift comes last,
    /// after everything is in place round the pivot.
    /// </summary>
    private static Shape Scissors()
    {
        var blade = Extrude(Outlines.Of((-0.06f, -0.3f), (0.04f, -0.3f), (0.11f, 0.15f), (-0.04f, 0.78f)), 0.05f)
            .Paint(Steel);
        var half = (blade + Torus(0.17f, 0.055f, 8, 4).TurnX(90).Paint(Plum).At(0, -0.45f, 0)).TurnZ(27);
        return Group(
                half.At(0, 0, 0.03f),
                half.Scaled(-1, 1, 1).At(0, 0, -0.03f),
                Sphere(0.08f, 5).Paint(Gold).At(0, 0, 0.04f)
            )
            .At(0, 0.64f, 0);
    }
}
