namespace Glowtown.Engine.UI;

/// <summary>Questions about the interface as a whole.</summary>
public static class UiSystem
{
    /// <summary>The host's font measurements, for any <see cref="TextLayout"/>.</summary>
    public static ITextMeasurer TextMeasurer =>
        Runtime.CurrentOrNull?.Host.TextMeasurer ?? EstimatedTextMeasurer.Instance;

    /// <summary>Everything visible, back to front; valid until the next call.</summary>
    public static ReadOnlySpan<UiDrawItem> BuildDrawList() => Runtime.Current.Ui.DrawList.Build();

    /// <summary>The graphic that a press at this screen point would land on.</summary>
    public static Graphic? Raycast(Vector2 point) => Runtime.Current.Ui.Canvases.Raycast(point);

    /// <summary>The objects of all pointer-blocking graphics at a screen point, front to back.</summary>
    public static List<SceneObject> RaycastAll(Vector2 point) => Runtime.Current.Ui.Canvases.RaycastAll(point);
}
