namespace Glowtown.Engine.UI;

/// <summary>Overrides what its object asks of a layout; a size that is not set is left as measured.</summary>
public sealed class LayoutElement : UiElement
{
    /// <summary>Keeps the object out of its parent's group.</summary>
    public bool Ignored
    {
        get;
        set
        {
            if (SetLayout(ref field, value) && IsAttached)
                MarkParent();
        }
    }

    public float? MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? PreferredWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? PreferredHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The object's share of the width that is left over.</summary>
    public float? FlexibleWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? FlexibleHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal LayoutSize Override(LayoutSize measured, Axis axis)
    {
        var (min, preferred, flexible) =
            axis == Axis.Horizontal
                ? (MinWidth, PreferredWidth, FlexibleWidth)
                : (MinHeight, PreferredHeight, FlexibleHeight);
        var least = min ?? MathF.Min(measured.Min, preferred ?? measured.Min);
        return new LayoutSize(least, MathF.Max(least, preferred ?? measured.Preferred), flexible ?? measured.Flexible);
    }

    protected override void OnEnable() => MarkParent();

    protected override void OnDisable() => MarkParent();

    private void MarkParent()
    {
        Layout.MarkDirty(Owner);
        if (Owner.Parent is { } parent)
            Layout.MarkDirty(parent);
    }
}
