using static Glowtown.Content.RoomPlan;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The patterns from which floors are laid.</summary>
internal static class Flooring
{
    /// <summary>Lifts a flat drawing just clear of the layers below it.</summary>
    public static Shape OnLayer(this Shape drawing, int layer) => drawing.At(0, layer * 0.004f, 0);

    public static Shape Screed(Color color) => Box(Width, 0.1f, Depth).Paint(color).At(0, -0.1f, 0);

    /// <summary>A grid over the whole floor; a cell without a colour shows the screed.</summary>
    public static Shape Tiles(int columns, int rows, Func<int, int, Color?> colorAt, float joint = 0)
    {
        var tile = Quad(Width / columns - joint, Depth / rows - joint);
        return Grid(
            columns,
            rows,
            (column, row) => colorAt(column, row) is { } color ? tile.Paint(color) : Shape.Empty
        );
    }

    /// <summary>A drawing in the middle of every cell of a grid over the whole floor.</summary>
    public static Shape Grid(int columns, int rows, Func<int, int, Shape> drawing) =>
        Many(
                columns * rows,
                i =>
                    drawing(i % columns, i / columns)
                        .At((i % columns + 0.5f) * Width / columns, 0, (i / columns + 0.5f) * Depth / rows)
            )
            .At(-Width / 2, 0, -Depth / 2)
            .OnLayer(1);

    public static Shape Planks(Color wood)
    {
        const int Boards = 15;
        return Screed(wood.Shaded(0.25f)) + Many(Boards, Board).OnLayer(1);

        Shape Board(int board)
        {
            var first = 0.9f + board * 2 % 3 * 0.85f;
            float[] joints = [0, first, first + 2.5f, first + 5, Depth];
            return Many(
                4,
                i =>
                    Quad(Width / Boards - 0.03f, joints[i + 1] - joints[i] - 0.03f)
                        .Paint(wood.Lighter((board * 5 + i * 3) % 4 * 0.06f))
                        .At((board + 0.5f) * Width / Boards - Width / 2, 0, (joints[i] + joints[i + 1] - Depth) / 2)
            );
        }
    }

    /// <summary>Strews drawings evenly but without a visible order.</summary>
    public static Shape Strewn(int count, Func<int, Shape> drawing) =>
        Many(
                count,
                i =>
                    drawing(i)
                        .TurnY(i * 137.5f)
                        .At((i * 0.7549f % 1 - 0.5f) * (Width - 1.2f), 0, (i * 0.5698f % 1 - 0.5f) * (Depth - 1.2f))
            )
            .OnLayer(2);

    /// <summary>Concentric discs under the centrepiece, the largest first.</summary>
    public static Shape RoundRug(params (float Radius, Color Color)[] rings) =>
        Many(rings.Length, i => Disc(rings[i].Radius, 24).Paint(rings[i].Color).OnLayer(3 + i))
            .At(Centrepiece.Position);

    /// <summary>A carpet down the aisle.</summary>
    public static Shape Runner(Color border, Color pile) =>
        (
            Polygon(Outlines.RoundedRect(2.3f, 6.4f, 0.4f)).Paint(border).OnLayer(3)
            + Polygon(Outlines.RoundedRect(2, 6.1f, 0.3f)).Paint(pile).OnLayer(4)
        ).At(0, 0, -0.4f);
}
