/*
 * Drives the start of the game as one coroutine, begun in OnStart. It waits for the SDK, opens the
 * save, starts the clock, sets up the player, then loads tables and texts in turn, as later stages
 * read what earlier ones prepared. Progress goes out through ShowNote and LoadingSteps, whose
 * setter moves the bar. LoadHangar ends the run by handing over to the LoadLevel overlay.
 */
using Data.PlayerInfo;
using Game.PurchasesShop;
using Game.UI;
using Velmora.Localization;
using Velmora.Saves;
using VL;

namespace Game;

/// <summary>Boots the game from the loading scene: services, save, clock, player, tables, texts, then the current world.</summary>
public sealed class LoadSceneManager : Component
{
    /// <summary>
    /// Must match the increments in BootRoutine: one after the player, four from the table loader's
    /// callback, one after the tables and one after the texts, 1 + 4 + 1 + 1 = 7. Otherwise the bar
    /// ends short of full or is sent past it.
    /// </summary>
    public const int MaxLoadingSteps = 7;

    private const int LocalizationTries = 5;

    /// <summary>Time for the clock's first answer, so that buffs and offline income are judged by the true time.</summary>
    private static readonly Wait ClockWait = Wait.RealSeconds(2);
    private static readonly Wait ShopWait = Wait.RealSeconds(0.2);

    internal SlicedProgressBar? loadingBar;
    internal Label? loadingNote;

    /// <summary>Seconds that the bar takes to reach each step.</summary>
    internal float animationSpeed = 1;

    private Tween? progressAnimation;

    public int LoadingSteps
    {
        get;
        private set
        {
            field = value;
            AnimateBar((float)value / MaxLoadingSteps);
            Log.Info($"LoadingStep {value}");
        }
    }

    /// <summary>Counts the session and opens the current world.</summary>
    public void LoadHangar()
    {
        var player = User.Current.UserInfo;
        // Added before the event reads it, so the current session is included: a stored 4 is sent
        // as 5.
        player.Statistics.Add(StatisticsInfo.ParamType.Session, 1);
        AnalyticsManager.LogEvent(
            "app_start",
            new() { ["session"] = player.Statistics.Get(StatisticsInfo.ParamType.Session) }
        );
        LoadLevel.Show(player.Worlds.CurrentWorld.Scene, LoadLevel.GameSceneNote);
    }

    protected override void OnStart() => StartRoutine(BootRoutine());

    private static bool TryLookUpText()
    {
        try
        {
            Localizator.Get("error", CaseType.UpperCase);
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"The texts are not ready: {error.Message}");
            return false;
        }
    }

    private static IEnumerator WarmUpLocalization()
    {
        var ready = false;
        // Stops at the first lookup that does not throw. After five failures the boot goes on
        // regardless, so missing texts delay it by a few frames but cannot block it.
        for (var tries = 0; tries < LocalizationTries && !ready; tries++)
        {
            ready = TryLookUpText();
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Puts the wait for the clock to use: these bring all the people and furniture with them.</summary>
    private static IEnumerator LoadDefinitions()
    {
        yield return null;
        _ = Data.World.Worlds.Instance;
        yield return null;
        _ = Data.World.Buildings.Instance;
    }

    private IEnumerator BootRoutine()
    {
        LoadingSteps = 0;
        yield return ShowNote("");
        while (!VLSdk.IsReady)
            yield return Wait.EndOfFrame;

        yield return ShowNote("Loading save data");
        // Must come before the clock, whose Init reads the last received time from the save.
        SavePrefs.Init();
        SyncTime.Instance.Init();
        StartRoutine(LoadDefinitions());
        yield return ClockWait;
        Data.PlayerInfo.Initializer.Init(Data.PlayerInfo.Initializer.LocalUserIndex);
        AdmobLoadTracker.Init(User.Current.UserInfo.Statistics);
        LoadingSteps++;

        yield return ShowNote("Loading balance data");
        yield return Data.Initializer.Init(() => LoadingSteps++);
        LoadingSteps++;

        yield return ShowNote("Loading localization");
        yield return WarmUpLocalization();
        LoadingSteps++;
        yield return Wait.EndOfFrame;

        ShopEngine.Init();
        yield return ShopWait;
        LoadHangar();
    }

    private Wait ShowNote(string note)
    {
        loadingNote?.Text = note;
        return Wait.EndOfFrame;
    }

    private void AnimateBar(float target)
    {
        if (loadingBar is not { } bar)
            return;

        // Two tweens would both write the fill. The new one starts from the fill reached so far,
        // so steps in quick succession do not make the bar jump.
        progressAnimation?.Kill();
        progressAnimation = Tween.Value(bar.fillAmount, target, animationSpeed, fill => bar.fillAmount = fill).For(bar);
    }
}
