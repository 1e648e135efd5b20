/*
 * Checks how ScreenController orders the showing, hiding and returning of pages, and how
 * ScreenLocator finds page templates and keeps their copies. Navigation is tested with recording
 * pages that write what is called on them into one shared list, so a whole walk can be compared as
 * a single string. The pages pass the back key on to ScreenController.GoBack, which closes the
 * loop between input and navigation.
 */
using Velmora.UI;

namespace Glowtown.Tests;

public sealed class ScreenControllerTests : EngineTest
{
    private readonly List<string> calls = [];

    // Capitals are screens, p and q popups, "_" a panel and "<" the back key; "*" marks the page that hears that key.
    [Theory]
    [InlineData("AA<", "A.Show *A")]
    [InlineData("AB<<", "A.Show A.Hide B.Show *B B.Hide A.Return *A")]
    [InlineData("Apq<<<", "A.Show p.Show q.Show *q q.Hide *p p.Hide *A")]
    [InlineData("ApB<<", "A.Show p.Show A.Hide B.Show *p p.Hide *B B.Hide A.Return")]
    [InlineData("pA<<", "p.Show A.Show *p p.Hide *A")]
    [InlineData("A_<", "A.Show _.Show *A")]
    [InlineData("_Ap<", "_.Show p.Show *p")]
    public void NavigationFollowsTheKindsOfThePages(string steps, string expected)
    {
        var controller = StartController();
        IScreen? current = null;
        var pages = "ABpq_".ToDictionary(name => name, name => new Page(name, calls));
        foreach (var step in steps)
        {
            if (step == '<')
            {
                Input.Feed.PressKey(Key.Escape);
                Frame();
                continue;
            }
            // The current page is passed as the one that asks. In "ApB<<" popup p asks for B: A is
            // hidden and B shown while p stays open, so the first back key goes to p and closes
            // it, and the second goes to B, which hides and lets A return.
            controller.Show(current, pages[step], null);
            // Tracks who asks next: the first page, then any popup, or a screen that follows a
            // screen. A panel never takes over from another page, and a screen requested by a
            // popup or panel leaves the asker in place. In "_Ap<" the panel therefore asks for A,
            // which is not shown, and then for p.
            if (current is null || pages[step].IsPopup() || (char.IsUpper(step) && current is Page { IsScreen: true }))
                current = pages[step];
        }

        Assert.Equal(expected, string.Join(' ', calls));
        // Some walks press back with no earlier page left. That must not quit unless
        // ExitFromAppAtBackPressed is set.
        Assert.False(Runtime.QuitRequested);
    }

    [Fact]
    public void BackWithNoHistoryQuitsWhenAskedTo()
    {
        StartController().ExitFromAppAtBackPressed = true;
        ScreenController.GoBack();
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void ALoadedTemplateIsCopiedOnceAndAgainWhenTheCopyIsDestroyed()
    {
        Catalog.AddTemplate("Elsewhere/Panel", () => new SceneObject().Add<SuperButton>().Owner);
        var locator = new ScreenLocator("Screens");
        // Registering a template is not enough for the locator to find it by type; it has to be
        // loaded once, as happens below.
        Assert.Null(locator.FindScreenOfType<SuperButton>());
        Assert.Equal(["Unable to find screen Velmora.UI.SuperButton"], Logged.TakeErrors());

        Resources.Load<SuperButton>("Elsewhere/Panel");
        var page = (SuperButton)locator.FindScreenOfType<SuperButton>()!;
        Assert.True(page.Owner is { InScene: true, ActiveSelf: false });
        Assert.Same(page, locator.FindScreenOfType<SuperButton>());

        // A destroyed page must still accept calls: Show does nothing harmful, and Hide runs its
        // callback at once so that a waiting caller can go on. The next search makes a new copy.
        page.Owner.DestroyNow();
        page.Show(null);
        page.Hide(() => calls.Add("hidden"));
        Assert.Single(calls);
        Assert.True(((SuperButton?)locator.FindScreenOfType<SuperButton>()).IsAlive());
    }

    [Fact]
    public void AnUnknownFirstPageOrSceneLeavesNavigationWorking()
    {
        var controller = StartController("No.Such.Page");
        Assert.Equal(["Unable to find first screen!"], Logged.TakeErrors());
        // A wrong scene name is thrown back to the caller, while a wrong first page is only
        // logged. Neither may stop the later Show.
        Assert.Throws<ArgumentException>(() => ScreenController.Show<SecondScreen>(sceneName: "Nowhere"));

        controller.Show(null, new Page('A', calls), null);
        Assert.Equal(["A.Show"], calls);
    }

    private static ScreenController StartController(string firstScreen = "") =>
        SceneObject.Spawn("Screens").Add(new ScreenController { FirstScreen = firstScreen });

    /// <summary>
    /// Its kind follows from its name: upper case is a screen, lower case a popup, and '_' is
    /// neither of these but a panel.
    /// </summary>
    private sealed class Page(char name, List<string> calls) : IScreen
    {
        public bool IsScreen => char.IsUpper(name);

        public void Show(object[]? args) => calls.Add($"{name}.Show");

        public void Return() => calls.Add($"{name}.Return");

        public void Hide() => Hide(null);

        public void Hide(Action? onHideCallback)
        {
            calls.Add($"{name}.Hide");
            // Called immediately, so whatever the controller does after hiding lands in the list
            // right behind the Hide entry.
            onHideCallback?.Invoke();
        }

        public void OnBackPressed()
        {
            calls.Add($"*{name}");
            ScreenController.GoBack();
        }

        public bool IsPopup() => char.IsLower(name);

        public bool IsPanel() => name == '_';

        public string GetSceneName() => "";

        public void Init() { }

        public void InstantShow() { }

        public void InstantHide() { }
    }
}
