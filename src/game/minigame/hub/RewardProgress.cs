using static Data.World.MiniGamesInfos;

namespace Game.Popups.MiniGames;

/// <summary>How many levels of those between two content rewards a player has passed.</summary>
internal readonly record struct RewardProgress(int Passed, int Needed)
{
    public float Share => (float)Passed / Needed;

    public static RewardProgress At(int level, MiniGameInfo game)
    {
        var previous = game.GetPreviousRewardLevel(level);
        return new RewardProgress(level - previous, game.GetNextRewardLevel(level) - previous);
    }

    public static string NextRewardText(MiniGameInfo game) => WindowTexts.Upper($"{game.Name}_next_reward");

    public override string ToString() => $"{Passed}/{Needed}";
}
