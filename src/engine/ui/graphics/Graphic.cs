namespace Glowtown.Engine.UI;

/// <summary>Something that is drawn in its rectangle, and that the pointer can land on.</summary>
public abstract class Graphic : UiElement
{
    public Color Color
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnColorChanged();
        }
    } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies <see cref="Color"/>; controls show their state with it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer lands on the rectangle, transparent or not, or passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Widens the area that takes the pointer on every side.</summary>
    public float PointerMargin { get; set; }

    /// <summary>The nearest canvas on or above the object.</summary>
    public Canvas? Canvas => GetInParents<Canvas>();

    /// <summary>How far beyond its rectangle the graphic may draw.</summary>
    internal virtual float Overhang => 0;

    internal Matrix3x2 ScreenTransform
    {
        get
        {
            ref readonly var m = ref Owner.WorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Whether a screen point lies in the area that takes the pointer.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(ScreenTransform, out var toLocal)
        && Rect.Local.Grow(PointerMargin).Contains(Vector2.Transform(point, toLocal));

    /// <summary>The size that the graphic asks of a layout along an axis.</summary>
    internal virtual float PreferredSize(Axis axis) => 0;

    /// <summary>Fills in what to draw; false when there is nothing.</summary>
    internal abstract bool Describe(ref UiDrawItem item);

    private protected virtual void OnColorChanged() { }
}
