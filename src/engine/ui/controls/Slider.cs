namespace Glowtown.Engine.UI;

/// <summary>Shows a share from 0 to 1 as a filled stretch and a handle, and lets the pointer set it.</summary>
public sealed class Slider : TrackControl
{
    [Copied]
    private float current;

    /// <summary>The rectangle that is anchored from the start of its parent to the value.</summary>
    public UiRect? FillRect { get; set; }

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

    public void SetWithoutNotify(float value)
    {
        current = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            Value = PlaceOf(pointer, Handle ?? FillRect);
    }

    private protected override void ShowValue()
    {
        Span(FillRect, 0, Value);
        Span(Handle, Value, Value);
    }
}
