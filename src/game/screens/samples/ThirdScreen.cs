namespace Velmora.UI;

/// <summary>A sample page that hands an argument to the next.</summary>
public sealed class ThirdScreen : AbstractScreen
{
    public const string Scene = "ExampleScene2";

    public override void Return()
    {
        base.Return();
        Show(null);
    }

    public void GoToNext() => ScreenController.Show<ForthScreen>(["This is argument!"]);

    public void GoBack() => OnBackPressed();
}
