/*
 * Words the VIP offer and passes it to Offer under a fixed analytics key. The overload for a guest
 * fills the icon and reward, then ends in the text-only one.
 */
using Data.PlayerInfo;
using Data.World;
using Game.UI;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>The offer of the celebrity who waits in the VIP car.</summary>
public sealed class DeliveryBoyPopup : AdOfferPopup<DeliveryBoyPopup>
{
    internal PriceField rewardMoney = null!;

    /// <summary>Where the reward's burst starts.</summary>
    public SceneObject RewardField => rewardMoney.Owner;

    public void Show(VIPCustomers.VIPCustomerInfo guest, WalletInfo.Price reward, Action? onAccept, Action? onReject)
    {
        icon.Sprite = guest.Icon;
        // The text-only overload does not touch this field, so its visibility there is whatever
        // was set last.
        RewardField.SetActive(true);
        rewardMoney.Show(reward);
        Show(guest.Name.localized(), "vip_message".localized(), "vip_accept".localized(), onAccept, onReject);
    }

    public void Show(string title, string message, string acceptText, Action? onAccept, Action? onReject)
    {
        this.acceptText.Text = acceptText;
        Offer(title, message, onAccept, onReject, "vip");
    }
}
