/*
 * Checks the sizes and positions that layout groups, fitters, canvases and the window give to
 * elements. A test builds a small tree, lets one frame run and compares rectangles, then often
 * changes something and runs another frame. Layout normally happens within that frame, and
 * Layout.Rebuild forces it for a hidden tree. WorldBounds count from the canvas's bottom left,
 * while AnchoredPosition depends on the element's anchors and pivot.
 */
namespace Glowtown.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void AColumnFollowsItsChildrenAsTheyHideAndGrow()
    {
        var column = Box(Screen, 0, 0, 200, 1000);
        // A pivot at the top keeps the upper edge at 1000 while the fitter changes the height, so
        // the column grows downwards. The position is set after the pivot because it says where
        // the pivot lies.
        column.Rect!.Pivot = new(0.5f, 1);
        column.Rect.AnchoredPosition = new(100, 1000);
        column.Add(
            new VerticalLayout
            {
                Spacing = 10,
                Padding = new(5),
                Alignment = Alignment.Top,
            }
        );
        column.Add(new SizeFitter { FitHeight = true });
        var (first, second) = (Box(column, 0, 0, 100, 50), Box(column, 0, 0, 60, 30));
        Box(column, 0, 0, 500, 500).Add(new LayoutElement { Ignored = true });
        Frame();
        // Height is 5 + 50 + 10 + 30 + 5 = 100, and the ignored 500 by 500 box adds nothing. The
        // second child's bottom is 1000 - 5 - 50 - 10 - 30 = 905, and being 60 wide around x = 100
        // it starts at 70.
        Assert.Equal(100, column.Rect.Height);
        Assert.Equal(new Rect(70, 905, 60, 30), second.Rect!.WorldBounds);

        first.Rect!.Size = new(100, 80);
        Frame();
        Assert.Equal(875, second.Rect.WorldBounds.Y);

        first.SetActive(false);
        Frame();
        // A hidden child takes its spacing with it: 5 + 30 + 5 = 40, and 1000 - 5 - 30 = 965.
        Assert.Equal((40, 965), (column.Rect.Height, second.Rect.WorldBounds.Y));
    }

    /// <summary>
    /// At 600 both get their preferred 200 and 100, and the spare 300 goes to the flexible one. At
    /// 225 the minimums use 150, and the other 75 covers half of the 150 still wanted, giving 100 +
    /// 50 and 50 + 25. At 100 both keep their minimum and stick out of the row.
    /// </summary>
    [Theory]
    [InlineData(600, 200, 400)]
    [InlineData(225, 150, 75)]
    [InlineData(100, 100, 50)]
    public void ARowSharesItsWidthByMinimumPreferenceAndFlexibility(float width, float left, float right)
    {
        var row = Box(Screen, 0, 0, width, 50).Add(new HorizontalLayout { ControlWidth = true }).Owner;
        var a = row.AddChild("A").Add(new LayoutElement { MinWidth = 100, PreferredWidth = 200 });
        var b = row.AddChild("B")
            .Add(
                new LayoutElement
                {
                    MinWidth = 50,
                    PreferredWidth = 100,
                    FlexibleWidth = 1,
                }
            );
        Frame();
        Assert.Equal((left, left, right), (a.Rect.Width, b.Rect.WorldBounds.X, b.Rect.Width));
    }

    [Fact]
    public void NestedGroupsWrapTextAtTheirFinalWidthInOneFrame()
    {
        // The label's height depends on where it wraps, and its width comes from two groups above.
        // Widths must therefore be settled from the outside in before heights are added up from
        // the inside out, all in a single frame.
        var outer = Column(Box(Screen, 0, 0, 200, 10));
        outer.Add(new SizeFitter { FitHeight = true });
        var label = Column(outer.AddChild("Inner")).AddChild("Text").Add(new Label { Text = "one", Wrap = true });
        Frame();
        var lineHeight = outer.Rect!.Height;

        label.Text = "seven seven seven";
        Frame();
        Assert.Equal(200, label.Rect.Width);
        // Only one word fits in a width of 200, so three words make three lines.
        Assert.Equal(3 * lineHeight, outer.Rect.Height, 0.01f);

        static SceneObject Column(SceneObject target) =>
            target
                .Add(
                    new VerticalLayout
                    {
                        ControlWidth = true,
                        ControlHeight = true,
                        ExpandWidth = true,
                    }
                )
                .Owner;
    }

    [Fact]
    public void AHiddenGridIsLaidOutOnlyOnRequestOrWhenShown()
    {
        var window = Box(Screen, 0, 0, 1000, 1000);
        window.SetActive(false);
        var grid = Box(window, 0, 0, 320, 0).Add(new GridLayout { CellSize = new(100, 50), Spacing = new(10) });
        grid.Owner.Add(new SizeFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid.Owner, 0, 0, 1, 1).Rect!).ToList();
        Frame();
        // A frame skips the inactive window, so the fitter hasn't touched the height yet.
        Assert.Equal(0, grid.Rect.Height);

        Layout.Rebuild(window);
        // Three cells fill the width exactly, 3 * 100 + 2 * 10 = 320, so five cells take two rows:
        // 50 + 10 + 50 = 110. The fifth is in the middle of the second row, with its centre at 110
        // + 50 = 160 across and 60 + 25 = 85 down.
        Assert.Equal(110, grid.Rect.Height);
        Assert.Equal(new Vector2(160, -85), cells[4].AnchoredPosition);

        // The change is made while the window is hidden and must be picked up once it is shown: 5
        // * 50 + 4 * 10 = 290.
        grid.Columns = 1;
        window.SetActive(true);
        Frame();
        Assert.Equal(290, grid.Rect.Height);
    }

    [Fact]
    public void ACopiedCanvasFillsTheScreenAtTheRootAndKeepsItsSizeWhenNested()
    {
        var template = new SceneObject("Hand").Add(new Canvas { SortingOrder = 7 });
        template.Rect.SizeDelta = new(200, 300);

        var root = template.Copy();
        // A canvas at the root takes the viewport's size and drops the 200 by 300 set on the
        // template.
        Assert.Equal((Viewport.Bounds, Viewport.Size), (root.Rect.WorldBounds, root.Rect.SizeDelta));

        var nested = template.Copy(Screen);
        // Under another canvas the copy keeps its 200 by 300 around (540, 960), and its root is
        // the outer canvas.
        Assert.Equal(new Rect(440, 810, 200, 300), nested.Rect.WorldBounds);
        Assert.Equal((7, Screen), (nested.SortingOrder, nested.Root.Owner));
    }

    [Fact]
    public void InAWindowOfAnotherShapeOnlyWhatReachesTheWindowsEdgesStretches()
    {
        Runtime.Current.ShowIn(new Vector2(1280, 720));
        var window = Viewport.Window;
        var backdrop = Box(Screen, 0, 0, 0, 0);
        (backdrop.Rect!.AnchorMax, backdrop.Rect.ReachesWindowEdges) = (Vector2.One, true);
        backdrop.Add<Image>();
        var corner = Panel(Screen, 0, 0, 100, 100);
        // This second canvas stays inactive while the window changes shape, to show that its
        // backdrop catches up when it is activated. It has no Image, so the raycasts below can't
        // hit it.
        var hidden = SceneObject.Spawn("Hidden").Add<Canvas>().Owner;
        var hiddenBackdrop = hidden
            .AddChild("Backdrop")
            .Add(
                new UiRect
                {
                    AnchorMin = Vector2.Zero,
                    AnchorMax = Vector2.One,
                    SizeDelta = Vector2.Zero,
                    ReachesWindowEdges = true,
                }
            );
        hidden.SetActive(false);
        Frame();

        Assert.Equal((window.Min, window.Max), (backdrop.Rect.WorldBounds.Min, backdrop.Rect.WorldBounds.Max));
        Assert.Equal(new Rect(0, 0, 100, 100), corner.Rect!.WorldBounds);
        Assert.Equal(Viewport.Bounds, Screen.Rect!.WorldBounds);
        // The point lies in the strip between the window's left edge and the canvas, where only
        // the stretched backdrop reaches.
        Assert.Same(backdrop, UiSystem.Raycast(new Vector2(window.X + 10, 960))?.Owner);

        // This window is narrower in shape than the canvas, so the spare strips are now above and
        // below it, and the last raycast looks near the bottom edge.
        Runtime.Current.ShowIn(new Vector2(400, 900));
        hidden.SetActive(true);
        Frame();
        window = Viewport.Window;
        Assert.InRange(Vector2.Distance(window.Min, backdrop.Rect.WorldBounds.Min), 0, 0.01f);
        Assert.InRange(Vector2.Distance(window.Max, hiddenBackdrop.WorldBounds.Max), 0, 0.01f);
        Assert.Same(backdrop, UiSystem.Raycast(new Vector2(540, window.Y + 10))?.Owner);
    }
}
