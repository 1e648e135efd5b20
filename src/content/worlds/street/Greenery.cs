/*
 * Models plants from a few rounded, flat-shaded forms. Leafy gives the greenery its shading and
 * Blossom the flower heads, and the public methods combine these into trees, beds and planters.
 * Seeds choose only among colours and arrangements, so a given seed keeps its look.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Trees, shrubs and flowers; a seed chooses among their looks.</summary>
internal static class Greenery
{
    private static readonly Color[] Blooms = [Palette.Pink, Palette.Gold, Color.White, Palette.Lilac, Palette.Coral];
    /// <summary>
    /// Must stay above Trees: static fields are initialised in the order they are written, and the
    /// trees already use this colour.
    /// </summary>
    private static readonly Color Foliage = Color.Hex(0x62BE62);

    private static readonly Shape[] Trees =
    [
        RoundTree(Color.Hex(0xFFA9C9)),
        RoundTree(Foliage),
        RoundTree(Color.Hex(0x9AD45C)),
    ];

    /// <summary>
    /// Returns one of three trees built beforehand, so callers with matching seeds share the same
    /// shape. The absolute value lets negative seeds in.
    /// </summary>
    public static Shape Tree(int seed) => Trees[Math.Abs(seed) % Trees.Length];

    /// <summary>
    /// The leaves begin at 0.35, just below the top of the trunk at 0.4, so no gap shows.
    /// </summary>
    public static Shape Cypress() =>
        Lathe(6, (0.12f, 0), (0.12f, 0.4f)).Paint(Palette.Wood)
        + Leafy(Lathe(6, (0.2f, 0.35f), (0.7f, 1.1f), (0.55f, 2.4f), (0, 3.8f)), Color.Hex(0x45A86E));

    public static Shape Shrubs(int seed) =>
        Group(Bush(0.62f).At(0, 0, 0.35f), Bush(0.45f).At(0.25f, 0, -0.5f), Blossoms(4, seed).At(0, 0.85f, 0.35f));

    /// <summary>A low cushion of flowers.</summary>
    public static Shape Flowers(int seed) =>
        Leafy(Dome(0.75f, 7).Scaled(1, 0.45f, 1), Foliage).At(0, Ground.Lawn, 0)
        + Blossoms(7, seed).Scaled(1.3f, 1, 1.3f).At(0, 0.25f, 0);

    /// <summary>A drift of tulips in two colours, round a flowering bush or a clipped cone.</summary>
    public static Shape FlowerBed(int seed)
    {
        var tulip = Lathe(4, (0.06f, 0.16f), (0.2f, 0.34f), (0, 0.52f)).Sunlit(1.5f);
        // Dividing by the radius flattens the wide cushion to 0.38 of its height and leaves the
        // small one full. The salts 0 and 2 always pick different colours out of the five.
        Shape Drift(int count, float radius, int salt) =>
            Leafy(Dome(radius + 0.3f, 7).Scaled(1, 0.26f / radius, 1), Foliage).At(0, Ground.Lawn, 0)
            + tulip.Paint(Blooms[(Math.Abs(seed) + salt) % Blooms.Length]).At(radius, 0, 0).Around(count);

        var middle =
            seed % 2 == 0
                ? Leafy(Sphere(0.5f, 7), Color.Hex(0xFFA9C9)).At(0, 0.55f, 0)
                : Leafy(Cone(0.45f, 1.4f, 6), Foliage);
        // Odd seeds swap the large and the small drift front to back, so that neighbouring beds
        // don't look alike.
        var side = seed % 2 == 0 ? 1 : -1;
        return (Drift(9, 0.68f, 0) + middle).At(0, 0, side * 0.55f) + Drift(4, 0.26f, 2).At(0.2f, 0, side * -1.05f);
    }

    public static Shape Hedge(float length) =>
        Box(length, 0.85f, 0.8f, 0.18f).Gradient(Foliage.Shaded(0.35f), Foliage).At(0, Ground.Base, 0);

    public static Shape Topiary() =>
        Group(
            Box(0.7f, 0.55f, 0.7f, 0.06f).Paint(Palette.Cream),
            Leafy(Sphere(0.45f), Foliage).At(0, 0.9f, 0),
            Leafy(Sphere(0.3f), Foliage).At(0, 1.55f, 0)
        );

    /// <summary>A trough of flowers along x.</summary>
    public static Shape Planter(float length, int seed) =>
        Group(
            Box(length, 0.4f, 0.65f, 0.05f).Paint(Palette.Cream),
            Box(length - 0.15f, 0.25f, 0.52f, 0.1f).Paint(Foliage).At(0, 0.32f, 0),
            Many(
                (int)(length / 0.3f) - 1,
                i =>
                    Blossom(Scatter.Pick(Blooms, i, seed)).At(0.3f * (i + 1) - length / 2, 0.58f, i % 2 * 0.24f - 0.12f)
            )
        );

    private static Shape RoundTree(Color color) =>
        Lathe(5, (0.24f, Ground.Base), (0.14f, 0.5f), (0.12f, 1.8f)).Paint(Palette.Wood.Shaded(0.15f))
        + Leafy(
            Group(
                Sphere(1.15f).At(0, 2.6f, 0),
                Sphere(0.8f, 6).TurnZ(25).At(0.75f, 2.1f, 0.2f),
                Sphere(0.75f, 6).TurnX(30).At(-0.6f, 2.15f, -0.5f)
            ),
            color
        );

    /// <summary>
    /// The centre sits at 0.6 of the radius, which sinks the lowest part into the ground and gives
    /// the bush a broad foot.
    /// </summary>
    private static Shape Bush(float radius) => Leafy(Sphere(radius, 7), Foliage).At(0, radius * 0.6f, 0);

    private static Shape Leafy(Shape shape, Color color) =>
        shape.Gradient(color.Shaded(0.22f), color.Lighter(0.2f)).Flat();

    /// <summary>
    /// The first blossom sits raised in the middle and the rest share a ring of radius 0.36, so
    /// seven blossoms put six on the ring, 60 degrees apart. The two picks alternate from one to
    /// the next.
    /// </summary>
    private static Shape Blossoms(int count, int seed) =>
        Many(
            count,
            i =>
                Blossom(Scatter.Pick(Blooms, seed, i % 2))
                    .At(i == 0 ? new Vector3(0, 0.07f, 0) : Heading(i * 360f / (count - 1)) * 0.36f)
        );

    private static Shape Blossom(Color color) => Lathe(5, (0.14f, 0), (0, 0.1f)).Paint(color);
}
