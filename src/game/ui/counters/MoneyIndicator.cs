/*
 * Ties an Indicator to one currency of the player's wallet. OnStart resets the count, listens for
 * wallet changes and counts to the present balance; each later change starts a new count.
 */
using Data.PlayerInfo;

namespace Game.UI;

/// <summary>Counts to the wallet's balance of one currency.</summary>
public class MoneyIndicator : Indicator
{
    internal WalletInfo.MoneyType moneyType;
    internal Image? icon;

    /// <summary>
    /// Kept so that OnDestroy takes the listener off the same wallet that it was added to.
    /// </summary>
    private WalletInfo? followed;

    public WalletInfo.MoneyType MoneyType
    {
        get => moneyType;
        set
        {
            moneyType = value;
            RefreshIcon();
        }
    }

    public void RefreshIcon() => icon?.Sprite = Icons.Get(moneyType);

    public virtual void CheckMoney(WalletInfo wallet) => Refresh(wallet.Get(moneyType));

    protected override void OnStart()
    {
        Init();
        followed = User.Current.UserInfo.Wallet;
        followed.OnChanged.AddListener(CheckMoney);
        CheckMoney(followed);
        RefreshIcon();
    }

    protected override void OnDestroy() => followed?.OnChanged.RemoveListener(CheckMoney);
}
