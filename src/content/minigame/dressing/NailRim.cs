namespace Glowtown.Content;

/// <summary>A dark, slightly larger copy behind a nail, which outlines it whatever its shape is just now.</summary>
internal sealed class NailRim : Component
{
    public static readonly Vector3 Scale = new(1.045f, 1.026f, 1);
    public static readonly Color Tint = Palette.Plum;

    /// <summary>The nail: a <see cref="SpriteView"/> or an <see cref="Image"/>, as on this object.</summary>
    internal Component nail = null!;

    protected override void OnLateUpdate()
    {
        if (nail is SpriteView view)
        {
            Require<SpriteView>().Sprite = view.Sprite;
        }
        else if (nail is Image image)
        {
            // An image with no sprite would show as a rectangle.
            var rim = Require<Image>();
            (rim.Sprite, rim.Enabled) = (image.Sprite, image.Sprite is not null);
        }
    }
}
