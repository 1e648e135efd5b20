namespace Velmora.UI;

/// <summary>A sample page that leads on to a page in another scene.</summary>
public sealed class SecondScreen : AbstractScreen
{
    public override void Return()
    {
        base.Return();
        Show(null);
    }

    public void GoToNext() => ScreenController.Show<ThirdScreen>(sceneName: ThirdScreen.Scene);

    public void GoBack() => OnBackPressed();
}
