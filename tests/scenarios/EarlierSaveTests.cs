using Data.World;
using Game.Buildings;
using Game.Buildings.Customization;
using Glowtown.Content;
using Glowtown.Playtest;
using Velmora.Localization;
using static Game.Customers.HumanoidVisualObject;

namespace Glowtown.Tests;

/// <summary>Saves that players already have must load in every later build, with everything where they left it.</summary>
public sealed class EarlierSaveTests : GameTest
{
    /// <summary>
    /// Played headless on the build of December 2026: the first city built up, its hair room furnished and its first
    /// stylist dyed and dressed in a bought hairstyle and outfit, two talents, a pack of crystals from the store, a nail
    /// round won with a sticker as its prize, and the second city opened.
    /// </summary>
    private static readonly string TwoCities = Path.Combine(
        AppContext.BaseDirectory,
        "fixtures",
        "saves",
        "two-cities.json"
    );

    /// <summary>A little after the save was written, too soon for the money box to open.</summary>
    private static readonly DateTime SavedAt = new(2027, 1, 4, 12, 1, 16, DateTimeKind.Utc);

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
            Assert.Equal(899, game.Crystals);
            Assert.InRange(game.Coins, 500, 1500);
            var nails = Data.World.MiniGamesInfos.Instance.Get(MiniGameDefinitions.Nails)!;
            Assert.Equal(1, player.MiniGames.GetLevel(nails));
            Assert.Equal(["flower"], player.MiniGames.GetRewards(nails)![Stickers.Catalogue.Key].Select(StickerName));

            game.MoveToCity(Worlds.Instance.Get("FirstWorld")!);
            Assert.Equal(26, game.LevelOf(BuildingNames.FirstDepartment));
            var room = game.RowOf(BuildingNames.FirstDepartment);
            var stations = GameDriver
                .Definition(BuildingNames.FirstDepartment)
                .Customization!.Data.OfType<BuildingCustomizationData>()
                .First();
            Assert.Equal(
                "department_1_stations_royal",
                stations.Rows[int.Parse(room.State.GetCustomization(stations.GetDataKey())!)].Key
            );
            Assert.Equal(("bob", "hair raven", "outfit polka_dress"), LooksOf(room.Object!.Workers[0].Worker));
            Assert.All(
                (string[])["hair_bob", "clothes_polka_dress", "department_1_stations_royal"],
                key => Assert.True(player.Keys.KeyExist(key))
            );
        });
    }

    private static string StickerName(int row) => ((Sprite)Stickers.Catalogue.GetRewardRow(row)).AssetName;

    /// <summary>The hairstyle, the dye and the outfit that a stylist is seen in.</summary>
    private static (string Hair, string Dye, string Outfit) LooksOf(Worker worker)
    {
        var parts = worker.HumanoidVisualObject!.partPoints;
        var hair = parts.Single(part => part.Type == PartType.Hair).Point!.Children[0];
        var chest = parts.First(part => part.Type == PartType.Chest).Point!;
        return (hair.Name, hair.Get<MeshView>()!.Material!.AssetName, chest.Get<MeshView>()!.Mesh!.AssetName);
    }
}
