/*
 * Models a salon room that is still being decorated. Room combines a floor, a dust sheet and four
 * heaps of things, with a rope along the -z side, and its index picks the paint and moves the
 * heaps round the corners. Easel is a separate shape that takes its colour from the same list, so
 * the same index gives it the room's paint. All the methods only return shapes, and the caller
 * places them.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>A room before it opens: bare boards, boxes and paint behind a rope.</summary>
internal static class DecoratorsThings
{
    /// <summary>
    /// Lies just in front of the easel's round panel, whose face is at z = -0.08. Easel also takes
    /// the height of its board from here, so the picture and the board move together.
    /// </summary>
    public static readonly Vector3 EaselFace = new(0, 1.6f, -0.1f);

    private static readonly Color Boards = Color.Hex(0xF7DFBC);
    private static readonly Color Cardboard = Color.Hex(0xDBA86B);
    private static readonly Color[] Paints = [Palette.Pink, Palette.Lilac, Palette.Coral, Palette.Mint, Palette.Sky];

    public static Shape Room(Vector2 size, int index)
    {
        var paint = Paints[index % Paints.Length];
        Shape[] heaps = [Boxes(), PaintJob(paint), Ladder(), CarpetRolls(paint)];
        // Fixed distances from the middle, not taken from size, so a much smaller room would leave
        // the heaps outside its floor.
        Placement[] corners = [new(-3.3f, 2.7f, 10), new(3.3f, 2.6f, 80), new(3.4f, -2.3f, 20), new(-3.3f, -2.3f, 5)];
        // Heap i goes to corner (i + index) % 4: with index 1 the boxes take the second corner and
        // the carpet rolls wrap round to the first. The index must not be negative, as the
        // remainder would then fall outside the arrays.
        return Group(
            Floorboards(size),
            DustSheet(paint),
            Many(heaps.Length, i => corners[(i + index) % corners.Length].Put(heaps[i].Grounded())),
            Rope(size.X - 0.6f).At(0, 0, 0.25f - size.Y / 2)
        );
    }

    /// <summary>
    /// Tiles makes squares, so the area is taken four times too deep and then squashed to a
    /// quarter. Squares of 2.25 become boards of 2.25 by about 0.56, and the floor gets its true
    /// size back.
    /// </summary>
    private static Shape Floorboards(Vector2 size) =>
        Ground
            .Tiles(
                new Rect(-size / 2 * new Vector2(1, 4), size * new Vector2(1, 4)),
                0,
                2.25f,
                (x, z) => Boards.Shaded(z % 2 * 0.04f + Scatter.Share(x, z) * 0.07f)
            )
            .Scaled(1, 1, 0.25f) + Ground.Border(new Rect(-size / 2, size).Grow(-0.08f), Palette.Cream, 0.16f, 0.13f);

    /// <summary>An easel whose picture, at <see cref="EaselFace"/>, tells what the room will be. It faces -z.</summary>
    public static Shape Easel(int index) =>
        Group(
            Rod(new(0.6f, 0, -0.1f), new(0.3f, 1.2f, 0.1f), 0.05f, 4).MirrorX().Paint(Palette.Wood),
            Rod(new(0, 0, 0.7f), new(0, 1.6f, 0.1f), 0.05f, 4).Paint(Palette.Wood),
            Extrude(Outlines.RoundedRect(1.6f, 1.6f, 0.3f), 0.12f)
                .Paint(Paints[index % Paints.Length])
                .At(0, EaselFace.Y, 0),
            Extrude(Outlines.Circle(0.66f, 16), 0.16f).At(0, EaselFace.Y, 0)
        );

    /// <summary>A sheet over the middle of the floor, with splashes of the new colour.</summary>
    private static Shape DustSheet(Color paint)
    {
        var splash = Polygon(Outlines.Star(0.4f, 0.24f, 5).Rounded(0.12f, 1));
        // Each splash is moved out by 0.9 or 1.6 and then turned about the middle by 53 degrees
        // more than the last. Seven reach 318 degrees, short of a full circle, so none shares a
        // direction. Splashes 0, 3 and 6 are gold.
        Shape Splash(int i) =>
            splash
                .Scaled(0.6f + Scatter.Share(i))
                .Paint(i % 3 == 0 ? Palette.Gold.Lighter(0.3f) : paint.Lighter(0.25f))
                .At(0.9f + i % 2 * 0.7f, 0.015f, 0)
                .TurnY(i * 53);

        return Polygon(Outlines.RoundedRect(5.4f, 5.2f, 0.6f)).Paint(paint.Lighter(0.72f)).At(0, 0.008f, 0)
            + Many(7, Splash);
    }

    private static Shape Boxes()
    {
        // The tape is slightly taller and deeper than the box, so it shows on the top, front and
        // back without flickering.
        Shape Parcel(float size) =>
            Box(size, size * 0.8f, size, 0.03f).Paint(Cardboard)
            + Box(size * 0.2f, size * 0.8f + 0.01f, size + 0.02f).Paint(Palette.Cream);

        // The second parcel stands at 0.8, the height of the first, which is 0.8 times its size of
        // 1.
        return Group(
            Parcel(1).At(-0.2f, 0, 0.3f),
            Parcel(0.7f).TurnY(25).At(-0.15f, 0.8f, 0.3f),
            Parcel(0.75f).TurnY(-20).At(0.2f, 0, -0.75f)
        );
    }

    private static Shape PaintJob(Color paint)
    {
        Shape Tin(Color color) => Cylinder(0.24f, 0.42f, 8).Paint(Palette.Steel).PaintTop(color);

        // The third tin rests at 0.42, the height of the two beneath it. The sheet and the spilt
        // paint are 0.01 apart to keep their order.
        return Group(
            Polygon(Outlines.RoundedRect(1.9f, 1.5f, 0.2f)).Paint(Color.White).At(0, 0.01f, 0),
            Polygon(Outlines.Star(0.42f, 0.26f, 6).Rounded(0.1f)).Paint(paint).At(0.35f, 0.02f, -0.25f),
            Tin(paint).At(-0.5f, 0, 0.25f),
            Tin(Palette.Gold).At(0.1f, 0, 0.42f),
            Tin(paint.Lighter(0.4f)).At(-0.2f, 0.42f, 0.33f)
        );
    }

    /// <summary>
    /// One side is leaned by 17 degrees, moved out and then mirrored. A length of 1.7 leans by
    /// about 0.5, close to the 0.52 it is moved, so the two sides meet beneath the top step.
    /// </summary>
    private static Shape Ladder() =>
        Group(
                Box(0.08f, 1.7f, 0.08f).At(0.32f, 0, 0).MirrorX(),
                Box(0.64f, 0.06f, 0.12f).Row(4, y: 0.38f).At(0, 0.9f, 0)
            )
            .TurnX(-17)
            .At(0, 0, 0.52f)
            .MirrorZ()
            .Paint(Palette.Gold) + Box(0.78f, 0.08f, 0.3f).Paint(Palette.Coral).At(0, 1.6f, 0);

    private static Shape CarpetRolls(Color color)
    {
        // The cylinder is centred before it is turned, so that it lies evenly about its own
        // middle. Lifting it by its radius of 0.22 then rests it on the floor.
        Shape Roll(Color paint) => Cylinder(0.22f, 2, 8).Paint(paint).Centred().TurnX(90);

        return Roll(color).At(0.23f, 0.22f, 0).MirrorX() + Roll(Palette.Cream).At(0, 0.6f, 0.15f);
    }

    private static Shape Rope(float length)
    {
        const int spans = 4;
        var span = length / spans;
        var post = Lathe(6, (0.18f, 0), (0.04f, 0.08f), (0.04f, 0.8f)) + Sphere(0.09f, 6).At(0, 0.85f, 0);
        var rope = Tube(
            4,
            (-span / 2, 0.76f, 0, 0.04f),
            (-span / 5, 0.52f, 0, 0.04f),
            (span / 5, 0.52f, 0, 0.04f),
            (span / 2, 0.76f, 0, 0.04f)
        );
        // Rows are centred, so five posts and four ropes at the same step interlock: with a length
        // of 8 the posts stand at -4, -2, 0, 2 and 4 and the ropes hang around -3, -1, 1 and 3.
        return post.Paint(Palette.Gold).Row(spans + 1, x: span) + rope.Paint(Palette.Pink).Row(spans, x: span);
    }
}
