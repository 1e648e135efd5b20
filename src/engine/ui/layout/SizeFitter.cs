namespace Glowtown.Engine.UI;

/// <summary>Gives its rectangle the size that its text, image or layout group would like.</summary>
public sealed class SizeFitter : UiElement
{
    public bool FitWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public bool FitHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal float? FittedSize(Axis axis) =>
        (axis == Axis.Horizontal ? FitWidth : FitHeight) ? Layout.Measure(Owner, axis).Preferred : null;

    internal void Fit(Axis axis)
    {
        if (FittedSize(axis) is { } size)
            Rect.Size = Rect.Size.With(axis, size);
    }

    protected override void OnEnable() => Layout.MarkDirty(Owner);
}
