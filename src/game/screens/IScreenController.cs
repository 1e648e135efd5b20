/*
 * Declares moves to a page by its type, with optional arguments and scene name, and moves back or
 * to the first page. Each call is given the page it starts from, which may be null.
 */
namespace Velmora.UI;

/// <summary>The contract for a navigator of pages other than the <see cref="ScreenController"/>.</summary>
public interface IScreenController
{
    void GoToScreen<T>(IScreen? currentScreen)
        where T : IScreen;
    void GoToScreen<T>(IScreen? currentScreen, object[]? args)
        where T : IScreen;
    void GoToScreen<T>(IScreen? currentScreen, object[]? args, string? sceneName)
        where T : IScreen;
    void GoToScreenAndReset<T>(IScreen? currentScreen)
        where T : IScreen;
    void GoBackScreen(IScreen? currentScreen);
    void GoFirstScreen(IScreen? currentScreen);
    void GoFirstScreenAndReset(IScreen? currentScreen);
}
