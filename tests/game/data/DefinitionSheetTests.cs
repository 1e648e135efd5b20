/*
 * Feeds small pipe-separated tables to the readers of game definitions and checks what lands in
 * the definition objects. Buildings, talents and creatures are created by hand first, because
 * their readers fill existing objects matched by AssetName, ignoring case. A row that cannot be
 * read must not disturb the rows around it, and the tests look in Logged for the error or warning
 * where one is expected. The remaining tests use no sheet: they call requirement and price
 * parsing, talent levels and reward levels directly.
 */
using System.Globalization;
using Data.World;
using static Data.PlayerInfo.WalletInfo;
using static Data.World.BuildingInfo.UpgradesInfo;
using static Data.World.Requirement;
using static Game.BonusManager;

namespace Glowtown.Tests;

public sealed class DefinitionSheetTests : EngineTest
{
    /// <summary>
    /// Two header rows work together: the second names the sub-columns under FirstUpgrades and
    /// secondupgrades. The closing "name" repeats the first column and brings about the
    /// duplicate-key warning checked below.
    /// </summary>
    private static readonly string[] BuildingsHeader =
    [
        "Name|costcurrency|costvalue|incomeinterval|autogenerate|requirement|FirstUpgrades||secondupgrades||||name",
        "||||||tablename|tablekey|tablename|valuetype|valuetarget|stageiterator|",
    ];

    [Fact]
    public void TheBuildingsSheetFillsDefinitionsByName()
    {
        var icon = new Sprite("<svg/>", Vector2.One);
        // The sheet has no icon column, so an icon survives only if the reader carries it over
        // from the old upgrade in the same slot, here the second.
        var hair = new BuildingInfo { AssetName = "hair", Upgrades = [new(), new() { Icon = icon }] };
        var desk = new BuildingInfo { AssetName = "desk" };

        // "nobody" matches no definition and is passed over.
        new BuildingsInfos { buildings = [hair, desk] }.Reading([
            .. BuildingsHeader,
            "HAIR|hard|2,5|4,5|ИСТИНА|Building desk|||speeds|Coefs|speed|5|",
            "desk|gold|7|soon|yes||t|k|||||",
            "nobody|coins|1|1|||||||||",
        ]);

        Assert.Equal((MoneyType.Hard, 2.5, 4.5f), (hair.Cost.Type, hair.Cost.Value, hair.BaseIncomeInterval));
        Assert.True(hair.BaseAutoGenerate);
        Assert.Equal((RequirementType.BuildingBought, "desk"), (hair.Requirement!.Type, hair.Requirement.Data));
        // HAIR leaves its FirstUpgrades cells blank, so one line remains. It still takes the icon
        // of slot two, although its own index is now 0.
        var line = Assert.Single(hair.Upgrades);
        Assert.Equal((icon, "speeds", 5), (line.Icon, line.BalanceTable, line.StageIterator));
        Assert.Equal((ValueTypeEnum.Coef, ValueTargetEnum.Income), (line.ValueType, line.ValueTarget));

        // Unreadable cells fall back one by one: "gold" is no currency, so the 7 beside it is lost
        // too, "soon" gives an interval of 1, and "yes" does not count as true.
        Assert.Equal((0.0, 1f, false), (desk.Cost.Value, desk.BaseIncomeInterval, desk.BaseAutoGenerate));
        Assert.Null(desk.Requirement);
        Assert.Equal(ValueTargetEnum.Unknown, Assert.Single(desk.Upgrades).ValueTarget);
        Assert.Contains(Logged.Warnings, warning => warning.EndsWith("BuildingsInfos duplicate keys name"));
    }

    [Fact]
    public void ARowCutShortIsReportedAndSparesTheOthers()
    {
        BuildingInfo[] buildings = [new() { AssetName = "a" }, new() { AssetName = "b" }];

        new BuildingsInfos { buildings = buildings }.Reading([.. BuildingsHeader, "a|coins|5", "b|coins|6||||||||||"]);

        // Row a ends after three cells. Its cost of 5 was readable but is not applied, so a
        // failing row must not leave a half-filled cost behind.
        Assert.Contains("Error on read a", Assert.Single(Logged.TakeErrors()));
        Assert.Equal([0, 6], buildings.Select(building => building.Cost.Value));
    }

    /// <summary>
    /// The data is the second piece of the text split at single spaces, so "building  a" yields an
    /// empty piece and no building. Without a building the requirement is met even for a null
    /// player; with one, a null player fails it.
    /// </summary>
    [Theory]
    [InlineData("buildingbought a b", "a")]
    [InlineData("building", "")]
    [InlineData("building  a", "")]
    [InlineData("quest 3", "")]
    [InlineData(null, "")]
    public void OnlyBuildingRequirementsAreReadFromText(string? text, string building)
    {
        var requirement = new Requirement(text);

        Assert.Equal(building, requirement.Data);
        Assert.Equal(building == "", requirement.Check(null));
    }

    [Fact]
    public void ATalentsBlockEndsAtTheNextIdOrAtABadRow()
    {
        // A second value that the sheet knows nothing about; levels added by the sheet must copy
        // it from the existing level.
        ParamValue extra = new(ParamTypes.VipReward, 7);
        var a = new ParamTalent { AssetName = "a", Values = [new(new(ParamTypes.CashSpeed, 0), extra)] };
        var b = new SpecialParamTalent { AssetName = "b", Values = [new(new SpecialParamValue(default, 0))] };
        var empty = new ParamTalent { AssetName = "empty" };

        // A blank id continues the talent above. The price "free" cannot be read and ends block A,
        // so "|4|1" is skipped although it is well formed, and reading resumes at the next id.
        new TalentsList { Talents = [a, b, empty] }.Reading(
            "id|value|price",
            "A|-25%|50 кр",
            "|0,5|100 Hard",
            "|3|free",
            "|4|1",
            "empty|1|1",
            "b|2|10 hard"
        );

        // The percent sign divides by 100. The comma in "0,5" is not a decimal point here, so it
        // reads as 5, unlike "2,5" in the buildings sheet.
        Assert.Equal([-0.25f, 5], a.Values.Select(level => level.Values[0].Value));
        Assert.Equal(extra, a.Values[1].Values[1]);
        // Prices count levels from 1: 0 is raised to level 1, and level 3, past the last, costs
        // double.MaxValue. "100 Hard" with a capital gives Coins.
        Assert.Equal(
            [(MoneyType.Hard, 50), (MoneyType.Hard, 50), (MoneyType.Coins, 100), (MoneyType.Coins, double.MaxValue)],
            Enumerable.Range(0, 4).Select(a.GetPrice).Select(price => (price.Type, price.Value))
        );
        // "empty" has no level to serve as a pattern, so its row adds none.
        Assert.Equal([2, 1, 0], new BaseTalent[] { a, b, empty }.Select(talent => talent.MaxLevel));
    }

    [Fact]
    public void AnEndlessTalentGoesOnByItsLastStep()
    {
        var talent = new EndlessParamTalent { Values = [Level(0.1f), Level(0.15f)] };

        Assert.Null(talent.GetLevelValues(0));
        // The last step is 0.15 - 0.1 = 0.05, and level 5 lies three steps past level 2: 0.15 + 3
        // * 0.05 = 0.3.
        Assert.Equal(0.3f, talent.GetLevelValues(5)!.Values[0].Value, 1e-5f);
        // GetInfo counts from 0 where GetLevelValues counts from 1, so index 4 shows level 5.
        // Index -1 gives an empty text.
        Assert.Equal(
            ["", 0.1.ToString("P0"), 0.3.ToString("P0")],
            new[] { -1, 0, 4 }.Select(i => talent.GetInfo(null, i))
        );

        static ParamTalent.LevelValues Level(float value) => new(new ParamValue(ParamTypes.IncomeCoins, value));
    }

    [Fact]
    public void ATalentOfSecondsShowsItsShareOfTheDefault()
    {
        var talent = new ParamTalent { Values = [new(new ParamValue(ParamTypes.MoneyBoxSize, 3600))] };

        // 3600 shows as one half, which puts the default at 7200. Index 3 lies past the only level
        // and shows that level.
        Assert.Equal(0.5.ToString("P0"), talent.GetInfo(null, 3));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    public void TimingsReadTheSameInEveryLocale(string locale)
    {
        var outer = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        // Comma and point must both read as decimals whatever the culture. "movetoexit" has only
        // one of its two bounds, so the 9 is ignored and the average stays 4.
        var timings = new CustomersTimings().Reading(
            "MoveToEnter|2,5|4.5",
            "movetoexit|9",
            "skipnextdepartmentschance|0,25"
        );
        // Restored before the assertions so that the test locale does not leak into later code.
        CultureInfo.CurrentCulture = outer;

        Assert.Equal(
            (3.5f, 4f, 0.25f),
            (timings.AvgMoveToEnter, timings.AvgMoveToExit, timings.SkipNextDepartmentsChance)
        );
    }

    [Fact]
    public void ACreatureWithANegativeIncomeIsLeftAsItWas()
    {
        CreatureInfo[] creatures = [new() { AssetName = "cat" }, new() { AssetName = "owl" }];

        new CreaturesInfos { creatures = creatures }.Reading(
            "name|costcurrency|ipscurrency|ipsvalue|tablevaluetype|tablename|tablekey|group|buff2|",
            "owl|hard|coins|-1|coef|t|k|9||",
            "Cat|hard|hearts|0,5|value|t|k|2|hearts|0,5"
        );

        Assert.Contains("Error on read owl", Assert.Single(Logged.TakeErrors()));
        // The negative income rejects the whole owl row, so its group 9 is not applied either.
        Assert.Equal([(2, 0.5), (0, 0)], creatures.Select(creature => (creature.Group, creature.BaseIPS.Value)));
        Assert.Equal([new ParamValue(ParamTypes.IncomeHearts, 0.5f)], creatures[0].Buffs);
    }

    /// <summary>
    /// A level that equals a reward level counts as reached, so the next one is strictly greater.
    /// Past the end of the route the levels go on in even steps: 5 after {5, 10, 20}, so 26 lies
    /// between 25 and 30, and 4 after {4}. An empty route, or one that repeats its level, steps by
    /// 10, which gives 3 + 10 = 13.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 19, 10, 20)]
    [InlineData(new[] { 5, 10, 20 }, 3, 0, 5)]
    [InlineData(new[] { 5, 10, 20 }, 10, 10, 20)]
    [InlineData(new[] { 5, 10, 20 }, 20, 20, 25)]
    [InlineData(new[] { 5, 10, 20 }, 26, 25, 30)]
    [InlineData(new[] { 4 }, 4, 4, 8)]
    [InlineData(new[] { 3, 3 }, 5, 3, 13)]
    public void TheNextRewardLevelIsAlwaysAhead(int[] route, int level, int previous, int next)
    {
        var game = new MiniGamesInfos.MiniGameInfo { ContentRewardRoute = route };

        Assert.Equal((previous, next), (game.GetPreviousRewardLevel(level), game.GetNextRewardLevel(level)));
    }

    /// <summary>
    /// Amounts use the comma for grouping and parentheses for a negative number. A failed amount
    /// keeps the type of an accepted word, while a refused or null word gives Coins and 0.
    /// </summary>
    [Theory]
    [InlineData("Coins", "1,000.5", true, MoneyType.Coins, 1000.5)]
    [InlineData("HEARTS", " (12) ", true, MoneyType.Hearts, -12)]
    [InlineData("hard", "abc", false, MoneyType.Hard, 0)]
    [InlineData("prestige", "5", false, MoneyType.Coins, 0)]
    [InlineData(null, "5", false, MoneyType.Coins, 0)]
    public void PricesAreReadFromAWordAndAnAmount(
        string? word,
        string amount,
        bool parses,
        MoneyType type,
        double value
    )
    {
        Assert.Equal(parses, Price.TryParse(word, amount, out var price));
        Assert.Equal((type, value), (price.Type, price.Value));
    }
}
