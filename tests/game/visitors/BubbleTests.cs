/*
 * Checks a bubble that hangs over a target until it is clicked, its time runs out or its target
 * goes away. The constructor spawns one bubble with an icon child, and the tests call Show on it
 * with callbacks that count clicks and timeouts. They then advance time and check that it closed,
 * and which callback ran.
 */
using Game.Customers;

namespace Glowtown.Tests;

public sealed class BubbleTests : WalkerTest
{
    private readonly WorldBubble bubble;
    private int timeouts;

    public BubbleTests()
    {
        var root = SceneObject.Spawn("bubble");
        bubble = root.Add(new WorldBubble { iconSpriteRenderer = root.AddChild("icon").Add<SpriteView>() });
    }

    [Fact]
    public void FollowsItsTargetUntilItsTimeIsUp()
    {
        var target = Point(1, 1);
        bubble.Show(target, 2, icon: null, onTimerEnd: () => timeouts++);
        // The target moves after Show, so a position copied just once would fail the check below.
        target.Position = new Vector3(4, 2, 0);
        Advance(1.9);
        Assert.Equal((target.Position, Vector3.One, 0), (bubble.Owner.Position, bubble.Owner.LocalScale, timeouts));
        Advance(0.5);
        Assert.Equal((1, false), (timeouts, bubble.IsActive));
    }

    [Fact]
    public void EndsOnceWhenItsTargetIsDestroyed()
    {
        var target = Point(1, 1);
        // With no practical time limit, the timeout callback can come just from the loss of the
        // target.
        bubble.Show(target, float.MaxValue, icon: null, onTimerEnd: () => timeouts++);
        target.Destroy();
        Advance(1);
        Assert.Equal((1, false), (timeouts, bubble.IsActive));
    }

    [Fact]
    public void ADoubleTapClicksOnce()
    {
        var clicks = 0;
        bubble.Show(Point(0, 0), 5, icon: null, () => clicks++, () => timeouts++);
        bubble.Click();
        Frame();
        bubble.Click();
        // Runs past the 5 s limit to show that a clicked bubble does not report a timeout as well.
        Advance(6);
        Assert.Equal((1, 0, false), (clicks, timeouts, bubble.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkerTakesItsBubbleAlongUnlessItHasBeenReused(bool reused)
    {
        var walker = Walker();
        bubble.Show(walker.BubblePoint, float.MaxValue, icon: null);
        walker.SetBubble(bubble);
        // Showing the bubble for another target takes it from the walker, whose Hide must then
        // leave it open.
        if (reused)
            bubble.Show(Point(3, 3), float.MaxValue, icon: null);

        walker.Hide();
        Advance(1);
        Assert.Equal(reused, bubble.IsActive);
    }
}
