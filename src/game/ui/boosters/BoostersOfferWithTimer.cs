using Default;
using Game.Popups;
using Game.Tutorial;
using Velmora.Localization;

namespace Game.UI;

/// <summary>An offer that shows while its requirement holds, and rests for a while after every showing.</summary>
public abstract class BoostersOfferWithTimer : BoostersOffer
{
    private static readonly TimeSpan ShortestShowing = TimeSpan.FromSeconds(15);

    /// <summary>Seconds from the first check to the first chance.</summary>
    internal float firstAvailableDelay = 60;

    /// <summary>Seconds of rest after hiding.</summary>
    internal float availableInterval = 60;
    internal Sprite popupIcon = null!;

    /// <summary>Offers that may follow at once when this one is accepted.</summary>
    internal BoostersOffer[] forcedBoosters = [];
    internal float forcedBoostersTime = 20;

    private DateTime? nextAvailable;
    private DateTime hideDelay;

    public virtual bool IsRequirementComplete => true;

    protected WorldController? World { get; private set; }

    public override void Check(WorldController world)
    {
        World = world;
        var now = Time.UtcNow;
        if (nextAvailable is null)
        {
            nextAvailable = now.AddSeconds(firstAvailableDelay);
            return;
        }

        var ready = (now > nextAvailable || ForceAvailable) && IsRequirementComplete;
        if (ready && !IsActive && !TutorialController.LockedGame)
        {
            Show();
            hideDelay = now + ShortestShowing;
        }
        else if (IsActive && !ready && now > hideDelay)
            Hide();
    }

    public override void Hide()
    {
        // A booster's window outlives the scene, and may report its closing to an offer that is gone.
        if (IsDestroyed)
            return;
        nextAvailable = Time.UtcNow.AddSeconds(availableInterval);
        if (ForceAvailable)
            SetForceAvailable(-1);
        base.Hide();
    }

    /// <summary>Opens the window that plays the advertisement; closing it in any way hides the offer.</summary>
    protected void ShowPopup(string titleKey, string messageKey, string reward, Action accept, string analyticsKey)
    {
        var message = (AdManager.Instance.NoRewardedAds ? messageKey + "_noads" : messageKey).localized();
        BoosterPopup.Instance.Show(popupIcon, titleKey.localized(), message, reward, accept, Hide, analyticsKey);
    }

    protected void ForceLinkedOffers()
    {
        foreach (var offer in forcedBoosters)
            offer.SetForceAvailable(forcedBoostersTime);
    }
}
