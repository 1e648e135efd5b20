/*
 * Sets up a drawing surface over the image found through Require, with one texture pixel per whole
 * unit of its rectangle. OnCreate runs UpdateInfo, which fills the public properties; SetPixel and
 * ApplyTexture then work on that texture and do nothing while there is none.
 */
namespace UI;

/// <summary>A blank canvas of its image's size with two marked points, for sketching nail shapes.</summary>
public sealed class NailGeneratorView : Component
{
    internal UiRect cutCenterObject = null!;
    internal UiRect baseCutCenterObject = null!;

    public Image? Image { get; private set; }
    public Vector2Int CutCenter { get; private set; }
    public Vector2Int BaseCutCenter { get; private set; }
    public Vector2Int ImageSize { get; private set; }
    public Texture? texture { get; private set; }

    /// <summary>
    /// Each call puts a new texture in the image, so pixels set earlier are no longer shown.
    /// </summary>
    public void UpdateInfo()
    {
        Image = Require<Image>();
        ImageSize = new Vector2Int((int)Image.Rect.Width, (int)Image.Rect.Height);
        texture = new Texture(ImageSize.X, ImageSize.Y);
        Image.Sprite = new Sprite(texture) { Pivot = Vector2.Zero };
        CutCenter = Floor(cutCenterObject.AnchoredPosition);
        BaseCutCenter = Floor(baseCutCenterObject.AnchoredPosition);
    }

    public void SetPixel(int x, int y, Color color) => texture?.SetPixel(x, y, color);

    public void ApplyTexture() => texture?.Apply();

    protected override void OnCreate() => UpdateInfo();

    /// <summary>
    /// Rounds down also below zero: -0.5 becomes -1, where a bare cast would give 0.
    /// </summary>
    private static Vector2Int Floor(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
}
