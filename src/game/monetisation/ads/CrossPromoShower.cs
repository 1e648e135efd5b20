using VL;

namespace Default;

/// <summary>Shows a campaign in one of its views a while after it becomes active, unless advertisements were bought off.</summary>
public sealed class CrossPromoShower : Component
{
    /// <summary>In real seconds.</summary>
    internal float delayBeforeShow = 5;

    /// <summary>In real seconds; 0 to show only once.</summary>
    internal float delayBeforeRepeatShow;

    /// <summary>The name under which each view of <see cref="crossPromo"/> is reported, in the same order.</summary>
    internal List<string> placeId = [];
    internal List<VLCrossPromo> crossPromo = [];

    private static bool AdsAreOff => AdManager.Instance.NoRewardedAds || AdManager.Instance.NoInterstitialAds;

    protected override void OnEnable() => StartRoutine(ShowRoutine());

    protected override void OnDisable()
    {
        StopAllRoutines();
        VLSdk.CrossPromo.LoadAd();
    }

    private IEnumerator ShowRoutine()
    {
        yield return Wait.RealSeconds(delayBeforeShow);
        while (!AdsAreOff)
        {
            var index = Rng.Range(0, crossPromo.Count);
            VLSdk.CrossPromo.Show(placeId[index], crossPromo[index], restart: true);
            if (delayBeforeRepeatShow <= 0)
                yield break;
            yield return Wait.RealSeconds(delayBeforeRepeatShow);
        }
    }
}
