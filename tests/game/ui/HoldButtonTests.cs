/*
 * Drives buttons with a simulated pointer and clock to check when a press counts as a tick. Add
 * places a panel with one of two button kinds and hooks its onTick to the shared ticks counter; a
 * test then presses, lets time pass, releases and reads the counter. xUnit builds a new instance
 * for each test case, so the counter starts at zero.
 */
using Game.UI;

namespace Glowtown.Tests;

public sealed class HoldButtonTests : UiTest
{
    public static readonly TheoryData<bool> BothKinds = [true, false];

    private int ticks;

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(true, 0.4, 1)]
    [InlineData(true, 1.35, 3)]
    [InlineData(false, 0, 1)]
    [InlineData(false, 1.2, 1)]
    [InlineData(false, 2, 3)]
    public void ATapTicksOnReleaseAndAHoldOnlyByItsRepeats(bool holdable, double seconds, int expected)
    {
        Add(holdable);
        PressAt(50, 50);
        Advance(seconds);
        Release();
        // A further second after the release would expose repeats that go on: 1.35 s of holding
        // must still read 3 here.
        Advance(1);
        Assert.Equal(expected, ticks);
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void APressThatIsCutShortBuysNothing(bool holdable)
    {
        var button = Add(holdable);
        PressAt(50, 50);
        button.SetActive(false);
        Release();
        button.SetActive(true);
        Frame(2);

        PressAt(50, 50);
        Runtime.NotifyFocus(false);
        Frame(3);
        Runtime.NotifyFocus(true);

        // Third way to cut a press short: a non-interactable AlphaGroup lands on the whole screen
        // in mid-press. The count is read once at the end, so a tick from any of the three ways
        // fails the test.
        PressAt(50, 50);
        Screen.Add(new AlphaGroup { Interactable = false });
        Advance(2);
        Release();
        Assert.Equal(0, ticks);
    }

    [Fact]
    public void RepeatsPauseWhileTheMoneyIsShortAndGoOnWhenItIsBack()
    {
        var button = Add(holdable: true).Require<HoldableButton>();
        PressAt(50, 50);
        button.Interactable = false;
        Advance(2);
        Assert.Equal((0, HoldableButton.SelectionState.Pressed), (ticks, button.State));

        button.Interactable = true;
        Frame();
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void LettingGoAfterADragStopsTheRepeats()
    {
        var list = Panel(Screen, 0, 0, 500, 500);
        list.Add(new ScrollView { Content = Box(list, 0, 0, 500, 500).Rect! });
        var button = Add(holdable: true);
        button.SetParent(list);
        PressAt(20, 20);
        MoveTo(80, 80);
        Release();
        // Ticks earned up to the release are allowed, so the count is taken here and must merely
        // stay unchanged.
        var bought = ticks;
        Advance(2);
        Assert.Equal(bought, ticks);
    }

    private SceneObject Add(bool holdable)
    {
        var button = Panel(Screen, 0, 0, 100, 100);
        (holdable ? button.Add<HoldableButton>().onTick : button.Add<HoldButton>().onTick).AddListener(() => ticks++);
        return button;
    }
}
