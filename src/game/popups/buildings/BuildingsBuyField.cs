/*
 * Fills one row from a department's definition and the flags its list has worked out, and hands
 * the definition back through onBuy when the button is used.
 */
using Data.World;
using Game.UI;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>One department in the list of those for sale.</summary>
public sealed class BuildingsBuyField : Component
{
    internal AutoCheckedButton button = null!;
    internal SceneObject boughtFlag = null!;
    internal Label nameText = null!;
    internal Label descriptionText = null!;
    internal Image icon = null!;

    public void Show(BuildingInfo definition, bool bought, bool locked, Action<BuildingInfo> onBuy)
    {
        nameText.Text = definition.Name.localized();
        descriptionText.Text = $"{definition.Name}_descr".localized();
        icon.Sprite = definition.Icon;

        // The same row is filled again after its department is bought, so both branches have to
        // set the button.
        if (bought)
            button.Hide();
        else
            button.Show(definition.Cost, () => onBuy(definition), locked: locked);
        boughtFlag.SetActive(bought);

        Get<ColorSetter>()?.Set(locked ? "locked" : "default");
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);
}
