/*
 * Checks definitions that depend on other definitions: upgrade lines that find their balance table
 * by name, and quests that refer to buildings. The bodies run inside Profile.PlayWithoutScene,
 * which gives them the registries reached through the static Instance properties. The first two
 * tests use small tables of their own, while the last reads the shipped data and ties it to the
 * ids used in code.
 */
using Data.PlayerInfo;
using Data.World;
using Glowtown.Content;
using Glowtown.Playtest;
using static Data.World.BuildingInfo;
using static Data.World.BuildingInfo.UpgradesInfo;
using static Data.World.QuestInfo;

namespace Glowtown.Tests;

/// <summary>Definitions that look one another up through the registries.</summary>
public sealed class DefinitionTests : GameTest
{
    [Fact]
    public void UpgradeLinesReplaceOrScaleTheBase() =>
        Profile.PlayWithoutScene(_ =>
        {
            // Each key spans two columns, and the value asserted below comes from the second: 25
            // and 40 for "pay". The first column of a row is the level.
            var table = new BalanceTableBase { AssetName = "t" }.Reading(
                "|pay||fast||faster|",
                "1|1|25|1|0.9|1|0.8",
                "2|1|40|1|0.5|1|0.5"
            );
            // Upgrade lines hold just the table's name, so the table must be registered before the
            // building is asked for anything.
            BalanceTables.Instance = new BalanceTables { tables = [table] };
            var building = new BuildingInfo
            {
                BaseIncome = new(WalletInfo.MoneyType.Hearts, 7),
                BaseIncomeInterval = 10,
                Upgrades =
                [
                    Line("pay", ValueTargetEnum.Income, ValueTypeEnum.Value) with
                    {
                        StageIterator = 5,
                    },
                    Line("fast", ValueTargetEnum.Time, ValueTypeEnum.Coef) with
                    {
                        UnlockAutoGeneration = 2,
                    },
                    Line("faster", ValueTargetEnum.Time, ValueTypeEnum.Coef),
                    Line("pay", ValueTargetEnum.Income, ValueTypeEnum.Coef) with
                    {
                        BalanceTable = "missing",
                    },
                ],
            };

            // Null or level 0 leaves the base of 7, and a Value line replaces it instead of adding
            // to it. Level 9 is past the table and uses its last row, 40. The fourth line names a
            // missing table and changes nothing.
            Assert.Equal(
                [7, 7, 25, 40],
                new int[]?[] { null, [0], [1], [9, 0, 0, 1] }.Select(l => building.GetIncome(l).Value)
            );
            Assert.Equal(9, building.GetInterval([0, 1]), 1e-4);
            // Coefficients of several lines are added before they scale the base: 10 * (0.9 + 0.8)
            // = 17, not 10 * 0.9 * 0.8 = 7.2.
            Assert.Equal(17, building.GetInterval([0, 1, 1]), 1e-4);
            // Null means not bought, stage 0, while an empty array is already stage 1. With a
            // StageIterator of 5, level 12 gives 1 + 12 / 5 = 3 in whole numbers.
            Assert.Equal([0, 1, 3], new int[]?[] { null, [], [12, 7] }.Select(building.GetStage));
            // Only the level of the line that carries UnlockAutoGeneration counts, so level 9 on
            // the first line does not help.
            Assert.Equal([false, true], new int[][] { [9, 1], [0, 2] }.Select(building.GetAutoGenerate));

            static UpgradesInfo Line(string key, ValueTargetEnum target, ValueTypeEnum type) =>
                new()
                {
                    BalanceTable = "t",
                    BalanceTableKey = key,
                    ValueTarget = target,
                    ValueType = type,
                };
        });

    [Fact]
    public void QuestRowsBecomeQuestsOfTheirKind() =>
        Profile.PlayWithoutScene(_ =>
        {
            const string header = "id|type|buildingname|order|rewardcurrency|rewardvalue|data";
            // Row 2 shows that a blank order is accepted. Rows 5, 6 and 7 give no quest: the
            // building is "nowhere", the order is "x", and the cells stop after the type.
            var table = new QuestsInfos().Reading(
                header,
                "1|upgrade|parking|2|hard|5|5|0",
                "2|BuyInterior|department_1||||1",
                "3|service||0|coins|2,5",
                "4|change|master|0|||hair",
                "5|build|nowhere|0|||",
                "6|service||x|||",
                "7|service",
                "8|upgrade|cashier|0|||3"
            );
            var (parking, interior, service) = (table.Quests[0], table.Quests[1], table.Quests[2]);

            Assert.Equal(
                [
                    "quest_Upgrade_0_parking",
                    "quest_BuyInterior_0_department_1",
                    "quest_Service_",
                    "quest_Change_hair_master",
                    "quest_Upgrade_0_cashier",
                ],
                table.Quests.Select(quest => quest.Name)
            );
            // Upgrade levels start at 1, so level 3 of 5 is (3 - 1) / (5 - 1), shown as "2/4".
            Assert.Equal(("2/4", 0.5f), (parking.GetProgressString(3), parking.GetProgress(3)));
            Assert.Equal([false, true], new[] { 4, 5 }.Select(parking.IsComplete));
            Assert.EndsWith("level 3", table.Quests[4].Description);
            // Row 3 has no data cell, and a count of 1 then completes the quest.
            Assert.Equal((2.5, true), (service.Reward.Value, service.IsComplete(1)));

            // Reading again updates a quest in place while its id and type match, so the service
            // reference taken earlier sees the new target of 40. Quest 2 changes its type, so a
            // new object replaces it and goes to the end of the list.
            table.Reading(header, "2|open|city_2|0|||", "3|service||0|||40");

            Assert.Equal("0/40", service.GetProgressString(0));
            Assert.DoesNotContain(interior, table.Quests);
            Assert.Equal((2, QuestType.Open), (table.Quests[^1].ID, table.Quests[^1].Type));
        });

    [Fact]
    public void TheShippedSheetsLetANewPlayerStartAndMatchTheIdsInCode() =>
        Profile.PlayWithoutScene(_ =>
        {
            string[] opening = ["department_1", "cashier_1", "parking", "advertisement"];
            // A new player can only start if the opening buildings cost nothing.
            Assert.All(opening, name => Assert.Equal(0, Buildings.Instance[name]!.Cost.Value));
            // Requires at least one shipped quest for each quest type. Order is needed because
            // Distinct keeps the order of the sheet.
            Assert.Equal(Enum.GetValues<QuestType>(), Quests.Instance.AllQuests.Select(q => q.Type).Distinct().Order());
            Assert.Equal("quest_BuyInterior_0_department_1", Quests.Instance[QuestIds.FirstInterior]!.Name);
            Assert.Equal("quest_Open_city_2", Quests.Instance[QuestIds.OpenSecondCity]!.Name);
            Assert.True(
                Quests.Instance[QuestIds.FirstSalonLevel] is UpgradeQuestInfo { BuildingName: "salon", Value: 2 }
            );
        });
}
