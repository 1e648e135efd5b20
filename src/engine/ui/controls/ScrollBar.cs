namespace Glowtown.Engine.UI;

/// <summary>A handle of adjustable length that slides along a track.</summary>
public sealed class ScrollBar : TrackControl
{
    [Copied]
    private float current;

    // Where along the handle it was taken, as a share of the track.
    private float grip;

    /// <summary>The handle's place, from 0 to 1.</summary>
    public float Value
    {
        get => current;
        set
        {
            var former = current;
            SetWithoutNotify(value);
            if (current != former)
                OnValueChanged.Invoke(current);
        }
    }

    /// <summary>The handle's length as a share of the track.</summary>
    public float Size
    {
        get;
        set
        {
            field = Share(value);
            ShowValue();
        }
    } = 0.2f;

    private float HandleStart => current * (1 - Size);

    public void SetWithoutNotify(float value)
    {
        current = Share(value);
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        grip = PlaceOf(pointer, Handle) - HandleStart;
        if (grip < 0 || grip > Size)
            grip = Size / 2;
        OnDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && Size < 1)
            Value = (PlaceOf(pointer, Handle) - grip) / (1 - Size);
    }

    private protected override void ShowValue() => Span(Handle, HandleStart, HandleStart + Size);

    private static float Share(float value) => value > 0 ? MathF.Min(value, 1) : 0;
}
