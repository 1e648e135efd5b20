/*
 * Boots the whole game in scripted sessions and checks what the start-up shows, restores and
 * stores. Each call to Profile.Play or Profile.PlayWithoutScene is one run of the game, and the
 * profile outlives it, so a second call in the same test is a restart that finds the earlier save.
 * The clock, the locale and the settings are changed on the profile between runs, before the
 * session that should see them. Values to compare across a restart travel in locals declared
 * outside the lambdas.
 */
using Data.PlayerInfo;
using Data.World;
using Game;
using Game.Popups;
using Game.Popups.MiniGames;
using Game.UI;
using Glowtown.Content;
using Glowtown.Playtest;
using Velmora.Crypto;
using Velmora.Localization;
using Velmora.Sound;
using VL;

namespace Glowtown.Tests;

[RunsLong]
public sealed class BootTests : GameTest
{
    private const string SaveEntry = "SavePrefsData";

    [Fact]
    public void ANewPlayerIsLedThroughSevenStepsIntoTheFirstWorld() =>
        Profile.Play(game =>
        {
            Assert.Equal(1, BootAndReadReportedSession(game));

            // Range(0, 8) gives steps 0 to 7, and the sequences are compared in order, so a step
            // that is missing, repeated or out of turn fails.
            Assert.Equal(
                Enumerable.Range(0, 8).Select(step => $"LoadingStep {step}"),
                game.Log.Lines.Where(line => line.StartsWith("LoadingStep"))
            );
            Assert.Equal("""{"values":[1.0,0.0,0.0,0.0,0.0,0.0]}""", game.Player.Wallet.SerializedData);
            Assert.Equal(("FirstWorld", 1f, true), (game.World.World.Name, Time.Scale, SyncTime.IsSynced));
            // The fallback for vibration is -1, so reading 0 proves that the boot stored a value.
            Assert.Equal(
                (1f, 1f, 0),
                (Prefs.GetFloat("soundLevel"), Prefs.GetFloat("musicLevel"), Prefs.GetInt("vibration", -1))
            );
            Assert.True(MusicIsHeard(game));
            Assert.Empty(game.Log.Warnings);
        });

    [Fact]
    public void ARestartKeepsTheSalonAndTheSettingsAndPaysForTwoHoursAway()
    {
        var (coins, income) = (0.0, 0.0);
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.OpenSalon();
            game.Coins = 1234.5;
            SoundManager.Instance.MusicVolume = 0;
            game.Advance(1);
            (coins, income) = (game.Coins, game.World.IncomeCoinsPerSecond);
        });

        // Three hours pass, one more than is paid for, so the payment below shows the limit and
        // not merely the time away.
        Profile.UtcNow += TimeSpan.FromHours(3);
        Profile.Play(game =>
        {
            // Read before the boot, while the entry is still what the first session left.
            var stored = Prefs.GetString(SaveEntry);
            Assert.Matches("^[0-9a-f]+$", stored);
            var map = Crypto.DeserializeFromBytes<Dictionary<string, object?>>(Crypto.ConvertFromHex(stored));
            // The entries are filed under digests of their names, so no plain name may show among
            // the keys.
            Assert.DoesNotContain(map.Keys, key => key.StartsWith("usersave_"));

            Assert.Equal(2, BootAndReadReportedSession(game));
            game.Advance(0.5);

            Assert.Equal(4, game.World.WorldRow.Buildings!.Length);
            // Dividing the gain by the income per second turns coins into seconds paid: at 5 coins
            // a second, 36,000 coins would be 7200 seconds, or two hours.
            Assert.Equal(7200, (game.Coins - coins) / income, tolerance: 0.01);
            Assert.Equal((true, "120 min"), (MoneyBox.IsOpen, MoneyBox.Instance.timeRemain.Text));
            Assert.False(MusicIsHeard(game));
        });
    }

    [Fact]
    public void AWorldSceneStartedOnItsOwnKeepsTheTimersOfTheSave()
    {
        var (expires, ticketStamp) = (0.0, 0.0);
        var buff = "";
        Profile.Play(game =>
        {
            game.BootToWorld();
            var boost = Buffs.Instance.Items[0];
            game.World.BonusManager.AddBuff(boost, 600);
            game.Player.Keys.AddKey(FreeTicketField.key);
            (buff, expires, ticketStamp) = (
                boost.Name,
                game.Player.Bonuses.GetBuff(boost.Name),
                game.Player.Keys.KeyUpdated(FreeTicketField.key)
            );
        });

        Profile.PlayWithoutScene(game =>
        {
            game.MarkTutorialsFinished(TutorialKeys.All);
            // Loads the world scene directly, with no start-up scene before it; the save must
            // still be read in time for the timers.
            Scenes.Load(Worlds.Instance.Get("FirstWorld")!.Scene);
            game.BootToWorld();
            // The stored value is the moment the buff ends, not the time left, so it must match
            // exactly after a restart.
            Assert.Equal(expires, game.Player.Bonuses.GetBuff(buff));
            Assert.Equal(ticketStamp, game.Player.Keys.KeyUpdated(FreeTicketField.key));
        });
    }

    [Theory]
    [InlineData("fr-FR", "+0/min", "Loading game scene")]
    [InlineData("tr-TR", "+0/min", "Loading game scene")]
    [InlineData("ru-RU", "+0/мин", "Загрузка города")]
    public void EveryDeviceButARussianOneIsSpokenToInEnglish(string locale, string incomeText, string loadingNote)
    {
        Profile.Locale = locale;
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(1);
            Assert.Equal(incomeText, TopBar.Instance.incomeText.Text);

            game.OpenSalon();
            game.Advance(30);
            // Checks both directions: Russian needs at least one Cyrillic letter on some label,
            // and the other locales must show none.
            Assert.Equal(
                locale == "ru-RU",
                Scenes.FindAll<Label>().Any(label => label.Text.Any(letter => letter is >= 'А' and <= 'я'))
            );
            // Turkish casing rules would turn "min" into "MİN", so this holds under tr-TR only if
            // the upper-casing ignores the device's culture.
            Assert.Equal("MIN", Localizator.FormatString("min", CaseType.UpperCase));
            Assert.Equal([DeviceLanguage.English, DeviceLanguage.Russian], Localizator.Languages);

            // The start-up writes its notes in English; the overlay shows them in the player's language.
            LoadLevel.Show(game.World.World.Scene, LoadLevel.GameSceneNote);
            game.Frame();
            Assert.Equal(loadingNote, LoadLevel.Init().noteText!.Text);
            game.AwaitNextWorld(game.World);
        });
    }

    [Fact]
    public void ABuffKeepsItsOneTimerAndItsEndThroughAChangeOfSceneAndOfLocale()
    {
        var expires = 0.0;
        Profile.Locale = "de-DE";
        Profile.Play(game =>
        {
            game.BootToWorld();
            var buff = Buffs.Instance.Get(BuffDefinitions.CashSpeed)!;
            game.World.BonusManager.AddBuff(buff, 30);
            // The second buff replaces the time of the first: 65.5 seconds, less one frame, reads
            // 1:05, whereas a sum of 95.5 would read 1:35.
            game.World.BonusManager.AddBuff(buff, 65.5f);
            expires = game.Player.Bonuses.GetBuff(buff.Name);
            game.Frame();
            Assert.Equal("1:05", Assert.Single(Scenes.FindAll<Timer>()).textField.Text);

            game.ReloadWorld();
            Assert.Single(Scenes.FindAll<Timer>());
        });

        // German writes a decimal comma and English a point, so a number saved in one culture's
        // format would be misread here.
        Profile.Locale = "en-US";
        Profile.Play(game =>
        {
            game.BootToWorld();
            var bonuses = game.World.BonusManager;
            Assert.Equal(expires, game.Player.Bonuses.GetBuff(BuffDefinitions.CashSpeed));
            Assert.True(bonuses[BonusManager.ParamTypes.CashSpeed] < 1);

            game.Advance(expires - SyncTime.SyncedTime + 0.2);
            Assert.Equal(1, bonuses[BonusManager.ParamTypes.CashSpeed]);
            Assert.Empty(Scenes.FindAll<Timer>());
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnreadableSaveIsKeptAndTheBootStillReachesTheWorld(bool underAnotherKey)
    {
        // Makes the save unreadable in one of two ways: a sound save whose key setting then
        // changes, or a text of three hex digits, which cannot form whole bytes.
        if (underAnotherKey)
        {
            Profile.Play(game =>
            {
                game.BootToWorld();
                game.Coins = 500;
            });
            Profile.Settings[Crypto.CipherKeySetting] = new string('7', 64);
        }
        else
            Profile.EditPreferences(preferences => preferences.Set(SaveEntry, "abc"));

        Profile.Play(game =>
        {
            var found = Prefs.GetString(SaveEntry);
            Assert.NotEmpty(game.CollectErrors(game.BootToWorld));
            // Saving writes the entry anew, so the check below proves that the unreadable text
            // survives under its own name.
            User.Save();

            Assert.Equal(1, game.Coins);
            Assert.Equal(found, Prefs.GetString($"{SaveEntry}.unreadable.1"));
        });
    }

    [Fact]
    public void TheOverlayHoldsTimeStillUntilTheNewSceneIsReady() =>
        Profile.PlayWithoutScene(game =>
        {
            var builds = 0;
            game.Runtime.Catalog.AddScene("Next", () => new SceneObject($"Next {++builds}"));

            LoadLevel.Show("Next", note: "");
            var overlay = LoadLevel.Init();
            Assert.False(overlay.noteText!.Owner.ActiveSelf);

            // The long frame that builds the scene comes once the overlay has been on screen.
            game.Frame();
            Assert.Equal(0, builds);
            game.Frame();
            Assert.Equal(1, builds);
            // The scene is built by the second frame but becomes current only after 1 to 1.2
            // seconds.
            Assert.InRange(game.AdvanceUntil(() => Scenes.CurrentName == "Next"), 1, 1.2);
            // However long the wait, the overlay stays up with time at 0 until LoadComplete is
            // called.
            game.Advance(3);
            Assert.Equal((true, 0f, 1f), (overlay.Owner.ActiveSelf, Time.Scale, overlay.loadingBar.fillAmount));

            LoadLevel.LoadComplete();
            Assert.Equal((false, 1f), (overlay.Owner.ActiveSelf, Time.Scale));

            LoadLevel.Show("Next", "Again");
            Assert.Same(overlay, Assert.Single(Scenes.FindAll<LoadLevel>()));
            Assert.Equal((0f, "Again"), (overlay.loadingBar.fillAmount, overlay.noteText.Text));
        });

    /// <summary>
    /// The recorder must connect after the SDK is ready and before the boot goes on, or it would
    /// miss the event. Exactly one app_start is required, and its session number is returned, or
    /// null if it has no properties.
    /// </summary>
    private static object? BootAndReadReportedSession(GameDriver game)
    {
        var analytics = new AnalyticsRecorder();
        game.AdvanceUntil(() => VLSdk.IsReady);
        AnalyticsRecorder.Connect();
        game.BootToWorld();
        return Assert.Single(analytics.Events, sent => sent.Name == "app_start").Properties?["session"];
    }

    /// <summary>
    /// A theme that still plays at zero gain counts as unheard, which is how a music volume of 0 is
    /// recognised.
    /// </summary>
    private static bool MusicIsHeard(GameDriver game) =>
        game.Sounds.Playing.Exists(voice => voice.Clip == Music.Theme && voice is { Loop: true, Gain: > 0 });
}
