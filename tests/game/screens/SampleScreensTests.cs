/*
 * Walks once through the sample pages and both of their scenes by tapping buttons and pressing the
 * back key, and after each move compares the pages present with an expected list. The steps form
 * one chain, each starting from the pages the previous one left, so they cannot be reordered.
 */
using Glowtown.Playtest;
using Velmora.UI;

namespace Glowtown.Tests;

public sealed class SampleScreensTests : GameTest
{
    [Fact]
    public void TheSamplePagesLeadThroughBothScenesAndBack() =>
        Profile.PlayWithoutScene(game =>
        {
            Scenes.Load(MainMenuScreen.Scene);
            Expect(game, "MainMenuScreen SuperButton");
            Tap<MainMenuScreen>(game, "sample_popup");
            Expect(game, "MainMenuScreen PopupExample SuperButton");
            Tap<PopupExample>(game, "sample_next");
            // The popup outlives the change of the screen behind it and has to be closed
            // separately.
            Expect(game, "PopupExample SecondScreen SuperButton");
            Tap<PopupExample>(game, "sample_close");
            Expect(game, "SecondScreen SuperButton");
            game.PressEscape();
            Expect(game, "MainMenuScreen SuperButton");
            Tap<MainMenuScreen>(game, "sample_next");
            Expect(game, "SecondScreen SuperButton");

            Tap<SecondScreen>(game, "sample_next");
            // Stops while the old scene is gone and the next page is not yet checked for. Going
            // back at this point must not bring the main menu up or disturb the load.
            game.AdvanceUntil(() => Scenes.Find<SecondScreen>() is null);
            ScreenController.GoBack();
            Assert.Null(Scenes.Find<MainMenuScreen>());
            Expect(game, "ThirdScreen");
            Assert.Equal(ThirdScreen.Scene, Scenes.Find<ThirdScreen>()!.GetSceneName());
            Tap<ThirdScreen>(game, "sample_next");
            Expect(game, "ForthScreen");
            Assert.Contains("ForthScreen says: This is argument!", game.Log.Lines);

            Tap<ForthScreen>(game, "sample_next");
            Expect(game, "MainMenuScreen SuperButton");
            // Coming back to the first scene must not leave a second controller beside the
            // existing one.
            Assert.Single(Scenes.FindAll<ScreenController>());
            game.PressEscape();
            Assert.True(game.Runtime.QuitRequested);
        });

    private static void Tap<T>(GameDriver game, string button)
        where T : AbstractScreen => game.Tap(GameDriver.ButtonOf(Scenes.Find<T>()!, button));

    private static void Expect(GameDriver game, string pages)
    {
        // One second lets transitions and scene loads finish. The names are sorted, so the
        // expected string must be in alphabetical order.
        game.Advance(1);
        Assert.Equal(
            pages,
            string.Join(' ', Scenes.FindAll<AbstractScreen>().Select(page => page.GetType().Name).Order())
        );
    }
}
