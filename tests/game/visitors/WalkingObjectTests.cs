/*
 * Checks the life of a walker's activity: walking, turning, staying, reporting its end, being
 * replaced, getting stuck and being reused. Each test takes a walker from WalkerTest, gives it an
 * activity, advances the clock and looks at position, animation and callbacks. The times follow
 * from its speed of 2 units a second.
 */
namespace Glowtown.Tests;

public sealed class WalkingObjectTests : WalkerTest
{
    [Fact]
    public void WalksThenFacesThenStaysThenReportsOnce()
    {
        var walker = Walker();
        var ends = 0;
        walker.SetActivity(
            new()
            {
                TargetPosition = new Vector3(0, 0, 4),
                NeedRotate = true,
                RotatePoint = new Vector3(5, 0, 4),
                AnimationName = "Wave",
                ActionTimer = 2,
                OnActionEnd = _ => ends++,
            }
        );

        // After 1 s the walker is half way along the 4 units. After 3 s it has arrived and turned
        // to +X, but its stay of 2 s is not over.
        Advance(1);
        Assert.Equal("Move", AnimationOf(walker));
        Advance(2);
        AssertNear(new Vector3(0, 0, 4), walker.Owner.Position, 0.05f);
        AssertNear(Vector3.UnitX, walker.Owner.Forward);
        Assert.Equal(("Wave", 0), (AnimationOf(walker), ends));

        // The stay is timed by the device's clock.
        Time.Scale = 0;
        Advance(3);
        Assert.Equal(1, ends);
        Assert.Null(walker.CurrentActivity);
    }

    [Fact]
    public void AReplacedActivityNeverEndsAndAChainedOneRuns()
    {
        var walker = Walker();
        var ended = new List<string>();
        walker.SetMoveActivity(new Vector3(9, 0, 0), _ => ended.Add("replaced"));
        Advance(0.5);
        walker.SetMoveActivity(
            new Vector3(0, 2, 2),
            _ => walker.SetAnimationActivity("Wave", 1, _ => ended.Add("chained"))
        );
        Advance(8);
        Assert.Equal(["chained"], ended);
    }

    [Fact]
    public void FacingItsOwnPositionEndsTheMove()
    {
        var walker = Walker();
        var arrived = false;
        // Target and facing point coincide with the walker, so there is no direction to turn to,
        // and the activity must end all the same.
        walker.SetMoveActivity(Vector3.Zero, rotatePoint: Vector3.Zero, _ => arrived = true);
        Frame(3);
        Assert.True(arrived);
    }

    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.1f, 0)]
    public void TooLittleProgressInFourSecondsIsReportedOnce(float speedCoef, int expectedReports)
    {
        var reports = 0;
        var walker = Walker(onStuck: _ => reports++);
        // In four seconds a factor of 0.05 covers 2 * 0.05 * 4 = 0.4 units, which counts as stuck,
        // while 0.1 covers 0.8 and does not.
        walker.SpeedCoef = speedCoef;
        walker.SetMoveActivity(new Vector3(10, 0, 0), onArrive: null);
        Advance(3.9);
        Assert.Equal(0, reports);
        // Nearly 13 s have passed by now, three spans of four seconds, yet a stuck walker has
        // reported once.
        Advance(9);
        Assert.Equal(expectedReports, reports);
    }

    [Fact]
    public void AHiddenWalkerWalksAgainWhenReused()
    {
        var walker = Walker();
        walker.SetMoveActivity(new Vector3(9, 0, 0), _ => Assert.Fail("The dropped walk ended"));
        Advance(1);
        walker.Hide();
        Assert.False(walker.IsActive);

        // Init brings the hidden walker back at a new position; the dropped walk towards x = 9
        // must neither resume nor call its callback.
        walker.Init(new Vector3(0, 0, 5), Vector3.Zero, onStuck: null);
        walker.SetMoveActivity(new Vector3(0, 0, 7), onArrive: null);
        Advance(6);
        AssertNear(new Vector3(0, 0, 7), walker.Owner.Position);
    }
}
