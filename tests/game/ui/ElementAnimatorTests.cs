/*
 * Checks how ElementAnimator shows and hides elements by moving, scaling or fading them, and when
 * it runs its callbacks. Most tests take an element from Hidden, which is initialised in place and
 * then put away, and advance time to a chosen point of the animation. Positions are those of a 300
 * by 100 box whose centre rests at (150, 250).
 */
using Game.UI;
using static Game.UI.ElementAnimator;

namespace Glowtown.Tests;

public sealed class ElementAnimatorTests : UiTest
{
    [Theory]
    [InlineData(HideSideType.MoveTop, 150, 2020)]
    [InlineData(HideSideType.MoveBottom, 150, -100)]
    [InlineData(HideSideType.MoveLeft, -300, 250)]
    [InlineData(HideSideType.MoveRight, 1380, 250)]
    public void AMoveStartsOffTheScreenOvershootsAndEndsInPlace(HideSideType side, float x, float y)
    {
        var animator = Hidden(
            new()
            {
                ShowType = side,
                HideType = side,
                Elastic = true,
                ShowTime = 1,
            }
        );
        // The hidden centre lies a full width or height beyond the edge: 1080 + 300 = 1380 on the
        // right and 1920 + 100 = 2020 at the top, while -300 and -100 serve the left and bottom.
        var (rect, start, home) = (animator.Owner.Rect!, new Vector2(x, y), new Vector2(150, 250));
        Assert.Equal(start, rect.AnchoredPosition);

        // The element must still arrive with game time stopped, so the animation may not depend on
        // the time scale.
        Time.Scale = 0;
        animator.Show();
        Advance(2.0 / 3);
        // At two thirds of the show the element is past its home by 1/27 of the way. From the left
        // the way is 450, so it stands about 16.7 too far, near x = 166.7.
        Assert.InRange(Vector2.Distance(rect.AnchoredPosition, home + (home - start) / 27), 0, 1);
        Advance(0.4);
        Assert.Equal(home, rect.AnchoredPosition);
    }

    [Fact]
    public void AShowOfAnotherKindDoesNotCancelTheHideThatInterruptsIt()
    {
        var (shown, callbacks) = (0, 0);
        var animator = Hidden(
            new()
            {
                ShowType = HideSideType.Scale,
                HideType = HideSideType.Alpha,
                HideTime = 2,
                OnShow = () => shown++,
            }
        );
        animator.Show();
        Advance(0.2);
        animator.Hide(() => callbacks++);
        Advance(0.4);
        Assert.Equal(0, callbacks);

        Advance(0.2);
        // The interrupted show never reports itself through OnShow, while the hide finishes and
        // calls back once.
        Assert.Equal((false, false, 0, 1), (animator.Owner.ActiveSelf, animator.IsActive, shown, callbacks));
        // The element waits at scale zero, ready for its next scaling show. Its alpha is back at
        // 1, since that show would not restore it and the element would stay invisible.
        Assert.Equal((Vector3.Zero, 1f), (animator.Owner.LocalScale, animator.Require<AlphaGroup>().Alpha));
    }

    [Fact]
    public void ACallbackComesAtOnceUnlessItCanAndShouldWait()
    {
        var calls = new List<string>();
        var animator = Hidden(new() { OnHide = () => calls.Add("hidden") });
        // The element is already hidden, so there is nothing to wait for: OnHide runs first, then
        // the callback.
        animator.Hide(() => calls.Add("inactive"));

        animator.Init(false);
        animator.Show();
        // After Init(false) the callback does not wait for the hide to end. No time passes in this
        // test, so all four entries must come from within the calls.
        animator.Hide(() => calls.Add("impatient"));

        animator.Owner.DestroyNow();
        animator.Hide(() => calls.Add("destroyed"));
        Assert.Equal(["hidden", "inactive", "impatient", "destroyed"], calls);
    }

    [Fact]
    public void AnElementCanComeBackFromTheSideWhereItLeft()
    {
        var animator = Hidden(
            new()
            {
                ShowType = HideSideType.MoveLeft,
                HideType = HideSideType.MoveRight,
                ShowFromHide = true,
            }
        );
        animator.Show();
        Advance(0.6);
        animator.Hide();
        Advance(0.6);
        animator.Show();
        // Read before any time passes, so this is the starting point of the second show: the right
        // side, where the element left, and not -300 as ShowType alone would give.
        Assert.Equal(1380, animator.Owner.Rect!.AnchoredPosition.X);
    }

    [Fact]
    public void ACanvasMovesThroughOneWrapperRoundItsChildren()
    {
        var child = Box(Screen, 10, 20, 30, 40);
        var place = child.Position;
        var animator = Screen.Add<ElementAnimator>();
        animator.Init(true);
        // A second Init must reuse the wrapper. Another one would nest the child deeper, and its
        // parent would no longer be the canvas's only child.
        animator.Init(true);
        Assert.Same(Assert.Single(Screen.Children), child.Parent);
        Assert.Equal(place, child.Position);
    }

    private ElementAnimator Hidden(ElementAnimator animator)
    {
        // Init comes while the box is still in its place, before InstantHide moves, shrinks or
        // fades it without an animation.
        Box(Screen, 0, 200, 300, 100).Add(animator).Init(true);
        animator.InstantHide();
        return animator;
    }
}
