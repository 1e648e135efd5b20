/*
 * Shows the reward and collection of an item being tried on, and explains the rating in a note
 * when clicked.
 */
using Data.PlayerInfo;
using Game.Buildings.Customization;
using Game.UI;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>Tells what buying the item that is being tried on would earn.</summary>
public sealed class RatingField : Component
{
    internal PriceField rewardField = null!;
    internal Label? collectionText;
    internal Image? collectionIcon;
    internal NotePopup.Allow notePopupAllow = NotePopup.Allow.CenterBottom;

    public void Show(WalletInfo.Price reward, CustomizationRow.CollectionEnum collection)
    {
        collectionText?.Text = $"collection_{collection}".localized();
        collectionIcon?.Sprite = Icons.GetCustomizationCollectionIcon(collection);
        // A collection without a sprite hides the icon rather than leaving an empty image.
        collectionIcon?.Owner.SetActive(collectionIcon.Sprite is not null);
        rewardField.Show(reward);
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void Click()
    {
        var rect = Owner.Rect!;
        // Measures from the pivot to a tenth of the height above the top edge: with height 100 and
        // pivot 0.5 that is 60. NotePopup applies the canvas scale to this offset, so it is left
        // unscaled here.
        var above = new Vector3(0, rect.Height * (1 - rect.Pivot.Y + 0.1f), 0);
        NotePopup.Instance.Show(Owner.Position, above, notePopupAllow, "customizationRow_reward_rating".localized());
    }
}
