namespace NailMiniGame;

/// <summary>A button of a sticker palette.</summary>
public sealed class MaskButton : Component
{
    internal Image image = null!;
    internal Button button = null!;

    /// <summary>Shows the sticker, and chooses it at once.</summary>
    public void Init(Sprite sprite, Action onClick)
    {
        image.Sprite = sprite;
        button.OnClick.AddListener(onClick);
        button.OnClick.Invoke();
    }
}
