namespace Game.DevTools;

/// <summary>Saves numbered pictures of the screen, with some objects hidden for the moment.</summary>
public sealed class ScreenShotDiller : Component
{
    public SceneObject[] OffOnScreenshot = [];

    /// <summary>The number of the next picture.</summary>
    public int ScreenShotNum;

    private bool _makeScreen;
    private bool _srceenComplete;

    public void OnBackClick()
    {
        ShowObjects(false);
        _makeScreen = true;
    }

    protected override void OnUpdate()
    {
        if (_makeScreen)
        {
            ScreenCapture.Save($"screen_{ScreenShotNum++}.png");
            (_makeScreen, _srceenComplete) = (false, true);
        }
        else if (_srceenComplete)
        {
            _srceenComplete = false;
            ShowObjects(true);
        }
    }

    private void ShowObjects(bool shown)
    {
        foreach (var target in OffOnScreenshot)
            target.OrNull()?.SetActive(shown);
    }
}
