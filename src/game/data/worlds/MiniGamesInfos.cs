using Data.PlayerInfo;
using Default;
using Game.Popups.MiniGames;
using NailMiniGame.Content;
using Velmora.Helpers.Extensions;
using Velmora.Helpers.Singletons;

namespace Data.World;

/// <summary>The catalogue of mini-games.</summary>
public sealed class MiniGamesInfos : SingletonAsset<MiniGamesInfos>
{
    internal MiniGameInfo[] miniGames = [];

    public MiniGameInfo[] AllMiniGames => miniGames;

    public MiniGameInfo? Get(string name) => Array.Find(miniGames, game => game.Name == name);

    /// <summary>One mini-game: its screen, its pay and the content it unlocks.</summary>
    public sealed class MiniGameInfo
    {
        private const int DefaultRewardStep = 10;

        public string Name { get; internal set; } = "";

        public Sprite Icon { get; internal set; } = null!;

        /// <summary>The least and most seconds of the salon's income that a perfect round pays.</summary>
        public Vector2 RewardSoftCoef { get; internal set; }

        /// <summary>The chance that a round pays crystals instead of coins.</summary>
        public float RewardHardChance { get; internal set; }

        /// <summary>The least and most crystals that a perfect round pays.</summary>
        public Vector2 RewardHard { get; internal set; }

        /// <summary>The template of the playing screen.</summary>
        public MiniGameBase? Popup { get; internal set; }

        public Requirement? Requirement { get; internal set; }

        public MiniGameContent[] Content { get; internal set; } = [];

        /// <summary>The levels that grant content, ascending; past the last, its first interval repeats.</summary>
        public int[] ContentRewardRoute { get; internal set; } = [];

        /// <summary>The text key of the description.</summary>
        public string Description => Name + "_descr";

        public bool IsAvailable => Requirement?.Check(User.Current.UserInfo) ?? true;

        private int RewardStep =>
            ContentRewardRoute switch
            {
                [> 0 and var only] => only,
                [var first, var second, ..] when second > first => second - first,
                _ => DefaultRewardStep,
            };

        /// <summary>A random catalogue key and row that is not granted yet; null when none is left.</summary>
        public Utils.Pair<string, int>? GetRandomReward(Dictionary<string, int[]>? granted)
        {
            var left =
                from content in Content
                from row in Enumerable
                    .Range(0, content.RewardRowsLength)
                    .Except(granted?.GetValueOrDefault(content.Key) ?? [])
                select new Utils.Pair<string, int>(content.Key, row);
            return left.ToArray().GetRandom();
        }

        /// <summary>The first reward level above the given one.</summary>
        public int GetNextRewardLevel(int level) => RewardLevelsAround(level).Next;

        /// <summary>The last reward level that the given one has reached; 0 before the first.</summary>
        public int GetPreviousRewardLevel(int level) => RewardLevelsAround(level).Previous;

        private (int Previous, int Next) RewardLevelsAround(int level)
        {
            var previous = 0;
            foreach (var entry in ContentRewardRoute)
            {
                if (entry > level)
                    return (previous, entry);
                previous = entry;
            }

            previous += (level - previous) / RewardStep * RewardStep;
            return (previous, previous + RewardStep);
        }
    }
}
