/*
 * Produces save profiles by playing a fresh game up to a chosen stage. Create boots the game and
 * leaves it there for Early, or hands it to ReachMiddle or ReachLate, which build first and then
 * call Endow for money and completed quests. The caller owns the returned profile and disposes of
 * it.
 */
using Data.World;
using Game;
using Game.Tutorial;
using static Data.PlayerInfo.WalletInfo;

namespace Glowtown.Playtest;

/// <summary>Profiles of players at three stages of the game.</summary>
internal static class SampleSaves
{
    public enum Stage
    {
        /// <summary>Nothing built yet, at the start of the first tutorial.</summary>
        Early,

        /// <summary>Three departments in the first city, and most tutorials still to come.</summary>
        Middle,

        /// <summary>Everything built in the second city, with the money for the third.</summary>
        Late,
    }

    public static Profile Create(Stage stage, string locale = "en-US")
    {
        // Set before Play, so that the game already boots with the tutorials finished or open.
        var profile = new Profile { Locale = locale, HasFinishedTutorials = stage == Stage.Late };
        profile.Play(game =>
        {
            game.BootToWorld();
            if (stage == Stage.Middle)
                ReachMiddle(game);
            else if (stage == Stage.Late)
                ReachLate(game);
        });
        return profile;
    }

    private static void ReachMiddle(GameDriver game)
    {
        new Wayfinder(game).OpenSalon();
        game.Build("department_2", "department_3", "cashier_2");
        foreach (var row in game.Buildings.AllBuildings)
            game.Upgrade(row.Building.Name, levels: 5);
        // The half coin puts a fraction into the save. The number of quests is tied to the
        // tutorial's questID, and the search includes inactive objects because the tutorial may
        // not be running yet.
        Endow(
            game,
            coins: 2e6 + 0.5,
            crystals: 400,
            quests: Scenes.Find<InteriorTutorial>(includeInactive: true)!.questID - 2
        );
    }

    private static void ReachLate(GameDriver game)
    {
        game.BuildEverything(levels: 3);
        game.MoveToCity(Worlds.Instance.AllWorlds[1]);
        game.BuildEverything(levels: 40);
        // Every second talent, so that the save holds both owned and missing ones.
        foreach (var talent in Talents.Instance.AllTalents.Where((_, index) => index % 2 == 0))
            game.Player.Bonuses.AddTalent(talent);
        foreach (var buff in Buffs.Instance.Items)
            game.Player.Bonuses.AddBuff(buff, buff.TimeSeconds + 0.25f);
        Endow(game, coins: 3 * Worlds.Instance.AllWorlds[^1].Cost.Value, crystals: 20_000, quests: 50);
        // Whatever the quests and the money brought up must be out of the way before the mini-game
        // can be played.
        new Wayfinder(game).ReturnToSalon();
        new NailArtist(game).PlayRound();
    }

    private static void Endow(GameDriver game, double coins, double crystals, int quests)
    {
        (game.Coins, game.Crystals) = (coins, crystals);
        game.Player.Wallet.Set(MoneyType.Ticket, 5);
        // Take gives all quests if there are fewer than asked for, and none for zero or less.
        foreach (var quest in Quests.Instance.AllQuests.Take(quests))
        {
            // CompleteQuest takes no argument, so each quest has to be made the current one first.
            game.Player.Quests.CurrentQuest = quest;
            game.Player.Quests.CompleteQuest();
        }
        // Leaves at most two rewards waiting, however many quests were completed.
        while (game.Player.Quests.RewardQueue > 2)
            game.Player.Quests.RemoveFirstReward();
        Scenes.Find<QuestsController>()?.GetNewQuest();
        game.Advance(20);
    }
}
