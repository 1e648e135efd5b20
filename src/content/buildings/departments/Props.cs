/*
 * Models small props from a few simple solids, each built round the origin with its base at about
 * y = 0, so that callers only have to lift it to the height of a table or shelf. Most are turned
 * on a Lathe from pairs of radius and height, listed from the bottom up. The methods keep no state
 * and return a new Shape; Cabinets, WorkStations and one another's shapes build on them. Side
 * counts are low because the things are small, and those that are also shown enlarged take the
 * count as a parameter.
 */
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The small things that stand about on a salon's tables and shelves.</summary>
internal static class Props
{
    /// <summary>
    /// Callers index this by position without a check: the cabinet's goods and EyeShadows both
    /// reach index 6. Fewer than seven entries would throw there, and a new order would recolour
    /// the goods.
    /// </summary>
    public static readonly Color[] Shades = [Alert, Gold, Sky, Pink, Mint, Lilac, Orange];

    /// <summary>
    /// The cap starts at 0.24, just under the shoulder's end at 0.25, so that no gap shows between
    /// them. A last point with radius 0 closes the top.
    /// </summary>
    public static Shape Bottle(Color color) =>
        Lathe(5, (0.075f, 0), (0.075f, 0.2f), (0.03f, 0.25f)).Paint(color)
        + Lathe(4, (0.04f, 0.24f), (0.04f, 0.32f), (0, 0.32f)).Paint(Color.White);

    public static Shape Polish(Color color, int sides = 4) =>
        Lathe(sides, (0.06f, 0), (0.085f, 0.1f), (0.03f, 0.14f)).Paint(color)
        + Lathe(sides, (0.036f, 0.13f), (0.028f, 0.27f), (0, 0.27f)).Paint(Plum);

    /// <summary>
    /// Warp slants the tip. Only points above 0.2 move, so the ring at 0.17 stays in its holder,
    /// while the top ring at 0.27 with radius 0.04 ends up between about 0.24 and 0.30.
    /// </summary>
    public static Shape Lipstick(Color color, int sides = 5) =>
        Group(
            Lathe(sides, (0.06f, 0), (0.06f, 0.11f), (0, 0.11f)).Paint(Plum),
            Lathe(sides, (0.05f, 0.11f), (0.05f, 0.17f), (0, 0.17f)).Paint(Gold),
            Lathe(sides, (0.04f, 0.17f), (0.04f, 0.27f), (0, 0.27f))
                .Warp(p => p.Y > 0.2f ? p with { Y = p.Y + p.X * 0.8f } : p)
                .Paint(color)
        );

    /// <summary>
    /// Four pans sit at x = -0.15, -0.05, 0.05 and 0.15, in the last four shades. They lie 0.005
    /// above the 0.03 high case, since at equal height the two surfaces would flicker.
    /// </summary>
    public static Shape EyeShadows() =>
        Box(0.44f, 0.03f, 0.16f).Paint(Plum)
        + Many(4, i => Quad(0.08f, 0.1f).Paint(Shades[i + 3]).At(i * 0.1f - 0.15f, 0.035f, 0));

    public static Shape Brushes()
    {
        var brush =
            Lathe(3, (0.018f, 0), (0.018f, 0.26f)).Paint(Plum)
            + Lathe(4, (0.02f, 0.25f), (0.06f, 0.35f), (0, 0.39f)).Paint(Blush);
        return Cylinder(0.08f, 0.15f, 5).Paint(Gold) + brush.TurnZ(15).Around(2);
    }

    /// <summary>A hair dryer lying on its side.</summary>
    public static Shape Dryer(Color color) =>
        Lathe(6, (0, 0), (0.085f, 0.03f), (0.085f, 0.15f), (0.05f, 0.3f), (0, 0.3f))
            .Paint(color)
            .TurnX(90)
            .At(0, 0.08f, -0.12f) + Box(0.22f, 0.06f, 0.07f).Paint(Plum).At(0.13f, 0.03f, -0.04f);

    /// <summary>
    /// The bulb must keep exactly the colour Lights.Bulb: Furnishing sorts faces into the glowing
    /// mesh by colour alone, so painting the finished lamp over would put it out. The same holds
    /// for the candle's flame.
    /// </summary>
    public static Shape DeskLamp(Color color) =>
        Group(
            Lathe(6, (0.1f, 0), (0, 0.05f)).Paint(color),
            Tube(3, (0, 0, 0, 0.022f), (0, 0.4f, -0.05f, 0.022f), (0, 0.56f, 0.14f, 0.022f)).Paint(Steel),
            Dome(0.14f, 6).Paint(color).At(0, 0.45f, 0.18f),
            Sphere(0.08f, 4).Paint(Lights.Bulb).At(0, 0.44f, 0.18f)
        );

    public static Shape Candle() =>
        Lathe(6, (0.085f, 0), (0.085f, 0.18f), (0, 0.18f)).Paint(Cream)
        + Lathe(4, (0, 0.18f), (0.045f, 0.24f), (0, 0.34f)).Paint(Lights.Flame);

    /// <summary>
    /// PaintTop has to come after Paint, which would cover it, and before TurnX, while the end of
    /// the roll still faces up. The turn lays the 0.4 long roll along z, and the shift by -0.2
    /// centres it.
    /// </summary>
    public static Shape TowelRoll(Color color) =>
        Cylinder(0.11f, 0.4f, 6).Paint(color).PaintTop(color.Shaded(0.12f)).TurnX(90).At(0, 0.1f, -0.2f);

    public static Shape Foam() =>
        Group(Dome(0.17f, 6), Dome(0.12f, 5).At(0.16f, 0, -0.13f), Dome(0.09f, 5).At(-0.14f, 0, 0.11f))
            .Paint(Color.White);

    public static Shape Duck() =>
        Group(
            Dome(0.12f, 6).Scaled(1, 1.1f, 1.3f).Paint(Gold),
            Sphere(0.08f, 5).Paint(Gold).At(0, 0.17f, 0.07f),
            Lathe(3, (0.04f, 0), (0, 0.09f)).TurnX(90).Paint(Coral).At(0, 0.16f, 0.13f)
        );

    /// <summary>
    /// Each stone is smaller and paler than the one below: widths run 0.42, 0.34, 0.26, 0.18 and
    /// blends 0.3, 0.52, 0.74, 0.96. A fifth would push the blend past 1. Steps of 0.2 are less
    /// than the stones' thickness, so they touch.
    /// </summary>
    public static Shape Stones() =>
        Many(
            4,
            i =>
                Ellipsoid(0.42f - i * 0.08f, 0.14f, 0.32f - i * 0.055f)
                    .Paint(Color.Lerp(Charcoal, Disabled, 0.3f + i * 0.22f))
                    .At(i % 2 * 0.04f, 0.11f + i * 0.2f, 0)
        );

    public static Shape Lotus() =>
        Group(
            Petal(0.5f, 0.15f).TurnX(62).Around(7).Paint(Pink),
            Petal(0.48f, 0.14f).TurnX(30).Around(5).Paint(Blush),
            Sphere(0.09f, 5).Paint(Gold).At(0, 0.18f, 0)
        );

    /// <summary>A pointed leaf that stands up from the origin and curls forward.</summary>
    public static Shape Petal(float length, float halfWidth, float curl = -0.1f) =>
        Surface(
                3,
                3,
                (column, row) =>
                    new Vector3(
                        row == 1 ? (column - 1) * halfWidth : 0,
                        length * (row == 1 ? 0.6f : row / 2f),
                        row == 2 ? curl * length : (row == 1 && column == 1 ? halfWidth * 0.35f : 0)
                    )
            )
            .TwoSided();

    /// <summary>
    /// The rim folds inwards to 0.8 of the radius, and the soil, at 0.82, is slightly wider than
    /// that opening and lies 0.02 below it, so no gap shows.
    /// </summary>
    public static Shape Pot(Color color, float radius = 0.26f, float height = 0.42f) =>
        Lathe(7, (radius * 0.72f, 0), (radius, height), (radius * 0.8f, height)).Paint(color)
        + Disc(radius * 0.82f, 7).Paint(Wood.Shaded(0.55f)).At(0, height - 0.02f, 0);

    /// <summary>A fan of leaves round the origin, in two greens.</summary>
    public static Shape Leaves(int count, float length, float halfWidth, float lean, float curl = 0.35f)
    {
        var leaf = Petal(length, halfWidth, curl);
        // Leaning comes before turning; the other way round, all leaves would tip in the same
        // direction. Odd leaves stand 20 degrees steeper. The float 360f keeps the division exact:
        // with 7 leaves the second turns by about 51.4 degrees.
        return Many(
            count,
            i => leaf.TurnX(lean - i % 2 * 20).TurnY(360f * i / count).Paint(i % 2 == 0 ? Leaf : Color.Hex(0x86D46A))
        );
    }
}
