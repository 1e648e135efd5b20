/*
 * Checks who is served, who waits where and who moves up in a customer queue, with and without
 * seats. Open attaches a queue to a building with three standing places and records in served
 * whoever reaches a service place. Fill sends walkers in order and gives them time to arrive, so a
 * walker's index is also its place in line. Tests then make someone leave or switch a place on or
 * off.
 */
using Game.Customers;

namespace Glowtown.Tests;

public sealed class QueueTests : WalkerTest
{
    private static readonly Vector3[] Standing = [new(0, 0, 3), new(0, 0, 2), new(0, 0, 1)];

    private readonly List<(WalkingObject Walker, SceneObject Place)> served = [];

    [Fact]
    public void OnlyActiveServicePlacesCountAndAFullQueueRefuses()
    {
        var (closed, open) = (Point(2, 5), Point(0, 5, yaw: 90));
        closed.SetActive(false);
        var queue = Open(new Queue { interactPoints = [closed, open] });
        Assert.Null(queue.FirstInQueue);

        var walkers = Fill(queue, 4);
        Assert.False(queue.Add(Walker()));
        // One active service place and three standing places make 4; the closed place adds
        // nothing.
        Assert.Equal((4, 4, 0, false), (queue.Capacity, queue.Booked, queue.FreePlaces, queue.HasPlace));
        Assert.Equal([(walkers[0], open)], served);
        // The walker turns the way its place faces: a yaw of 90 points along x.
        AssertNear(Vector3.UnitX, walkers[0].Owner.Forward);
        Assert.True(queue.TryGetCustomersPlace(walkers[0], out var place) && place == open);
        Assert.False(queue.TryGetCustomersPlace(walkers[1], out _));
        Assert.Equal(walkers[0], queue.FirstInQueue);

        // Someone left on a place that closes is no longer the first to be served.
        open.SetActive(false);
        Assert.Equal(walkers[1], queue.FirstInQueue);
        open.SetActive(true);

        closed.SetActive(true);
        // Two service places are now free, so the next two in line are both called, the first of
        // them to the place listed first.
        queue.Leave(walkers[0]);
        Advance(5);
        Assert.Contains((walkers[1], closed), served);
        Assert.Contains((walkers[2], open), served);
    }

    /// <summary>
    /// Walker 3 stands at index 2 behind the gap. With auto moving it steps up to index 1, without
    /// it stays; the booking count drops to 3 either way.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void WhenOneLeavesTheMiddleThoseBehindMoveUp(bool autoMoving, int lastPlace)
    {
        var queue = Open(new Queue { interactPoints = [Point(0, 5)], queuePlacesAutoMoving = autoMoving });
        var walkers = Fill(queue, 4);

        queue.Leave(walkers[2]);
        Advance(3);
        Assert.Equal(3, queue.Booked);
        AssertNear(Standing[0], walkers[1].Owner.Position);
        AssertNear(Standing[lastPlace], walkers[3].Owner.Position);
    }

    [Fact]
    public void SeatsFillFirstAndAFreedOneGoesToTheFirstWhoStands()
    {
        QueueWithSeats.SeatInfo[] seats =
        [
            new() { Point = Point(3, 3), AnimationName = "Sit" },
            new() { Point = Point(4, 3), AnimationName = "Sit" },
        ];
        var queue = Open(
            new QueueWithSeats
            {
                interactPoints = [Point(0, 5)],
                seats = seats,
                queueStayAnimationName = "Stand",
            }
        );
        var walkers = Fill(queue, 5);
        // One service place, two seats and three standing places make 6.
        Assert.Equal(6, queue.Capacity);
        Assert.Equal(["Idle", "Sit", "Sit", "Stand", "Stand"], walkers.Select(AnimationOf));

        queue.Leave(walkers[0]);
        Advance(5);
        Assert.Equal(walkers[1], served[^1].Walker);
        // Walker 1 went to be served and left the first seat, which goes to walker 3 at the head
        // of the standing line; walker 4 then moves up.
        AssertNear(seats[0].Point.Position, walkers[3].Owner.Position);
        AssertNear(Standing[0], walkers[4].Owner.Position);
        // Shadows are off for walkers 2 and 3, the two who are sitting by now.
        Assert.Equal(
            [true, true, false, false, true],
            walkers.Select(walker => walker.GetInChildren<HumanoidVisualObject>()!.ShadowIsActive)
        );

        // The line's order holds, not the seats'.
        queue.Leave(walkers[1]);
        // Walker 3 now has the first seat and walker 2 the second, yet walker 2 came earlier and
        // is served next.
        Advance(5);
        Assert.Equal(walkers[2], served[^1].Walker);
    }

    private Queue Open(Queue queue)
    {
        var building = SceneObject.Spawn("building");
        // The standing places are set before Init, so the queue has its full capacity before the
        // first walker is added.
        queue.queuePlaces = building.Add(new Waypoints { Points = [.. Standing] });
        building.Add(queue).Init((walker, place) => served.Add((walker, place)));
        return queue;
    }

    private WalkingObject[] Fill(Queue queue, int count)
    {
        var walkers = Enumerable.Range(0, count).Select(i => Walker(new Vector3(i, 0, -1))).ToArray();
        Assert.All(walkers, walker => Assert.True(queue.Add(walker)));
        Advance(6);
        return walkers;
    }
}
