/*
 * Supplies the seaside version of a room's furnishings as overrides of InteriorStyle. Three
 * private helpers carry the shared forms: Lifebuoy for the mirror and tub, Pool for the layers of
 * water on the floor, and Shell for the clam and the sofa backs. They model round the origin, and
 * the caller then turns and places the result. Several colours are chosen from a face's or point's
 * position, so those steps must come before the shape is turned or stretched.
 */
using static Game.Buildings.Customization.CustomizationRow;
using static Glowtown.Content.Flooring;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Shells, corals and sand under a row of waves.</summary>
internal sealed class SeaStyle() : InteriorStyle("sea", CollectionEnum.Sea)
{
    private static readonly Color Lagoon = Color.Hex(0x4CCBE6);
    private static readonly Color Driftwood = Color.Hex(0xE3B98A);

    public override Color Fabric => Color.Hex(0xFFA9B8);
    public override Color Accent => Lagoon;
    public override Color Metal => Coral;
    public override Vector2[] MirrorOutline => Oval(0.5f, 0.5f);

    public override Shape Motif() => Extrude(Outlines.Star(0.25f, 0.11f), 0.1f).Paint(Orange).TurnZ(12);

    /// <summary>A lifebuoy.</summary>
    public override Shape Mirror() => FramedGlass(Color.White) + Lifebuoy(0.46f, 0.09f).At(0, 0.53f, 0);

    /// <summary>A rowing boat.</summary>
    public override Shape Tub() =>
        Basin(Denim, Color.White, foot: 0.65f)
            .Warp(p => p with { Z = p.Z * (1 + MathF.Max(0, 0.25f - MathF.Abs(p.X)) * 0.2f) })
        + Lifebuoy(0.17f, 0.055f).TurnY(90).At(0.68f, 0.3f, 0).MirrorX();

    /// <summary>
    /// Three planks, each a third of the depth, are centred at minus a third, zero and plus a
    /// third, so they cover the top without gaps. The middle one is white.
    /// </summary>
    public override Shape Table(float width, float height, float depth) =>
        Many(
            3,
            i =>
                Box(width, 0.07f, depth / 3)
                    .Paint(i == 1 ? Color.White : Lagoon)
                    .At(0, height - 0.07f, (i - 1) * depth / 3)
        ) + Feet(width - 0.16f, height - 0.07f, depth - 0.12f, Driftwood, 0.09f);

    /// <summary>
    /// Water is drawn as the same outline three times on rising layers. The sizes 1, 0.93 and 0.68
    /// leave a white rim of foam and a pale shallow round the deep colour.
    /// </summary>
    public override Shape Floor() =>
        Group(
            Screed(Color.Hex(0xFFE6B0)),
            Strewn(
                40,
                i => i % 3 != 0 ? Polygon(Outlines.Star(0.22f, 0.09f)).Paint(Coral) : Disc(0.11f, 6).Paint(Color.White)
            ),
            Pool(1, Color.White).OnLayer(3),
            Pool(0.93f, Lagoon.Lighter(0.4f)).OnLayer(4),
            Pool(0.68f, Lagoon).OnLayer(5)
        );

    public override Shape Wall(float length)
    {
        // Rounds to whole waves, which are then stretched to fill the wall: a length of 4 gives 4
        // waves of 1, not 3.8 of 1.05. The length must be more than 0.525, or the count is zero
        // and the divisions below fail to give a usable size.
        var waves = (int)MathF.Round(length / 1.05f);
        // Exactly one unit wide, with both ends at height 0.55, so that neighbouring waves meet
        // without a step.
        var wave = Outlines.Of(
            (-0.5f, 0),
            (0.5f, 0),
            (0.5f, 0.55f),
            (0.25f, 0.58f),
            (0.15f, 0.74f),
            (0.3f, 0.86f),
            (0.05f, WallHeight),
            (-0.2f, 0.82f),
            (-0.5f, 0.55f)
        );
        // The faces at the two ends are removed because neighbours touch there. This has to
        // precede the stretch, as the limit of 0.49 is meant for a wave one unit wide.
        return Extrude(wave, WallThickness)
            .Without((centre, _) => MathF.Abs(centre.X) > 0.49f)
            .Paint(p => p.Y > 0.8f ? Color.White : Color.Lerp(Denim, Lagoon, p.Y / 0.55f))
            .Scaled(length / waves, 1, 1)
            .Row(waves, x: length / waves);
    }

    /// <summary>A lighthouse.</summary>
    public override Shape Post() =>
        Group(
            Many(
                4,
                i =>
                    Lathe(6, (0.21f - i * 0.015f, 0), (0.195f - i * 0.015f, 0.27f))
                        .Paint(i % 2 == 0 ? Color.White : Alert)
                        .At(0, i * 0.27f, 0)
            ),
            Lathe(6, (0.15f, 1.08f), (0.13f, 1.3f)).Paint(Lights.Bulb),
            Lathe(6, (0.19f, 1.3f), (0, 1.48f)).Paint(Alert)
        );

    public override Shape Plant()
    {
        var branch = Tube(
            4,
            (0, 0.1f, 0, 0.08f),
            (0.22f, 0.45f, 0, 0.07f),
            (0.26f, 0.85f, 0, 0.075f),
            (0.26f, 0.93f, 0, 0)
        );
        // The four branches grow by 0.14 each and every other one leans out only 0.55 as far.
        // Turning by 95 degrees instead of 90 keeps them from forming an exact cross.
        return Group(
            Dome(0.33f, 7).Scaled(1, 0.7f, 1).Paint(Lilac.Lighter(0.3f)),
            Many(4, i => branch.Scaled(1 - i % 2 * 0.45f, 1 + i * 0.14f, 1).TurnY(i * 95))
                .Gradient(Pink, Coral.Lighter(0.25f))
        );
    }

    /// <summary>A giant clam with its pearl.</summary>
    public override Shape Centrepiece() =>
        Group(
            Dome(0.55f, 8).Scaled(1, 0.5f, 1).Paint(Lilac.Lighter(0.3f)),
            Shell(1.3f, 1.05f).TurnX(84).At(0, 0.27f, -0.45f),
            Shell(1.3f, 1.05f).TurnX(-8).At(0, 0.27f, -0.45f),
            Sphere(0.27f, 10).Paint(Color.White).At(0, 0.64f, 0.1f)
        );

    /// <summary>
    /// The shells keep a fixed size and only their spacing follows the width, so they overlap when
    /// a place is narrower than a shell.
    /// </summary>
    public override Shape Seat(float width, int places) =>
        Group(
            Cushions(width, places, Lagoon.Lighter(0.2f)),
            Shell(1.12f, 0.8f).Row(places, x: width / places).At(0, SeatFrame, BackZ),
            Sphere(0.13f, 6).Paint(Color.White).At(width / 2 + 0.08f, 0.45f, 0.12f).MirrorX()
        );

    /// <summary>
    /// The angle of a face's centre is shifted to between 0 and a full turn and cut into eight
    /// sectors, the even ones red. An angle of 22.5 degrees gives 4.5, sector 4, red; 67.5 gives
    /// sector 5, white. It is painted while the ring lies flat in x and z, and only then stood up.
    /// </summary>
    private static Shape Lifebuoy(float radius, float thickness) =>
        Torus(radius, thickness, 8, 4)
            .PaintFaces(
                (centre, _) =>
                    (int)((MathF.Atan2(centre.X, centre.Z) + MathF.PI) / MathF.Tau * 8) % 2 == 0 ? Alert : Color.White
            )
            .TurnX(90);

    /// <summary>
    /// The scaling comes before the shift in z, so pools of different sizes stay round the same
    /// point.
    /// </summary>
    private static Shape Pool(float size, Color color) =>
        Polygon(
                Outlines
                    .Of(
                        (-1.2f, 2.6f),
                        (1.7f, 2.9f),
                        (1.4f, 1),
                        (2.4f, -1.6f),
                        (0.3f, -3.1f),
                        (-2.3f, -2.5f),
                        (-1.3f, -0.6f),
                        (-2.2f, 1)
                    )
                    .Rounded(2, 4)
            )
            .Scaled(size, 1, size)
            .Paint(color)
            .At(0, 0, 0.2f);

    /// <summary>An upright scallop, hinged at the origin.</summary>
    private Shape Shell(float width, float height)
    {
        var rib = Extrude(Outlines.Of((0, 0), (0.2f, 0.84f), (0.1f, 1), (-0.1f, 1), (-0.2f, 0.84f)), 0.14f);
        // The ribs fan out from the hinge at -48 to 48 degrees, and every other one is shallower
        // and paler, which makes the ridges. The outer corner (0.1, 1) turned by 48 degrees
        // reaches x 0.81, so the bare fan is 1.62 wide; dividing by that gives the wanted width. A
        // new angle or outline needs a new divisor.
        return Many(5, i => rib.Scaled(1, 1, 1 - i % 2 * 0.3f).TurnZ((i - 2) * 24).Paint(Fabric.Lighter(i % 2 * 0.45f)))
            .Scaled(width / 1.62f, height, 1);
    }
}
