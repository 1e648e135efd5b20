/*
 * Polls AdManager on a real-time countdown and passes both answers to Show, which switches the
 * paired objects and the button together.
 */
using Default;

namespace Game.UI;

/// <summary>Enables the button on its object while an advertisement is ready, or none is needed.</summary>
public sealed class AdsButton : Component
{
    /// <summary>Real seconds.</summary>
    internal float checkInterval = 0.5f;
    internal SceneObject? adIsReady;
    internal SceneObject? adIsNotReady;
    internal SceneObject? noAdsEnable;
    internal SceneObject? noAdsDisable;

    private float timer;

    public bool NoAdsState
    {
        get;
        // Stores the value and switches both objects in one step, even when the value is
        // unchanged; an object that is not set is skipped.
        set => ShowEither(field = value, noAdsEnable, noAdsDisable);
    }

    public bool AdsReadyState
    {
        get;
        set => ShowEither(field = value, adIsReady, adIsNotReady);
    }

    /// <summary>
    /// The button stays disabled until the first poll.
    /// </summary>
    protected override void OnCreate() => Show(noAds: false, adReady: false);

    /// <summary>
    /// With the countdown at zero, the next update polls at once instead of waiting out the old
    /// interval.
    /// </summary>
    protected override void OnEnable() => timer = 0;

    protected override void OnUpdate()
    {
        timer -= Time.UnscaledDelta;
        if (timer > 0)
            return;
        Show(AdManager.Instance.NoRewardedAds, AdManager.RewardedAdIsReady);
        timer = checkInterval;
    }

    private static void ShowEither(bool state, SceneObject? whenSet, SceneObject? whenClear)
    {
        whenSet?.SetActive(state);
        whenClear?.SetActive(!state);
    }

    private void Show(bool noAds, bool adReady)
    {
        (NoAdsState, AdsReadyState) = (noAds, adReady);
        Require<Button>().Interactable = noAds || adReady;
    }
}
