using Data.World;
using static Data.World.MiniGamesInfos;
using static Data.World.Requirement;

namespace Glowtown.Content;

/// <summary>The mini-games and what they pay.</summary>
internal static class MiniGameDefinitions
{
    public const string Nails = "Nails";

    public static MiniGameInfo[] Create() =>
        [
            // JOIN MiniGameBase: Popup (the playing screen's template) and Content (the catalogues)
            new MiniGameInfo
            {
                Name = Nails,
                Requirement = new Requirement(RequirementType.BuildingBought, BuildingDefinitions.Nails),
                RewardSoftCoef = new Vector2(90, 180),
                RewardHardChance = 0.25f,
                RewardHard = new Vector2(4, 10),
                ContentRewardRoute = [2, 5, 8, 12],
            },
        ];
}
