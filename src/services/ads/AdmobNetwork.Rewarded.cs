/*
 * Loads a rewarded ad ahead of time, shows it and pays its reward once. ShowRewarded stores both
 * callbacks and the partner's name, which decides the path: normally the reward event leads to
 * CollectReward, while for a partner under RewardsOnClose the closing does. A close also requests
 * the next ad after ReloadDelay, and a failed load is retried after RetryDelay.
 */
namespace VL;

public sealed partial class AdmobNetwork
{
    private const float ReloadDelay = 1;

    private IMediatedAd? admobRewarded;
    private bool isRewardedLoading;
    private Action? onRewardedClose;
    /// <summary>
    /// CollectReward empties this before calling it, which limits a showing to one payment.
    /// </summary>
    private Action? onRewardedComplete;

    /// <summary>The partner whose advertisement is showing, until its reward has been handed on.</summary>
    private string rewardedAdapter = "";

    /// <summary>This partner's reward event is ignored, and its reward given when it closes.</summary>
    private bool RewardsOnClose => rewardedAdapter == "applovin";

    public void OnInitRewarded() { }

    public void OnBeginLoadRewarded() { }

    public bool IsRewardedEnabled() => rewardedId != "";

    public bool IsRewardedReady() => IsRewardedEnabled() && admobRewarded is { IsLoaded: true };

    public void ShowRewarded(Action? onClose, Action? onRewarded, Action? onShow)
    {
        if (!IsRewardedReady())
            return;
        (onRewardedComplete, onRewardedClose) = (onRewarded, onClose);
        // Taken from the ad about to show, because the reward and close handlers both decide by
        // it.
        rewardedAdapter = GetAdapterName(admobRewarded);
        VLLog.LogInfo($"{Name} ({rewardedAdapter}) reward show");
        AnnounceShow(onShow);
        admobRewarded!.Show();
    }

    public void RequestAdmobRewarded(bool withHandlers)
    {
        if (!IsRewardedEnabled() || isRewardedLoading)
            return;
        // Unhooked so that a late event of the old ad cannot change the state kept for the new
        // one.
        if (admobRewarded is { } old)
        {
            old.Paid -= HandlePaidRewarded;
            old.Loaded -= HandleRewardBasedVideoLoaded;
            old.FailedToLoad -= HandleRewardBasedVideoFailedToLoad;
            old.RewardEarned -= HandleRewardBasedVideoRewarded;
            old.Closed -= HandleRewardBasedVideoClosed;
        }

        VLLog.LogDebug($"Request admob rewarded {rewardedId}");
        var ad = admobRewarded = sdk.CreateRewarded(rewardedId);
        if (withHandlers)
        {
            ad.Paid += HandlePaidRewarded;
            ad.Loaded += HandleRewardBasedVideoLoaded;
            ad.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
            ad.RewardEarned += HandleRewardBasedVideoRewarded;
            ad.Closed += HandleRewardBasedVideoClosed;
        }

        // Set before Load, since the answer may come before the call returns; both load handlers
        // clear it.
        isRewardedLoading = true;
        ad.Load(RequestExtras("rewarded"));
        VLLog.LogInfo($"{Name} rewarded begin to load...");
    }

    public void LoadRewardedIfNotLoaded()
    {
        if (!IsRewardedReady())
            RequestAdmobRewarded(withHandlers: true);
    }

    private void HandlePaidRewarded(AdValue value) => HandlePaidEvent(value, AdTypes.Rewarded, LastRewardedAdapterName);

    private void HandleRewardBasedVideoLoaded()
    {
        isRewardedLoading = false;
        LastRewardedAdapterName = GetAdapterName(admobRewarded);
        VLLog.LogInfo($"{Name} ({LastRewardedAdapterName}) rewarded loaded");
        YandexNetwork.Disabled = true;
    }

    private void HandleRewardBasedVideoFailedToLoad(string message)
    {
        isRewardedLoading = false;
        Later(LoadRewardedIfNotLoaded, RetryDelay);
        VLLog.LogInfo($"{Name} rewarded ads failed to load");
    }

    private void HandleRewardBasedVideoRewarded()
    {
        if (!RewardsOnClose)
            CollectReward();
    }

    private void HandleRewardBasedVideoClosed()
    {
        VLLog.LogInfo($"{Name} ({rewardedAdapter}) reward closed");
        Later(() => RequestAdmobRewarded(withHandlers: true), ReloadDelay);
        // For a partner paid on close, onClose therefore runs before onRewarded; for the others
        // the order is that of the SDK's events.
        onRewardedClose?.Invoke();
        if (RewardsOnClose)
            CollectReward();
    }

    private void CollectReward()
    {
        VLLog.LogInfo($"{Name} ({rewardedAdapter}) reward collected");
        // For a partner under RewardsOnClose, the close pays and blanks the name. A late reward
        // event then gets past the check in HandleRewardBasedVideoRewarded, but finds
        // onRewardedComplete null and pays nothing.
        rewardedAdapter = "";

        // A late reward event after a reward on close must not pay a second time.
        var complete = onRewardedComplete;
        onRewardedComplete = null;
        complete?.Invoke();
    }
}
