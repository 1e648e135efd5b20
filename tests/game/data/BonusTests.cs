/*
 * Checks how talents, the world multiplier and timed buffs combine into the numbers that the bonus
 * manager gives out. Talents and buffs are put in place as the shared instances, the player's
 * bonuses are handed to the manager by Init, and later changes to those bonuses show in its
 * values. Unset multipliers count as 1, and bonuses are added to that.
 */
using Data.World;
using Game;
using Glowtown.Playtest;
using static Data.PlayerInfo.WalletInfo;
using static Game.BonusManager;

namespace Glowtown.Tests;

public sealed class BonusTests : GameTest
{
    [Fact]
    public void TalentsAndTheWorldAddUp() =>
        Profile.PlayWithoutScene(game =>
        {
            var city = Talent("city", ParamTypes.CityMultiplierBonus, 0.25f, 0.5f);
            var all = Talent("all", ParamTypes.IncomeMultiplier, 1);
            var desk = new SpecialParamTalent
            {
                AssetName = "desk",
                Key = "cashier_1",
                Values = [new(new(SpecialParamTypes.UpgradeCost, 0.5f), new(SpecialParamTypes.UpgradeCost, -0.25f))],
            };
            Talents.Instance = new Talents { talents = new TalentsList { Talents = [city, all, desk] } };
            var bonuses = game.LoadPlayer().Bonuses;
            var manager = new BonusManager();
            manager.Init(null, bonuses, worldMultiplier: 2);
            // The world multiplier of 2 is added to the base of 1, giving 3 for coins.
            Assert.Equal((3.0, 7200.0), (manager[ParamTypes.IncomeCoins], manager[ParamTypes.MoneyBoxSize]));

            // City has only two levels, so asking for 99 gives 2, and the later AddTalent leaves
            // it there.
            bonuses.CheckBonusHardUpgrades([(city, 99), (all, 1)]);
            bonuses.AddTalent(desk);
            bonuses.AddTalent(city);

            Price[] incomes = [new(MoneyType.Coins, 10), new(MoneyType.Energy, 10)];
            manager.CalcIncomeBonuses(incomes);
            Assert.Equal(2, bonuses.GetTalent("city"));
            // City level 2 counts as 0.5, not 0.75, and raises the world's 2 to 3. With the base
            // of 1 that makes 4, doubled by the income talent to 8, so 10 coins become 80. Energy
            // gets only the doubling.
            Assert.Equal([80, 20], incomes.Select(income => income.Value));
            // Both values of the one level add up: 1 + 0.5 - 0.25 = 1.25. A key without a talent
            // gives false and the neutral 1.
            Assert.Equal(
                (true, 1.25),
                (manager.TryGetSpecialParam("cashier_1", SpecialParamTypes.UpgradeCost, out var cost), cost)
            );
            Assert.Equal(
                (false, 1.0),
                (manager.TryGetSpecialParam("cashier_2", SpecialParamTypes.UpgradeCost, out cost), cost)
            );

            manager.Init(null, bonuses, worldMultiplier: 0);
            manager.Destroy();
            bonuses.RemoveTalent(all);
            // Removing the talent would lower the multiplier to 1. It stays 2 because a destroyed
            // manager no longer follows the bonuses, even after a second Init.
            Assert.Equal(2, manager[ParamTypes.IncomeMultiplier]);

            static ParamTalent Talent(string name, ParamTypes type, params float[] levels) =>
                new()
                {
                    AssetName = name,
                    purchaseOnly = true,
                    Values = [.. levels.Select(value => new ParamTalent.LevelValues(new ParamValue(type, value)))],
                };
        });

    [Fact]
    public void ABuffHasOneClockAndEndsByItself() =>
        Profile.PlayWithoutScene(game =>
        {
            var buff = new ParamBuff
            {
                AssetName = "double",
                TimeSeconds = 65,
                ShowDefaultTimer = false,
                Values = [new(ParamTypes.IncomeMultiplier, 1)],
            };
            Buffs.Instance = new Buffs { Items = [buff] };
            var manager = new BonusManager();
            manager.Init(null, game.LoadPlayer().Bonuses, 0);
            Assert.False(manager.TryGetBuffExpires(buff.Name, out _));

            // The time passed here is used instead of the buff's own 65 seconds.
            manager.AddBuff(buff, 3600.5f);
            var clock = Scenes.Find<ParamBuffBehaviour>()!;
            Assert.Equal("1:00:00", clock.ExpiresTimeString());

            manager.AddBuff(buff, 65.5f);
            game.Frame();
            Assert.Same(clock, Assert.Single(Scenes.FindAll<ParamBuffBehaviour>()));
            // Adding the buff again sets the remaining time anew, even to a shorter one, and does
            // not stack: the multiplier is 2, not 3.
            Assert.Equal(("1:05", 2.0), (clock.ExpiresTimeString(), manager[ParamTypes.IncomeMultiplier]));

            // The extra half second keeps both checks away from the exact end: the buff still runs
            // after 65 seconds and is gone one second later.
            game.Advance(65);
            Assert.Equal(2, manager[ParamTypes.IncomeMultiplier]);
            game.Advance(1);
            Assert.Equal(1, manager[ParamTypes.IncomeMultiplier]);
            Assert.Empty(Scenes.FindAll<ParamBuffBehaviour>());
            Assert.Empty(manager.BonusesInfo.AllBuffs);
        });
}
