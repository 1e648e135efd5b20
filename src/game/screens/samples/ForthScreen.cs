namespace Velmora.UI;

/// <summary>A sample page that logs its argument and leads back to the first scene.</summary>
public sealed class ForthScreen : AbstractScreen
{
    public override void Show(object[]? args)
    {
        base.Show(args);
        Log.Info(args is [var message, ..] ? $"ForthScreen says: {message}" : "ForthScreen says nothing!");
    }

    public override void Return()
    {
        base.Return();
        Show(null);
    }

    public void GoToNext() => ScreenController.Show<MainMenuScreen>(sceneName: MainMenuScreen.Scene);

    public void GoBack() => OnBackPressed();
}
