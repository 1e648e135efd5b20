using Data.PlayerInfo;
using Game.UI;

namespace Game;

/// <summary>An amount with its currency icon that floats up in the world, facing the camera.</summary>
public sealed class MoneyIncomeObject : RisingVisual
{
    internal WorldText text = null!;
    internal SpriteView icon = null!;
    internal Color defaultColor = Color.White;

    private Color textColor;
    private Color iconColor;

    public void Show(WalletInfo.Price price, Vector3 position) => Show(price, position, defaultColor);

    public void Show(WalletInfo.Price price, Vector3 position, Color color) =>
        Show(price.Value, Icons.Get(price.Type), position, color);

    public void Show(double value, Sprite? sprite, Vector3 position) => Show(value, sprite, position, defaultColor);

    /// <summary>The fade works on the template's own colours, so they take over from <paramref name="color"/> at once.</summary>
    public void Show(double value, Sprite? sprite, Vector3 position, Color color)
    {
        Owner.SetActive(true);
        text.Text = Signed(value);
        text.Color = color;
        icon.Sprite = sprite;
        Rise(position);
    }

    protected override void OnCreate()
    {
        textColor = text.Color;
        iconColor = icon.Color;
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Owner.Forward = Owner.Position - camera.Owner.Position;
    }

    protected override void SetOpacity(float opacity)
    {
        text.Color = textColor with { A = textColor.A * opacity };
        icon.Color = iconColor with { A = iconColor.A * opacity };
    }
}
