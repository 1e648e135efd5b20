/*
 * Checks a range of interface widgets, from tab strips, rounded shapes and particles to counters,
 * name labels, followers and buttons. Tests build the widget on the shared screen, feed it input,
 * let simulated time pass and compare sizes, counts, text or opacity. Expected values are mostly
 * worked out from the inputs, such as the area of a shape or the heights of a list's children.
 */
using Game.Popups;
using Game.UI;

namespace Glowtown.Tests;

public sealed class WidgetTests : UiTest
{
    /// <summary>
    /// The selected tab takes 600 of the strip's 1000 and the two others share the rest at 200
    /// each.
    /// </summary>
    [Fact]
    public void TabsShareTheStripAndStepOffALockedOne()
    {
        var strip = Box(Screen, 0, 0, 1000, 100);
        foreach (var page in new[] { "a", "b", "c" })
            Panel(strip, 0, 0, 0, 100)
                .Add(new WindowTab { Data = [page], textField = Box(strip, 0, 0, 0, 0).Add<Label>() });
        var tabs = strip.Add<WindowTabsController>();
        var told = new List<string>();

        // Index 7 is past the end and selects the last tab. Init returns that tab's data and does
        // not call the callback, since told holds just "b" later on.
        Assert.Equal(["c"], tabs.Init(7, data => told.Add(data[0])));
        Assert.Equal([200, 200, 600], Widths());

        // Locks both the selected tab and the one about to be clicked, so "b" is the sole tab left
        // to land on, and it must be reported once.
        tabs.LockedTabs = [true, false, true];
        tabs.Tabs[0].Click();
        // The widths need this time to reach their new values.
        Advance(0.3);
        Assert.Equal(["b"], told);
        Assert.Equal([200, 600, 200], Widths());

        int[] Widths() => [.. tabs.Tabs.Select(tab => Maths.RoundToInt(tab.Rect.Width))];
    }

    /// <summary>
    /// A full rectangle covers 100 * 40 = 4000. A radius of 30 is cut to half the height, 20, and
    /// such a corner loses 20 * 20 * (1 - pi / 4), about 86. A single radius rounds all four
    /// corners, while four radii are set corner by corner, so the last case loses 86 once.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0 }, 4000)]
    [InlineData(new float[] { 30 }, 4000 - 4 * 86)]
    [InlineData(new float[] { 20, 0, 0, 0 }, 4000 - 86)]
    public void ARoundedRectangleCoversAllButItsCornersOnce(float[] radii, float area)
    {
        var mesh = Box(Screen, 0, 0, 100, 40).Add(new RoundedRect { radius = radii, smoothEdge = false }).Mesh;
        var covered = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // Half the length of the cross product is the triangle's area whatever its winding, so
            // overlapping triangles add up and push the sum over the upper bound.
            covered += Vector3.Cross((b - a).WithZ(), (c - a).WithZ()).Length() / 2;
        }

        // Chords cut a little more off each corner than arcs would.
        Assert.InRange(covered, area - (4000 - area) * 0.2f, area);

        Vector2 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    [Fact]
    public void AnEmitterKeepsItsRateReusesItsImagesAndStartsAfresh()
    {
        var emitter = Box(Screen, 0, 0, 0, 0).Add(new UIParticleSystem { EmissionOverTime = 10, LifeTime = 1 });
        // Ten a second for 0.55 s makes 5 whole particles.
        Advance(0.55);
        Assert.Equal(5, emitter.GetAllInChildren<Image>().Count);
        Advance(10);
        // By now about 105 particles have been emitted, but with a lifetime of 1 s about 10 live
        // at a time. At most 20 children means that images are used again.
        Assert.InRange(emitter.Owner.Children.Count, 10, 20);

        // Hiding and showing with no frame between must already clear the images.
        emitter.Owner.SetActive(false);
        emitter.Owner.SetActive(true);
        Assert.Empty(emitter.GetAllInChildren<Image>());
    }

    /// <summary>
    /// A change of 5 takes half a second and a change of 11 a full one. The value is checked 0.1 s
    /// before the end, when it must be short of the target, and the text 0.1 s after it.
    /// </summary>
    [Theory]
    [InlineData(105, 0.5)]
    [InlineData(111, 1)]
    public void ACounterTakesLongerOverALargerChange(double target, double seconds)
    {
        var label = Box(Screen, 0, 0, 100, 100).Add<Label>();
        var counter = label.Owner.Add(
            new Indicator
            {
                text = label,
                integer = true,
                CurrentValue = 100,
            }
        );
        counter.Refresh(target);
        Advance(seconds - 0.1);
        Assert.InRange(counter.CurrentValue, 101, target - 1e-6);
        Advance(0.2);
        Assert.Equal($"{target}", label.Text);
    }

    [Fact]
    public void ALongNameShrinksButNotBelowTheLeastSize()
    {
        var label = Box(Screen, 0, 0, 100, 100).Add<Label>();
        var name = label.Owner.Add(
            new NameTextField
            {
                MinSize = 20,
                MaxSize = 40,
                MaxWidth = 300,
            }
        );
        // Sets the text and reads the size at once, with no frame between, so the fitting has to
        // happen in the setter.
        float SizeOf(int letters)
        {
            name.text = new string('n', letters);
            return label.FontSize;
        }

        // The longest name comes first on the same label, which shows that the size can grow back.
        // Eighteen letters have 300 / 18, about 16.7 units each, and need a size between the
        // limits.
        Assert.Equal(20, SizeOf(200));
        Assert.InRange(SizeOf(18), 21, 39);
        Assert.Equal(40, SizeOf(3));
    }

    /// <summary>
    /// The expected place is the text's width times a signed share, plus a fixed offset. With a
    /// text 60 wide, the last case gives -60 - 105 = -165.
    /// </summary>
    [Theory]
    [InlineData(FollowText.Side.Right, Alignment.Left, 1, 105)]
    [InlineData(FollowText.Side.Right, Alignment.Center, 0.5f, 205)]
    [InlineData(FollowText.Side.Left, Alignment.Center, -0.5f, 195)]
    [InlineData(FollowText.Side.Left, Alignment.Right, -1, -105)]
    public void AnIconFollowsTheEndOfATextThatGrows(
        FollowText.Side side,
        Alignment alignment,
        float shareOfText,
        float offset
    )
    {
        var label = Box(Screen, 0, 0, 200, 50).Add(new Label { Alignment = alignment, Text = "1" });
        var icon = Box(Screen, 0, 0, 40, 40).Add(new FollowText { text = label, side = side });
        Frame();
        label.Text = "12345";
        Advance(0.1);
        Assert.Equal(label.PreferredWidth * shareOfText + offset, icon.Rect.AnchoredPosition.X, tolerance: 0.01);
    }

    [Fact]
    public void AListIsAsTallAsAllItsChildrenAndAFollowerOutlivesItsTarget()
    {
        var list = Box(Screen, 0, 0, 200, 10).Add(new CanvasContentScaler { additionHeight = 5 }).Owner;
        Box(list, 0, 0, 200, 30).SetActive(false);
        var row = Box(list, 0, 0, 200, 40);
        var follower = Box(Screen, 0, 0, 10, 10).Add(new TransformFollower { offset = Vector3.UnitX });
        follower.Show(row);
        Frame(2);
        Assert.Equal(new Vector2(200, 75), list.Rect!.Size);
        // Read after the layout frames, since the list may have moved the row from where it was
        // created.
        var place = row.Position + Vector3.UnitX;
        Assert.Equal(place, follower.Owner.Position);

        row.Destroy();
        // These frames run with the target gone: the list shrinks by the row's 40 while the
        // follower stays put.
        Frame(2);
        Assert.Equal((35, place), (list.Rect.Height, follower.Owner.Position));
    }

    [Fact]
    public void AButtonShowsAPressByItsScaleOrItsOpacityAndForgetsItWhenHidden()
    {
        var scaling = Panel(Screen, 0, 0, 100, 100)
            .Add(
                new OverridedButton
                {
                    additionTransition = OverridedButton.AdditionTransition.Scale,
                    scaleBlock = ScaleBlock.defaultScaleBlock,
                }
            );
        var ticks = 0;
        scaling.onTick.AddListener(() => ticks++);
        // One frame passes before the press so that the new button has been through an update.
        Frame();
        PressAt(50, 50);
        Advance(0.2);
        Assert.Equal(new Vector3(0.8f), scaling.Owner.LocalScale);
        Release();
        scaling.Owner.SetActive(false);
        Assert.Equal((1, Vector3.One), (ticks, scaling.Owner.LocalScale));

        var fading = Panel(Screen, 0, 0, 100, 100).Add<ButtonWithAlphaGroup>();
        // The state is set on a second button of the same object, and the alpha button beside it
        // must take up the disabled look.
        fading.Owner.Add<ButtonWithNotify>().interactable = false;
        Advance(0.3);
        var group = fading.Require<AlphaGroup>();
        Assert.Equal(fading.Colors[ControlState.Disabled].A, group.Alpha);
        Assert.NotEqual(1, group.Alpha);
        fading.Owner.SetActive(false);
        Assert.Equal(1, group.Alpha);
    }
}
