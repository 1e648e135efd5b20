/*
 * Builds the furniture, floor and walls of a night club room by overriding the colours and shape
 * builders of InteriorStyle. The builders keep no state: they join primitives from Shapes and
 * Flooring, paint them and move them into place. Night serves for the dark bodies, while Floor and
 * Wall pick from Tubes by index. Motif, the bolt, comes back on Mirror and Seat, so a change to it
 * shows there too. Furniture is measured from the floor at y 0, so a part that rests on another is
 * raised by the height of the lower one.
 */
using static Game.Buildings.Customization.CustomizationRow;
using static Glowtown.Content.Flooring;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>A night club: dark blocks edged with tubes of light, on a lit dance floor.</summary>
internal sealed class NeonStyle() : InteriorStyle("neon", CollectionEnum.Neonrun)
{
    private static readonly Color Night = Color.Hex(0x35246B);
    /// <summary>
    /// Floor and Wall index this with a remainder of 3, so it must hold at least three colours, and
    /// a fourth would not be used until both remainders are changed.
    /// </summary>
    private static readonly Color[] Tubes = [Neon.Magenta, Neon.Cyan, Neon.Lime];

    public override Color Fabric => Color.Hex(0x7A45E6);
    public override Color Accent => Neon.Lime;
    public override Color Metal => Night;
    public override Color Water => Color.Hex(0xF59BFF);
    public override Vector2[] MirrorOutline =>
        Outlines.Of((-0.16f, 0), (0.16f, 0), (0.58f, 0.74f), (0.34f, 1.08f), (-0.34f, 1.08f), (-0.58f, 0.74f));

    public override Shape Motif() => Extrude(Neon.Bolt, 0.06f).Scaled(2).Paint(Neon.Lime);

    public override Shape Mirror() => FramedGlass(Neon.Magenta) + Motif().Scaled(0.8f).At(0.42f, 1.02f, 0);

    public override Shape Tub() => Basin(Night, Neon.Cyan, foot: 1);

    /// <summary>
    /// The cyan box ends 0.005 below the given height and the dark quad lies at exactly that
    /// height, so the two faces do not share a plane. The quad is 0.08 smaller both ways, which
    /// leaves a glowing rim 0.04 wide.
    /// </summary>
    public override Shape Table(float width, float height, float depth) =>
        Group(
            Box(width, 0.08f, depth).Paint(Neon.Cyan).At(0, height - 0.085f, 0),
            Quad(width - 0.08f, depth - 0.08f).Paint(Night).At(0, height, 0),
            Feet(width - 0.08f, height - 0.08f, depth - 0.08f, Neon.Magenta, 0.045f)
        );

    /// <summary>
    /// Both tile sets use the same 9 by 8 grid, so the bright cells sit exactly over dark ones. The
    /// second yields null outside columns 3 to 5 and rows 2 to 6, which leaves 15 coloured cells,
    /// and its wider joint lets the dark tile show round them.
    /// </summary>
    public override Shape Floor() =>
        Group(
            Screed(Color.Hex(0x9B55F5)),
            Tiles(9, 8, (column, row) => Night.Lighter(0.06f + (column + row) % 2 * 0.05f), joint: 0.06f),
            Tiles(
                    9,
                    8,
                    (column, row) =>
                        column is >= 3 and <= 5 && row is >= 2 and <= 6
                            ? Tubes[(column + row) % 3].Lighter(0.25f)
                            : null,
                    joint: 0.16f
                )
                .OnLayer(1)
        );

    public override Shape Wall(float length)
    {
        var chevron = Decal(
            Outlines.Of(
                (-0.2f, 0.22f),
                (-0.08f, 0.22f),
                (0.14f, 0.45f),
                (-0.08f, 0.68f),
                (-0.2f, 0.68f),
                (0.02f, 0.45f)
            )
        );
        // The whole-number division i / 3 keeps one colour for three chevrons: 0 to 2 are magenta,
        // 3 to 5 cyan, 6 to 8 lime, and 9 is magenta again.
        return Group(
            Box(length, WallHeight - 0.07f, WallThickness).Paint(Night),
            Box(length, 0.07f, 0.1f).Paint(Neon.Magenta).At(0, WallHeight - 0.07f, 0),
            OnWall(Along(length, 0.6f, i => chevron.Paint(Tubes[i / 3 % 3])))
        );
    }

    /// <summary>A stack of loudspeakers.</summary>
    public override Shape Post() =>
        Box(0.36f, 1.25f, 0.36f).Paint(Night.Lighter(0.1f)).PaintTop(Neon.Cyan)
        + (
            Decal(Outlines.Circle(0.13f, 6)).Paint(Neon.Lime)
            + Decal(Outlines.Circle(0.08f, 4)).Paint(Night).At(0, 0, 0.005f)
        )
            .At(0, 1.08f, 0.185f)
            .Around(4);

    public override Shape Plant() =>
        Group(
            Box(0.44f, 0.36f, 0.44f).Paint(Night.Lighter(0.1f)).PaintTop(Fabric),
            Cylinder(0.04f, 1.3f, 4).Paint(Neon.Magenta),
            Tube(3, (0, 1.28f, 0, 0.035f), (0, 1.5f, 0.22f, 0.035f), (0, 1.4f, 0.44f, 0.035f), (0, 1.16f, 0.52f, 0.02f))
                .Around(6)
                .Paint(Neon.Lime)
        );

    /// <summary>A mirror ball in a hoop of light.</summary>
    public override Shape Centrepiece() =>
        Group(
            Cylinder(0.58f, 0.08f, 8).Paint(Neon.Magenta),
            Cone(0.5f, 0.4f, 8, 0.2f).Flat().Paint(Night.Lighter(0.1f)),
            Torus(0.62f, 0.04f, 14, 3).TurnX(90).Paint(Neon.Cyan).At(0, 1.02f, 0),
            Cylinder(0.02f, 0.25f, 3).Paint(Steel).At(0, 1.4f, 0),
            Sphere(0.44f, 12).Flat().PaintFaces((_, normal) => Facet(normal)).At(0, 1, 0)
        );

    /// <summary>
    /// Spacing by width / places gives one bolt for each place, so places must be at least 1. The
    /// stretch by 1.3 makes the bolt 0.156 deep, just more than the 0.14 backrest, so it shows on
    /// both faces.
    /// </summary>
    public override Shape Seat(float width, int places) =>
        Group(
            Cushions(width, places, Fabric),
            (
                Box(width + 0.08f, 0.66f, 0.14f).Paint(Fabric.Shaded(0.2f))
                + Box(width + 0.12f, 0.07f, 0.16f).Paint(Neon.Magenta).At(0, 0.66f, 0)
            ).At(0, SeatFrame, BackZ),
            Motif().Row(places, x: width / places).Scaled(1, 1, 1.3f).At(0, 0.64f, BackZ),
            (Box(0.12f, 0.32f, 0.62f).Paint(Night) + Box(0.14f, 0.06f, 0.64f).Paint(Neon.Cyan).At(0, 0.32f, 0))
                .At(width / 2 + 0.07f, SeatFrame, -0.02f)
                .MirrorX()
        );

    /// <summary>
    /// The sine scatters the colours without a random source, so a face with the same normal gets
    /// the same colour on each build. A normal pointing straight up gives sin 29, about -0.66, and
    /// so lilac. The arms are tested from the top, so their limits must stay in falling order.
    /// </summary>
    private static Color Facet(Vector3 normal) =>
        MathF.Sin(normal.X * 13 + normal.Y * 29 + normal.Z * 7) switch
        {
            > 0.6f => Color.White,
            > 0 => Sky.Lighter(0.4f),
            > -0.7f => Lilac.Lighter(0.3f),
            _ => Pink.Lighter(0.3f),
        };
}
