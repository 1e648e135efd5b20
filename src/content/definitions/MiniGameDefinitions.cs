/*
 * Builds the list of mini-games, which holds the nail game with its popup, its collectable
 * content, its reward ranges and the department that must be bought first.
 */
using Data.World;
using static Data.World.MiniGamesInfos;
using static Data.World.Requirement;

namespace Glowtown.Content;

/// <summary>The mini-games and what they pay.</summary>
internal static class MiniGameDefinitions
{
    /// <summary>
    /// Not the same key as BuildingDefinitions.Nails, which is "department_2" and is the one the
    /// requirement needs.
    /// </summary>
    public const string Nails = "Nails";

    public static MiniGameInfo[] Create() =>
        [
            new MiniGameInfo
            {
                Name = Nails,
                Icon = NailPictures.Get("game"),
                Popup = NailScreen.Frame(),
                Content = [Polishes.Colors, Polishes.Patterns, Stickers.Catalogue],
                Requirement = new Requirement(RequirementType.BuildingBought, BuildingDefinitions.Nails),
                RewardSoftCoef = new Vector2(90, 180),
                RewardHardChance = 0.25f,
                RewardHard = new Vector2(4, 10),
                ContentRewardRoute = [1, 3, 5],
            },
        ];
}
