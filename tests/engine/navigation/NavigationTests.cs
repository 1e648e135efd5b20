/*
 * Checks ground queries, path finding and walking agents on a flat area of 20 by 20 units centred
 * on the origin. The constructor only prepares the room; a test adds its obstacles with Block or
 * WallWithDoor and then calls EnterScene, which brings the area and obstacles into force. Walkers
 * are spawned after that, since they need ground to stand on. Agents walk at 2 units a second, so
 * the times passed to Advance follow from path lengths; West to East is about 10 units.
 */
namespace Glowtown.Tests;

public sealed class NavigationTests : EngineTest
{
    private static readonly Vector3 West = new(-5, 0, 3);
    private static readonly Vector3 East = new(5.03f, 0, 3.07f);

    private readonly SceneObject room = new("Room");

    public NavigationTests() => room.Add(new NavArea { Size = new(20, 20) });

    [Fact]
    public void CreationHandlersSeeTheWholeGroundEvenAfterAnEarlierQuery()
    {
        // The room is not in the scene yet, so this finds nothing. Its purpose is to make sure
        // that an empty result is not kept for later queries.
        Assert.False(Navigation.Sample(Vector3.Zero, 2, out _));
        var sampler = room.AddChild("Building").Add<Sampler>();
        Block(0, 0, 1, 1);
        room.EnterScene();
        // The sampler was added before the obstacle but must already see it during creation. The
        // obstacle reaches 0.5 from the origin and ground begins about 0.3 beyond, hence roughly
        // 0.8; a failed search would give 0.
        Assert.InRange(sampler.Found.Length(), 0.75f, 0.85f);
    }

    [Theory]
    [InlineData(3, 0, 0.1f, true)]
    [InlineData(10.4f, 0, 0.5f, true)]
    [InlineData(10.6f, 0, 0.5f, false)]
    [InlineData(3, 1, 0.5f, false)]
    [InlineData(500, 0, 2, false)]
    public void SamplingSearchesASphere(float x, float y, float radius, bool found)
    {
        room.EnterScene();
        Assert.Equal(found, Navigation.Sample(new Vector3(x, y, 0), radius, out var nearest));
        // A miss must not hand back a usable point: the origin is walkable in this empty room, so
        // a zero vector would fail here.
        Assert.Equal(found, Navigation.IsWalkable(nearest) && nearest.Y == 0);
    }

    [Fact]
    public void PathsAreStraightBetweenTheCornersTheyMustRound()
    {
        WallWithDoor();
        room.EnterScene();
        var path = new List<Vector3>();
        Assert.True(Navigation.FindPath(West, East, path));
        Assert.InRange(path.Count, 2, 3);
        // The path leaves out its start, so West is put in front to measure the first leg.
        // Straight through the wall would be about 10; the detour through the door takes about
        // 11.2.
        Assert.InRange(path.Zip(path.Prepend(West), Vector3.Distance).Sum(), 10.9f, 11.5f);
    }

    [Fact]
    public void PathsThroughRandomFurnitureStayOnTheGround()
    {
        for (var i = 0; i < 45; i++)
        {
            var piece = Block(Rng.Range(-10f, 10), Rng.Range(-10f, 10), Rng.Range(0f, 4), Rng.Range(0f, 1));
            // Even pieces stay aligned with the axes and odd ones are turned, so both kinds of
            // edges occur.
            piece.EulerAngles = new Vector3(0, i % 2 * Rng.Range(0f, 180), 0);
        }
        room.EnterScene();

        var path = new List<Vector3>();
        var reached = 0;
        for (var i = 0; i < 500; i++)
        {
            var (from, to) = (RandomGround(), RandomGround());
            if (Navigation.FindPath(from, to, path))
                reached++;
            // Reachability is asked in the opposite direction and must agree. When the target is
            // out of reach the path still has a last point, just not the target, and the list is
            // filled afresh at each call.
            Assert.Equal(Navigation.CanReach(to, from), path[^1] == to);
            foreach (var (start, end) in path.Prepend(from).Zip(path))
            {
                for (var t = 0f; t < 1; t += 0.01f)
                    Assert.True(Navigation.Sample(Vector3.Lerp(start, end, t), 0.01f, out _));
            }
        }
        // Guards against a layout so crowded that the checks above run mostly on failed searches.
        Assert.True(reached > 250);
    }

    [Fact]
    public void AnAgentFacesItsWayKeepsItsSpeedAndStopsOnTheTarget()
    {
        room.EnterScene();
        var agent = Walker(West, East);
        Advance(2);
        Assert.Equal(4, Vector3.Distance(West, agent.Owner.Position), 0.01f);
        Assert.Equal(90, agent.Owner.EulerAngles.Y, 1f);

        agent.IsStopped = true;
        // Nine seconds would be ample to arrive, so a stop that had no effect would show.
        // Afterwards 2 + 3.2 seconds of walking cover 10.4 units, just over the distance.
        Advance(9);
        Assert.True(agent.HasPath);
        agent.IsStopped = false;
        Advance(3.2);
        Assert.Equal(East, agent.Owner.Position);
    }

    [Fact]
    public void AnAgentSnapsOntoTheGroundAndTakesALastStepOntoASeat()
    {
        Block(East.X, East.Z, 0.5f, 0.5f);
        room.EnterScene();
        // The start is one unit outside the area and one above it; the agent must be on the ground
        // before any frame has run.
        var agent = Walker(new Vector3(11, 1, 0), East);
        Assert.True(agent.IsOnGround);
        Assert.Equal(0, agent.Owner.Position.Y);
        Advance(6);
        // East lies under the obstacle, where no path can end, so the agent has to leave the
        // ground for the final step.
        Assert.Equal(East, agent.Owner.Position);
    }

    [Fact]
    public void AnAgentWaitsAtADoorThatShutsAndGoesOnWhenItOpens()
    {
        WallWithDoor();
        var door = Block(0, 0, 0.2f, 2);
        door.SetActive(false);
        room.EnterScene();
        var agent = Walker(West, East);
        Advance(1);

        door.SetActive(true);
        Assert.False(Navigation.CanReach(West, East));
        Advance(10);
        // The agent waits on its own side of the wall instead of giving up, and needs no new
        // destination once the door opens.
        Assert.InRange(agent.Owner.Position.X, -1, 0);

        door.SetActive(false);
        Advance(10);
        Assert.Equal(East, agent.Owner.Position);
    }

    [Fact]
    public void AMovedObstacleIsNoticed()
    {
        var desk = Block(0, 0, 1, 1);
        room.EnterScene();
        Assert.True(Navigation.IsWalkable(East));
        desk.Position = East;
        Frame();
        Assert.False(Navigation.IsWalkable(East));
        Assert.True(Navigation.IsWalkable(Vector3.Zero));
    }

    [Fact]
    public void SixtyPeopleShareOneDoorAndOneExitWithoutDelay()
    {
        WallWithDoor();
        room.EnterScene();
        var crowd = Enumerable.Range(0, 60).Select(i => Walker(West + Vector3.UnitZ * (i % 4 * 0.1f), East)).ToList();
        // 6.5 seconds allow 13 units against a path of about 11.2, which leaves the whole crowd
        // less than a second for queueing.
        Advance(6.5);
        Assert.All(crowd, agent => Assert.Equal(East, agent.Owner.Position));
    }

    [Fact]
    public void FollowersHangBackUntilAClumpHasStrungOut()
    {
        room.EnterScene();
        var crowd = Enumerable.Range(0, 8).Select(_ => Walker(West, East)).ToList();
        crowd.ForEach(agent => agent.FollowingPace = 0.4f);
        Advance(4);
        var along = crowd.ConvertAll(agent => agent.Owner.Position.X);
        // All eight start on the same spot, so this spread can only come from the slower pace of
        // those behind.
        Assert.True(along.Max() - along.Min() > 1.5f);
        Advance(6);
        Assert.All(crowd, agent => Assert.Equal(East, agent.Owner.Position));
    }

    [Fact]
    public void PeopleWhoMeetHeadOnStepAside()
    {
        room.EnterScene();
        var (one, other) = (Walker(West, East), Walker(East, West));
        // Each has walked 5 units by now, half the distance, so this is the moment they pass.
        Advance(2.5);
        Assert.True(MathF.Abs(one.Owner.Position.Z - other.Owner.Position.Z) > 0.1f);
    }

    private static NavAgent Walker(Vector3 from, Vector3 to)
    {
        var person = SceneObject.Spawn("Person");
        person.Position = from;
        var agent = person.Add(new NavAgent { Speed = 2 });
        agent.SetDestination(to);
        return agent;
    }

    private static Vector3 RandomGround()
    {
        // The wide radius finds ground even when the random point falls inside furniture.
        Assert.True(Navigation.Sample(new Vector3(Rng.Range(-10f, 10), 0, Rng.Range(-10f, 10)), 9, out var point));
        return point;
    }

    private void WallWithDoor()
    {
        // Each wall is 9.2 deep around Z 5.4 or -5.4, so it spans 0.8 to 10 and leaves a door 1.6
        // wide at the origin.
        Block(0, 5.4f, 0.2f, 9.2f);
        Block(0, -5.4f, 0.2f, 9.2f);
    }

    private SceneObject Block(float x, float z, float width, float depth)
    {
        var block = room.AddChild("Block");
        block.LocalPosition = new Vector3(x, 0, z);
        block.Add(new NavObstacle { Size = new(width, depth) });
        return block;
    }

    private sealed class Sampler : Component
    {
        public Vector3 Found { get; private set; }

        protected override void OnCreate() =>
            Found = Navigation.Sample(Vector3.Zero, 1, out var point) ? point : default;
    }
}
