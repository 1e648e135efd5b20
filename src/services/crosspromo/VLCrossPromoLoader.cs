/*
 * Load sends the player's details and the capped campaigns to the server. OnReply checks the
 * answer, Prepare finds the video in the cache folder or downloads it, and Ready or Fail ends the
 * attempt with an event. From Prepare until that end, loadedAd is set and turns further Load calls
 * away. Ready also adds the campaign to ShownAds, from which the capped list of later requests is
 * counted.
 */
namespace VL;

/// <summary>Asks the cross-promotion service for one campaign at a time, and caches its video.</summary>
public static class VLCrossPromoLoader
{
    internal const int Timeout = 5;

    private const int VideoTimeout = 300;
    private const int CappedCount = 10000;

    private static readonly List<ShownAd> ShownAds = [];

    /// <summary>The campaign whose video is being fetched.</summary>
    private static VLCrossPromoAd? loadedAd;

    public static event Action<VLCrossPromoAd>? OnLoaded;
    public static event Action<string>? OnFailedToLoad;

    public static void Load()
    {
        // No event is raised for a call turned away here; those of the attempt under way serve for
        // it.
        if (loadedAd is not null)
            return;
        VLLoader.Load(
            $"{VLConstants.ApiServerUrl}/cp",
            Timeout,
            OnReply,
            [
                new("bundle", App.Identifier),
                new("platform", "android"),
                new("gaid", VLUser.Gaid),
                new("country", VLUser.Country),
                new("capped", string.Join(',', GetCappedCampaigns())),
                new("v2", "1"),
            ]
        );
    }

    public static void TrackImpression(VLCrossPromoAd ad, string? placeId)
    {
        if (ad.ImpressionUrl != "")
            VLLoader.Load(VLCrossPromoAd.Tagged(ad.ImpressionUrl, placeId), Timeout, null);
    }

    /// <summary>The campaigns that have been made ready as often in this run as their session cap allows.</summary>
    public static List<int> GetCappedCampaigns()
    {
        var counts = new OrderedDictionary<int, int>();
        foreach (var shown in ShownAds.Where(shown => shown.CurrentSession))
        {
            // With a session cap of 2, the first entry counts 1 and the second becomes 10000; a
            // third makes 10001, which is set to 10000 again, so the mark lasts. A cap of 0 or
            // less leaves the plain count.
            var count = counts.GetValueOrDefault(shown.CampaignId) + 1;
            counts[shown.CampaignId] = shown.SessionCap > 0 && count >= shown.SessionCap ? CappedCount : count;
        }
        foreach (var (id, count) in counts)
            VLLog.LogDebug($"Campaign {id} shown {count}");
        return [.. counts.Where(campaign => campaign.Value >= CappedCount).Select(campaign => campaign.Key)];
    }

    /// <summary>The server chooses the address, so nothing of it but a plain extension gets into the name.</summary>
    internal static string CacheFileName(string videoUrl)
    {
        // AbsolutePath leaves out the query, so an address ending in /clip.webm?x=1 gives webm.
        // The hash covers the whole address, query included, so only the same address finds its
        // cached file again.
        var path = Uri.TryCreate(videoUrl, UriKind.Absolute, out var address) ? address.AbsolutePath : "";
        var extension = Path.GetExtension(path).TrimStart('.');
        var isPlain = extension.Length is >= 1 and <= 5 && extension.All(char.IsAsciiLetterOrDigit);
        return $"cp{VLCrypto.GetSHA256(videoUrl)}.{(isPlain ? extension : "mp4")}";
    }

    private static void OnReply(WWWLoaderResult reply)
    {
        // A failed reply and an unreadable one both give null, but only the second is logged here.
        var ad = reply.Succeeded ? VLJson.TryRead<VLCrossPromoAd>(reply.Result) : null;
        if (reply.Succeeded && ad is null)
            VLLog.LogError(reply.Result);
        if (ad is { CampaignId: not 0, VideoUrl.Length: > 0 })
            Prepare(ad);
        else
            Fail("No Ads available");
    }

    private static void Prepare(VLCrossPromoAd ad)
    {
        loadedAd = ad;
        // Nothing waits for this texture, so OnLoaded can come before it does.
        if (ad.EndCardUrl != "")
            VLLoader.LoadTexture(ad.EndCardUrl, ad.SetEndCardTexture, Timeout);

        ad.VideoFilePath = Path.Join(Device.Facts.CacheFolder, CacheFileName(ad.VideoUrl));
        if (File.Exists(ad.VideoFilePath))
        {
            Ready(ad);
            return;
        }
        VLLog.LogDebug($"Downloading cross promo video {ad.VideoUrl} to {ad.VideoFilePath}...");
        VLLoader.Load(
            ad.VideoUrl,
            VideoTimeout,
            download => OnDownloaded(ad, download),
            downloadHandler: new(ad.VideoFilePath)
        );
    }

    private static void OnDownloaded(VLCrossPromoAd ad, WWWLoaderResult download)
    {
        if (download.Succeeded)
            Ready(ad);
        else
            Fail("Unable to download video");
    }

    private static void Ready(VLCrossPromoAd ad)
    {
        var now = (long)(Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        // Recorded before the event, so a handler that asks for the capped campaigns finds this
        // one counted.
        ShownAds.Add(new ShownAd(now, ad.CampaignId, ad.VideoId, Cap("daily_cap"), Cap("session_cap")));
        OnLoaded?.Invoke(ad);
        loadedAd = null;

        int Cap(string name) => (int)MathF.Round(ad.GetConfigParam(name));
    }

    private static void Fail(string reason)
    {
        // Cleared before the event, so a handler may call Load at once; in Ready it is still set
        // while the handlers run.
        loadedAd = null;
        OnFailedToLoad?.Invoke(reason);
    }

    /// <summary>A campaign that was made ready. Nothing is kept between runs, so the daily cap is not applied.</summary>
    private sealed record ShownAd(
        long Timestamp,
        int CampaignId,
        int VideoId,
        int DailyCap,
        int SessionCap,
        bool CurrentSession = true
    );
}
