namespace Glowtown.Engine;

/// <summary>A component that cameras can see.</summary>
public abstract class View : Component
{
    /// <summary>The name of the material's picture that replaces or covers the view's own.</summary>
    public const string BaseMap = "_BaseMap";

    /// <summary>Shared with other views; none is the plain look.</summary>
    public Material? Material { get; set; }

    /// <summary>Tints this view alone; an alpha below 1 lets what is behind show through.</summary>
    public Color Color { get; set; } = Color.White;

    protected Color Tint => Material is null ? Color : Color * Material.Color;

    /// <summary>Adds what the view shows now to a camera's list.</summary>
    protected internal abstract void Draw(WorldDrawList list);

    protected override void OnEnable() => Runtime.Current.Graphics.Views.Add(this);

    protected override void OnDisable() => Runtime.Current.Graphics.Views.Remove(this);
}
