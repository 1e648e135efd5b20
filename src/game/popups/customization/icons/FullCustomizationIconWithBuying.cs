using Game.UI;

namespace Game.Popups;

/// <summary>A piece of furniture: its picture, the badge of its collection and its buy button.</summary>
public sealed class FullCustomizationIconWithBuying : CustomizationIconWithBuying
{
    internal FullIcon icon = null!;
    internal Image? collectionIcon;

    public override void Refresh()
    {
        base.Refresh();
        collectionIcon?.Sprite = Icons.GetCustomizationCollectionIcon(Row.Collection);
        collectionIcon?.Owner.SetActive(collectionIcon.Sprite is not null);
        icon.Show(TintedIcon);
    }
}
