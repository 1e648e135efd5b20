/*
 * Checks the two halves of the prestige rules: turning points into levels and back, and filling
 * customization rows with prestige rewards from a parsed table. Both work on plain data, so no
 * scene or engine is set up.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Buildings.Customization;
using static Data.World.Requirement;

namespace Glowtown.Tests;

public sealed class PrestigeTests
{
    /// <summary>
    /// The table gives the points at which levels 2, 3 and 4 begin. Beyond it the last step of 30
    /// repeats, so level 5 begins at 90 and level 6 at 120.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 9)]
    [InlineData(2, 10, 29)]
    [InlineData(4, 60, 89)]
    [InlineData(6, 120, 149)]
    public void LevelsFollowTheTableAndThenItsLastStep(int level, int least, int most)
    {
        var system = new PrestigeSystem { prestigeLevels = [10, 30, 60] };
        Assert.Equal(least, system.GetPrestige(level));
        Assert.Equal(
            (level, level, level + 1),
            (system.GetLevel(least), system.GetLevel(most), system.GetLevel(most + 1))
        );
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 7)]
    public void TheTableRewardsKeysByTheirFirstValidLine(bool clearOld, double unlisted)
    {
        CustomizationRow[] rows =
        [
            Row(RequirementType.KeyBought, "sofa"),
            Row(RequirementType.KeyBought, "lamp"),
            Row(RequirementType.BuildingBought, "sofa"),
        ];
        // A row without a reward must be given one, not skipped.
        rows[0].BuyingReward = null;
        // The first sofa line has four cells instead of five and is passed over, so 25 wins and
        // the later 40 is ignored. The lamp's amount is not a number, which leaves the lamp
        // unlisted. The third row shares the key "sofa" but requires a building, so it does not
        // match either.
        string[][] table =
        [
            ["sofa", "", "", "1"],
            ["sofa", "", "", "25", ""],
            ["sofa", "", "", "40", ""],
            ["lamp", "", "", "lots", ""],
        ];

        new PrestigeParser { clearOldPrestige = clearOld }.Apply(table, rows);

        Assert.Equal([25, unlisted, unlisted], rows.Select(row => row.BuyingReward!.Currency.Value));
        Assert.Equal(WalletInfo.MoneyType.Prestige, rows[0].BuyingReward!.Currency.Type);
    }

    private static BuildingPartModelRow Row(RequirementType type, string data) =>
        new()
        {
            Requirement = new Requirement(type, data),
            BuyingReward = new() { Currency = new(WalletInfo.MoneyType.Prestige, 7) },
        };
}
