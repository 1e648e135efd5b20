/*
 * Checks that the shipped settings are empty, and that a session with ads, purchases and an hour
 * away sends requests only when a host is set and keeps secrets out of the log. The second test
 * copies the same shipped file into Profile, so its case without a host plays with the settings as
 * shipped.
 */
using System.Text.Json;
using Game.PurchasesShop;
using Glowtown.Content;
using Glowtown.Desktop;
using Glowtown.Playtest;
using Velmora.Crypto;
using VL;

namespace Glowtown.Tests;

public sealed class PrivacyTests : GameTest
{
    private static readonly string ShippedSettings = Path.Combine(AppContext.BaseDirectory, SettingsFile.Name);

    // Of a setting that is listed twice only the last counts, so filling in the first would do nothing.
    [Fact]
    public void TheShippedSettingsAreListedOnceAndEmpty()
    {
        using var file = JsonDocument.Parse(
            File.ReadAllText(ShippedSettings),
            new() { CommentHandling = JsonCommentHandling.Skip, AllowDuplicateProperties = false }
        );
        Assert.All(file.RootElement.EnumerateObject(), setting => Assert.Empty(setting.Value.GetString()!));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("crossPromoHost")]
    public void NoRequestIsSentUnlessAHostIsSetAndNoSecretIsLogged(string? hostSetting)
    {
        Profile.Consent = VLStructs.UserConsent.Allowed;
        foreach (var (name, value) in SettingsFile.Read(ShippedSettings, new MemoryLog()))
            Profile.Settings[name] = value;
        // Set after the shipped values, which would otherwise overwrite it. The address is on this
        // machine.
        if (hostSetting is not null)
            Profile.Settings[hostSetting] = "http://127.0.0.1:1";

        Profile.Play(game =>
        {
            game.Frame(2);
            // At Debug level the SDK's detailed lines are searched for secrets too.
            VLLog.SetLogLevel(VLStructs.LogLevel.Debug);
            game.BootToWorld();
            game.OpenSalon();
            game.AwaitAd();
            ShopEngine.Buy(ShopItems.Get(ShopItems.DailyGift), SceneObject.Spawn("Button"));
            game.WatchAd();
            ShopEngine.Buy(ShopItems.Get(ShopItems.CrystalPacks[0]), SceneObject.Spawn("Button"));
            game.ConfirmPurchase();
            game.StayAway(3600);
            game.Advance(35);

            // Works both ways: no request without a host, and at least one with it.
            Assert.Equal(hostSetting is null, game.Requests.Addresses.Count == 0);
            Assert.Empty(game.OpenedLinks);
            // The order number is the part of the key after the prefix, and it must not appear in
            // the log either.
            var order = Assert.Single(game.Player.Keys.Items.Keys, key => key.StartsWith("storeOrder_"));
            string[] secrets =
            [
                order["storeOrder_".Length..],
                VLSettings.IdentifiersSalt,
                VLSettings.CollectorHashKey,
                Crypto.B_KEY,
                Crypto.A_KEY,
            ];
            Assert.All(secrets, secret => Assert.Equal(0, game.CountLines(secret)));
        });
    }
}
