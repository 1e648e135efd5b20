/*
 * Checks the windows that pay for time away or for advertisements: the money box, the doubled
 * income and the offers. Each test plays a salon through the game driver and reads the result from
 * the wallet and the window's own fields. Payments for time are divided by the income rate, which
 * turns coins into seconds and keeps the expectations free of balance values. Where a test needs
 * an advertisement to be ready it calls AwaitAd before the tap, and WatchAd or SkipAd then ends
 * it. After RemoveAds or NoRewardedAds the same buttons pay without one.
 */
using Default;
using Game;
using Game.Customers;
using Game.Popups;
using Glowtown.Content;
using Glowtown.Playtest;
using Velmora.Localization;
using static Glowtown.Playtest.GameDriver;

namespace Glowtown.Tests;

[Trait("Batch", "windows")]
public sealed class BoostWindowTests : DialogTest
{
    private const double Hour = 3600;

    [Fact]
    public void TimeAwayIsPaidUpToTheCapacityAndDoubledAtMostOnce() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            var rate = game.World.IncomeCoinsPerSecond;
            var box = MoneyBox.Instance;

            // Coins divided by the rate are seconds, so 590 seconds away must pay for 590 to 592,
            // and an absence this short leaves the box closed.
            Assert.InRange(Earned(game, () => game.StayAway(590)) / rate, 590, 592);
            Assert.False(box.isShowing);
            // With the last gain an hour ahead of the synced time the absence is negative, and it
            // must pay nothing instead of taking coins away.
            game.World.WorldRow.LastMoneyGain = SyncTime.SyncedTime + Hour;
            Assert.Equal(0, Earned(game, game.World.ShowMoneyBox));

            // Three hours are 10800 seconds, but only 7200 are paid, which is the 120 minutes
            // shown on the labels and a completely filled bar.
            Assert.Equal(7200, Earned(game, () => game.StayAway(3 * Hour)) / rate, tolerance: 0.01);
            game.Advance(Fade);
            Assert.Equal(["120 min", "120"], [box.timeRemain.Text, box.maxTimeBar.Text]);
            Assert.Equal((7200 * rate).ToPostfixNotation(), box.coinsField.Text.Text);
            Assert.Equal(1, box.timeFillBar.fillAmount);

            game.AwaitAd();
            game.Tap(box.adButton);
            // The plain share was already paid on return, so a skipped advertisement adds nothing.
            Assert.Equal(0, Earned(game, game.SkipAd));
            Assert.False(box.isShowing);

            foreach (var noAds in (bool[])[false, true])
            {
                AdManager.Instance.NoRewardedAds = noAds;
                game.StayAway(3 * Hour);
                game.Advance(3);
                // Without rewarded advertisements the button pays at once, so it is tapped twice
                // to prove that only one tap counts.
                var doubled = Earned(game, noAds ? () => TapTwice(game, box.adButton.Require<Button>()) : Watch);
                Assert.Equal(7200, doubled / rate, tolerance: 0.01);
                Assert.Equal(0, Earned(game, noAds ? box.ShowAd : () => game.Advance(Fade)));
                Assert.False(box.isShowing);
            }

            void Watch()
            {
                game.AwaitAd();
                game.Tap(box.adButton);
                game.WatchAd();
            }
        });

    [Fact]
    public void ARestartPaysForTheTimeThatTheGameWasClosed()
    {
        double coins = 0;
        Profile.Play(game =>
        {
            OpenSalon(game);
            coins = game.Coins;
        });
        // The clock moves between the two sessions, so the hour passes while no game is running.
        Profile.UtcNow += TimeSpan.FromHours(1);
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(Fade);
            // The upper bound leaves 20 seconds over the hour because game time also passes during
            // the boot and the fade.
            Assert.InRange((game.Coins - coins) / game.World.IncomeCoinsPerSecond, Hour, Hour + 20);
            TapAndWait(game, ButtonOf(MoneyBox.Instance, "reward_collect"));
            Assert.False(MoneyBox.IsOpen);
        });
    }

    [Fact]
    public void DoubleIncomeAddsUpToItsCapAndEverySixthAdvertisementPaysCrystals() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            var rate = game.World.IncomeCoinsPerSecond;
            TapAndWait(game, HudButton("hud_boost"));
            var window = X2BoostPopup.Instance;

            game.AwaitAd();
            game.Tap(window.adButton);
            game.WatchAd();
            Assert.Equal(4, HoursLeft(), tolerance: 0.01);
            Assert.Equal(2 * rate, game.World.IncomeCoinsPerSecond, tolerance: 1e-6);

            AdManager.Instance.RemoveAds();
            // The list holds balances, not gains. One advertisement was watched above, so the
            // fifth tap here is the sixth advertisement and brings the 25 crystals, while the
            // seventh adds none.
            Assert.Equal([0, 0, 0, 0, 25, 25], CrystalsAfterEach(6));
            Assert.Equal(6, HoursLeft(), tolerance: 0.01);
            Assert.True(window.comeBackTime.Owner.ActiveSelf);

            game.StayAway(20 * Hour + 1);
            game.Advance(1.5);
            Close(game);
            Assert.Equal(0, window.watchedBar.fillAmount);
            Assert.False(window.comeBackTime.Owner.ActiveSelf);
            // The count has started again after the long absence: five taps leave the balance at
            // 25 and the sixth adds 30.
            Assert.Equal([25, 25, 25, 25, 25, 55], CrystalsAfterEach(6));

            double HoursLeft() =>
                (game.Player.Bonuses.GetBuff(BuffDefinitions.DoubleIncome) - SyncTime.SyncedTime) / Hour;

            // The taps run one by one as the range is enumerated, and the balance is read straight
            // after each.
            List<double> CrystalsAfterEach(int ads) =>
                [
                    .. Enumerable
                        .Range(0, ads)
                        .Select(_ =>
                        {
                            game.Tap(window.adButton);
                            return game.Crystals;
                        }),
                ];
        });

    [Fact]
    public void TheBackKeyWaitsForAnAdvertisementAndANoteTellsWhenTheNextIsNotReady() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            TapAndWait(game, HudButton("hud_boost"));
            var window = X2BoostPopup.Instance;
            game.AwaitAd();
            TapAndWait(game, window.adButton);
            game.PressEscape();
            game.WatchAd();

            // No advertisement is awaited this time, so the tap brings up the note and leaves the
            // window open.
            TapAndWait(game, window.adButton);
            Assert.Equal("ad_not_ready".localized(), NotePopup.Instance.message.Text);
            Assert.Equal((true, true, false), (window.isShowing, NotePopup.Instance.IsActive, game.IsAdShowing));
        });

    [Fact]
    public void OffersPayOnceWhenAcceptedAndLeaveWhenRefused() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            game.Upgrade(BuildingDefinitions.Hair, levels: 30);
            var vip = Scenes.Find<DeliveryBoy>()!;
            // A chance of 1 takes luck out of the reward, so the crystals below can be compared
            // exactly.
            vip.hardRewardChance = 1;

            OpenVipOffer();
            Close(game);
            game.AdvanceUntil(() => vip.State != DeliveryBoy.BoyState.Wait, withinSeconds: 3);
            Assert.Equal(0, game.Crystals);

            OpenVipOffer();
            game.Tap(ButtonOf(DeliveryBoyPopup.Instance, "Watch"));
            game.WatchAd();
            game.Advance(Fade);
            Assert.Equal(vip.hardReward, game.Crystals);
            Assert.False(DeliveryBoyPopup.IsOpen);

            var accepted = 0;
            BoosterPopup.Instance.Show(null, "", "", "", () => accepted++, null, "bus");
            game.Advance(Fade);
            AdManager.Instance.RemoveAds();
            // With advertisements removed both taps could accept at once, and the callback must
            // still run a single time.
            TapTwice(game, ButtonOf(BoosterPopup.Instance, "Watch"));
            Assert.Equal(1, accepted);

            void OpenVipOffer()
            {
                game.AdvanceUntil(() => game.CanTap(vip.deliveryBoyButton), withinSeconds: 400);
                TapAndWait(game, vip.deliveryBoyButton.Require<Button>());
                Assert.True(DeliveryBoyPopup.IsOpen);
            }
        });

    /// <summary>
    /// Takes the wallet's change over the action, so income from game time that passes inside it
    /// counts too.
    /// </summary>
    private static double Earned(GameDriver game, Action play)
    {
        var before = game.Coins;
        play();
        return game.Coins - before;
    }
}
