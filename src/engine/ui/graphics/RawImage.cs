namespace Glowtown.Engine.UI;

/// <summary>Stretches a texture, such as a camera's picture, over its rectangle.</summary>
public sealed class RawImage : MeshGraphic
{
    public Texture? Texture { get; set; }

    internal override bool Describe(ref UiDrawItem item)
    {
        item.Texture = Texture;
        return base.Describe(ref item);
    }

    protected override void FillMesh(UiMesh target)
    {
        target.PictureSize = Rect.Size;
        target.AddQuad(Rect.Local.Min, Rect.Local.Max, Vector2.Zero, Vector2.One, Color);
    }
}
