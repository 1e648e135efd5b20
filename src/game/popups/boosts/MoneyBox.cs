using Data.PlayerInfo;
using Game.UI;
using Velmora.Helpers.Utils;
using Velmora.Localization;
using Velmora.Sound;
using static Data.PlayerInfo.WalletInfo;

namespace Game.Popups;

/// <summary>Pays what the salon earned while the player was away, and offers to double it.</summary>
public sealed class MoneyBox : SingletonPopup<MoneyBox>
{
    private const int BurstIcons = 50;
    private const float BurstForce = 1.25f;

    /// <summary>A shorter absence is paid without opening the window.</summary>
    internal float minSecondsToReward = 600;

    internal SceneObject adButton = null!;
    internal PriceField coinsField = null!;

    /// <summary>The minutes that were paid.</summary>
    internal Label timeRemain = null!;

    /// <summary>The minutes that the box holds.</summary>
    internal Label maxTimeBar = null!;

    internal SlicedProgressBar timeFillBar = null!;

    /// <summary>What an advertisement would pay again; empty once it has.</summary>
    private List<Price> rewardGained = [];

    protected override bool Destroyable => true;

    private static UserInfo Player => User.Current.UserInfo;

    public void Show(WorldController worldController)
    {
        var (row, now) = (worldController.WorldRow, SyncTime.SyncedTime);
        var capacity = (float)worldController.BonusManager[BonusManager.ParamTypes.MoneyBoxSize];
        var seconds = MathF.Min((float)(now - row.LastMoneyGain), capacity);
        var gains = seconds > 0 && worldController.IPS is { } income ? income.ConvertAll(rate => rate * seconds) : [];
        row.LastMoneyGain = SyncTime.Restamp(row.LastMoneyGain);
        gains.ForEach(Player.Wallet.Add);

        if (isShowing)
            return;
        if (gains.Sum(gain => gain.Value) < Const.Tiny || seconds < minSecondsToReward)
        {
            InstantHide();
            return;
        }

        rewardGained = gains;
        ShowCoins(gains.Find(gain => gain.Type == MoneyType.Coins));
        timeRemain.Text = $"{seconds / 60:F0} {"min".localized()}";
        maxTimeBar.Text = $"{capacity / 60:F0}";
        timeFillBar.fillAmount = seconds / capacity;
        Show();
    }

    public void ShowAd() => RewardedAd.ShowOrExplain("piggy_bank", PayAgain, Hide, adButton);

    private void ShowCoins(Price? coins)
    {
        coinsField.Owner.SetActive(coins?.Value > Const.Tiny);
        if (coins is not null)
            coinsField.Show(coins);
    }

    // The advertisement may report its closing first, so this cannot ask whether the window is still open.
    private void PayAgain()
    {
        if (rewardGained.Count == 0)
            return;

        rewardGained.ForEach(Player.Wallet.Add);
        rewardGained = [];
        Player.Statistics.Add(StatisticsInfo.ParamType.RewardVideoWatched, 1);
        AnalyticsManager.VideoAdsWatched++;
        SoundManager.Instance.Play("ShopBuy");
        MoneyExplosion.Burst(coinsField.Owner, MoneyType.Coins, BurstIcons, BurstForce);
    }
}
