/*
 * Drives the settings window and the rating questions by taps, as a player would. Each
 * Profile.Play call is one session, and what the game saved carries over to the next, so a test
 * changes the clock or the locale between sessions and the settings before the first. AsksAnything
 * starts a session and tells whether a question comes up.
 */
using Game.Popups;
using Glowtown.Playtest;
using Velmora.Sound;
using static Glowtown.Playtest.GameDriver;

namespace Glowtown.Tests;

[RunsLong]
public sealed class SettingsWindowTests : DialogTest
{
    [Fact]
    public void TheSwitchesShowAndSetTheVolumes() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            var sounds = SoundManager.Instance;
            (sounds.MusicVolume, sounds.SoundVolume) = (0.3f, 0);
            TapAndWait(game, HudButton("settings"));
            var window = Pause.Instance;
            Assert.Equal(("On", "Off"), (window.musicToggle.CurrentState, window.soundToggle.CurrentState));

            TapAndWait(game, ButtonOf(window, "settings_music"));
            TapAndWait(game, ButtonOf(window, "settings_sound"));
            Assert.Equal((0, 1), (sounds.MusicVolume, sounds.SoundVolume));
            Assert.Equal(("Off", "On"), (window.musicToggle.CurrentState, window.soundToggle.CurrentState));

            game.Tap(ButtonOf(window, "settings_more_games"));
            Assert.Equal("market://search?q=pub:VELMORA", Assert.Single(game.OpenedLinks).OriginalString);
        });

    [Fact]
    public void MoreGamesOpensThePageThatTheSettingsName()
    {
        Profile.Settings["moreGamesUrl"] = "https://glowtown.example/games";
        Profile.Play(game =>
        {
            OpenSalon(game);
            TapAndWait(game, HudButton("settings"));
            game.Tap(ButtonOf(Pause.Instance, "settings_more_games"));
            Assert.Equal("https://glowtown.example/games", Assert.Single(game.OpenedLinks).OriginalString);
        });
    }

    [Fact]
    public void FeedbackGoesIntoOneMailWhateverIsTypedAndEndsTheQuestions()
    {
        Profile.Settings["supportAddress"] = "help@glowtown.example";
        Profile.Play(game =>
        {
            OpenSalon(game);
            Scenes.Find<RateUsController>()!.Enabled = true;
            Assert.InRange(game.AdvanceUntil(() => RateUsPopup.IsOpen, withinSeconds: 200), 118, 121);
            game.Advance(Fade);
            TapAndWait(game, ButtonOf(RateUsPopup.Instance, "rate_dislike"));

            var form = TellUsPopup.Instance;
            game.Tap(form.inputField);
            game.Type("a&b");
            // Three characters are too few to send; the eight typed next make eleven.
            Assert.False(form.acceptButton.Interactable);
            game.Type("cc=x#%41");
            // The second tap must not open a second mail, which Assert.Single checks below.
            TapTwice(game, form.acceptButton);

            var link = Assert.Single(game.OpenedLinks).AbsoluteUri;
            Assert.StartsWith("mailto:help@glowtown.example?subject=What%20can%20we%20improve%3F", link);
            // Splitting at the first & leaves the body as the second part. The typed a&bcc=x#%41
            // must arrive escaped, with & as %26, = as %3D, # as %23 and % as %25. A bare & would
            // end the body and start a bcc field.
            Assert.StartsWith("body=a%26bcc%3Dx%23%2541%0A%0ASystemInfo", link.Split('&', 2)[1]);
        });
        Profile.UtcNow += TimeSpan.FromDays(2);
        Profile.Play(game => Assert.False(AsksAnything(game)));
    }

    [Fact]
    public void ARatingThatWasPutOffIsAskedForAgainAfterADay()
    {
        Profile.Locale = "ru-RU";
        Profile.Play(game =>
        {
            Assert.True(AsksAnything(game));
            TapAndWait(game, ButtonOf(RateUsPopup.Instance, "rate_like"));
            TapAndWait(game, ButtonOf(EvaluateUsPopup.Instance, "rate_not_now"));
        });
        Profile.Locale = "en-US";
        Profile.UtcNow += TimeSpan.FromHours(23);
        Profile.Play(game => Assert.False(AsksAnything(game)));
        // 23 and 2 hours make 25, just past the day.
        Profile.UtcNow += TimeSpan.FromHours(2);
        Profile.Play(game =>
        {
            Assert.True(AsksAnything(game));
            // The like from the first session is remembered, so the question resumes at
            // EvaluateUsPopup.
            TapAndWait(game, ButtonOf(EvaluateUsPopup.Instance, "rate_remind"));
            TapAndWait(game, ButtonOf(EvaluateUsPopup.Instance, "rate_not_now"));
            Assert.Equal("", Prefs.GetString("EvaluateUs_Repeat", "missing"));
        });
    }

    /// <summary>
    /// Boots the world itself, so it has to come first in a session. It calls Show directly instead
    /// of waiting about two minutes for the question.
    /// </summary>
    private static bool AsksAnything(GameDriver game)
    {
        game.BootToWorld();
        Scenes.Find<RateUsController>()!.Show();
        game.Advance(Fade);
        return RateUsPopup.IsOpen || EvaluateUsPopup.IsOpen || TellUsPopup.IsOpen;
    }
}
