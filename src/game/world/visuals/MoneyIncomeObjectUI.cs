/*
 * Puts an amount and, where one is given, an icon into a price field and sets the visual rising.
 * The Show overloads end in the one that takes text, which calls Rise; its tween then calls
 * SetOpacity as it runs.
 */
using Data.PlayerInfo;
using Game.UI;

namespace Game;

/// <summary>An amount with its currency icon that floats up over the interface.</summary>
public sealed class MoneyIncomeObjectUI : RisingVisual
{
    internal PriceField price = null!;

    private AlphaGroup? canvasGroup;

    /// <summary>
    /// Leaves the icon alone, so a reused copy keeps the sprite of its last showing.
    /// </summary>
    public void Show(string text, Vector3 position)
    {
        price.Text.Text = text;
        Rise(position);
    }

    public void Show(double value, Vector3 position) => Show(Signed(value), position);

    public void Show(WalletInfo.Price amount, Vector3 position) => Show(Icons.Get(amount.Type), amount.Value, position);

    public void Show(Sprite? icon, double value, Vector3 position) => Show(icon, Signed(value), position);

    public void Show(Sprite? icon, string text, Vector3 position)
    {
        price.Image.Sprite = icon;
        Show(text, position);
    }

    protected override void SetOpacity(float opacity)
    {
        canvasGroup ??= Owner.GetOrAdd<AlphaGroup>();
        canvasGroup.Alpha = opacity;
    }
}
