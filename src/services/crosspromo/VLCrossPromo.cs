namespace VL;

/// <summary>A view of a campaign: its video, then its end card, and a button that leads to its store page.</summary>
public sealed class VLCrossPromo : Component
{
    internal bool closeOnClick = true;

    /// <summary>Shows a fresh campaign every minute, whatever the no-ads switches say.</summary>
    internal bool autoReload;
    internal bool autoCloseAfterPlay;

    /// <summary>Everything that is seen; its image takes the campaign's colour.</summary>
    internal SceneObject container = null!;
    internal Label label = null!;
    internal Label playBtn = null!;
    internal Image endCard = null!;

    private Image? containerImage;
    private VLCrossPromoAd? ad;
    private string? placeId;
    private Action? onClose;

    /// <summary>Both delays are in game time, and 0 means never. Tells whether the view was shown.</summary>
    public bool Show(VLCrossPromoAd? ad, string? placeId, Action? onClose, float hideAfter, float showEndCardAfter)
    {
        if (IsDestroyed)
            return false;
        StopAllRoutines();
        if (ad is null || !container.IsAlive())
            return false;

        VLLog.LogInfo($"Show cross promo campaign {ad.CampaignId}");
        (this.ad, this.placeId, this.onClose) = (ad, placeId, onClose);
        Dress(ad);
        VLCrossPromoLoader.TrackImpression(ad, placeId);
        container.SetActive(true);
        if (hideAfter > 0)
            StartRoutine(After(hideAfter, Hide));
        if (showEndCardAfter > 0)
            StartRoutine(After(showEndCardAfter, ShowEndCard));
        return true;
    }

    public void ShowEndCard() => endCard.Owner.SetActive(true);

    public void Hide()
    {
        container.SetActive(false);
        onClose?.Invoke();
    }

    /// <summary>Reports the click and then, however that ends, opens the campaign's page.</summary>
    public void OnAdClick()
    {
        if (ad is not { ClickUrl.Length: > 0 })
            return;
        var page = VLCrossPromoAd.Tagged(ad.RedirectUrl != "" ? ad.RedirectUrl : ad.ClickUrl, placeId);
        VLLoader.Load(
            VLCrossPromoAd.Tagged(ad.ClickUrl, placeId),
            VLCrossPromoLoader.Timeout,
            reply =>
            {
                VLLog.LogDebug(reply.Result);
                OpenPage(page);
            }
        );
        if (closeOnClick)
            Hide();
    }

    protected override void OnCreate()
    {
        containerImage = container?.Get<Image>();
        container?.SetActive(false);
    }

    // The address comes from a server, and on a desktop other kinds can open files or start programs.
    private static void OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" or "market")
            App.OpenLink(address);
        else
            VLLog.LogInfo("The campaign's address is no web or store page, and is not opened");
    }

    private static IEnumerator After(float seconds, Action step)
    {
        yield return Wait.Seconds(seconds);
        step();
    }

    private void Dress(VLCrossPromoAd campaign)
    {
        label.Text = campaign.Label;
        label.Color = campaign.GetConfigColor("color_label") ?? label.Color;
        playBtn.Text = campaign.ButtonText;
        containerImage?.Color = campaign.GetConfigColor("color_container") ?? containerImage.Color;
        endCard.Owner.SetActive(false);
        endCard.Sprite = campaign.EndCard;
    }
}
