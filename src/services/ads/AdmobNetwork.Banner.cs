/*
 * Creates a single banner on first demand and keeps it, so that later calls only show or hide it.
 * showBanner holds the caller's latest wish, which HandleBannerLoaded applies when the load ends.
 */
using static VL.VLStructs;

namespace VL;

public sealed partial class AdmobNetwork
{
    private IBannerView? admobBanner;
    private bool showBanner;

    public void OnInitBanner() { }

    public void OnLoadBanner(bool positionAtBottom)
    {
        showBanner = true;
        // The position counts only when the view is created; a later call cannot move a banner
        // that exists.
        if (admobBanner is null)
            RequestBanner(positionAtBottom);
        else
            admobBanner.Show();
    }

    public void OnHideBanner()
    {
        showBanner = false;
        admobBanner?.Hide();
    }

    public float GetBannerHeightInPixels() => admobBanner?.HeightInPixels ?? 0;

    public void RequestBanner(bool positionAtBottom)
    {
        if (admobBanner is not null)
            return;
        bannerId = UnitId(Identifiers.Admob_banner_main, Identifiers.Admob_banner);
        // Without an id no view is made, so the next OnLoadBanner tries again.
        if (bannerId == "")
            return;

        admobBanner = sdk.CreateBanner(bannerId, positionAtBottom);
        admobBanner.Loaded += HandleBannerLoaded;
        admobBanner.FailedToLoad += _ => VLLog.LogInfo($"{Name} banner failed to load");
        admobBanner.Paid += HandlePaidBanner;
        admobBanner.Load();
        admobBanner.Show();
        VLLog.LogInfo($"{Name} banner ads (bottom={positionAtBottom}) begin to load...");
    }

    private void HandlePaidBanner(AdValue value) => HandlePaidEvent(value, AdTypes.Banner, null);

    private void HandleBannerLoaded()
    {
        VLLog.LogInfo($"{Name} banner loaded");
        // The banner may have been hidden while it loaded.
        if (showBanner)
            admobBanner!.Show();
        else
            admobBanner!.Hide();
    }
}
