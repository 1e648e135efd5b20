namespace Game.Popups;

/// <summary>One tab of a <see cref="WindowTabsController"/>.</summary>
public class WindowTab : UiElement
{
    /// <summary>What the window is told when the tab is chosen; the first entry names the page.</summary>
    public string[] Data = [];

    internal Label textField = null!;

    /// <summary>What is coloured; the tab's own graphic when none is set.</summary>
    internal Graphic? image;

    private Tween? switchAnimation;
    private Action<WindowTab>? onClick;

    private Graphic Face => image ??= Require<Graphic>();

    /// <summary>The left and right anchors.</summary>
    private Vector2 Span
    {
        get => new(Rect.AnchorMin.X, Rect.AnchorMax.X);
        set =>
            (Rect.AnchorMin, Rect.AnchorMax) = (
                Rect.AnchorMin with
                {
                    X = value.X,
                },
                Rect.AnchorMax with
                {
                    X = value.Y,
                }
            );
    }

    public virtual void Init(Color color, Vector2 anchorX, float height, int textSize, Action<WindowTab> onClick)
    {
        this.onClick = onClick;
        switchAnimation?.Kill();
        Face.Color = color;
        Span = anchorX;
        SetHeight(height);
        textField.FontSize = textSize;
    }

    public virtual void SetColor(Color color, Vector2 anchorX, float height, int textSize, float time)
    {
        switchAnimation?.Kill();
        switchAnimation = Tween
            .Sequence()
            .Append(Face.TweenColor(color, time))
            .Join(Tween.Value(Span, anchorX, time, span => Span = span))
            .Join(Tween.Value(textField.FontSize, textSize, time, (float size) => textField.FontSize = (int)size))
            .Join(Tween.Value(Rect.SizeDelta.Y, height, time, SetHeight))
            .For(this);
    }

    public void Click() => onClick?.Invoke(this);

    private void SetHeight(float height) => Rect.SizeDelta = Rect.SizeDelta with { Y = height };
}
