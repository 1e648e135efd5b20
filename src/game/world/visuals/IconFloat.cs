namespace Game;

/// <summary>An interface icon that floats up and fades.</summary>
public sealed class IconFloat : RisingVisual
{
    internal Image icon = null!;

    public void Show(Sprite? sprite, Vector3 position)
    {
        icon.Sprite = sprite;
        Rise(position);
    }

    protected override void SetOpacity(float opacity) => icon.Color = icon.Color with { A = opacity };
}
