using Game.Buildings.Customization;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>A choice that stays a secret until the department reaches its product.</summary>
public sealed class SingleProductCustomizationIcon : SingleCustomizationIcon
{
    internal Sprite lockedIcon = null!;
    internal Color lockedIconColor = Color.White;
    internal Label productName = null!;

    public override void Refresh()
    {
        base.Refresh();
        // The list reuses its cards, so one that once stood for a locked style must not keep saying so.
        productName.Text = Available ? "" : "???";
        if (!Available)
            ShowPicture(lockedIcon, lockedIconColor);
    }

    public override void Click()
    {
        if (!Available && Row is ServiceHairRow)
            NotePopup.Instance.Show(
                Owner.Position,
                Vector3.Zero,
                NotePopup.Allow.CenterBottom,
                "require_product".localized()
            );
        base.Click();
    }
}
