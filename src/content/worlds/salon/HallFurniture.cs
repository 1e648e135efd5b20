/*
 * Builds the salon hall's furniture out of painted primitives, keeping no state between calls.
 * Lounge joins Sofa and Vase to a rug, a table and magazines, and SalonInterior stands it where a
 * cash desk may come later. Shelves repeats one local shelf for two rows and varies its bottles
 * through Scatter. Sizes are literals, so a part that rests on another repeats that part's height
 * in its own At call.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>What stands in a salon's hall; each piece faces +z.</summary>
internal static class HallFurniture
{
    /// <summary>
    /// Lounge also colours its two magazines with entries 0 and 1, so the array must keep at least
    /// two.
    /// </summary>
    private static readonly Color[] Bottles = [Palette.Pink, Palette.Mint, Palette.Gold, Palette.Lilac, Palette.Sky];

    /// <summary>
    /// The flowers are centred at 0.33 with a radius of 0.09, so they just touch the rim at 0.24.
    /// </summary>
    public static Shape Vase() =>
        Lathe(6, (0.06f, 0), (0.1f, 0.1f), (0.05f, 0.24f)).Paint(Palette.Sky)
        + Sphere(0.09f, 6).At(0.08f, 0.33f, 0).Around(3).Paint(Palette.Blush);

    /// <summary>
    /// The stem runs from the pot's top at 0.5 up to 1.1, inside the crown, whose underside is at
    /// 0.85.
    /// </summary>
    public static Shape Plant() =>
        Group(
            Cone(0.24f, 0.5f, 8, top: 0.33f).Paint(Color.White).PaintTop(Palette.Wood.Shaded(0.4f)),
            Cylinder(0.04f, 0.6f, 4).Paint(Palette.Wood).At(0, 0.5f, 0),
            Sphere(0.4f).Gradient(Palette.Leaf.Shaded(0.2f), Palette.Leaf.Lighter(0.25f)).At(0, 1.25f, 0).Flat()
        );

    /// <summary>
    /// Arms and seat cushions are made once and mirrored; the cushions span x 0.01 to 0.99, which
    /// leaves a narrow seam in the middle. The gold cushion is not mirrored, so it lies on one side
    /// only.
    /// </summary>
    public static Shape Sofa(Color color) =>
        Group(
                Box(2.4f, 0.3f, 0.85f, 0.06f).Paint(color.Shaded(0.15f)),
                Box(2.4f, 0.85f, 0.24f, 0.1f).Paint(color).At(0, 0.1f, -0.32f),
                Box(0.24f, 0.6f, 0.85f, 0.1f).Paint(color).At(1.12f, 0.05f, 0).MirrorX(),
                Box(0.98f, 0.16f, 0.62f, 0.06f).Paint(color.Lighter(0.3f)).At(0.5f, 0.28f, 0.1f).MirrorX(),
                Box(0.4f, 0.38f, 0.14f, 0.06f).Paint(Palette.Gold).TurnX(-15).At(0.7f, 0.44f, -0.08f)
            )
            .Grounded();

    /// <summary>A sofa and a table of magazines on a long rug.</summary>
    public static Shape Lounge(Color color) =>
        Group(
            Polygon(Outlines.RoundedRect(2.2f, 6, 0.6f)).Paint(color.Lighter(0.45f)).At(0, 0.005f, 0.9f),
            Polygon(Outlines.Heart(1.3f)).Paint(Palette.Cream).TurnY(180).At(0, 0.015f, 2.5f),
            Sofa(color).Scaled(0.9f).At(0, 0, -1.6f),
            Lathe(8, (0.3f, 0), (0.07f, 0.1f), (0.07f, 0.4f)).Paint(Palette.Gold),
            Cylinder(0.6f, 0.07f, 12).Paint(Color.White).At(0, 0.4f, 0),
            Many(2, i => Box(0.3f, 0.03f, 0.4f).Paint(Bottles[i]).At(0.22f, 0.47f + i * 0.03f, 0).TurnY(i * 35)),
            Vase().At(-0.25f, 0.47f, 0)
        );

    /// <summary>Shelves of bottles for sale.</summary>
    public static Shape Shelves(float width)
    {
        // Bottles stand 0.3 apart, one fewer than would fit, which keeps the ends clear: a width
        // of 2 gives 6 - 1 = 5, at x -0.6 to 0.6. A width under 0.6 leaves none.
        var count = (int)(width / 0.3f) - 1;
        Shape Shelf(int row) =>
            Box(width, 0.05f, 0.36f).Paint(Color.White)
            + Many(
                count,
                i =>
                    Box(0.15f, 0.2f + 0.1f * Scatter.Share(i, row), 0.15f)
                        .Paint(Scatter.Pick(Bottles, i / 2, row))
                        .At((i - (count - 1) / 2f) * 0.3f, 0.05f, 0.04f)
            );

        // The lower shelf lies on the cabinet's top at 0.45 and the upper one at 0.9, both in
        // front of the back panel.
        return Group(
            Box(width, 0.45f, 0.38f).Paint(Palette.Lilac.Lighter(0.35f)),
            Box(width, 1.35f, 0.06f).Paint(Palette.Lilac.Lighter(0.55f)).At(0, 0, -0.17f),
            Many(2, row => Shelf(row).At(0, 0.45f + row * 0.45f, 0))
        );
    }

    /// <summary>A round table with a great bouquet.</summary>
    public static Shape Centrepiece() =>
        Group(
            Lathe(12, (0.4f, 0), (0.14f, 0.15f), (0.14f, 0.6f)).Paint(Palette.Gold),
            Cylinder(0.62f, 0.09f, 14, 0.03f).Paint(Color.White).At(0, 0.6f, 0),
            Lathe(8, (0.13f, 0), (0.22f, 0.2f), (0.12f, 0.45f)).Paint(Palette.Teal).At(0, 0.69f, 0),
            Sphere(0.3f, 6).Paint(Palette.Leaf).At(0, 1.3f, 0),
            Many(
                6,
                i => Sphere(0.15f, 6).Paint(i % 2 == 0 ? Palette.Pink : Palette.Cream).At(0.27f, 1.4f, 0).TurnY(i * 60)
            ),
            Sphere(0.17f, 6).Paint(Palette.Gold).At(0, 1.6f, 0)
        );
}
