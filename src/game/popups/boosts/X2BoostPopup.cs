/*
 * Runs the double-income window: a watched advertisement lengthens the boost, and the sixth of a
 * round also pays crystals. Show stores the buff and its manager, then Refresh redraws the labels
 * from them, the synced clock and two counters in the player's keys. ShowAds leads to AdWatched,
 * which counts the advertisement, extends the boost and redraws. OnUpdate repeats the redraw about
 * once a second, so the countdowns move without input.
 */
using Data.PlayerInfo;
using Data.World;
using Default;
using Game.UI;
using Velmora.Localization;
using Velmora.Sound;
using static Data.PlayerInfo.WalletInfo;

namespace Game.Popups;

/// <summary>Trades advertisements for hours of double income, and every full round of them for crystals.</summary>
public sealed class X2BoostPopup : SingletonPopup<X2BoostPopup>
{
    public const int AdsPerRound = 6;

    private const string WatchedKey = "x2booster_watched_ads";
    private const string PayoutsKey = "x2booster_crystal_gain";
    private const double RestSeconds = 72_000;
    private const int FirstPayout = 25;
    private const int PayoutStep = 5;
    private const int BurstIcons = 20;
    private const float BurstForce = 1.2f;

    internal Label activeTime = null!;
    internal Label maxTime = null!;
    internal SlicedProgressBar watchedBar = null!;
    internal Image watchedBarCircle = null!;
    internal Color watchedBarCircleEmptyColor;
    internal Color watchedBarCircleFillColor;
    internal Label comeBackTime = null!;
    internal Button adButton = null!;
    internal Label crystalsCountText = null!;
    internal Graphic timeBar = null!;
    internal Color activeTimeBarColor;
    internal Color disableTimeBarColor;
    internal Animator? timeBarAnimator;

    private BaseBuff buff = null!;
    private BonusManager bonuses = null!;
    private float refreshTimer;

    /// <summary>What finishing the round pays.</summary>
    public static int CrystalsCount => FirstPayout + PayoutStep * Keys.KeyCount(PayoutsKey);

    protected override bool Destroyable => true;

    private static KeysInfo Keys => User.Current.UserInfo.Keys;

    /// <summary>Seconds until a new round may begin; 0 unless one was finished lately.</summary>
    private static double RestLeft =>
        Keys.KeyCount(WatchedKey) < AdsPerRound ? 0 : Math.Max(RestSeconds - Keys.KeyOld(WatchedKey), 0);

    /// <summary>
    /// A full round reads as 6 while the rest lasts and as 0 after it, although the stored count
    /// stays at 6 until CountAd writes the 0 back.
    /// </summary>
    private static int WatchedThisRound =>
        Keys.KeyCount(WatchedKey) is var count && (count < AdsPerRound || RestLeft > 0) ? count : 0;

    private double SecondsLeft => Math.Max(bonuses.BonusesInfo.GetBuff(buff.Name) - SyncTime.SyncedTime, 0);

    private double MostSeconds => bonuses[BonusManager.ParamTypes.X2BoostMaxTime];

    /// <summary>
    /// Refresh and AdWatched read buff and bonuses, which are set only here, so the window has to
    /// be opened through this overload.
    /// </summary>
    public void Show(BaseBuff buff, WorldController worldController)
    {
        (this.buff, bonuses) = (buff, worldController.BonusManager);
        Show();
        Refresh();
    }

    public void Refresh()
    {
        var seconds = (int)SecondsLeft;
        timeBar.Color = seconds > 0 ? activeTimeBarColor : disableTimeBarColor;
        activeTime.Text = Duration(seconds);
        maxTime.Text = string.Format("x2boost_max_time".localized(), MostSeconds / 3600);

        var watched = WatchedThisRound;
        watchedBar.fillAmount = (float)watched / AdsPerRound;
        watchedBarCircle.Color = watched < AdsPerRound ? watchedBarCircleEmptyColor : watchedBarCircleFillColor;
        comeBackTime.Owner.SetActive(watched >= AdsPerRound);
        comeBackTime.Text = string.Format("x2booster_comeback".localized(), Duration((int)RestLeft));
        crystalsCountText.Text = string.Format("x2booster_crystal_rewards".localized(), CrystalsCount);
        refreshTimer = 1;
    }

    public void ShowAds() => RewardedAd.ShowOrExplain("x2", AdWatched, Refresh, adButton.Owner);

    public void AdWatched()
    {
        CountAd();
        // The total is capped: with 3 hours left, 2 from the buff and a limit of 4, the manager is
        // given 4 hours in seconds. CountAd does not stop this step, so an advertisement watched
        // during the rest still extends the boost.
        bonuses.AddBuff(buff, (float)Math.Min(SecondsLeft + buff.TimeSeconds, MostSeconds));
        timeBarAnimator?.Replay("Wave");
        SoundManager.Instance.Play("11-new-v01");
        Refresh();
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the countdowns going even when game time is slowed or stopped.
        refreshTimer -= Time.UnscaledDelta;
        if (refreshTimer <= 0)
            Refresh();
    }

    private void CountAd()
    {
        var watched = WatchedThisRound;
        if (watched >= AdsPerRound)
            return;

        // Puts the round's own count back before one is added: after the rest the stored 6 becomes
        // 0, and the new round starts at 1 instead of going on from 6.
        Keys.Items.GetValueOrDefault(WatchedKey)?.Count = watched;
        Keys.AddKey(WatchedKey);
        if (watched + 1 < AdsPerRound)
            return;

        // CrystalsCount grows with the number of payouts, so the crystals are paid before that
        // number is raised: 25 the first time, then 30, then 35.
        User.Current.UserInfo.Wallet.Add(MoneyType.Hard, CrystalsCount);
        MoneyExplosion.Burst(watchedBarCircle.Owner, MoneyType.Hard, BurstIcons, BurstForce);
        Keys.AddKey(PayoutsKey);
    }

    private static string Duration(int seconds) => Utils.SecondsToTime(seconds).ToUpperInvariant();
}
