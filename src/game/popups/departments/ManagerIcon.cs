using Data.World;
using Game.UI;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>A department's manager, with the button that hires her.</summary>
public sealed class ManagerIcon : Component
{
    internal SceneObject boughtField = null!;
    internal AutoCheckedButton buyButton = null!;
    internal Image icon = null!;

    /// <summary>Where the note about her bonus appears.</summary>
    internal SceneObject noteIcon = null!;

    private BaseTalent? talent;
    private Action? onBuy;

    public void Show(BaseTalent talent, Action onBuy)
    {
        (this.talent, this.onBuy) = (talent, onBuy);
        Owner.SetActive(true);
        icon.Sprite = talent.Icon;

        var isHired = ManagerHiring.IsHired(talent);
        boughtField.SetActive(isHired);
        if (isHired)
            buyButton.Hide();
        else
            buyButton.Show(talent.GetPrice(1), BuyTalent);
    }

    public void BuyTalent()
    {
        // She may have been hired in the managers window while this one stood open.
        if (talent is not null && (ManagerHiring.IsHired(talent) || ManagerHiring.TryHire(talent)))
            onBuy?.Invoke();
    }

    public void ShowInfo() =>
        NotePopup.Instance.Show(
            noteIcon.Position,
            Vector3.Zero,
            NotePopup.Allow.LeftBottom,
            "manager_bonus".localized()
        );

    public void Hide()
    {
        talent = null;
        Owner.SetActive(false);
    }
}
