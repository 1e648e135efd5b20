/*
 * Checks the economy of the salon's buildings: the order of sale, prices and upgrade texts,
 * estimated income, saving, and the progress bubbles of workers. Scenarios run in Play and change
 * coins, upgrades and bonuses, then compare the models with figures worked out by hand. The saving
 * tests go through RestartFromWhatIsOnDisk, which plays twice on one profile. Bonuses stay in
 * force within a scenario, so later figures build on the earlier ones.
 */
using Data.PlayerInfo;
using Game;
using Game.Buildings;
using Glowtown.Playtest;
using static Game.BonusManager;
using static Game.Buildings.BuildingPlatform;
using static Glowtown.Tests.SmallSalon;

namespace Glowtown.Tests;

public sealed class BuildingTests
{
    [Theory]
    [InlineData(0, "hair_0")]
    [InlineData(9, "hair_0")]
    [InlineData(10, "hair_1")]
    [InlineData(1000, "hair_2")]
    public void ALadderOffersTheHighestProductReached(int level, string name)
    {
        // The thresholds are given out of order on purpose of the check: sorted, 5, 10 and 25
        // become hair_0, hair_1 and hair_2. A level below the lowest threshold still gets hair_0.
        var ladder = new ProductsSet { AssetName = "hair", set = [new(25, null), new(5, null), new(10, null)] };
        Assert.Equal(name, ladder.Get(level).Name);
    }

    [Fact]
    public void PlotsGoOnSaleOneAtATimeAndStopFollowingTheWalletWithTheirScene() =>
        Play(salon =>
        {
            string[] order = [Hair, Desk, Lot, Billboard, Nails];
            VisualState StateOf(string name) => salon.ObjectOf(name).Platform!.State;

            Assert.Equal(VisualState.ReadyToBuy, StateOf(Hair));
            salon.Coins = 50;
            Assert.Equal(VisualState.EnoughMoney, StateOf(Hair));

            foreach (var next in order)
            {
                Assert.Equal(
                    [next],
                    order.Where(name => StateOf(name) is VisualState.ReadyToBuy or VisualState.EnoughMoney)
                );
                // Refreshing again must not subscribe a plot to the wallet a second time, so the
                // number of listeners has to stay the same.
                var listeners = salon.Player.Wallet.OnChanged.ListenerCount;
                for (var i = 0; i < 10; i++)
                    salon.Buildings.RefreshNextDepartment();
                Assert.Equal(listeners, salon.Player.Wallet.OnChanged.ListenerCount);

                salon.Coins = 1000;
                salon.Buildings.BuyBuilding(Info(next));
                // The second purchase of the same building must change nothing: the cost is taken
                // from the 1000 coins once.
                salon.Buildings.BuyBuilding(Info(next));
                Assert.Equal(1000 - Info(next).Cost.Value, salon.Coins);
                Assert.Equal(VisualState.Active, StateOf(next));
            }

            var light = ((ParkingObject)salon.ObjectOf(Lot)).ParkingLight!;
            Assert.True(light.ActiveSelf);
            // The light follows the wallet: it is lit with the coins left from the last purchase
            // and goes out at 9.
            salon.Coins = 9;
            Assert.False(light.ActiveSelf);

            salon.Close();
            // A listener left behind would keep a closed scene's objects reacting to the wallet.
            Assert.Equal(0, salon.Player.Wallet.OnChanged.ListenerCount);
        });

    [Fact]
    public void IncomeIsAChainOfBottlenecks() =>
        Play(salon =>
        {
            salon.Build(Hair, Nails, Desk);
            // With no lot built there is no income estimate yet, and the value is null rather than
            // zero.
            Assert.Null(salon.World.IPS);

            // The desk lets 12 a minute through and the hair room 6, which fills 0.3 of the nail room's 20.
            salon.Build(Lot);
            salon.Upgrade(Lot);
            salon.Upgrade(Lot);
            Assert.Equal(1, salon.Model(Hair).Loading);
            Assert.Equal(0.3, salon.Model(Nails).Loading, 5);
            // Hair earns 10 coins per 10 s and nails 30 per 3 s at a load of 0.3: 1 + 3 = 4 coins
            // a second.
            Assert.Equal(10.0 / 10 + 30.0 / 3 * 0.3, salon.World.IncomeCoinsPerSecond, 5);

            salon.Upgrade(Hair, Department.WorkersUpgrade);
            salon.Upgrade(Hair, Department.WorkersUpgrade);
            // Three workers raise the hair room to 18 a minute, so the desk's 12 become the limit:
            // 12 / 60 * 40 = 8 coins a second.
            Assert.Equal(12.0 / 18, salon.Model(Hair).Loading, 5);
            Assert.Equal(12.0 / 60 * (10 + 30), salon.World.IncomeCoinsPerSecond, 5);

            // With a faster desk, ten places turn over too slowly for visits of this length.
            salon.Upgrade(Desk);
            Assert.Equal(38, salon.Customers.AvgCustomerTime, 3);
            // Ten places at 38 s a visit let through about 15.8 visitors a minute, fewer than the
            // hair room's 18, which gives some 10.5 coins a second.
            var income = 10.0 / 38 * (10 + 30);
            Assert.Equal(income, salon.World.IncomeCoinsPerSecond, 4);

            salon.World.BonusManager.AddParams(ParamTypes.CraftingSpeed, -0.5);
            Assert.Equal(5, salon.Model(Hair).WorkInterval);
            // Halving the hair room's interval from 10 to 5 leaves the income as it was, because
            // the places are the limit and not the rooms.
            Assert.Equal(income, salon.World.IncomeCoinsPerSecond, 4);

            salon.World.BonusManager.AddParams(ParamTypes.IncomeMultiplier, 1);
            // Bonuses are added to one, so a value of 1 doubles the income.
            Assert.Equal(2 * income, salon.Player.Statistics.IPS, 4);
            Assert.Equal(10, salon.Buildings.Parking!.Capacity);
        });

    [Fact]
    public void UpgradesShowAndChargeWhatTheBonusesMakeOfThem() =>
        Play(salon =>
        {
            salon.Build(Hair, Desk, Lot, Billboard);
            var (hair, bonuses) = ((Department)salon.Model(Hair), salon.World.BonusManager);
            string Change(string name, int line) => salon.Model(name).GetUpgradeDescription(line)!.ValueString;
            // Gives null where no upgrade is on offer. Rounding to six digits removes the
            // floating-point residue of the factors before the exact comparison.
            double? PriceOf(int line) =>
                hair.TryGetUpgradePrice(line, out var price) ? Math.Round(price.Value, 6) : null;

            Assert.Equal(
                ["+2", "-0.5 sec", "", "+3", "-3 sec"],
                [Change(Hair, 0), Change(Hair, 1), Change(Hair, 2), Change(Lot, 0), Change(Billboard, 0)]
            );
            Assert.Equal("Parking spaces", salon.Model(Lot).GetUpgradeDescription(0)!.Title);
            Assert.Null(hair.GetUpgradeDescription(3));

            // A manager's factor belongs on both sides of the difference.
            bonuses.AddParams(Hair, SpecialParamTypes.Income, 1);
            // A step from 10 to 12 becomes one from 20 to 24. With the factor on the new value
            // alone the text would read +14.
            Assert.Equal("+4", Change(Hair, 0));

            bonuses.AddParams(ParamTypes.WorkerUpgradesCost, -0.1);
            bonuses.AddParams(Hair, SpecialParamTypes.WorkerUpgradeCost, -0.5);
            Assert.Equal([100, 90, 300], [PriceOf(0), PriceOf(1), PriceOf(2)]);

            salon.Coins = 1000;
            for (var i = 0; i < 3; i++)
                salon.Upgrade(Hair);
            // The first two upgrades cost 100 and 150, which leaves 750. The third finds no
            // further level and takes no coins.
            Assert.Equal((750, 2, 1, null), (salon.Coins, hair.GetUpgradeLevel(0), hair.ProductIndex, PriceOf(0)));
        });

    [Theory]
    [InlineData("en-US", "-0.5 sec")]
    [InlineData("ru-RU", "-0,5 сек")]
    public void AChangeOfTimeIsWrittenWithThePlayersDecimalMark(string locale, string change) =>
        Play(
            salon =>
            {
                salon.Build(Hair);
                Assert.Equal(change, salon.Model(Hair).GetUpgradeDescription(1)!.ValueString);
            },
            locale
        );

    [Fact]
    public void AnUpgradeIsSavedWithinTheSaveIntervalAndShownAgain() =>
        RestartFromWhatIsOnDisk(
            salon =>
            {
                salon.Build(Hair);
                salon.Coins = 1_000_000;
                salon.Upgrade(Hair, Department.WorkersUpgrade);
                salon.Game.Advance(11);
            },
            salon =>
            {
                // Buying the room gives one worker and the upgrade a second, so the third post
                // stays inactive.
                Assert.Equal([true, true, false], salon.ObjectOf(Hair).Workers.Select(post => post.Worker.IsActive));
                Assert.False(salon.ObjectOf(Nails).Owner.ActiveSelf);
                // The clock resumes from its last saved reading and catches up at its first answer; a stamp never
                // goes back to meet it.
                salon.Game.Advance(1);
                Assert.InRange(SyncTime.SyncedTime - salon.World.WorldRow.LastMoneyGain, 0, 3);
            }
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseOrALossOfFocusSavesAtOnce(bool pause) =>
        RestartFromWhatIsOnDisk(
            salon =>
            {
                salon.Coins = 123;
                if (pause)
                    salon.Game.Runtime.NotifyPause(true);
                else
                    salon.Game.Runtime.NotifyFocus(false);
                // A single frame passes, against the 11 seconds allowed for the periodic save, so
                // the event itself has to trigger the writing.
                salon.Game.Frame();
            },
            salon => Assert.Equal(123, salon.Coins)
        );

    [Fact]
    public void AWorkerLeavesAloneABubbleThatHasGoneToAColleague() =>
        Play(salon =>
        {
            salon.Build(Hair, Nails);
            var (first, second) = (salon.ObjectOf(Hair).Workers[0].Worker, salon.ObjectOf(Nails).Workers[0].Worker);
            var completed = 0;

            first.StartWork(10, null, () => completed++);
            // The booster brings a job of 10 s to its end within a second, which frees the first
            // worker's bubble for the second.
            first.BoosterEffectActive = true;
            salon.Game.Advance(1);
            Assert.Equal(1, completed);

            second.StartWork(10, null, () => completed++);
            // The first worker has no job left, so its cancelling must not touch the bubble, which
            // fills on to 5 / 10 = 0.5.
            first.CancelWork();
            salon.Game.Advance(5);
            Assert.Equal(0.5, Assert.Single(Scenes.FindAll<Game.Customers.BubbleWithProgress>()).FillAmount, 2);
        });

    /// <summary>Plays, then starts again from the preferences as the game had written them at that point, before any quit.</summary>
    private static void RestartFromWhatIsOnDisk(Action<SmallSalon> before, Action<SmallSalon> after)
    {
        using var profile = new Profile();
        var asLeft = Path.Combine(profile.Folder, "as-left.json");
        Play(
            profile,
            salon =>
            {
                before(salon);
                Assert.True(Prefs.Flush());
                File.Copy(profile.PreferencesPath, asLeft);
            }
        );
        // Ending the first session may write the preferences again, so the copy taken before that
        // replaces them for the second one.
        File.Move(asLeft, profile.PreferencesPath, overwrite: true);
        Play(profile, after);
    }
}
