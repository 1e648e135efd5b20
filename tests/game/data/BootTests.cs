/*
 * Checks the boot from launch to the world's scene, its recovery from an unreadable save, and the
 * loading overlay. One profile lasts through a test, so a second launch reads what the first one
 * saved, and moving the profile's clock stands for time away from the game.
 */
using Data.PlayerInfo;
using Game;
using Glowtown.Playtest;

namespace Glowtown.Tests;

public sealed class BootTests : IDisposable
{
    private readonly Profile profile = new();

    public void Dispose() => profile.Dispose();

    [Fact]
    public void EachLaunchTakesSevenStepsAndCountsASession()
    {
        profile.Play(game =>
        {
            var player = Boot(game);

            // Seven steps give eight lines, because step 0 is logged as well.
            Assert.Equal(
                Enumerable.Range(0, 8).Select(step => $"LoadingStep {step}"),
                game.Log.Lines.Where(line => line.StartsWith("LoadingStep"))
            );
            Assert.Equal(1, player.Statistics.Get(StatisticsInfo.ParamType.Session));
            Assert.Equal("FirstWorld", player.Worlds.CurrentWorld.Name);
            User.Save();
        });

        profile.UtcNow += TimeSpan.FromHours(3);
        profile.Play(game =>
        {
            var player = Boot(game);

            Assert.Equal(2, player.Statistics.Get(StatisticsInfo.ParamType.Session));
            // The last gain was saved by the first launch, so the gap is the three hours away; 10
            // seconds are allowed for the time that booting takes.
            Assert.Equal(3 * 3600, SyncTime.SyncedTime - player.Worlds.CurrentWorldsState.LastMoneyGain, 10.0);
        });
    }

    [Fact]
    public void AnUnreadableSaveDoesNotStopTheBoot()
    {
        // An odd number of characters cannot be whole hex bytes, so the save fails to decode.
        profile.EditPreferences(preferences => preferences.Set("SavePrefsData", "abc"));

        profile.Play(game =>
        {
            Assert.NotEmpty(game.CollectErrors(() => Boot(game)));
            // One coin is what a new player has, so the boot went on with a fresh profile.
            Assert.Equal(1, User.Current.UserInfo.Wallet.Get(WalletInfo.MoneyType.Coins));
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
            // The scene is already current, but the full bar and the stopped time stay until
            // LoadComplete is called.
            Assert.Equal((true, 0f, 1f), (overlay.Owner.ActiveSelf, Time.Scale, overlay.loadingBar.fillAmount));

            LoadLevel.LoadComplete();
            Assert.Equal((false, 1f), (overlay.Owner.ActiveSelf, Time.Scale));

            LoadLevel.Show("Next", "Again");
            // A second Show reuses the overlay and takes its bar back to 0.
            Assert.Same(overlay, Assert.Single(Scenes.FindAll<LoadLevel>()));
            Assert.Equal((0f, "Again"), (overlay.loadingBar.fillAmount, overlay.noteText.Text));
        });

    /// <summary>Runs the boot up to the moment it hands over to the world's scene.</summary>
    private static UserInfo Boot(GameDriver game)
    {
        // The overlay is the first visible sign that the boot has ended, and the player is loaded
        // by then.
        game.AdvanceUntil(() => Scenes.Find<LoadLevel>() is not null);
        return User.Current.UserInfo;
    }
}
