using Game.UI;

namespace Game;

/// <summary>The overlay that covers a change of scene, holding game time still until the new scene says it is ready.</summary>
public sealed class LoadLevel : Component
{
    public const string ResourcePath = "LoadLevel";
    public const string GameSceneNote = "Loading game scene";

    private const int FrameRate = 30;

    /// <summary>A load's progress once the scene is built and has only to be switched to.</summary>
    private const float BuiltProgress = 0.9f;

    private const double LeadInSeconds = 1;

    private static LoadLevel? instance;

    internal SlicedProgressBar loadingBar = null!;
    internal Label? noteText;

    /// <summary>The least number of seconds for which the bar moves; it does not hold the scene back.</summary>
    internal float fakeTime = 2;

    /// <summary>Makes sure that there is an overlay.</summary>
    public static LoadLevel Init()
    {
        instance = instance.OrNull() ?? Scenes.Find<LoadLevel>();
        if (instance is null)
        {
            instance = Resources.Require<LoadLevel>(ResourcePath).Copy();
            instance.Owner.SurvivesSceneLoads = true;
        }
        return instance;
    }

    public static void Show(string sceneName, string? note) => Init().LoadScene(sceneName, note);

    public static void RestartLevel() => Init().RestartScene();

    /// <summary>The new scene calls this once it is fit to be seen.</summary>
    public static void LoadComplete() => instance.OrNull()?.SceneLoaded();

    public void LoadScene(string sceneName, string? note)
    {
        App.TargetFrameRate = FrameRate;
        if (noteText is not null)
        {
            noteText.Owner.SetActive(!string.IsNullOrEmpty(note));
            noteText.Text = note ?? "";
        }
        Begin(sceneName);
    }

    public void RestartScene() => Begin(Scenes.CurrentName);

    public void SceneLoaded()
    {
        Owner.SetActive(false);
        Time.Scale = 1;
    }

    /// <summary>Does nothing: a loaded scene stays covered until it calls <see cref="LoadComplete"/>.</summary>
    public void OnLevelLoaded() { }

    private void Begin(string sceneName)
    {
        Owner.SetActive(true);
        Tween.KillAll();
        Time.Scale = 0;
        StartRoutine(LoadRoutine(sceneName));
    }

    private IEnumerator LoadRoutine(string sceneName)
    {
        var loadStarted = Time.RealSinceStart;
        loadingBar.fillAmount = 0;

        // Building the scene takes the longest frame of a load, which the player should spend looking at the overlay.
        yield return Wait.EndOfFrame;
        Scenes.Prepare(sceneName);
        yield return Wait.RealSeconds(LeadInSeconds - (Time.RealSinceStart - loadStarted));
        yield return ProgressRoutine(Scenes.Load(sceneName), loadStarted);
    }

    private IEnumerator ProgressRoutine(SceneLoad loading, double loadStarted)
    {
        while (true)
        {
            var elapsed = (float)(Time.RealSinceStart - loadStarted);
            if (loading.IsDone && elapsed >= fakeTime)
                yield break;

            var progress = loading.Progress >= BuiltProgress ? loading.Progress / BuiltProgress : loading.Progress;
            loadingBar.fillAmount = 0.5f * progress + 0.5f * elapsed;
            yield return null;
        }
    }
}
