using Data.World;
using Game.Buildings;
using Glowtown.Content;
using Glowtown.Playtest;
using NailMiniGame.Content;
using Velmora.Localization;
using static Data.PlayerInfo.WalletInfo;
using static Game.Customers.HumanoidVisualObject;

namespace Glowtown.Tests;

/// <summary>Saves that players already have must load in every later build, with everything where they left it.</summary>
public sealed class EarlierSaveTests : GameTest
{
    /// <summary>
    /// Played headless on the build of December 2026: the first city built up, a bought hairstyle on its first
    /// stylist, two talents, a pack of crystals from the store, a nail round won, and the second city opened.
    /// </summary>
    private static readonly string TwoCities = Path.Combine(
        AppContext.BaseDirectory,
        "fixtures",
        "saves",
        "two-cities.json"
    );

    /// <summary>A little after the save was written, too soon for the money box to open.</summary>
    private static readonly DateTime SavedAt = new(2027, 1, 4, 12, 1, 11, DateTimeKind.Utc);

    [Fact]
    public void AMidGameSaveKeepsItsCitiesLooksTalentsPurchaseAndNailLevel()
    {
        File.Copy(TwoCities, Profile.PreferencesPath);
        Profile.UtcNow = SavedAt + TimeSpan.FromMinutes(2);
        Profile.Play(game =>
        {
            game.BootToWorld();
            var player = game.Player;
            Assert.Equal("Sunny Bay", game.World.World.Name.localized());
            Assert.Equal(
                ["Old Town", "Sunny Bay"],
                player.Worlds.AllWorldsState.Select(row => row.WorldName.localized())
            );
            Assert.Equal(
                [("Premium Prices", 4), ("Nimble Hands", 2)],
                player.Bonuses.AllTalents.Select(owned => (owned.Item1.Name.localized(), owned.Item2))
            );
            Assert.Equal(1, player.Keys.KeyCount(ShopItems.CrystalPacks[0]));
            Assert.Equal(895, game.Crystals);
            Assert.InRange(game.Coins, 500, 1500);
            var nails = Data.World.MiniGamesInfos.Instance.Get(MiniGameDefinitions.Nails)!;
            Assert.Equal(1, player.MiniGames.GetLevel(nails));
            Assert.Equal(["night"], player.MiniGames.GetRewards(nails)![Polishes.Patterns.Key].Select(PatternName));

            game.MoveToCity(Worlds.Instance.Get("FirstWorld")!);
            Assert.Equal(26, game.LevelOf(BuildingNames.FirstDepartment));
            Assert.True(player.Keys.KeyExist("hair_bob"));
            Assert.Equal("bob", HairOf(game.ObjectOf(BuildingNames.FirstDepartment).Workers[0].Worker));
        });
    }

    private static string PatternName(int row) =>
        ((BrushSpritesContent.BrushData)Polishes.Patterns.GetRewardRow(row)).brushIcon.AssetName;

    private static string HairOf(Worker worker) =>
        worker.HumanoidVisualObject!.partPoints.Single(part => part.Type == PartType.Hair).Point!.Children[0].Name;
}
