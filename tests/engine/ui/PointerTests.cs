/*
 * Checks which element hears which pointer event, and in what order. Listen attaches a recording
 * component to an element, the tests feed input and run frames, and AssertHeard compares the
 * collected lines and then empties the list. An assertion therefore covers only what was heard
 * since the one before. Pressable and Draggable implement different event interfaces, so nesting
 * one in the other shows how an event passes by an element that doesn't handle it and reaches a
 * parent.
 */
namespace Glowtown.Tests;

public sealed class PointerTests : UiTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AClickWithinOneFrameIsSpreadOverTwoAtItsOwnPosition()
    {
        Listen<Pressable>(Panel(Screen, 0, 0, 100, 100), "button");
        // All four inputs are queued before any frame runs. The first frame takes the move and the
        // press, the second the release and the third the last move. The click thus lands at (50,
        // 50), and code that polls IsHeld sees the button down for one frame.
        Input.Feed.MovePointer(new(50, 50));
        Input.Feed.Press();
        Input.Feed.Release();
        Input.Feed.MovePointer(new(500, 500));

        Frame();
        Assert.True(Input.IsHeld() && Input.AnyDown);
        AssertHeard("button enter", "button down");
        Frame();
        Assert.False(Input.IsHeld() || Input.AnyDown);
        AssertHeard("button up", "button click");
        Frame();
        AssertHeard("button exit");
    }

    [Fact]
    public void ADragBubblesToTheListCancelsTheClickAndEndsWithADrop()
    {
        var list = Listen<Draggable>(Panel(Screen, 0, 0, 500, 500), "list");
        var button = Listen<Pressable>(Panel(list, 0, 0, 300, 300), "button");
        // This panel has no listener, so the press on it climbs to the button.
        Panel(button, 0, 0, 100, 100);
        PressAt(50, 50);
        // The pointer is now 5 from where it was pressed, which is too little to start a drag.
        MoveTo(54, 53);
        AssertHeard("button enter", "button down");

        Input.Feed.MovePointer(new(50, 70));
        MoveTo(50, 150);
        // Two moves in one frame make one drag event. Its delta runs from the press at (50, 50) to
        // (50, 150), so the small move before the threshold is included. The button gets its up as
        // the drag begins, which is why no click follows.
        AssertHeard("list begin", "button up", "list drag 0,100");
        // A frame without movement must not report a drag.
        Frame();
        MoveTo(50, 152);
        Release();
        // The drop goes to the element under the pointer and comes before the list hears the end.
        AssertHeard("list drag 0,2", "button drop", "list end");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UpReachesThePressedElementWithoutAClick(bool byLosingFocus)
    {
        Listen<Pressable>(Panel(Screen, 0, 0, 100, 100), "button");
        PressAt(50, 50);
        if (byLosingFocus)
            Runtime.NotifyFocus(false);
        else
            MoveTo(-200, 50);
        // Clearing drops the enter, the down and a possible exit. What remains must be a single
        // up, even when both a loss of focus and a real release have happened.
        heard.Clear();
        Release();
        Frame();
        AssertHeard("button up");
    }

    [Fact]
    public void TheRightButtonAndTheWheelPassButtonsBy()
    {
        var world = Listen<Draggable>(Panel(Screen, 0, 0, 500, 500), "world");
        Listen<Pressable>(Panel(world, 0, 0, 300, 300), "button");
        MoveTo(50, 50);
        Input.Feed.Press(PointerButton.Right);
        Frame();
        MoveTo(90, 50);
        Input.Feed.Release(PointerButton.Right);
        Input.Feed.Scroll(new(0, 1));
        Input.Feed.Scroll(new(0, 1));
        Frame();
        MoveTo(10, 10);
        // The move of 40 with the right button held goes to the world as a turn, and the button
        // hears no down. Two wheel steps in one frame add up to 2. The last move comes after the
        // release and reports nothing.
        AssertHeard("button enter", "world turn 40", "world scroll 2");
    }

    [Fact]
    public void AHandlerThatThrowsOrAnElementThatVanishesEndsOnlyThatPress()
    {
        var button = Panel(Screen, 0, 0, 100, 100).Add<Button>();
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken"));
        Tap(50, 50);
        // The exception is logged once and doesn't leave Tap, so the presses below still work.
        Assert.Contains("broken", Assert.Single(Logged.TakeErrors()));

        Listen<Pressable>(Panel(Screen, 200, 0, 100, 100), "other");
        PressAt(50, 50);
        // The pressed element is gone before its release, and the next press must still reach
        // another one in full.
        button.Owner.DestroyNow();
        Release();
        Tap(250, 50);
        AssertHeard("other enter", "other down", "other up", "other click");
    }

    [Fact]
    public void RaycastsFollowSortingMasksGroupsAndScale()
    {
        var lifted = Panel(Screen, 0, 0, 100, 100);
        var plain = Panel(Screen, 0, 0, 100, 100);
        var masked = Panel(Box(Screen, 0, 0, 40, 40).Add<Mask>().Owner, 0, 0, 100, 100);
        Panel(Box(Screen, 0, 0, 1, 1).Add(new AlphaGroup { BlocksPointer = false }).Owner, 0, 0, 100, 100);
        Panel(Screen, 0, 0, 100, 100).LocalScale = Vector3.Zero;
        Box(Screen, 0, 0, 100, 100).Add(new Label { Text = "text" });

        // Later siblings lie on top, so the order is the reverse of creation. The panel that
        // doesn't block the pointer, the one scaled to zero and the label are passed over.
        Assert.Equal([masked, plain, lifted], UiSystem.RaycastAll(new(20, 20)));
        lifted.Add(new Canvas { SortingOrder = 1 });
        // At (50, 50) the masked panel is cut off by its 40 by 40 mask, and the sorting order
        // lifts the oldest panel above the newer one.
        Assert.Equal([lifted, plain], UiSystem.RaycastAll(new(50, 50)));
    }

    [Fact]
    public void AModalCardKeepsEscapeEvenFromTheFrameInWhichItCloses()
    {
        var card = Screen.AddChild("Card");
        card.Add<EscapeCatcher>().OnEscape.AddListener(() => card.SetActive(false));
        Input.Feed.PressKey(Key.Escape);
        Frame();
        // The card is already closed when this is read, yet the key press that closed it stays
        // hidden from other code for that frame.
        Assert.False(card.ActiveSelf || Input.EscapeDown);

        Input.Feed.PressKey(Key.Escape);
        Frame();
        Assert.True(Input.EscapeDown);
        Frame();
        Assert.False(Input.EscapeDown);
    }

    /// <summary>
    /// Returns the element and not the listener, so the result can serve as the parent of the next
    /// one.
    /// </summary>
    private SceneObject Listen<T>(SceneObject target, string name)
        where T : Listener, new() => target.Add(new T { Say = what => heard.Add($"{name} {what}") }).Owner;

    private void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    private abstract class Listener : Component
    {
        /// <summary>
        /// Has no usable default: it must be set in the initializer, as Listen does, or the first
        /// event would throw.
        /// </summary>
        public Action<string> Say { get; init; } = null!;
    }

    private sealed class Pressable
        : Listener,
            IPointerDown,
            IPointerUp,
            IPointerClick,
            IPointerEnter,
            IPointerExit,
            IDrop
    {
        public void OnPointerDown(PointerEvent pointer) => Say("down");

        public void OnPointerUp(PointerEvent pointer) => Say("up");

        public void OnPointerClick(PointerEvent pointer) => Say("click");

        public void OnPointerEnter(PointerEvent pointer) => Say("enter");

        public void OnPointerExit(PointerEvent pointer) => Say("exit");

        public void OnDrop(PointerEvent pointer) => Say("drop");
    }

    private sealed class Draggable : Listener, IBeginDrag, IDrag, IEndDrag, IScroll, ISecondaryDrag
    {
        public void OnBeginDrag(PointerEvent pointer) => Say("begin");

        public void OnDrag(PointerEvent pointer) => Say($"drag {pointer.Delta.X},{pointer.Delta.Y}");

        public void OnEndDrag(PointerEvent pointer) => Say("end");

        public void OnScroll(PointerEvent pointer) => Say($"scroll {pointer.Scroll.Y}");

        public void OnSecondaryDrag(PointerEvent pointer) => Say($"turn {pointer.Delta.X}");
    }
}
