/*
 * Shows a price on a button and keeps the button's interactable state in step with the wallet.
 * Show stores the offer and draws it, OnUpdate repeats the wallet check, and Click checks once
 * more before it runs the stored action or shows a note about the missing money.
 */
using Data.PlayerInfo;
using Game.Popups;

namespace Game.UI;

/// <summary>A buy button that is enabled only while the wallet covers its price.</summary>
public sealed class AutoCheckedButton : Component
{
    internal PriceField priceField = null!;
    internal Selectable button = null!;

    private WalletInfo.Price? price;
    private Action? onClick;
    private bool isMaxLevel;
    private bool locked;

    private bool IsForSale => !isMaxLevel && price is not null;
    private bool IsAffordable => User.Current.UserInfo.Wallet.Check(price);

    /// <summary>
    /// A null price or the top level means nothing is for sale: the price image gives way to a
    /// text, and clicks do nothing.
    /// </summary>
    public void Show(WalletInfo.Price? price, Action? onClick, bool isMaxLevel = false, bool locked = false)
    {
        (this.price, this.onClick, this.isMaxLevel, this.locked) = (price, onClick, isMaxLevel, locked);
        if (IsForSale)
            priceField.Show(price!);
        else
        {
            priceField.Image.Owner.SetActive(false);
            priceField.Text.Text = WindowTexts.Upper(isMaxLevel ? "max_level" : "error");
        }
        RefreshInteractable();
        button.Owner.SetActive(true);
    }

    public void Hide() => button.Owner.SetActive(false);

    public void Click()
    {
        if (!IsForSale)
            return;
        if (IsAffordable)
            onClick?.Invoke();
        else
            NotePopup.Instance.Show(
                priceField.Owner.Position,
                Vector3.Zero,
                NotePopup.Allow.CenterBottom,
                "Not enough money"
            );
    }

    protected override void OnUpdate()
    {
        // The wallet can change without a call to Show, so the state is worked out anew each
        // frame.
        if (price is not null)
            RefreshInteractable();
    }

    private void RefreshInteractable() => button.Interactable = IsForSale && !locked && IsAffordable;
}
