/*
 * Places members by index in a grid that starts where the alignment puts the whole block, so a
 * short last row keeps to the same columns. The row count depends on the width, so widths must be
 * settled before heights are measured or arranged.
 */
namespace Glowtown.Engine.UI;

/// <summary>Places children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(100);
    public Vector2 Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Cells in a row; 0 takes as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>
    /// The last cell needs no gap after it, so one spacing is added: a width of 320 with cells of
    /// 100 and gaps of 10 gives 330 / 110 = 3. The small extra absorbs rounding.
    /// </summary>
    private int CellsPerRow =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((InnerSize(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    internal override LayoutSize Measure(Axis axis)
    {
        var size = ContentSize(FindMembers().Count, axis) + Padding.Total(axis);
        var canNarrow = axis == Axis.Horizontal && Columns <= 0;
        return new LayoutSize(canNarrow ? MathF.Min(size, CellSize.X + Padding.Total(axis)) : size, size);
    }

    internal override void Arrange(Axis axis)
    {
        var members = FindMembers();
        var start = StartOf(axis, ContentSize(members.Count, axis));
        var perRow = CellsPerRow;
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % perRow : i / perRow;
            Place(members[i], axis, start + cell * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }

    private float ContentSize(int count, Axis axis)
    {
        if (count == 0)
            return 0;
        // Rounds rows up: 7 members at 3 per row give 6 / 3 + 1 = 3.
        var cells = axis == Axis.Horizontal ? Math.Min(count, CellsPerRow) : (count - 1) / CellsPerRow + 1;
        return cells * (CellSize + Spacing).Along(axis) - Spacing.Along(axis);
    }
}
