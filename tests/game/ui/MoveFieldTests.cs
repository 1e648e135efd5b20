/*
 * Checks a horizontal pager by dragging it and by calling Show with an index. Pager builds a 1000
 * by 500 field with the wanted number of pages, then routes the settle event into settledAt and
 * the scroll fraction into scrolled. Tests compare these with the field's own position, which
 * moves left, to negative x, as later pages come into view.
 */
using Game.UI;

namespace Glowtown.Tests;

public sealed class MoveFieldTests : UiTest
{
    private readonly List<float> settledAt = [];
    private float scrolled;

    /// <summary>
    /// With sensitivity 1 the nearest page wins: 400 of 1000 falls back to 0 and 600 goes on to
    /// 1000. With sensitivity 20 a drag of 300 is enough to turn the page, but to the right there
    /// is no page before the first. A press without movement still settles once.
    /// </summary>
    [Theory]
    [InlineData(400, 1, 0)]
    [InlineData(600, 1, 1000)]
    [InlineData(300, 20, 1000)]
    [InlineData(-300, 20, 0)]
    [InlineData(0, 1, 0)]
    public void AReleaseSettlesOnceOnTheNearestPageOrTheNextAfterASwipe(float leftwards, float sensitivity, float pageX)
    {
        var pager = Pager(pages: 3);
        pager.swipeSensitive = sensitivity;
        PressAt(700, 100);
        MoveTo(700 - leftwards, 100);
        Release();
        Advance(1.1);

        Assert.Equal([pageX], settledAt);
        Assert.Equal(1, pager.GetAllInChildren<Page>().Sum(page => page.Shows));
        Assert.Equal(new Vector2(-pageX, 0), pager.Position);
        // Three pages leave two page widths to scroll, so x = 1000 reads as 1000 / 2000 = 0.5.
        Assert.Equal(pageX / 2000, scrolled);
    }

    [Fact]
    public void ADragStopsAtTheLastPage()
    {
        var pager = Pager(pages: 2);
        pager.InstantShow(new Vector2(1000, 0));
        PressAt(700, 100);
        MoveTo(200, 300);
        // The last of two pages is already shown, so 500 further left changes nothing, and neither
        // does the vertical part of the drag.
        Assert.Equal((new Vector2(-1000, 0), 1), (pager.Position, scrolled));
    }

    [Fact]
    public void AnIndexIsClampedAndAMoveTakesItsTime()
    {
        var pager = Pager(pages: 3);
        pager.Show(-3);
        Advance(0.5);
        Assert.Equal(Vector2.Zero, pager.Position);

        // Index 9 ends on the last page, at -2000. The move is still under way after 0.8 s and
        // over after 1.1 s; at animationSpeed 10 the way back fits into 0.3 s.
        pager.Show(9);
        Advance(0.8);
        Assert.InRange(pager.Position.X, -1999, -1000);
        Advance(0.3);
        Assert.Equal(-2000, pager.Position.X);

        pager.animationSpeed = 10;
        pager.Show(0);
        Advance(0.3);
        Assert.Equal(0, pager.Position.X);
    }

    [Fact]
    public void APagerWithNoPagesDoesNothing()
    {
        var pager = Pager(pages: 0);
        pager.Owner.Add<Image>();
        pager.Show(0);
        PressAt(700, 100);
        MoveTo(200, 100);
        Release();
        Assert.Empty(settledAt);
    }

    private MoveField Pager(int pages)
    {
        var field = Box(Screen, 0, 0, 1000, 500);
        (field.Rect!.Pivot, field.Rect.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        // Pages are all created at x = 0; the offsets of 1000 that the tests expect come from
        // MoveField.
        for (var i = 0; i < pages; i++)
            Panel(field, 0, 0, 1000, 500).Add<Page>().Rect.Pivot = Vector2.Zero;
        var pager = field.Add<MoveField>();
        pager.OnMoveScreenEvent.AddListener(page => settledAt.Add(page.Position.X));
        pager.OnPositionChange.AddListener(position => scrolled = position.X);
        Frame();
        return pager;
    }

    private sealed class Page : Screen
    {
        public int Shows { get; private set; }

        public override void Show() => Shows++;
    }
}
