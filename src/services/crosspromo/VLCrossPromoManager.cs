/*
 * Init makes the video player, hooks up the loader's events and asks for the first campaign.
 * LoadAd and the two event handlers keep ad filled, with isLoading barring a second request
 * meanwhile. Show starts the held video, and ShowWhenPlaying waits until it runs before handing
 * the view its times. A campaign stays held after it is shown, until a newer one replaces it.
 */
namespace VL;

/// <summary>Keeps one campaign for our other games ready, and plays it in a view.</summary>
public sealed class VLCrossPromoManager
{
    public const string TexturePath = "CrossPromo/CrossPromoRenderTexture";
    public const string DefaultViewPath = "CrossPromo/VLCrossPromoInterstitial";

    private const float FreshFor = 20;
    private const float RetryDelay = 30;
    private const float RepeatDelay = 60;
    private const float PollInterval = 0.1f;

    /// <summary>How long before the video loops it is covered or closed.</summary>
    private const float EndMargin = 0.5f;
    private const float EndCardTime = 5;

    private VLCrossPromoAd? ad;
    private bool isLoading;
    private double lastLoadTime;
    private VLCrossPromo? defaultAd;
    private VideoPlayer? videoPlayer;

    public void Init()
    {
        if (!videoPlayer.IsAlive())
        {
            VLCrossPromoLoader.OnLoaded += OnLoaded;
            VLCrossPromoLoader.OnFailedToLoad += OnFailedToLoad;
            var owner = SceneObject.Spawn("VLCrossPromoVideoPlayer");
            owner.SurvivesSceneLoads = true;
            videoPlayer = owner.Add(new VideoPlayer { Target = Resources.Load<Texture>(TexturePath) });
        }
        LoadAd();
    }

    public bool IsAdReady() => ad is not null;

    /// <summary>Asks for a campaign, unless one is on its way or a recent one is held.</summary>
    public void LoadAd()
    {
        // The age counts from the start of the last request: a campaign asked for at 100 seconds
        // still serves at 110, but at 125 a new one is requested.
        if (isLoading || (ad is not null && lastLoadTime > Time.RealSinceStart - FreshFor))
            return;
        (lastLoadTime, isLoading) = (Time.RealSinceStart, true);
        VLLog.LogInfo("Begin load cross promo ad");
        VLCrossPromoLoader.Load();
    }

    /// <summary>Plays the held campaign in a view, or in the default one, and gives that view; null with no campaign.</summary>
    public VLCrossPromo? Show(string? placeId, VLCrossPromo? view, bool restart)
    {
        if (ad is not { } campaign || videoPlayer is not { } player)
            return null;
        view ??= DefaultView();
        if (!view.IsAlive())
            return null;
        if (!view.Owner.ActiveInHierarchy)
            return view;

        player.Url = campaign.VideoFilePath;
        // A different Url has already stopped the player here. Rewind does nothing to a stopped
        // player and Play nothing to a running one, so the same video goes on where it was unless
        // restarted.
        if (restart || player.IsAtLastFrame)
            player.Rewind();
        player.Play();
        if (view.autoReload)
        {
            LoadAd();
            // The repeat passes through the checks above again, so the chain ends once the view is
            // gone or inactive.
            VLExecutor.Instance.Execute(() => Show(placeId, view, restart: true), RepeatDelay);
        }
        ShowWhenPlaying(player, campaign, placeId, view);
        return view;
    }

    private VLCrossPromo? DefaultView()
    {
        defaultAd = defaultAd.OrNull() ?? Resources.Load<VLCrossPromo>(DefaultViewPath)?.Copy();
        defaultAd?.Owner.SurvivesSceneLoads = true;
        return defaultAd;
    }

    private void ShowWhenPlaying(VideoPlayer player, VLCrossPromoAd campaign, string? placeId, VLCrossPromo view)
    {
        if (!player.IsPlaying)
        {
            VLExecutor.Instance.Execute(() => ShowWhenPlaying(player, campaign, placeId, view), PollInterval);
            return;
        }
        // Length is known only once the video plays. For 15 seconds from the start, remaining is
        // 14.5: an end card comes at 14.5 and the view closes at 19.5, or at 14.5 without a card.
        var remaining = (float)(player.Length - player.Position) - EndMargin;
        var showEndCardAfter = campaign.EndCard is null ? 0 : remaining;
        var hideAfter = view.autoCloseAfterPlay ? remaining + (showEndCardAfter > 0 ? EndCardTime : 0) : 0;
        view.Show(campaign, placeId, LoadAd, hideAfter, showEndCardAfter);
    }

    private void OnLoaded(VLCrossPromoAd campaign)
    {
        VLLog.LogInfo($"CrossPromo Ad loaded {campaign.CampaignId}/{campaign.VideoId}");
        (ad, isLoading) = (campaign, false);
    }

    private void OnFailedToLoad(string reason)
    {
        VLLog.LogInfo($"Unable to load cross promo ad: {reason}");
        // Cleared first, or LoadAd would turn the retry away.
        isLoading = false;
        VLExecutor.Instance.Execute(LoadAd, RetryDelay);
    }
}
