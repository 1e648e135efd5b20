/*
 * Checks how the player's records are written, read back and repaired. The restart tests call
 * Profile.PlayWithoutScene twice on one profile: the first session saves, sometimes planting a raw
 * record afterwards, and the second loads what the first left behind. The last test stays in one
 * session and hands old or stale JSON straight to SetValues. Several assertions pin the exact
 * stored text, so renaming or reordering a saved member breaks them, just as it would break
 * existing saves.
 */
using Data.PlayerInfo;
using Data.World;
using Game;
using Glowtown.Content;
using Glowtown.Playtest;
using Newtonsoft.Json.Linq;
using Velmora.Saves;
using static Data.PlayerInfo.StatisticsInfo;
using static Data.PlayerInfo.WalletInfo;
using static Data.World.Requirement;

namespace Glowtown.Tests;

public sealed class PlayerRecordTests : GameTest
{
    [Fact]
    public void EverythingSurvivesARestartInAnotherLocale()
    {
        string[] saved = [];
        // Russian writes 2.5 as "2,5", so this exposes any number saved in the current culture
        // once the second session runs in en-US.
        Profile.Locale = "ru-RU";
        Profile.PlayWithoutScene(game =>
        {
            var player = game.LoadPlayer();
            var hair = Buildings.Instance[BuildingDefinitions.Hair];
            var nails = Data.World.MiniGamesInfos.Instance.Get(MiniGameDefinitions.Nails)!;
            player.Wallet.Add(MoneyType.Hard, 2.5);
            player.Statistics.AddServiced("department_1", 3);
            // An infinite number must survive the round trip as well.
            player.Statistics.IPS = double.PositiveInfinity;
            player.Keys.AddKey("gift");
            player.Keys.AddKey("gift");
            player.Worlds.ChooseWorld("CITY_2");
            player.Worlds.CurrentWorldsState.BuyBuilding(hair);
            player.Worlds.CurrentWorldsState.BuyUpgrade(hair, 2);
            // The bar in the value checks that customization text is not split at a separator when
            // it is read back.
            player.Worlds.CurrentWorldsState.GetBuildingState(hair)!.SetCustomization("floor", "a|b");
            player.Bonuses.AddTalent(Talents.Instance.AllTalents[0]);
            player.Bonuses.AddBuff(Buffs.Instance.Items[0], 1000.5f);
            player.Quests.CurrentQuest = Quests.Instance[1];
            player.Quests.CompleteQuest();
            player.Quests.CurrentQuest = Quests.Instance[2];
            player.Quests.CurrentQuestProgress = 2;
            player.MiniGames.AddReward(nails, "mask", 4);
            player.MiniGames.AddReward(nails, "mask", 4);
            User.Save();
            // Taken after the save as the reference for the second session. The numeric indexes
            // used below rely on the fixed order of player.Infos.
            saved = [.. player.Infos.Select(info => info.SerializedData)];
        });

        Profile.Locale = "en-US";
        // Five minutes pass between the sessions, which the buff and key ages below depend on.
        Profile.UtcNow += TimeSpan.FromMinutes(5);
        Profile.PlayWithoutScene(game =>
        {
            var player = game.LoadPlayer();

            Assert.Equal(saved, player.Infos.Select(info => info.SerializedData));
            // The 1 at the front is the coin a new player starts with; the 2.5 is the hard
            // currency added above.
            Assert.Equal("""{"values":[1.0,0.0,0.0,2.5,0.0,0.0]}""", saved[2]);
            Assert.Equal(
                ["values", "PlayStarts", "lastDateTimeGameStart", "IPS", "PlayedTime", "customerServicedData"],
                JObject.Parse(saved[1]).Properties().Select(member => member.Name)
            );
            Assert.Contains("""\"Upgrades\":[0,0,1],\"customizationData\":""", saved[4]);
            Assert.Equal(
                """{"currentQuestData":"2|2|0","completedQuestsData":"[1]","rewardQueueData":"[1]"}""",
                saved[6]
            );
            Assert.Contains("""\"Rewards\":{\"mask\":[4,4]},\"NextForce\":{\"Key\":\"mask\",\"Value\":4}""", saved[7]);
            // The buff keeps running while the game is closed: 1000.5 - 300 = 700.5. The tolerance
            // covers the time the session itself takes.
            Assert.Equal(700.5, player.Bonuses.AllBuffs.Single().Expires - SyncTime.SyncedTime, 0.5);
            Assert.Equal(300, player.Keys.KeyOld("gift"), 0.5);

            Assert.True(new Requirement("building DEPARTMENT_1").Check(player));
            Assert.False(new Requirement("building department_2").Check(player));
            Assert.True(new Requirement(RequirementType.KeyBought, "gift").Check(player));
            // Quest 1 is completed, quest 2 is merely current, and "x" is no number, which counts
            // as not met instead of throwing.
            Assert.Equal(
                [true, false, false],
                new[] { "1", "2", "x" }.Select(id => new Requirement(RequirementType.Quest, id).Check(player))
            );

            var analytics = AnalyticsProperties.Of(player);
            string[] names =
            [
                "player_city",
                "player_money_hard",
                "m_upgrades",
                "m_quests_completed",
                "m_minigame_nails_open",
            ];
            // 2.5 hard currency is reported as 2. The completed count is 0 although quest 1 is in
            // the completed list, where its reward still waits in the queue.
            Assert.Equal([2, 2, 1, 0, 2], names.Select(name => (int)analytics[name]));
        });
    }

    /// <summary>
    /// The damage ranges from broken JSON to well-formed JSON with forbidden content: numbers that
    /// are not finite, negative levels, a duplicate market key. The 1e12 is refused at index 4,
    /// while the next test loads 1e300 at index 1. The stats row carries a 7 of its own because the
    /// session value is still expected after its record is reported.
    /// </summary>
    [Theory]
    [InlineData("wallet", "{broken")]
    [InlineData("wallet", """{"values":["NaN",0,0,5,0,0]}""")]
    [InlineData("wallet", """{"values":[1,0,0,"-Infinity",0,0]}""")]
    [InlineData("wallet", """{"values":[1,0,0,0,1e12,0]}""")]
    [InlineData("stats", """{"values":[7,-2147483648]}""")]
    [InlineData("bonuses", """{"talentsData":"[\"talent_city|-9\"]"}""")]
    [InlineData(
        "worlds",
        """{"worldsData":"[{\"WorldName\":\"city_2\",\"Buildings\":[{\"Name\":\"parking\",\"Upgrades\":[-1]}]}]"}"""
    )]
    [InlineData("worlds", """{"currentWorld":"FirstWorld","worldsData":"[{"}""")]
    [InlineData("market", """{"ItemsData":"[{\"Key\":\"a\"},{\"Key\":\"a\"}]"}""")]
    public void ADamagedRecordIsReportedAndKeptWhileTheOthersLoad(string key, string json)
    {
        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer().Statistics.Set(ParamType.Session, 7);
            User.Save();
            // Written after User.Save, which would otherwise overwrite the planted record with a
            // good one.
            SavePrefs.SetString("usersave_" + key, json, useCrypto: true);
            SavePrefs.Save();
        });

        Profile.PlayWithoutScene(game =>
        {
            // Must be read before loading, since the later save replaces this string.
            var asFound = Prefs.GetString("SavePrefsData");
            var errors = game.CollectErrors(() => game.LoadPlayer());
            var player = User.Current.UserInfo;
            // Saving right after the damaged load shows that the original text outlives an
            // overwrite of the main record.
            User.Save();

            Assert.Contains(key, Assert.Single(errors));
            Assert.Equal((7, 1.0), (player.Statistics.Get(ParamType.Session), player.Wallet.Get(MoneyType.Coins)));
            Assert.Equal("FirstWorld", player.Worlds.CurrentWorldsState.WorldName);
            // The warning names the key of the kept copy between its first pair of quotes.
            var sideKey = game.Log.Warnings.Single(line => line.Contains("kept")).Split('"')[1];
            Assert.Equal(asFound, Prefs.GetString(sideKey));
        });
    }

    [Fact]
    public void ABalanceBelowZeroOrFarAboveLoadsAsItWasSaved()
    {
        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer();
            User.Save();
            SavePrefs.SetString("usersave_wallet", """{"values":[-5.5,1e300,0,-2,0,-1]}""", useCrypto: true);
            SavePrefs.Save();
        });

        Profile.PlayWithoutScene(game =>
        {
            var wallet = game.LoadPlayer().Wallet;

            // Finite balances are neither clamped nor reported, even when negative or huge.
            Assert.Equal([-5.5, 1e300, 0, -2, 0, -1], Enum.GetValues<MoneyType>().Select(wallet.Get));
            Assert.DoesNotContain(game.Log.Warnings, line => line.Contains("kept"));
        });
    }

    [Fact]
    public void OldAndStaleSavesAreRepaired() =>
        Profile.PlayWithoutScene(game =>
        {
            var player = game.LoadPlayer();
            // Held from before the load so that the later check can prove the world state is
            // filled in place, not replaced.
            var shownRow = player.Worlds.CurrentWorldsState;
            var later = (long)SyncTime.SyncedTime + 60;

            player.Main.SetValues("""{"Name":"Al","Level":3}""");
            player.Wallet.SetValues("""{"values":[10,2,0,5]}""");
            // The text "null" must leave the wallet just loaded as it is.
            player.Wallet.SetValues("null");
            player.Statistics.SetValues(
                """{"values":[4],"PlayStarts":0,"customerServicedData":"[\"a|3\",\"a|5\",\"|2\",\"b|x\",\"c\"]"}"""
            );
            // The first buff uses a decimal comma and ends in the future. The second ended at
            // second 5 and is dropped.
            player.Bonuses.SetValues(
                $$"""{"talentsData":"[\"gone|2\",\"bad\"]","buffsData":"[\"CashSpeed|{{later}},5\",\"X2Income|5\"]"}"""
            );
            player.Quests.SetValues(
                """{"currentQuestData":"30|1|0","completedQuestsData":"[1,9999]","rewardQueueData":"[9999,1]"}"""
            );
            player.Worlds.SetValues(
                """{"currentWorld":"gone","worldsData":"[{\"WorldName\":\"gone\"},{\"WorldName\":\"FirstWorld\",\"Buildings\":[{\"Name\":\"DEPARTMENT_1\",\"Upgrades\":[4,2]},null]}]"}"""
            );

            Assert.StartsWith("Player#", player.Main.Name);
            // The old record has four values; the currencies it does not mention become 0.
            Assert.Equal([10, 2, 0, 5, 0, 0], Enum.GetValues<MoneyType>().Select(player.Wallet.Get));
            Assert.Equal(4, Enum.GetValues<ParamType>().Sum(player.Statistics.Get));
            // A start time of 0 is replaced by the current time.
            Assert.Equal(SyncTime.SyncedTime, player.Statistics.PlayStarts);
            // Of two entries for "a" the first wins, and entries with no name or no readable
            // number count as 0.
            Assert.Equal([3, 0, 0], new[] { "a", "b", "" }.Select(player.Statistics.GetServiced));
            // The level of an unknown talent is kept under its name, but it does not appear among
            // the talents in use.
            Assert.Equal((2, 0), (player.Bonuses.GetTalent("gone"), player.Bonuses.AllTalents.Count));
            Assert.Equal(later + 0.5, Assert.Single(player.Bonuses.AllBuffs).Expires);
            Assert.Null(player.Quests.CurrentQuest);
            // The unknown id 9999 is dropped from both lists, which leaves quest 1 completed and
            // waiting for its reward.
            Assert.Equal(
                (1, 1, 1),
                (player.Quests.CompletedQuestsCount, player.Quests.RewardQueue, player.Quests.FirstRewardQuest!.ID)
            );

            var hair = Buildings.Instance[BuildingDefinitions.Hair];
            Assert.Same(shownRow, player.Worlds.CurrentWorldsState);
            Assert.Equal(2, player.Worlds.AllWorldsState.Length);
            shownRow.BuyBuilding(hair);
            shownRow.BuyUpgrade(hair, 2);
            shownRow.BuyUpgrade(hair, 3);
            Assert.Equal([4, 2, 1], Assert.Single(shownRow.Buildings!).Upgrades);

            player.Quests.CurrentQuest = Quests.Instance[1];
            // Quest 1 is already completed, so completing it again fails and must not queue a
            // second reward.
            Assert.False(player.Quests.CompleteQuest());
            Assert.Equal(1, player.Quests.RewardQueue);

            User.Current.OnReceive(["getsave", "wallet", """{"values":[99]}"""]);
            // The received record is checked after one frame, which gives the game time to apply
            // it.
            game.Frame();
            Assert.Equal(99, player.Wallet.Get(MoneyType.Coins));
        });
}
