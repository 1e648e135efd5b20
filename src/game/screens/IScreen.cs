namespace Velmora.UI;

/// <summary>A page that the <see cref="ScreenController"/> can show: a full screen, a popup or a panel.</summary>
public interface IScreen
{
    void Init();
    void Show(object[]? args);

    /// <summary>Shows the page again when the player comes back to it.</summary>
    void Return();
    void Hide(Action? onHideCallback);
    void Hide();
    void OnBackPressed();
    void InstantShow();
    void InstantHide();
    string GetSceneName();
    bool IsPopup();
    bool IsPanel();
}
