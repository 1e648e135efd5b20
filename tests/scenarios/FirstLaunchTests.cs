/*
 * Plays the first start of the game: the consent dialogs that hold up the SDK, the language they
 * appear in, and rewarded ads shown without a network. Each test sets up Profile before it plays,
 * and a second Play on the same Profile starts from what the first one stored. KitLines narrows
 * the game's log to the SDK's own lines, so that the order of the boot steps can be compared.
 */
using Game;
using Glowtown.Playtest;
using VL;

namespace Glowtown.Tests;

public sealed class FirstLaunchTests : GameTest
{
    [Fact]
    public void TheBootWaitsForConsentWhichIsAskedForOnce()
    {
        Profile.Consent = VLStructs.UserConsent.Unknown;
        // The address has no scheme; the link opened below must have gained https.
        Profile.Settings["termsOfUseUrl"] = "example.com/terms.html";
        Profile.Play(game =>
        {
            game.Advance(10);
            Assert.False(VLSdk.IsReady);
            Assert.Equal(
                [
                    "Found 2 identifiers",
                    "Getting country for user...",
                    "Getting country from network....",
                    "Getting country from ip...",
                    "Getting country from locale...",
                    "Check if need show privacy dialogs...",
                    "Show privacy dialogs...",
                ],
                KitLines(game)
            );

            var dialog = Scenes.Find<VLPrivacyDialog>()!;
            game.Tap(dialog.privacyDialog.Find("TermsOfService")!);
            Assert.Equal("https://example.com/terms.html", Assert.Single(game.OpenedLinks).AbsoluteUri);
            game.Tap(dialog.privacyDialog.Find("Accept")!);
            game.Advance(1.8);
            dialog.DenyPersonalisation();
            game.Advance(0.3);
            game.Tap(dialog.denyButton.Find("Deny")!);

            // AdvanceUntil gives back the seconds it took, so the SDK must be ready about one
            // second after the refusal.
            Assert.InRange(game.AdvanceUntil(() => VLSdk.IsReady), 0.9, 1.2);
            Assert.Equal((2, "US"), (Prefs.GetInt("VLConsentStatus"), VLUser.Country));
            Assert.StartsWith("00000000-", VLUser.Gaid);
            game.AdvanceUntil(() => Scenes.Find<LoadLevel>() is not null);
        });

        // No dialog is answered in this launch, so being ready within two seconds depends on the
        // stored refusal.
        Profile.Play(game =>
        {
            game.AdvanceUntil(() => VLSdk.IsReady, withinSeconds: 2);
            Assert.Contains("User consent status: Declined", KitLines(game));
        });
    }

    [Theory]
    [InlineData("hu-HU", "ELFOGADOM")]
    [InlineData("fi-FI", "ACCEPT")]
    public void TheDialogSpeaksTheDevicesLanguageOrEnglish(string locale, string accept)
    {
        (Profile.Locale, Profile.Consent) = (locale, VLStructs.UserConsent.Unknown);
        Profile.PlayWithoutScene(_ =>
            Assert.Equal(accept, VLPrivacyDialog.Instance.privacyDialog.Find("Accept")!.GetInChildren<Label>()!.Text)
        );
    }

    [Fact]
    public void RewardedAdsCanBeWatchedOneAfterAnotherWithNoNetwork() =>
        Profile.PlayWithoutScene(game =>
        {
            var heard = new List<string>();
            void Show() => VLSdk.Ads.ShowRewarded(() => heard.Add("closed"), () => heard.Add("reward"));

            game.StartServices();
            // The game's time stands still, so the ads must run to their end without it.
            Time.Scale = 0;
            for (var ad = 0; ad < 3; ad++)
            {
                game.AwaitAd();
                Show();
                // Neither Escape nor 4.5 seconds of waiting may close the ad early.
                game.PressEscape();
                game.Advance(4.5);
                Assert.True(game.IsAdShowing);
                game.WatchAd();
                Assert.Equal(["reward", "closed"], heard);
                heard.Clear();
            }

            game.AwaitAd();
            var shownAt = game.Clock.Seconds;
            Show();
            game.SkipAd();
            // Called again straight after the skip, without awaiting an ad, so this Show must
            // reach neither callback: the one "closed" heard belongs to the skipped ad.
            Show();
            game.AwaitAd();
            Assert.Equal(["closed"], heard);
            Assert.InRange(game.Clock.Seconds - shownAt, 2, 2.1);
        });

    private static IEnumerable<string> KitLines(GameDriver game) =>
        game.Log.Lines.Where(line => line.StartsWith("VLSdk: ")).Select(line => line["VLSdk: ".Length..]);
}
