namespace Game.UI;

/// <summary>A bar that fills by moving an anchor of its fill, so that the fill's rounded ends keep their shape.</summary>
public sealed class SlicedProgressBar : Component
{
    /// <summary>Grows from the left, or from the right when its pivot lies right of the middle.</summary>
    internal UiRect FillRect = null!;

    [Copied]
    private float fillValue;

    public float fillAmount
    {
        get => fillValue;
        set
        {
            fillValue = value > 0 ? Math.Min(value, 1) : 0;
            if (FillRect.Pivot.X <= 0.5f)
                FillRect.AnchorMax = FillRect.AnchorMax with { X = fillValue };
            else
                FillRect.AnchorMin = FillRect.AnchorMin with { X = 1 - fillValue };
            FillRect.OffsetMax = FillRect.OffsetMax with { X = 0 };
        }
    }
}
