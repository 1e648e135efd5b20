namespace Glowtown.Engine.UI;

/// <summary>Places its object's active children, in reading order.</summary>
public abstract class LayoutGroup : UiElement
{
    private readonly List<UiRect> members = [];

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children go when they do not fill the rectangle.</summary>
    public Alignment Alignment
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal abstract LayoutSize Measure(Axis axis);

    internal abstract void Arrange(Axis axis);

    internal override void OnChildrenChanged()
    {
        if (!IsDestroyed)
            Layout.MarkDirty(Owner);
    }

    protected override void OnEnable() => Layout.MarkDirty(Owner);

    /// <summary>Puts a child at a distance from the left or top edge.</summary>
    private protected static void Place(UiRect child, Axis axis, float distance, float size)
    {
        var (own, pivot) = (child.Size, child.Pivot.Along(axis));
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = own.With(axis, size);
        var position = axis == Axis.Horizontal ? distance + size * pivot : -distance - size * (1 - pivot);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, position);
    }

    private protected List<UiRect> FindMembers()
    {
        members.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Layout.TakesPart(children[i]))
                members.Add(children[i].Rect!);
        }
        return members;
    }

    private protected float InnerSize(Axis axis) => Rect.Size.Along(axis) - Padding.Total(axis);

    /// <summary>The share of spare room that goes to the left of, or above, what is aligned.</summary>
    private protected float Lead(Axis axis) =>
        axis == Axis.Horizontal ? Alignment.ToPoint().X : 1 - Alignment.ToPoint().Y;

    /// <summary>The distance from the left or top edge at which content of this size begins.</summary>
    private protected float StartOf(Axis axis, float size) =>
        Padding.Before(axis) + (InnerSize(axis) - size) * Lead(axis);
}
