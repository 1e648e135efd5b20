/*
 * Takes rewarded advertisements at intervals of at least 300 seconds, one in a turn. Nothing
 * happens until the TakingsMeter is done, because a running buff makes the meter start again.
 * Double income comes first where the sitting allows it; after that the turns alternate between a
 * VIP and a booster, with the VIP standing in when no booster can be tapped.
 */
using Game.Customers;
using Game.Popups;
using Game.UI;

namespace Glowtown.Playtest;

/// <summary>Watches an advertisement every few minutes, once the takings have been measured without any.</summary>
/// <param name="doublesIncome">Double income lasts for hours, so only a sitting before a night can take it.</param>
internal sealed class AdViewer(GameDriver game, Hands hands, Journal journal, TakingsMeter meter, bool doublesIncome)
    : IChore
{
    private const double SecondsBetweenAds = 300;

    private bool wantsDoubleIncome = doublesIncome;
    private bool isVipsTurn;
    private double nextAd;

    public bool TryDo()
    {
        if (!meter.IsDone || journal.Now < nextAd)
            return false;

        // Set before anything is pressed, so a slip on the way also waits out the full interval
        // instead of being retried at once.
        nextAd = journal.Now + SecondsBetweenAds;
        isVipsTurn = !isVipsTurn;
        hands.CloseWindows();
        if (wantsDoubleIncome)
            DoubleIncome();
        else if (isVipsTurn || !TryBooster())
            WelcomeVip();
        return true;
    }

    private void DoubleIncome()
    {
        hands.Press(DownBar.Instance.x2Booster!);
        Watch(X2BoostPopup.Instance.adButton, "double income");
        // Cleared only after the advertisement has been watched, so a slip leaves the wish
        // standing for the next turn.
        wantsDoubleIncome = false;
    }

    private bool TryBooster()
    {
        if (
            Scenes.FindAll<BoostersOffer>().LastOrDefault(offer => offer.IsActive && game.CanTap(offer))
            is not { } booster
        )
            return false;
        hands.Press(booster);
        Watch(BoosterPopup.Instance.acceptText.GetInParents<Button>()!, booster.Owner.Name);
        return true;
    }

    private void WelcomeVip()
    {
        var button = Scenes.Find<DeliveryBoy>()!.deliveryBoyButton;
        if (!game.CanTap(button))
            return;
        hands.Press(button);
        Watch(DeliveryBoyPopup.Instance.acceptText.GetInParents<Button>()!, "a VIP");
    }

    /// <summary>
    /// The tally comes last, so an advertisement broken off by a slip is not counted.
    /// </summary>
    private void Watch(Button accept, string reward)
    {
        game.AwaitAd();
        game.Tap(accept);
        game.WatchAd();
        game.Advance(1);
        journal.Count($"advertisements for {reward}");
    }
}
