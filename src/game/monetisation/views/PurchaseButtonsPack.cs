namespace Game.PurchasesShop;

/// <summary>A section of the shop, which hides when it has nothing left to sell.</summary>
public sealed class PurchaseButtonsPack : Component
{
    private List<PurchaseButton>? buttons;
    private bool active;

    public bool NeedNotify => active && Buttons.Exists(button => button.NeedNotify);

    private List<PurchaseButton> Buttons => buttons ??= GetAllInChildren<PurchaseButton>(includeInactive: true);

    public void Refresh()
    {
        active = false;
        foreach (var button in Buttons)
            active |= button.Refresh();
        Owner.SetActive(active);
    }
}
