/*
 * Offers a department's extra reward until it is tapped. Show stores the price and turns the
 * object on; Click pays it into the wallet, shows the amount rising, plays a sound and hides the
 * object again.
 */
using Data.PlayerInfo;
using Default;
using Game.StaticControllers;
using Game.UI;
using Velmora.Sound;

namespace Game.Buildings;

/// <summary>A tip that appears over a department and is collected with a tap.</summary>
public sealed class DepartmentAdditionalReward : Component, IClickable
{
    /// <summary>Where the amount rises from.</summary>
    internal SceneObject moneyPoint = null!;

    private WalletInfo.Price? reward;

    public bool IsActive
    {
        get => Owner.ActiveSelf;
        set => Owner.SetActive(value);
    }

    public int ClickPriority => 2;

    public void Show(WalletInfo.Price reward)
    {
        this.reward = reward;
        IsActive = true;
    }

    public void Hide() => IsActive = false;

    public void Click()
    {
        // Hide at the end of a click turns IsActive off, so a second tap pays nothing until Show
        // runs again.
        if (!IsActive || reward is null)
            return;

        var player = User.Current.UserInfo;
        player.Statistics.Add(StatisticsInfo.ParamType.DriveInUsed, 1);
        player.Wallet.Add(reward);
        ObjectsController
            .Instance.Get(ToolsTemplates.Instance.MoneyIncomeObject)
            ?.Show(reward.Value, Icons.Get(WalletInfo.MoneyType.Coins), moneyPoint.Position);
        SoundManager.Instance.Play("07-reward-v03");
        Hide();
    }
}
