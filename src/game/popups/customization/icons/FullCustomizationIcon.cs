using Game.UI;

namespace Game.Popups;

/// <summary>A priced choice whose picture has layers, so that hair can be shown in any colour.</summary>
public sealed class FullCustomizationIcon : PurchaseCustomizationIcon
{
    internal FullIcon icon = null!;

    public override void Refresh()
    {
        base.Refresh();
        icon.Show(TintedIcon);
    }
}
