/*
 * Shows the caller's question and button caption, and runs the caller's action when Buy is called,
 * so the purchase itself belongs to the caller.
 */
namespace Game.Popups;

/// <summary>Asks before the first building of a kind is put up.</summary>
public sealed class BuildingBuyPopup : SingletonPopup<BuildingBuyPopup>
{
    internal Label message = null!;
    internal Label buttonText = null!;

    private Action? onBuy;

    public SceneObject BuyButton => buttonText.GetInParents<Button>()!.Owner;

    protected override bool Destroyable => true;

    public void Show(string message, string buttonText, Action? onBuy)
    {
        this.message.Text = message;
        this.buttonText.Text = buttonText;
        this.onBuy = onBuy;
        Show();
    }

    public void Buy()
    {
        // Without an action the window just closes.
        onBuy?.Invoke();
        Hide();
    }
}
