/*
 * Checks what happens to saved progress when it is loaded into newer data: refunds for withdrawn
 * talents, prestige for items already owned, and the memory of which customization rows were
 * looked at. SaveFixUps works on the player and returns the prices it paid, while the seen rows
 * are kept as a JSON array in Prefs and read again when the salon opens. Both tests use the same
 * three hair colours, of which two are for sale.
 */
using Data.PlayerInfo;
using Data.World;
using Game;
using Game.Buildings.Customization;
using Game.PurchasesShop;
using static Data.PlayerInfo.WalletInfo;
using static Game.Buildings.Customization.CustomizationRow;
using static Glowtown.Tests.SmallSalon;

namespace Glowtown.Tests;

public sealed class SaveFixUpsTests
{
    [Fact]
    public void AnOlderSaveIsCompensatedOnce() =>
        Play(salon =>
        {
            var player = salon.Player;
            var withdrawn = new ParamTalent
            {
                AssetName = "withdrawn",
                old = true,
                prices = [Coins(10), Coins(20), Coins(40)],
            };
            var manager = new DepartmentManagerTalent { AssetName = "manager", prices = [Coins(1)] };
            Talents.Instance = new Talents { talents = new TalentsList { Talents = [withdrawn, manager] } };
            ((DepartmentInfo)Info(Nails)).ManagerTalent = manager;
            salon.Close();
            // The withdrawn talent is added three times, one level per price, so its refund is 10
            // + 20 + 40 = 70. The manager talent is still in use and brings no refund, but it is
            // counted in the statistics.
            foreach (var talent in (BaseTalent[])[withdrawn, withdrawn, withdrawn, manager])
                player.Bonuses.AddTalent(talent);

            // Both departments list the same worker rows.
            Info(Hair).Customization = Info(Nails).Customization = new() { Data = [HairColours()] };
            player.Keys.AddKey("red");
            player.Statistics.Set(StatisticsInfo.ParamType.Session, 2);

            var paid = new SaveFixUps(player).Apply();
            Assert.Equal(
                [(MoneyType.Coins, 70.0), (MoneyType.Prestige, 5.0)],
                paid.Select(price => (price.Type, price.Value))
            );
            // A second run must pay nothing, since it would otherwise reward the player at each
            // load.
            Assert.Empty(new SaveFixUps(player).Apply());
            Assert.Equal(71, salon.Coins);
            Assert.Equal(1, player.Statistics.Get(StatisticsInfo.ParamType.DepartmentsManagersBought));

            // The collection holds red and blue. Red is already owned, so its key count stays at 1
            // and just blue's 7 prestige is added.
            RewardGrant.UnlockCollections([CollectionEnum.Sea], player);
            Assert.Equal((1, 1), (player.Keys.KeyCount("red"), player.Keys.KeyCount("blue")));
            Assert.Equal(5 + 7, player.Wallet.Get(MoneyType.Prestige));
        });

    [Fact]
    public void SeenRowsSurviveAReloadAndAreForgottenWhenTheBuildingIsBought() =>
        Play(salon =>
        {
            var colours = HairColours();
            Info(Hair).Customization = new() { Data = [colours] };
            // Marks left from before the purchase. Were they kept, the two keys added below would
            // not show up as unseen.
            Prefs.SetString("colours_checkedData", "[true,true,true]");
            salon.Build(Hair);
            int Unseen() => salon.Model(Hair).GetUncheckedCustomizationCount(CustomizationData.TargetType.Worker);
            // The coloured rows are still locked without their keys, so they do not count as
            // unseen.
            Assert.Equal(0, Unseen());

            salon.Player.Keys.AddKey("red");
            salon.Player.Keys.AddKey("blue");
            Assert.Equal(2, Unseen());
            salon.Model(Hair).SetCustomizationChecked(colours, 2);
            Assert.Equal("[false,false,true]", Prefs.GetString("colours_checkedData"));

            // A short array leaves the rows past its end unseen, so "[true,true]" still reports
            // blue. Text that cannot be read as an array of booleans, even for one null among
            // them, is dropped as a whole and both rows count again.
            foreach (
                var (stored, unseen) in new[]
                {
                    ("[false,false,true]", 1),
                    ("[true,true]", 1),
                    ("{oops", 2),
                    ("[1,1,1]", 2),
                    ("[\"true\",\"true\",\"true\"]", 2),
                    ("[true,null,true]", 2),
                    ("null", 2),
                }
            )
            {
                Prefs.SetString("colours_checkedData", stored);
                salon.Open();
                Assert.Equal(unseen, Unseen());
            }
        });

    private static Price Coins(double value) => new(MoneyType.Coins, value);

    /// <summary>
    /// The first row is skipped when counting, which is why "[false,false,true]" gives 1 and not 2.
    /// The asset name also forms the Prefs key, "colours_checkedData".
    /// </summary>
    private static WorkerHairColorData HairColours() =>
        new()
        {
            AssetName = "colours",
            checkingSelected = true,
            skipCheckingRows = 1,
            rows = [new(), ForSale("red", prestige: 5), ForSale("blue", prestige: 7)],
        };

    private static HairColorRow ForSale(string key, double prestige) =>
        new()
        {
            Requirement = new Requirement(Requirement.RequirementType.KeyBought, key),
            BuyingReward = new CustomizationReward { Currency = new Price(MoneyType.Prestige, prestige) },
            Collection = CollectionEnum.Sea,
        };
}
