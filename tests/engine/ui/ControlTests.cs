/*
 * Drives buttons, toggles, sliders, scroll views, scroll bars and text fields with simulated input
 * and checks the values they end up with. A test builds its controls under a canvas, presses or
 * types through the inherited helpers and then reads the control. MoveTo, PressAt and Release each
 * run one frame, but input fed directly needs a Frame or Advance before the assertion. Positions
 * count from the bottom left, so a larger y is higher up.
 */
namespace Glowtown.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void AButtonShowsItsStateAndObeysTheGroupsAboveIt()
    {
        var group = Screen.Add<AlphaGroup>();
        var button = Panel(Screen, 0, 0, 100, 100).Add<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // With time stopped, the tint can reach the pressed colour only if its fade runs on
        // unscaled time.
        Time.Scale = 0;
        PressAt(50, 50);
        Advance(0.2);
        Assert.Equal(button.Colors.Pressed, button.Require<Image>().Tint);
        Release();
        // The pointer still rests on the button after the release, so the state is Highlighted and
        // not Normal.
        Assert.Equal((ControlState.Highlighted, 1), (button.State, clicks));

        group.Interactable = false;
        Tap(50, 50);
        Assert.Equal((ControlState.Disabled, 1), (button.State, clicks));
    }

    [Fact]
    public void AButtonHiddenWhilePressedComesBackReleased()
    {
        var button = Panel(Screen, 0, 0, 100, 100).Add<Button>();
        PressAt(50, 50);
        button.Owner.SetActive(false);
        Release();
        button.Owner.SetActive(true);
        // No frame runs after the button is shown again, so state and tint must already have been
        // reset by then.
        Assert.Equal((ControlState.Normal, Color.White), (button.State, button.Require<Image>().Tint));
    }

    [Fact]
    public void ACopiedGroupKeepsExactlyOneOfItsOwnTogglesOn()
    {
        var template = new SceneObject("Palette").Add<Canvas>().Owner.Add<ToggleGroup>();
        var original = Panel(template.Owner, 0, 0, 100, 100).Add(new Toggle { Group = template, IsOn = true });
        Panel(template.Owner, 100, 0, 100, 100).Add(new Toggle { Group = template });
        var toggles = template.Copy().GetAllInChildren<Toggle>();

        // The point lies on the copy's second toggle. The first tap moves the choice there, and
        // the second must not switch it off, because the group keeps one on. The template's own
        // toggle stays on, which shows that the copied toggles answer to the copied group.
        Tap(150, 50);
        Tap(150, 50);
        Assert.Equal((false, true, true), (toggles[0].IsOn, toggles[1].IsOn, original.IsOn));
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var track = Panel(Screen, 100, 0, 400, 50);
        var slider = track.Add(new Slider { FillRect = Box(track, 0, 0, 0, 50).Rect });
        // The track spans x from 100 to 500, so a press at 200 gives (200 - 100) / 400 = 0.25 and
        // a fill 100 wide.
        PressAt(200, 25);
        Assert.Equal((0.25f, 100), (slider.Value, slider.FillRect!.Width));
        // This point is past the track's right end and above it. The drag still counts, and the
        // value stops at 1.
        MoveTo(900, 300);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void AListFollowsADragGlidesOnAndStopsAtItsEnd()
    {
        var list = List(contentHeight: 1500);
        PressAt(100, 100);
        MoveTo(150, 200);
        MoveTo(150, 300);
        // The pointer rose from 100 to 300, so the content moved by the full 200, with nothing
        // lost to a drag threshold. The 50 sideways is ignored.
        Assert.Equal(new Vector2(0, 200), list.Content.AnchoredPosition);
        Release();
        Assert.InRange(list.Content.AnchoredPosition.Y, 230, 400);

        Advance(4);
        // The content can travel 1500 - 500 = 1000, its height less that of the view.
        Assert.Equal(1000, list.Content.AnchoredPosition.Y, 0.02f);
        Assert.Equal(Vector2.Zero, list.Velocity);
        list.ScrollToTop();
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.02f);
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(200)]
    public void AListPulledPastItsTopResistsAndSpringsBack(float contentHeight)
    {
        var list = List(contentHeight);
        PressAt(100, 400);
        MoveTo(100, 100);
        // The pointer went down by 300, but the content follows by 200 at most. Content of 200 is
        // shorter than the view and has nowhere to scroll, yet it gives way and returns to 0 in
        // the same manner.
        Assert.InRange(list.Content.AnchoredPosition.Y, -200, -50);
        Release();
        Advance(1.5);
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.02f);
    }

    [Fact]
    public void ABarsHandleComesToThePointer()
    {
        var track = Panel(Screen, 600, 0, 40, 300);
        var bar = track.Add(new ScrollBar { Axis = Axis.Vertical, Handle = Box(track, 0, 0, 40, 0).Rect });
        bar.Size = 0.5f;
        // Half of 300 makes a handle 150 high, whose centre can lie between 75 and 225. A tap at
        // 295 is beyond that, so the value is held at 1.
        Tap(620, 295);
        Assert.Equal((1, 150), (bar.Value, bar.Handle!.Height));
    }

    [Fact]
    public void TheWheelScrollsWithinTheEnds()
    {
        var list = List(1500);
        MoveTo(100, 100);
        // A positive step scrolls towards the top, where the list already is. Unlike a drag, the
        // wheel doesn't pull the content past its end.
        Input.Feed.Scroll(new(0, 3));
        Frame();
        Assert.Equal(0, list.Content.AnchoredPosition.Y);
        Input.Feed.Scroll(new(0, -2));
        Advance(1);
        Assert.Equal(2 * ScrollView.WheelStep, list.Content.AnchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileSelectedAndShowsItsEnd()
    {
        var box = Panel(Screen, 0, 0, 100, 50);
        var field = box.Add(new TextInput { Label = Box(box, 0, 0, 100, 50).Add<Label>(), CharacterLimit = 8 });
        string? submitted = null;
        field.OnEndEdit.AddListener(text => submitted = text);
        Input.Feed.Type("early");
        Frame();
        Tap(50, 25);
        // Typing and keys fed within one frame are handled in the order they came. Backspace
        // removes the whole emoji, though it takes two chars in a string. That leaves 2 letters,
        // so 6 of the next 8 characters fit under the limit, and Enter then ends the edit before
        // the last Backspace.
        Input.Feed.Type("да😀");
        Input.Feed.PressKey(Key.Backspace);
        Input.Feed.Type("<b>45678");
        Input.Feed.PressKey(Key.Enter);
        Frame();
        Input.Feed.PressKey(Key.Backspace);
        Frame();

        Assert.Equal(("да<b>456", "да<b>456"), (field.Text, submitted));
        Assert.Equal("456|", field.Label.Text);
    }

    private ScrollView List(float contentHeight)
    {
        var view = Panel(Screen, 0, 0, 500, 500);
        // With anchors and pivot at the top centre, AnchoredPosition.Y is 0 when the list shows
        // its top and grows as the content moves up.
        var top = new Vector2(0.5f, 1);
        var content = view.AddChild("Content")
            .Add(
                new UiRect
                {
                    AnchorMin = top,
                    AnchorMax = top,
                    Pivot = top,
                    SizeDelta = new(500, contentHeight),
                }
            );
        return view.Add(new ScrollView { Content = content });
    }
}
