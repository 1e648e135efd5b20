/*
 * Builds the things on the beach and the courtyard's pool from primitives. Pitch is the mixed
 * entry: its seed picks one of three arrangements and, after a division, the colour. Canvas
 * supplies colours to Pitch, Surfboards and Ball, while Segmented paints the stripes of Ball and
 * Lifebuoy. Many pieces are modelled from y = 0 and lowered to Ground.Base as a last step, so
 * their own measurements count from the foot.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>What stands and lies on a beach; each piece faces +z.</summary>
internal static class BeachThings
{
    private static readonly Color[] Canvases =
    [
        Palette.Coral,
        Palette.Sky,
        Palette.Pink,
        Palette.Gold,
        Palette.Teal,
        Palette.Lilac,
    ];

    /// <summary>
    /// Takes negative seeds too: -8 gives 8 % 6 = 2, Pink. Only int.MinValue fails, as Math.Abs
    /// throws for it. Pitch divides its seed first, so seeds 0, 3 and 6 all give a lounger but in
    /// three different colours.
    /// </summary>
    public static Color Canvas(int seed) => Canvases[Math.Abs(seed) % Canvases.Length];

    /// <summary>One family's patch of sand.</summary>
    public static Shape Pitch(int seed) =>
        (Math.Abs(seed) % 3) switch
        {
            0 => Lounger(Canvas(seed / 3)).At(-0.3f, 0, 0) + Parasol(Canvas(seed / 3)).Scaled(0.8f).At(0.55f, 0, 0.6f),
            1 => Towel(Canvas(seed / 2)).TurnY(8).At(0.2f, 0, 0) + Ball().At(-0.6f, 0.22f, 1),
            _ => Sandcastle().At(0, 0, 0.6f) + Lifebuoy(Canvas(seed / 2)).At(0.2f, 0.08f, -0.8f),
        };

    /// <summary>
    /// Pole and canopy are tilted together before they are lowered, so the parasol leans about its
    /// foot.
    /// </summary>
    public static Shape Parasol(Color color) =>
        (Cylinder(0.04f, 2.2f, 4) + StreetFurniture.Canopy(color).At(0, 1.9f, 0)).TurnZ(6).At(0, Ground.Base, 0);

    public static Shape Lounger(Color color)
    {
        // The coloured pad is narrower than the frame but 0.05 thicker, so it stands out above it
        // and leaves a pale border.
        Shape Leaf(float length) => Box(0.8f, 0.08f, length) + Box(0.64f, 0.13f, length - 0.1f).Paint(color);

        // The back is first moved by half its length, which puts its lower edge on the origin as a
        // hinge. It is turned there and then moved to z = 0.3, where the seat ends; turning it
        // after the move would tear the two apart.
        return Group(
                Leaf(1.3f).At(0, 0.2f, -0.35f),
                Leaf(0.8f).At(0, 0, 0.4f).TurnX(-35).At(0, 0.2f, 0.3f),
                Box(0.7f, 0.28f, 0.08f).Row(2, z: 1.1f).At(0, Ground.Base, -0.3f)
            )
            .WithoutUnderside();
    }

    public static Shape Towel(Color color) =>
        Ground.Tiles(
            Ground.Area(-0.5f, -1.05f, 0.5f, 1.05f),
            Ground.Floor,
            new Vector2(1, 0.3f),
            (_, z) => z % 2 == 0 ? color : Color.White
        );

    /// <summary>A striped ring lying round the origin.</summary>
    public static Shape Lifebuoy(Color color) => Segmented(Torus(0.42f, 0.15f, 8, 4), _ => color);

    public static Shape Hut(Color color)
    {
        // Seven boards of 0.3 make a wall 2.1 wide, with the hut's colour at both ends.
        var boards = Many(7, i => Box(0.3f, 2, 2).Paint(i % 2 == 0 ? color : Color.White).At((i - 3) * 0.3f, 0, 0));
        var slope = Box(1.5f, 0.1f, 2.4f).Paint(color.Shaded(0.1f)).At(0.72f, 0, 0).TurnZ(-33).At(0, 2.72f, 0);
        // Drops the side faces hidden between neighbouring boards, the outermost of which are at x
        // = 0.75, and keeps the outer walls at 1.05.
        return Group(
                boards.Without((at, normal) => MathF.Abs(normal.X) > 0.9f && MathF.Abs(at.X) < 1),
                Extrude(Outlines.Of((-1.05f, 2), (1.05f, 2), (0, 2.7f)), 2),
                slope.MirrorX(),
                Decal(Outlines.Arch(0.9f, 1.7f, 5)).Paint(color.Shaded(0.3f)).At(0, 0.05f, 1.02f)
            )
            .WithoutUnderside()
            .At(0, Ground.Base, 0);
    }

    /// <summary>
    /// The boards tilt by 8, 0 and -8 degrees. Each is turned before it is moved, so it leans about
    /// its own middle and not about the row's.
    /// </summary>
    public static Shape Surfboards() =>
        Many(
            3,
            i =>
                (
                    Extrude(Outlines.Ellipse(0.3f, 1.15f, 10), 0.08f).Paint(Canvas(i + 2))
                    + Box(0.1f, 1.9f, 0.1f).Centred()
                )
                    .TurnZ(8 - i * 8)
                    .At((i - 1) * 0.75f, 0.8f, 0)
        );

    public static Shape LifeguardTower() =>
        Group(
            Rod(new(0.95f, Ground.Base, 0.95f), new(0.7f, 3.4f, 0.7f), 0.07f, 4).Around(4),
            Box(2, 0.12f, 2).Paint(Palette.Wood).At(0, 1.5f, 0),
            Box(1.6f, 0.7f, 1.6f).Paint(Palette.Alert).PaintTop(Palette.Wood).At(0, 1.62f, 0),
            Lifebuoy(Palette.Gold).Scaled(0.6f).TurnX(90).At(0, 1.95f, 0.88f),
            StreetFurniture.Canopy(Palette.Alert).Scaled(1.1f).At(0, 3.3f, 0)
        );

    /// <summary>The courtyard's pool, with a flamingo afloat.</summary>
    public static Shape Pool()
    {
        // Rim, lining and water share this outline, scaled down step by step. The flat layers lie
        // at 0.31 and 0.32, just above the rim's top at 0.3, so that they don't flicker against
        // each other.
        var plan = Outlines.RoundedRect(3.3f, 4.3f, 1.2f, 4);
        var flamingo =
            Group(
                    Torus(0.4f, 0.17f, 10, 4),
                    Tube(
                        5,
                        (0, 0, 0.42f, 0.14f),
                        (0, 0.6f, 0.38f, 0.09f),
                        (0, 0.85f, 0.5f, 0.14f),
                        (0, 0.8f, 0.72f, 0.07f)
                    )
                )
                .Paint(Palette.Pink) + Cone(0.08f, 0.22f, 4).Paint(Palette.Plum).TurnX(120).At(0, 0.81f, 0.7f);
        var ripple = Ring(0.72f, 0.78f, 12).Paint(Sea.Shallows.Lighter(0.6f));
        return Group(
            Polygon(Outlines.RoundedRect(3.9f, 4.9f, 1.5f, 4)).Paint(Sea.Sand).At(0, Ground.Marking, 0),
            Prism(plan, 0.3f, 0.05f),
            Polygon(plan).Scaled(0.88f, 1, 0.9f).Paint(Palette.Teal).At(0, 0.31f, 0),
            Polygon(plan)
                .Scaled(0.82f, 1, 0.85f)
                .Paint(p => Color.Lerp(Sea.Lagoon, Sea.Deep, 0.5f + p.Z / 5))
                .At(0, 0.32f, 0),
            (flamingo.At(0, 0.06f, 0) + ripple).TurnY(160).At(0.3f, 0.33f, 0.7f),
            (Ball() + ripple.Scaled(0.6f)).At(-0.6f, 0.36f, -1.1f)
        );
    }

    /// <summary>
    /// Segmented hands Canvas half the number of each even eighth, which runs from 2 to 5 round the
    /// ball: Pink, Gold, Teal and Lilac. The eighths between keep the sphere's own colour.
    /// </summary>
    private static Shape Ball() => Segmented(Sphere(0.28f), Canvas);

    private static Shape Sandcastle()
    {
        var sand = Sea.Sand.Shaded(0.12f);
        // Used at the four corners and, 1.5 times as large, in the middle. That one is 1.02 high,
        // so the flag, whose pole edge starts at y = 1, is rooted in its tip.
        var turret = Lathe(5, (0.2f, 0), (0.15f, 0.45f), (0, 0.68f));
        return Group(
                (Box(0.8f, 0.3f, 0.8f) + turret.At(0.4f, 0, 0.4f).Around(4) + turret.Scaled(1.5f)).Paint(sand).Flat(),
                Decal(Outlines.Of((0, 1), (0.4f, 1.13f), (0, 1.28f))).Paint(Palette.Alert).TwoSided()
            )
            .At(0, Ground.Base, 0);
    }

    /// <summary>Colours every other eighth of a round shape.</summary>
    private static Shape Segmented(Shape shape, Func<int, Color> colorOf) =>
        shape.PaintFaces(
            (at, _) =>
                (int)(MathF.Atan2(at.X, at.Z) / MathF.Tau * 8 + 8) is var eighth && eighth % 2 == 0
                    ? colorOf(eighth / 2)
                    : null
        );
}
