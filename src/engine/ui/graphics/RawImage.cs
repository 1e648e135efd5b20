namespace Glowtown.Engine.UI;

/// <summary>Stretches a texture, such as a camera's picture, over its rectangle.</summary>
public sealed class RawImage : MeshGraphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, in fractions from its bottom left.</summary>
    public Rect UvRect
    {
        get;
        set => SetShape(ref field, value);
    } = new(0, 0, 1, 1);

    internal override bool Describe(ref UiDrawItem item)
    {
        item.Texture = Texture;
        return base.Describe(ref item);
    }

    protected override void FillMesh(UiMesh target)
    {
        target.PictureSize = Rect.Size;
        target.AddQuad(Rect.Local.Min, Rect.Local.Max, UvRect.Min, UvRect.Max, Color);
    }
}
