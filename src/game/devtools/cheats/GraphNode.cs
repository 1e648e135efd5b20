namespace Velmora.Cheats;

/// <summary>One captioned point of a <see cref="GraphField"/>.</summary>
public sealed class GraphNode : Component
{
    internal Graphic graphic = null!;
    internal Label comment = null!;
    internal UiRect rectTransform = null!;

    public void Show(Vector2 point, string caption) => Show(point, Color.White, caption);

    /// <param name="point">From 0 to 1 across the graph.</param>
    public void Show(Vector2 point, Color color, string caption)
    {
        rectTransform.AnchorMin = rectTransform.AnchorMax = point;
        rectTransform.AnchoredPosition = Vector2.Zero;
        graphic.Color = color;
        comment.Text = caption;
    }
}
