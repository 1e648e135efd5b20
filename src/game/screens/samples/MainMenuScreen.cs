namespace Velmora.UI;

/// <summary>The first sample page: brings a panel along, and quits on the back key.</summary>
public sealed class MainMenuScreen : AbstractScreen
{
    public const string Scene = "ExampleScene";

    public override void Show(object[]? args)
    {
        base.Show(args);
        ScreenController.Show<SuperButton>();
    }

    public override void Return()
    {
        base.Return();
        Show(null);
    }

    public override void OnBackPressed() => App.Quit();

    public void GoToNext() => ScreenController.Show<SecondScreen>();

    public void ShowPopup() => ScreenController.Show<PopupExample>();
}
