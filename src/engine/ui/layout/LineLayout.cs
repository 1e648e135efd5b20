/*
 * Lines up children along the axis given at construction and sizes each of them across the other.
 * Measure adds up or compares what the members need and puts the padding on top; Arrange shares
 * out the room there really is. Both rely on MeasureMember, so requested and assigned sizes follow
 * the same rules.
 */
namespace Glowtown.Engine.UI;

/// <summary>Places children one after another along an axis.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Sets the children's widths from what they ask for; otherwise they keep their own.</summary>
    public bool ControlWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public bool ControlHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Shares the spare width among all children.</summary>
    public bool ExpandWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public bool ExpandHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal override LayoutSize Measure(Axis axis)
    {
        var content = MeasureContent(FindMembers(), axis);
        return content with
        {
            Min = content.Min + Padding.Total(axis),
            Preferred = content.Preferred + Padding.Total(axis),
        };
    }

    internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(FindMembers(), axis);
        else
            ArrangeAcross(FindMembers(), axis);
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;

    /// <summary>
    /// An uncontrolled child asks for exactly its own size, so it has no range to shrink in.
    /// Expanding raises the flexible share to at least 1: a 0 becomes 1, a 3 stays 3.
    /// </summary>
    private LayoutSize MeasureMember(UiRect member, Axis axis)
    {
        var size = Controls(axis) ? Layout.Measure(member.Owner, axis) : Fixed(Layout.OwnSize(member, axis));
        var expands = axis == Axis.Horizontal ? ExpandWidth : ExpandHeight;
        return expands ? size with { Flexible = MathF.Max(size.Flexible, 1) } : size;

        static LayoutSize Fixed(float size) => new(size, size);
    }

    private LayoutSize MeasureContent(List<UiRect> members, Axis axis)
    {
        // Three children with spacing 10 have two gaps, 20 in all; an empty list has none, not
        // minus one. Across the line the largest child counts, not the sum.
        var gaps = axis == direction ? Spacing * Math.Max(0, members.Count - 1) : 0;
        var total = new Vector3(gaps, gaps, 0);
        foreach (var member in members)
        {
            var (min, preferred, flexible) = MeasureMember(member, axis);
            var size = new Vector3(min, preferred, flexible);
            total = axis == direction ? total + size : Vector3.Max(total, size);
        }
        return new LayoutSize(total.X, total.Y, total.Z);
    }

    private void ArrangeAlong(List<UiRect> members, Axis axis)
    {
        var content = MeasureContent(members, axis);
        var room = InnerSize(axis);
        // With minimum 100 and preferred 200, a room of 150 puts each child halfway between its
        // two sizes. A room of 260 leaves 60 spare; of a flexible total of 2, a share of 1 gets
        // 30.
        var comfort = Maths.InverseLerp(content.Min, content.Preferred, room);
        var spare = content.Flexible > 0 ? MathF.Max(0, room - content.Preferred) : 0;
        var distance = StartOf(axis, float.Lerp(content.Min, content.Preferred, comfort) + spare);
        foreach (var member in members)
        {
            var size = MeasureMember(member, axis);
            var slot = float.Lerp(size.Min, size.Preferred, comfort);
            if (spare > 0)
                slot += spare * size.Flexible / content.Flexible;
            // An uncontrolled child keeps its size even in a wider slot, and Lead decides how much
            // of the surplus goes before it.
            var taken = Controls(axis) ? slot : size.Preferred;
            Place(member, axis, distance + (slot - taken) * Lead(axis), taken);
            distance += slot + Spacing;
        }
    }

    private void ArrangeAcross(List<UiRect> members, Axis axis)
    {
        var room = InnerSize(axis);
        foreach (var member in members)
        {
            var size = MeasureMember(member, axis);
            var taken = Maths.Clamp(room, size.Min, Controls(axis) && size.Flexible > 0 ? room : size.Preferred);
            Place(member, axis, StartOf(axis, taken), taken);
        }
    }
}
