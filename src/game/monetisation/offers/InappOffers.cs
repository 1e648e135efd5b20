/*
 * About once a second, Check picks an offer if the slot is free and then counts the current one
 * down. The state that outlasts a run is the key stamped at the start of a showing and the end of
 * the pause, kept in Prefs; both are compared with the synced clock.
 */
using System.Globalization;
using Data.PlayerInfo;
using Default;
using Game.Tutorial;

namespace Game.PurchasesShop;

/// <summary>The HUD's slot for timed offers: one at a time, with a countdown and a pause before the next.</summary>
public sealed class InappOffers : OfferSlot
{
    private const string NextOfferKey = "nextInappOfferDelay";
    private const int LeastDepartments = 3;
    private const int SecondsPerDay = 86400;

    /// <summary>Seconds from the end of an offer's showing until it may come again.</summary>
    private const int RestSeconds = 2 * SecondsPerDay;

    internal SceneObject timerField = null!;
    internal Label timerText = null!;

    /// <summary>Seconds from the end of one offer to the start of the next.</summary>
    internal int delayBetweenOffers;

    private InappOffer[] offers = [];
    private float refreshTimer;

    public InappOffer? CurrentOffer { get; private set; }

    private static KeysInfo Keys => User.Current.UserInfo.Keys;

    /// <summary>
    /// A missing value reads as 0 and so is long past. Unreadable text, or an end that IsFarAhead
    /// rejects, also counts as over, so a bad value cannot block the slot.
    /// </summary>
    private static bool PauseIsOver =>
        !double.TryParse(
            Prefs.GetString(NextOfferKey, "0"),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var end
        )
        || SyncTime.IsFarAhead(end)
        || end < SyncTime.SyncedTime;

    public void Click() => CurrentOffer?.Click(Keys.KeyUpdated(CurrentOffer.Key) + CurrentOffer.OfferDuration);

    /// <summary>For testing by hand: leaves a day-long offer its last minute.</summary>
    public void SetOfferEndInOneMinute()
    {
        // Backdates the stamp by 86340 seconds, which leaves 60 of an 86400-second offer.
        if (CurrentOffer is not null && Keys.Items.TryGetValue(CurrentOffer.Key, out var showing))
            showing.LastUpdate = SyncTime.SyncedTime - (SecondsPerDay - 60);
    }

    protected override void OnStart()
    {
        // The sort is stable, so offers of equal order keep the order in which they were found.
        offers = [.. GetAllInChildren<InappOffer>().OrderBy(offer => offer.Order)];
        foreach (var offer in offers)
            offer.Owner.SetActive(false);
        SetShown(false);
    }

    protected override void OnUpdate()
    {
        refreshTimer += Time.UnscaledDelta;
        if (refreshTimer < 1)
            return;
        refreshTimer = 0;
        Check();
    }

    private static bool IsNewOrRunning(InappOffer offer) =>
        !Keys.KeyExist(offer.Key) || Keys.KeyOld(offer.Key) < offer.OfferDuration;

    /// <summary>Also true of an offer that was never shown.</summary>
    private static bool HasRested(InappOffer offer) => Keys.KeyOld(offer.Key) > offer.OfferDuration + RestSeconds;

    /// <summary>
    /// 125 seconds give 02:05 and 3599 give 59:59; from 3600 on the shared short format takes over.
    /// </summary>
    private static string Countdown(int seconds) =>
        seconds < 3600 ? $"{seconds / 60:00}:{seconds % 60:00}" : Utils.SecondsToTimeShort(seconds);

    private void Check()
    {
        if (World?.BuildingsController is not { Departments.Count: >= LeastDepartments })
            return;
        // An offer started here is counted down in the same check, which fills in the timer and
        // shows the slot at once.
        if (CurrentOffer is null && !TutorialController.LockedGame && PauseIsOver)
            StartNextOffer();
        if (CurrentOffer is { } offer)
            CountDown(offer);
    }

    private void StartNextOffer()
    {
        var onSale = Array.FindAll(offers, offer => ShopEngine.IsOnSale(offer.Purchase));
        // New or running offers go before rested ones, whatever their order. One lasting 86400
        // seconds fits neither test while its stamp is between 86400 and 259200 seconds old.
        CurrentOffer = Array.Find(onSale, IsNewOrRunning) ?? Array.Find(onSale, HasRested);
        if (CurrentOffer is null)
        {
            Owner.SetActive(false);
            return;
        }
        CurrentOffer.Owner.SetActive(true);
        // An offer still running keeps its old stamp, so its countdown resumes instead of starting
        // afresh.
        if (HasRested(CurrentOffer))
            Keys.AddKey(CurrentOffer.Key);
    }

    private void CountDown(InappOffer offer)
    {
        // The cast rounds towards zero, so an offer half a second over still has 0 left and goes
        // on until a full second has passed.
        var left = (int)(offer.OfferDuration - Keys.KeyOld(offer.Key));
        var goesOn = left >= 0 && ShopEngine.IsOnSale(offer.Purchase);
        SetShown(goesOn);
        if (goesOn)
        {
            timerText.Text = Countdown(left);
            return;
        }
        offer.Owner.SetActive(false);
        CurrentOffer = null;
        // Written in the invariant culture because PauseIsOver parses it that way. A purchase that
        // ends the offer early starts the pause too.
        Prefs.SetString(
            NextOfferKey,
            (SyncTime.SyncedTime + delayBetweenOffers).ToString(CultureInfo.InvariantCulture)
        );
    }

    private void SetShown(bool shown)
    {
        timerField.SetActive(shown);
        TakeRoom(shown);
    }
}
