using Data.PlayerInfo;
using Data.World;
using Game;
using Game.Popups;
using Game.UI;
using Glowtown.Content;
using Glowtown.Playtest;
using Velmora.Crypto;
using Velmora.Localization;
using Velmora.Sound;
using VL;

namespace Glowtown.Tests;

public sealed class BootTests : IDisposable
{
    private const string SaveEntry = "SavePrefsData";

    private readonly Profile profile = new();

    public void Dispose() => profile.Dispose();

    [Fact]
    public void ANewPlayerIsLedThroughSevenStepsIntoTheFirstWorld() =>
        profile.Play(game =>
        {
            Assert.Equal(1, BootAndReadReportedSession(game));

            Assert.Equal(
                Enumerable.Range(0, 8).Select(step => $"LoadingStep {step}"),
                game.Log.Lines.Where(line => line.StartsWith("LoadingStep"))
            );
            Assert.Equal("""{"values":[1.0,0.0,0.0,0.0,0.0,0.0]}""", game.Player.Wallet.SerializedData);
            Assert.Equal(("FirstWorld", 1f, true), (game.World.World.Name, Time.Scale, SyncTime.IsSynced));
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
        profile.Play(game =>
        {
            game.BootToWorld();
            game.OpenSalon();
            game.Coins = 1234.5;
            SoundManager.Instance.MusicVolume = 0;
            game.Advance(1);
            (coins, income) = (game.Coins, game.World.IncomeCoinsPerSecond);
        });

        profile.UtcNow += TimeSpan.FromHours(3);
        profile.Play(game =>
        {
            var stored = Prefs.GetString(SaveEntry);
            Assert.Matches("^[0-9a-f]+$", stored);
            var map = Crypto.DeserializeFromBytes<Dictionary<string, object?>>(Crypto.ConvertFromHex(stored));
            Assert.DoesNotContain(map.Keys, key => key.StartsWith("usersave_"));

            Assert.Equal(2, BootAndReadReportedSession(game));
            game.Advance(0.5);

            Assert.Equal(4, game.World.WorldRow.Buildings!.Length);
            Assert.Equal(7200, (game.Coins - coins) / income, tolerance: 0.01);
            Assert.Equal((true, "120 min"), (MoneyBox.IsOpen, MoneyBox.Instance.timeRemain.Text));
            Assert.False(MusicIsHeard(game));
        });
    }

    [Theory]
    [InlineData("fr-FR", "+0/min")]
    [InlineData("tr-TR", "+0/min")]
    [InlineData("ru-RU", "+0/мин")]
    public void EveryDeviceButARussianOneIsSpokenToInEnglish(string locale, string incomeText)
    {
        profile.Locale = locale;
        profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(1);
            Assert.Equal(incomeText, TopBar.Instance.incomeText.Text);

            game.OpenSalon();
            game.Advance(30);
            Assert.Equal(
                locale == "ru-RU",
                Scenes.FindAll<Label>().Any(label => label.Text.Any(letter => letter is >= 'А' and <= 'я'))
            );
            Assert.Equal("MIN", Localizator.FormatString("min", CaseType.UpperCase));
            Assert.Equal([DeviceLanguage.English, DeviceLanguage.Russian], Localizator.Languages);
        });
    }

    [Fact]
    public void ABuffKeepsItsOneTimerAndItsEndThroughAChangeOfSceneAndOfLocale()
    {
        var expires = 0.0;
        profile.Locale = "de-DE";
        profile.Play(game =>
        {
            game.BootToWorld();
            var buff = Buffs.Instance.Get(BuffDefinitions.CashSpeed)!;
            game.World.BonusManager.AddBuff(buff, 30);
            game.World.BonusManager.AddBuff(buff, 65.5f);
            expires = game.Player.Bonuses.GetBuff(buff.Name);
            game.Frame();
            Assert.Equal("1:05", Assert.Single(Scenes.FindAll<Timer>()).textField.Text);

            var oldWorld = game.World;
            LoadLevel.RestartLevel();
            game.AdvanceUntil(() => !oldWorld.IsAlive());
            game.BootToWorld();
            Assert.Single(Scenes.FindAll<Timer>());
        });

        profile.Locale = "en-US";
        profile.Play(game =>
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
        if (underAnotherKey)
        {
            profile.Play(game =>
            {
                game.BootToWorld();
                game.Coins = 500;
            });
            profile.Settings[Crypto.CipherKeySetting] = new string('7', 64);
        }
        else
            profile.EditPreferences(preferences => preferences.Set(SaveEntry, "abc"));

        profile.Play(game =>
        {
            var found = Prefs.GetString(SaveEntry);
            Assert.NotEmpty(game.CollectErrors(game.BootToWorld));
            User.Save();

            Assert.Equal(1, game.Coins);
            Assert.Equal(found, Prefs.GetString($"{SaveEntry}.unreadable.1"));
        });
    }

    [Fact]
    public void TheOverlayHoldsTimeStillUntilTheNewSceneIsReady() =>
        profile.PlayWithoutScene(game =>
        {
            game.Runtime.Catalog.AddScene("Next", () => new SceneObject());

            LoadLevel.Show("Next", note: "");
            var overlay = LoadLevel.Init();
            Assert.False(overlay.noteText!.Owner.ActiveSelf);
            Assert.InRange(game.AdvanceUntil(() => Scenes.CurrentName == "Next"), 1, 1.2);
            game.Advance(3);
            Assert.Equal((true, 0f, 1f), (overlay.Owner.ActiveSelf, Time.Scale, overlay.loadingBar.fillAmount));

            LoadLevel.LoadComplete();
            Assert.Equal((false, 1f), (overlay.Owner.ActiveSelf, Time.Scale));

            LoadLevel.Show("Next", "Again");
            Assert.Same(overlay, Assert.Single(Scenes.FindAll<LoadLevel>()));
            Assert.Equal((0f, "Again"), (overlay.loadingBar.fillAmount, overlay.noteText.Text));
        });

    private static object? BootAndReadReportedSession(GameDriver game)
    {
        var analytics = new StartRecorder();
        VLProviders.ProductAnalytics = analytics;
        game.AdvanceUntil(() => VLSdk.IsReady);
        // The packaged identifiers name no analytics service.
        VLIdentifiers.Parse(VLIdentifiers.Sign("""{"amplitude":"key"}"""));
        VLSdk.Analytics.Init(new VLConfig());
        game.BootToWorld();
        return Assert.Single(analytics.Sessions);
    }

    private static bool MusicIsHeard(GameDriver game) =>
        game.Sounds.Playing.Exists(voice => voice.Clip == Music.Theme && voice is { Loop: true, Gain: > 0 });

    private sealed class StartRecorder : InertAnalyticsSdk, IProductAnalyticsSdk
    {
        public List<object?> Sessions { get; } = [];

        void IProductAnalyticsSdk.LogEvent(string name, IReadOnlyDictionary<string, object>? properties)
        {
            if (name == "app_start")
                Sessions.Add(properties?["session"]);
        }
    }
}
