/*
 * Sizes the picture from two factors: one computed by Rescale to cover the camera's view, and one
 * set through scale. Setting the sprite recomputes the first; after a change of camera size or
 * aspect the caller must call Rescale.
 */
namespace Game;

/// <summary>A backdrop picture, carried by the camera, that is scaled to cover the view.</summary>
public sealed class Background : Component
{
    private const float DepthAtZeroScale = 3;

    private float scaleValue = 1;
    private float cameraScale = 1;

    public Sprite? sprite
    {
        get => Renderer?.Sprite;
        set
        {
            Renderer?.Sprite = value;
            Rescale();
        }
    }

    public float scale
    {
        get => scaleValue;
        set
        {
            scaleValue = value;
            ApplyScale();
            // A larger scale also gives a smaller local depth: scale 1 puts the picture at 2,
            // scale 2 at 1.
            Owner.LocalPosition = new Vector3(0, 0, DepthAtZeroScale - scaleValue);
        }
    }

    public Color color
    {
        get => Renderer?.Color ?? Color.White;
        set => Renderer?.Color = value;
    }

    private SpriteView? Renderer => Owner.Get<SpriteView>();

    public void Rescale()
    {
        if (sprite is not { } picture || Camera.Main is not { } camera)
            return;

        // Fits the height, then enlarges if the width falls short. If the height needs a factor of
        // 2 and a square picture meets an aspect of 1.5, the result is 3.
        var fillHeight = camera.OrthographicSize * Sprite.PixelsPerUnit * 2 / picture.Size.Y;
        var widthShortfall = camera.Aspect / (picture.Size.X / picture.Size.Y);
        cameraScale = fillHeight * MathF.Max(widthShortfall, 1);
        ApplyScale();
    }

    private void ApplyScale() => Owner.LocalScale = new Vector3(scaleValue * cameraScale);
}
