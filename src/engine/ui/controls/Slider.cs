namespace Glowtown.Engine.UI;

/// <summary>Shows a number as a filled stretch and a handle, and lets the pointer set it.</summary>
public sealed class Slider : TrackControl
{
    [Copied]
    private float current;

    /// <summary>The rectangle that is anchored from the start of its parent to the value.</summary>
    public UiRect? FillRect { get; set; }

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }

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

    /// <summary>The value as a share of its range.</summary>
    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, current);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public void SetWithoutNotify(float value)
    {
        current = float.IsNaN(value)
            ? MinValue
            : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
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
            NormalizedValue = PlaceOf(pointer, Handle ?? FillRect);
    }

    private protected override void ShowValue()
    {
        Span(FillRect, 0, NormalizedValue);
        Span(Handle, NormalizedValue, NormalizedValue);
    }
}
