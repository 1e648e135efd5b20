namespace Velmora.UI;

/// <summary>A sample popup that can change the screen under itself.</summary>
public sealed class PopupExample : AbstractPopup
{
    public void Close() => ScreenController.GoBack();

    public void GoNext() => ScreenController.Show<SecondScreen>();
}
