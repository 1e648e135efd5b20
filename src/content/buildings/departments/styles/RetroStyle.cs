/*
 * Furnishes a barber's shop room through the colours and shape builders that InteriorStyle lets a
 * style override. Each builder returns a new composition from its arguments and the style's
 * colours, without stored state. Fabric and Steel tie the pieces together, and Motif, a dark disc
 * with a gold hub, decorates both the mirror and the centrepiece. Most repeated patterns, such as
 * tiles, pole bands and sofa ribs, come from a callback that picks the colour from an index.
 */
using static Game.Buildings.Customization.CustomizationRow;
using static Glowtown.Content.Flooring;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>An old barber's shop: red leather, chrome, brick and striped poles.</summary>
internal sealed class RetroStyle() : InteriorStyle("retro", CollectionEnum.Hair)
{
    private static readonly Color Turquoise = Color.Hex(0x6FDCD2);
    private static readonly Color Brick = Color.Hex(0xD9705A);

    public override Color Fabric => Color.Hex(0xE83F4B);
    public override Color Accent => Turquoise;
    public override Color Metal => Steel;
    public override Vector2[] MirrorOutline => Standing(Outlines.Circle(0.52f, 8));

    /// <summary>
    /// The hub is 0.01 deeper than the disc, so it stands out by 0.005 on both faces instead of
    /// sharing their planes.
    /// </summary>
    public override Shape Motif() =>
        Extrude(Outlines.Circle(0.21f, 10), 0.11f).Paint(Charcoal)
        + Extrude(Outlines.Circle(0.08f, 6), 0.12f).Paint(Gold);

    public override Shape Mirror() => FramedGlass(Fabric) + Motif().Scaled(0.85f).At(0, 1.08f, 0);

    /// <summary>
    /// Keeps the inherited chair and adds a steel footrest in front: a flat bar and a strut tilted
    /// by 30 degrees that joins it to the seat.
    /// </summary>
    public override Shape Chair() =>
        base.Chair()
        + (Box(0.5f, 0.04f, 0.24f).At(0, 0.06f, 0.56f) + Box(0.1f, 0.04f, 0.4f).TurnX(30).At(0, 0.13f, 0.3f)).Paint(
            Steel
        );

    public override Shape Table(float width, float height, float depth) =>
        Group(
            Slab(width, 0.11f, depth, 0.16f).Paint(Steel).PaintTop(Turquoise).At(0, height - 0.11f, 0),
            Feet(width - 0.25f, height - 0.11f, depth - 0.15f, Steel)
        );

    /// <summary>
    /// Cells whose column and row add up to an odd number yield null, so the cream screed shows
    /// there and forms the other half of the chequerboard. The rug's rings run from widest to
    /// narrowest; 1.35 and 1.28 leave a thin paler band.
    /// </summary>
    public override Shape Floor() =>
        Group(
            Screed(Cream),
            Tiles(12, 11, (column, row) => (column + row) % 2 == 0 ? Color.Hex(0x6A6480) : null),
            RoundRug((1.6f, Charcoal), (1.35f, Charcoal.Lighter(0.15f)), (1.28f, Charcoal), (0.85f, Fabric))
        );

    /// <summary>
    /// Draws the mortar of three brick courses. Row centres its copies, so the level joints lie at
    /// 0.275 and 0.565. The upright joints of the outer courses stand at -0.17 and that of the
    /// middle one at 0.18, half of the 0.7 step away, which staggers the bricks.
    /// </summary>
    public override Shape Wall(float length) =>
        Masonry(length, Brick, Turquoise)
        + OnWall(
            Group(
                    Pane(length, 0.025f).Row(2, y: 0.29f).At(0, 0.42f, 0),
                    Along(
                        length,
                        0.7f,
                        _ =>
                            Pane(0.025f, 0.28f).Row(2, y: 0.59f).At(-0.17f, 0.295f, 0)
                            + Pane(0.025f, 0.28f).At(0.18f, 0.29f, 0)
                    )
                )
                .Paint(Cream)
        );

    /// <summary>
    /// From the bottom the bands are red, white, blue, white and red. The warp slants them after
    /// they are joined, so touching edges tilt alike and stay closed. The top edge, at 0.46 + 5 *
    /// 0.15 = 1.21, is above the 1.2 limit and stays level under the dome.
    /// </summary>
    public override Shape Post() =>
        Group(
            Cylinder(0.18f, 0.5f, 6).Paint(Steel),
            Many(
                    5,
                    i =>
                        Lathe(6, (0.17f, 0), (0.17f, 0.15f))
                            .Paint(
                                i % 2 == 1 ? Color.White
                                : i == 2 ? Denim
                                : Fabric
                            )
                            .At(0, 0.46f + i * 0.15f, 0)
                )
                .Warp(p => p.Y < 1.2f ? p with { Y = p.Y + p.X * 0.3f } : p),
            Dome(0.18f, 6).Paint(Steel).At(0, 1.2f, 0)
        );

    public override Shape Plant() =>
        Group(
            Feet(0.4f, 0.3f, 0.4f, Wood, 0.035f),
            Props.Pot(Turquoise, 0.26f, 0.3f).At(0, 0.26f, 0),
            Props.Leaves(7, 0.9f, 0.085f, lean: 20, curl: 0.02f).At(0, 0.5f, 0)
        );

    /// <summary>A jukebox.</summary>
    public override Shape Centrepiece() =>
        Extrude(Outlines.Arch(1, 1.45f), 0.55f).Paint(Fabric)
        + Group(
                Decal(Outlines.Arch(0.86f, 1.3f)).Paint(Lights.Flame).At(0, 0.08f, 0.28f),
                Decal(Outlines.Arch(0.7f, 1.22f)).Paint(Turquoise).At(0, 0.08f, 0.285f),
                Pane(0.5f, 0.45f).Paint(Plum).At(0, 0.14f, 0.29f),
                Pane(0.05f, 0.45f).Paint(Steel).Row(4, x: 0.12f).At(0, 0.14f, 0.295f),
                Box(1.04f, 0.1f, 0.1f).Paint(Steel).At(0, 0.64f, 0.27f),
                Motif().At(0, 1, 0.25f)
            )
            .MirrorZ();

    public override Shape Seat(float width, int places)
    {
        // An odd number of ribs gives both ends the fabric colour and puts one rib in the middle.
        // With width 2 and places 2 there are 5 ribs, each 0.412 wide, with centres from -0.824 to
        // 0.824.
        var ribs = places * 2 + 1;
        return Group(
            Cushions(width, places, Fabric),
            Many(
                ribs,
                i =>
                    Box((width + 0.06f) / ribs, 0.72f, 0.16f, 0.06f)
                        .Paint(i % 2 == 1 ? Cream : Fabric)
                        .At((i - (ribs - 1) / 2f) * (width + 0.06f) / ribs, SeatFrame, BackZ)
            ),
            (Box(0.05f, 0.34f, 0.5f).Paint(Steel) + Box(0.13f, 0.07f, 0.56f).Paint(Cream).At(0, 0.34f, 0))
                .At(width / 2 + 0.07f, SeatFrame, -0.04f)
                .MirrorX()
        );
    }
}
