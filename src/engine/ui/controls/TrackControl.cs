namespace Glowtown.Engine.UI;

/// <summary>A control whose value is a place along a track, from the left or the bottom.</summary>
public abstract class TrackControl : Selectable, IDrag
{
    public Signal<float> OnValueChanged { get; } = new();
    public Axis Axis { get; set; }

    /// <summary>The rectangle that marks the value, by its anchors within its parent.</summary>
    public UiRect? Handle { get; set; }

    public abstract void OnDrag(PointerEvent pointer);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private protected abstract void ShowValue();

    /// <summary>Anchors a part of the control to a stretch of its parent.</summary>
    private protected void Span(UiRect? part, float from, float to)
    {
        if (!part.IsAlive())
            return;
        part.AnchorMin = part.AnchorMin.With(Axis, from);
        part.AnchorMax = part.AnchorMax.With(Axis, to);
    }

    /// <summary>Where the pointer is along the parent of <paramref name="part"/>, with 0 and 1 at its ends.</summary>
    private protected float PlaceOf(PointerEvent pointer, UiRect? part)
    {
        var track = part?.Owner.Parent?.Rect ?? Rect;
        var distance = track.Owner.ToLocalPoint(pointer.Position.WithZ()).XY() - track.Local.Min;
        return track.Size.Along(Axis) is > 0 and var length ? distance.Along(Axis) / length : 0;
    }
}
