/*
 * Adds a buy button to a list choice: Refresh prices it through KeyPurchase while the row is for
 * sale, and a press hands the row to the caller's callback.
 */
using Game.Buildings.Customization;
using Game.UI;

namespace Game.Popups;

/// <summary>A choice with a buy button of its own; tapping the rest of it tries it on.</summary>
public class CustomizationIconWithBuying : CustomizationIcon
{
    internal AutoCheckedButton? autoCheckedButton;

    private Action<CustomizationRow>? onBuyClick;

    public void Show(
        CustomizationRow row,
        Action<CustomizationRow>? onClick,
        CheckAvailable? checkAvailable,
        CheckAvailable? checkNoteState,
        Action<CustomizationRow> onBuyClick,
        Func<Color>? forceColor
    )
    {
        this.onBuyClick = onBuyClick;
        Show(row, onClick, checkAvailable, checkNoteState, forceColor);
    }

    public override void Refresh()
    {
        base.Refresh();
        if (IsForSale)
            autoCheckedButton?.Show(KeyPurchase.PriceOf(Row), OnBuyClick);
        else
            autoCheckedButton?.Hide();
    }

    public override void Click()
    {
        // A locked row with a key can still be chosen, which the base Click would refuse.
        if (Available || IsForSale)
            Choose();
        Refresh();
    }

    public void OnBuyClick()
    {
        onBuyClick?.Invoke(Row);
        // The callback may have granted the key, so availability and button are worked out again.
        Refresh();
    }
}
