/*
 * Builds the white and cyan pieces of the hi-tech collection as overrides of InteriorStyle. Chair
 * and Sofa are replaced as well, because they join Seat to the glowing Thruster instead of the
 * base class's pedestal and feet. Much of the effect comes from thin Neon.Cyan parts set between
 * or just in front of Hull and Slate ones, so many offsets depend on the thickness of a
 * neighbouring part.
 */
using static Game.Buildings.Customization.CustomizationRow;
using static Glowtown.Content.Flooring;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>White pods that hover on light, in a room like a spaceship's.</summary>
internal sealed class HiTechStyle() : InteriorStyle("hi_tech", CollectionEnum.Hi_Tech)
{
    private static readonly Color Hull = Color.Hex(0xF4F8FF);
    private static readonly Color Slate = Color.Hex(0x66739B);

    public override Color Fabric => Color.Hex(0x3F7DF0);
    public override Color Accent => Neon.Cyan;
    public override Color Metal => Steel;
    public override Color Water => Neon.Cyan;
    /// <summary>
    /// The rectangle is centred on the origin, so Standing lifts it by half its height to run from
    /// 0 to 0.9, as FramedGlass expects.
    /// </summary>
    public override Vector2[] MirrorOutline => Standing(Outlines.RoundedRect(1.1f, 0.9f, 0.2f, 1));

    public override Shape Motif() =>
        Extrude(Outlines.Circle(0.18f, 6), 0.09f).Paint(Slate)
        + Decal(Outlines.Circle(0.11f, 6)).Paint(Neon.Cyan).At(0, 0, 0.05f).MirrorZ();

    /// <summary>
    /// The frame is 0.55 wide on each side, so light bars centred at 0.57 stick out past its edge.
    /// Frame and bars are then lifted together by 0.14, the exact height of the slate foot below.
    /// </summary>
    public override Shape Mirror() =>
        (FramedGlass(Hull) + Box(0.05f, 0.5f, 0.1f).Paint(Neon.Cyan).At(0.57f, 0.2f, 0).MirrorX()).At(0, 0.14f, 0)
        + Box(0.2f, 0.14f, 0.06f).Paint(Slate);

    public override Shape Chair() => Seat(RoomPlan.ChairWidth, 1) + Thruster();

    public override Shape Sofa() => Seat(RoomPlan.SofaWidth, 2) + Thruster().Row(2, x: 1.2f);

    public override Shape Tub() => Basin(Slate, Hull, sides: 8, foot: 0.7f).Flat().Scaled(1.06f, 1, 1.02f);

    /// <summary>
    /// The parts stack downwards from the given height: at 0.7 the top fills 0.63 to 0.7, the light
    /// 0.58 to 0.63, and the legs end at 0.58. Shrinking the light to 0.97 keeps it just inside the
    /// top's edge.
    /// </summary>
    public override Shape Table(float width, float height, float depth)
    {
        var plan = Outlines.RoundedRect(width, depth, 0.14f, 1);
        return Group(
            Prism(plan, 0.07f).Paint(Hull).At(0, height - 0.07f, 0),
            Prism(plan, 0.05f).Scaled(0.97f, 1, 0.97f).Paint(Neon.Cyan).At(0, height - 0.12f, 0),
            Box(0.07f, height - 0.12f, depth * 0.6f).Paint(Slate).At(width / 2 - 0.12f, 0, 0).MirrorX()
        );
    }

    /// <summary>
    /// Seven hexagons in each of eight rows, with odd rows shifted by half a step so that they
    /// interlock. The radius of 0.6 and the steps of 1.12 and 0.96 set the seams together, so none
    /// can change alone. As 5 and 11 share no factor, blue falls on multiples of 11: cells 0, 11,
    /// 22, 33, 44 and 55.
    /// </summary>
    public override Shape Floor()
    {
        var cell = Disc(0.6f, 6);
        return Group(
            Screed(Color.Hex(0xA9B8DA)),
            Many(
                    7 * 8,
                    i =>
                        cell.Paint(i * 5 % 11 == 0 ? Sky.Lighter(0.4f) : Hull.Shaded(i % 3 * 0.03f))
                            .At((i % 7 - 3.25f + i / 7 % 2 * 0.5f) * 1.12f, 0, (i / 7 - 3.5f) * 0.96f)
                )
                .OnLayer(1),
            RoundRug((1.5f, Slate), (1.32f, Neon.Cyan), (1.22f, Navy))
        );
    }

    /// <summary>
    /// Screens and bars go through Along with the same length and step, so each set of bars lands
    /// on its screen; changing one step would pull them apart. Layer 2 keeps the bars in front. For
    /// i = 0 their heights are 0.08, 0.24, 0.16 and 0.08.
    /// </summary>
    public override Shape Wall(float length) =>
        Group(
            Masonry(length, Hull, Slate),
            OnWall(
                Along(
                    length,
                    1.4f,
                    _ => Decal(Outlines.RoundedRect(1.05f, 0.36f, 0.12f, 1)).Paint(Navy).At(0, 0.55f, 0)
                )
            ),
            OnWall(
                Along(
                        length,
                        1.4f,
                        i =>
                            Many(
                                4,
                                bar => Pane(0.1f, 0.08f + (i + bar * 2) % 3 * 0.08f).At(bar * 0.18f - 0.27f, 0.43f, 0)
                            )
                    )
                    .Paint(Neon.Cyan),
                layer: 2
            ),
            OnWall(Pane(length, 0.06f).Paint(Neon.Cyan).At(0, 0.16f, 0)),
            Quad(length, 0.07f).Paint(Neon.Cyan).At(0, WallHeight + 0.005f, 0)
        );

    /// <summary>
    /// The box ends at 1.05 and the crystal starts at 1.12, so it hovers over a gap of 0.07.
    /// </summary>
    public override Shape Post() =>
        Group(
            Box(0.36f, 1.05f, 0.36f, 0.08f).Paint(Hull),
            Lathe(4, (0, 1.12f), (0.14f, 1.28f), (0, 1.5f)).Paint(Neon.Cyan)
        );

    public override Shape Plant() =>
        Group(
            Cone(0.3f, 0.35f, 6, 0.24f).Flat().Paint(Hull).PaintTop(Neon.Cyan),
            Props.Leaves(6, 0.62f, 0.11f, lean: 24, curl: 0.1f).At(0, 0.36f, 0),
            Torus(0.3f, 0.025f, 8, 3).Paint(Neon.Cyan).Row(2, y: 0.35f).At(0, 0.85f, 0)
        );

    /// <summary>A robot that greets the visitors.</summary>
    public override Shape Centrepiece() =>
        Group(
            Cylinder(0.58f, 0.14f, 8).Paint(Slate) + Disc(0.42f, 8).Paint(Neon.Cyan).At(0, 0.145f, 0),
            Lathe(8, (0, 0.28f), (0.24f, 0.42f), (0.34f, 0.8f), (0.2f, 0.94f), (0, 0.94f)).Paint(Hull),
            Motif().Scaled(0.7f).At(0, 0.7f, 0.31f),
            Capsule(0.08f, 0.45f, 5).Paint(Fabric).TurnZ(-150).At(0.36f, 0.88f, 0),
            Capsule(0.08f, 0.45f, 5).Paint(Fabric).TurnZ(40).At(-0.34f, 0.78f, 0),
            Box(0.7f, 0.5f, 0.52f, 0.13f).Paint(Hull).At(0, 0.98f, 0),
            Decal(Outlines.RoundedRect(0.46f, 0.26f, 0.08f, 1)).Paint(Navy).At(0, 1.23f, 0.265f).MirrorZ(),
            Pane(0.08f, 0.13f).Paint(Neon.Cyan).Row(2, x: 0.22f).At(0, 1.17f, 0.27f).MirrorZ(),
            Cylinder(0.02f, 0.2f, 3).Paint(Slate).At(0, 1.48f, 0) + Sphere(0.07f, 5).Paint(Neon.Cyan).At(0, 1.72f, 0)
        );

    public override Shape Seat(float width, int places)
    {
        // Drawn from the side with +x towards the back, since the quarter turn about y below sends
        // +x to -z. The points at 0.76 are thus the tall rear end of the armrest.
        var wing = Outlines.Of((-0.34f, 0), (0.3f, 0), (0.47f, 0.76f), (0.3f, 0.76f), (0.14f, 0.36f), (-0.24f, 0.26f));
        // The back pads sink 0.01 into the hull slab behind them, which avoids a visible slit. The
        // cyan plate reaches 0.01 beyond the wings on each side and so shows as a line of light
        // around the base.
        return Group(
            Cushions(width, places, Fabric),
            Box(width + 0.1f, 0.74f, 0.1f).Paint(Hull).At(0, SeatFrame - 0.02f, BackZ - 0.03f),
            Box(width / places - 0.14f, 0.5f, 0.08f, 0.035f)
                .Paint(Fabric)
                .Row(places, x: width / places)
                .At(0, 0.44f, BackZ + 0.05f),
            Extrude(wing, 0.1f).Paint(Hull).TurnY(90).At(width / 2 + 0.07f, SeatFrame - 0.02f, 0).MirrorX(),
            Box(width + 0.26f, 0.05f, 0.7f).Paint(Neon.Cyan).At(0, SeatFrame - 0.06f, 0)
        );
    }

    /// <summary>
    /// The cone of light widens up to 0.19, just inside the seat's cyan plate, which begins at
    /// SeatFrame - 0.06 = 0.18. Raising the seat without this would leave a gap.
    /// </summary>
    private static Shape Thruster() =>
        Lathe(6, (0.3f, 0), (0.26f, 0.05f), (0, 0.05f)).Paint(Slate)
        + Lathe(6, (0.08f, 0.05f), (0.22f, 0.19f)).Paint(Neon.Cyan);
}
