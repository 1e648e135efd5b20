namespace NailMiniGame;

/// <summary>The sticker that lies on the nail while a coat is painted round it.</summary>
public sealed class NailMask : Component
{
    internal SpriteView spriteRenderer = null!;

    public Sprite? Sprite => spriteRenderer.Sprite;

    public void Init(Sprite sprite) => spriteRenderer.Sprite = sprite;
}
