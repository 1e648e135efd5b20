/*
 * Sets the icon and the reward text in capitals, then hands the rest to Offer, which comes last
 * because it opens the window.
 */
namespace Game.Popups;

/// <summary>The window behind the HUD's floating booster offers.</summary>
public sealed class BoosterPopup : AdOfferPopup<BoosterPopup>
{
    internal Label rewardText = null!;

    public void Show(
        Sprite? icon,
        string title,
        string message,
        string rewardMessage,
        Action? onAccept,
        Action? onReject,
        string analyticsKey
    )
    {
        this.icon.Sprite = icon;
        rewardText.Text = rewardMessage.ToUpperInvariant();
        Offer(title, message, onAccept, onReject, analyticsKey);
    }
}
