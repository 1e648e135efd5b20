/*
 * Furnishes rooms in a look that depends on the trade: the colours come in through the
 * constructor, as InteriorStyles.HouseStyleOf supplies them, while switches on the trade pick the
 * floor, wall pattern, plant and centrepiece. Each of those switches ends in a default arm that
 * serves the trades it doesn't name, so a new trade gets a complete room without further code. The
 * style's name is built from the trade's enum name, so renaming a Trade member changes a name that
 * has to stay. Chair and Sofa reach the Seat defined here through the base class.
 */
using static Glowtown.Content.Flooring;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>What a department is built with: soft, simple furniture in the colours of its trade.</summary>
internal sealed class HouseStyle(Trade trade, Color walls, Color fabric, Color accent) : InteriorStyle($"house {trade}")
{
    public Color Walls => walls;
    public override Color Fabric => fabric;
    public override Color Accent => accent;
    /// <summary>
    /// Besides the table's feet, this colours the chair pedestal and sofa feet that the base class
    /// builds.
    /// </summary>
    public override Color Metal => trade == Trade.Massage ? Wood : Gold;

    /// <summary>
    /// The oval is 0.96 wide and 1.16 high once Oval has stood it on the ground, close to the
    /// arch's 0.88 by 1.15.
    /// </summary>
    public override Vector2[] MirrorOutline => trade == Trade.MakeUp ? Oval(0.48f, 0.58f) : Outlines.Arch(0.88f, 1.15f);

    public override Shape Motif() => Decal(Outlines.Heart(0.26f)).Paint(accent).At(0, 0, 0.01f).MirrorZ();

    /// <summary>
    /// Unlike the base version, this adds no motif on top.
    /// </summary>
    public override Shape Mirror() => FramedGlass(trade == Trade.MakeUp ? Fabric : Gold);

    public override Shape Tub() => Basin(fabric, Color.White);

    /// <summary>
    /// The top takes the upper 0.07 and the apron the 0.12 below it, so the feet end at height -
    /// 0.19. A table must be higher than that for its feet to have any length.
    /// </summary>
    public override Shape Table(float width, float height, float depth) =>
        Group(
            Box(width, 0.07f, depth, 0.03f).Paint(trade == Trade.Massage ? Wood : Color.White).At(0, height - 0.07f, 0),
            Box(width - 0.1f, 0.12f, depth - 0.08f)
                .Paint(trade == Trade.Massage ? Wood.Shaded(0.2f) : fabric)
                .At(0, height - 0.19f, 0),
            Feet(width - 0.14f, height - 0.19f, depth - 0.1f, Metal)
        );

    /// <summary>
    /// Rugs and runners start at layer 3, above tiles or planks on layer 1. Planks lays its own
    /// screed, so those arms add none. In the default arm a step of one column adds 3 and a step of
    /// one row adds 1, modulo 4, so cells that share an edge never have the same shade: (0, 0) gets
    /// 0.42, (1, 0) gets 0.69 and (0, 1) gets 0.51.
    /// </summary>
    public override Shape Floor() =>
        trade switch
        {
            Trade.Hair => Group(
                Screed(Cream),
                Tiles(9, 8, (column, row) => (column + row) % 2 == 0 ? Mint.Lighter(0.35f) : null),
                RoundRug((1.45f, Color.White), (1.32f, Pink.Lighter(0.3f)))
            ),
            Trade.Nails => Group(
                Screed(Lilac.Lighter(0.62f)),
                Grid(9, 8, (_, _) => Disc(0.5f, 4).Paint(Lilac.Lighter(0.8f))),
                RoundRug((1.45f, Color.White), (1.32f, Blush))
            ),
            Trade.MakeUp => Planks(Color.Hex(0xFFDDB8)) + Runner(Gold, Alert.Lighter(0.1f)),
            Trade.Massage => Planks(Color.Hex(0xDDA96B)) + Runner(Leaf.Shaded(0.1f), Color.Hex(0xD6E8A6)),
            _ => Group(
                Screed(Color.White),
                Tiles(11, 10, (column, row) => Sky.Lighter(0.42f + (column * 3 + row * 5) % 4 * 0.09f), joint: 0.05f),
                RoundRug((1.3f, Color.White), (1.15f, Teal.Lighter(0.3f)))
            ),
        };

    /// <summary>
    /// The skirting band and the pattern share layer 1 and would flicker if they overlapped. The
    /// band ends at 0.14, and the patterns start there or higher; one that reached lower would need
    /// a higher layer.
    /// </summary>
    public override Shape Wall(float length) =>
        Group(
            Masonry(length, walls.Lighter(0.3f), Color.White),
            OnWall(Pane(length, 0.14f).Paint(walls.Shaded(0.15f))),
            OnWall(WallPattern(length).Paint(walls.Lighter(0.68f)))
        );

    /// <summary>
    /// The post rises 0.08 above the wall and its cap another 0.07. The bulb's lowest point is at
    /// WallHeight + 0.12, so it sinks 0.03 into the cap.
    /// </summary>
    public override Shape Post() =>
        Group(
            Box(0.3f, WallHeight + 0.08f, 0.3f).Paint(Color.White),
            Box(0.36f, 0.07f, 0.36f).Paint(walls).At(0, WallHeight + 0.08f, 0),
            Sphere(0.14f, 7).Paint(Lights.Bulb).At(0, WallHeight + 0.26f, 0)
        );

    /// <summary>
    /// The bamboo stalks are 1.1, 1.32 and 1.54 high. Each is moved 0.1 off the axis before its
    /// turn, which spreads them around the pot instead of spinning them in place.
    /// </summary>
    public override Shape Plant() =>
        trade switch
        {
            Trade.Nails => Props.Pot(Color.White) + Blossoms(),
            Trade.MakeUp => Group(
                Props.Pot(Plum.Lighter(0.15f)),
                Cylinder(0.035f, 0.8f, 4).Paint(Wood),
                Sphere(0.34f, 7).Gradient(Leaf.Shaded(0.15f), Leaf.Lighter(0.25f)).At(0, 1.05f, 0)
            ),
            Trade.Massage => Props.Pot(Charcoal.Lighter(0.25f))
                + Many(3, i => Bamboo(1.1f + i * 0.22f).At(0.1f, 0, 0).TurnY(i * 120)),
            _ => Props.Pot(trade == Trade.Hair ? Gold : Color.White, height: 0.5f)
                + Props.Leaves(8, 0.95f, 0.14f, lean: 22, curl: 0.2f).At(0, 0.44f, 0),
        };

    /// <summary>
    /// Goods shown on the Stand are placed at y = 0.6, the height of its top. Moving each piece out
    /// before turning it sets them in a ring facing outwards, with angles that share out the
    /// circle: nine bottles at 40 degrees, four at 90. The candles are the exception, covering only
    /// an arc from -90 to -6 degrees. Props.Shades must hold at least seven colours, as the lower
    /// ring of bottles uses indices 0 to 6.
    /// </summary>
    public override Shape Centrepiece() =>
        trade switch
        {
            Trade.Hair => Stand() + Many(3, i => Wig(Props.Shades[i * 2 + 1]).At(0, 0.6f, 0.3f).TurnY(i * 120)),
            Trade.Nails => Group(
                Stand(),
                Many(9, i => Props.Polish(Props.Shades[i % 7]).Scaled(1.3f).At(0, 0.6f, 0.46f).TurnY(i * 40)),
                Lathe(8, (0.05f, 0.6f), (0.05f, 0.95f), (0.32f, 1), (0, 1)).Paint(Color.White),
                Many(4, i => Props.Polish(Props.Shades[i + 2]).Scaled(1.3f).At(0, 1, 0.18f).TurnY(i * 90))
            ),
            Trade.MakeUp => Group(
                Stand(),
                Many(5, i => Props.Lipstick(i % 2 == 0 ? Pink : Alert).Scaled(1.3f).At(0, 0.6f, 0.45f).TurnY(i * 72)),
                Lathe(6, (0.14f, 0.6f), (0.27f, 0.85f), (0.06f, 1.05f)).Flat().Paint(Lilac.Lighter(0.3f)),
                Sphere(0.12f, 5).Paint(Gold).At(0, 1.12f, 0)
            ),
            Trade.Massage => Group(
                Cylinder(0.66f, 0.2f, 8).Paint(Wood).Flat(),
                Disc(0.57f, 8).Paint(Cream).At(0, 0.205f, 0),
                Props.Stones().Scaled(0.75f).At(0.1f, 0.2f, -0.08f),
                Many(3, i => Props.Candle().At(0, 0.2f, 0.42f).TurnY(i * 42 - 90))
            ),
            _ => Group(
                Lathe(12, (0.6f, 0), (0.66f, 0.32f), (0.55f, 0.32f), (0.53f, 0.2f)).Paint(Color.White),
                Disc(0.56f).Paint(Water).At(0, 0.25f, 0),
                Lathe(8, (0.12f, 0.2f), (0.08f, 0.65f), (0.36f, 0.8f), (0.3f, 0.82f)).Paint(Color.White),
                Disc(0.32f, 8).Paint(Water).At(0, 0.815f, 0),
                Props.Lotus().Scaled(0.65f).At(0, 0.82f, 0)
            ),
        };

    /// <summary>
    /// The base sofa already includes the Seat from this class; only a cushion in the accent colour
    /// is added. It rests at seat height, and the negative turn about x leans its top towards the
    /// back.
    /// </summary>
    public override Shape Sofa() =>
        base.Sofa()
        + Box(0.34f, 0.32f, 0.12f, 0.05f).Paint(accent).TurnX(-14).TurnZ(6).At(0, Station.SeatHeight, -0.17f);

    /// <summary>
    /// The arms are 0.14 wide and centred 0.07 beyond the seat, so their inner faces meet the
    /// cushions' outer edge exactly. The cushions reach slightly into the back, which leaves no gap
    /// between them.
    /// </summary>
    public override Shape Seat(float width, int places) =>
        Group(
            Cushions(width, places, fabric.Lighter(0.25f)),
            Box(width + 0.1f, 0.72f, 0.17f, 0.07f).Paint(fabric).At(0, SeatFrame, BackZ),
            Box(0.14f, 0.4f, 0.62f, 0.06f).Paint(fabric).At(width / 2 + 0.07f, SeatFrame - 0.02f, -0.05f).MirrorX()
        );

    /// <summary>
    /// The stalk starts at 0.3, inside the pot, and height is measured from the floor, not from the
    /// soil.
    /// </summary>
    private static Shape Bamboo(float height) =>
        Lathe(4, (0.045f, 0.3f), (0.04f, height)).Paint(Color.Hex(0xA8CF55))
        + Props.Leaves(3, 0.38f, 0.07f, lean: 60).At(0, height - 0.05f, 0);

    /// <summary>
    /// Even blossoms sit low and far out, odd ones higher and further in. Both are about 0.3 from
    /// the bush's centre, just under its radius of 0.32, so they stay half embedded.
    /// </summary>
    private static Shape Blossoms() =>
        Sphere(0.32f, 6).Paint(Leaf).At(0, 0.64f, 0)
        + Many(
            6,
            i =>
                Sphere(0.11f, 4)
                    .Paint(i % 2 == 0 ? Pink : Blush)
                    .At(0, 0.74f + i % 2 * 0.17f, 0.27f - i % 2 * 0.13f)
                    .TurnY(i * 60)
        );

    /// <summary>A display head with a dyed wig.</summary>
    private static Shape Wig(Color dye) =>
        Group(
            Lathe(5, (0.12f, 0), (0.05f, 0.06f), (0.05f, 0.22f)).Paint(Gold),
            Sphere(0.16f, 6).Paint(Cream).At(0, 0.34f, 0.05f),
            Lathe(7, (0.2f, 0.2f), (0.21f, 0.4f), (0.13f, 0.54f), (0, 0.57f)).Paint(dye).At(0, 0, -0.04f)
        );

    /// <summary>
    /// The plate spans 0.52 to 0.6, and Centrepiece relies on that upper height for what it places
    /// on it.
    /// </summary>
    private Shape Stand() =>
        Lathe(8, (0.34f, 0), (0.08f, 0.1f), (0.08f, 0.52f)).Paint(Gold)
        + Cylinder(0.62f, 0.08f, 14).Paint(fabric).PaintTop(Color.White).At(0, 0.52f, 0);

    /// <summary>
    /// Returns the shapes unpainted, as Wall tints the whole pattern at once. Where i % 2 appears,
    /// neighbours alternate in height: nail diamonds are centred at 0.38 and 0.62, and the default
    /// squares start at 0.2 and 0.52. Massage has three stripes along the full length, so it needs
    /// no Along.
    /// </summary>
    private Shape WallPattern(float length) =>
        trade switch
        {
            Trade.Hair => Along(length, 0.5f, _ => Pane(0.22f, 0.73f).At(0, 0.14f, 0)),
            Trade.Nails => Along(length, 0.55f, i => Decal(Outlines.Circle(0.15f, 4)).At(0, 0.38f + i % 2 * 0.24f, 0)),
            Trade.MakeUp => Along(length, 1.1f, _ => Pane(0.85f, 0.45f).At(0, 0.28f, 0)),
            Trade.Massage => Pane(length, 0.09f).Row(3, y: 0.22f).At(0, 0.46f, 0),
            _ => Along(length, 0.36f, i => Pane(0.3f, 0.3f).At(0, 0.2f + i % 2 * 0.32f, 0)),
        };
}
