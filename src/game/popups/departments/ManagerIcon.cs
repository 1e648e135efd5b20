using Data.PlayerInfo;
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

    private static UserInfo Player => User.Current.UserInfo;

    public void Show(BaseTalent talent, Action onBuy)
    {
        (this.talent, this.onBuy) = (talent, onBuy);
        Owner.SetActive(true);
        icon.Sprite = talent.Icon;

        boughtField.SetActive(IsHired(talent));
        if (IsHired(talent))
            buyButton.Hide();
        else
            buyButton.Show(talent.GetPrice(1), BuyTalent);
    }

    public void BuyTalent()
    {
        if (talent is null)
            return;

        // She may have been hired in the managers window while this one stood open.
        if (!IsHired(talent))
        {
            var price = talent.GetPrice(1);
            if (!Player.Wallet.Check(price))
                return;
            Player.Wallet.Add(-price);
            Player.Bonuses.AddTalent(talent);
            Player.Statistics.Add(StatisticsInfo.ParamType.DepartmentsManagersBought, 1);
        }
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

    private static bool IsHired(BaseTalent manager) => Player.Bonuses.GetTalent(manager.Name) > 0;
}
