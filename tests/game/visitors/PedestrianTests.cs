/*
 * Checks how pedestrians are sent along a street of four points, at x = 0, 2, 4 and 6, for three
 * kinds of route. Route builds the street and its walker template, enters the scene and runs a
 * frame, after which the tests find the walkers by type and watch their position or active state.
 */
using Game.Customers;

namespace Glowtown.Tests;

public sealed class PedestrianTests : EngineTest
{
    [Fact]
    public void TheFirstWalkersStartAtDifferentPoints()
    {
        // Speed 0 keeps the walkers where they were placed, so their start points can be read.
        Route(PedestrianRoute.RouteType.Circle, walkers: 3, speed: 0);
        Assert.Equal([0f, 2f, 4f], Scenes.FindAll<Pedestrian>().Select(walker => walker.Owner.Position.X).Order());
    }

    [Fact]
    public void AOneWayRouteRestsAndThenSendsTheSameWalkerAgain()
    {
        Route(PedestrianRoute.RouteType.OneWay, walkers: 1, speed: 4);
        var walker = Scenes.Find<Pedestrian>()!;
        // Waits for the walker to finish and be switched off, but for 60 frames at most. The 10 s
        // rest is then bracketed: still off after 9.8 s, back near the start after 10.2 s.
        for (var frame = 0; frame < 60 && walker.Owner.ActiveSelf; frame++)
            Frame();

        Advance(9.8);
        Assert.False(walker.Owner.ActiveSelf);
        Advance(0.4);
        Assert.True(walker.Owner.ActiveSelf);
        Assert.InRange(walker.Owner.Position.X, 0, 1.5f);
    }

    [Fact]
    public void APingPongWalkerTurnsAtBothEnds()
    {
        Route(PedestrianRoute.RouteType.PingPong, walkers: 1, speed: 4);
        var walker = Scenes.Find<Pedestrian>()!.Owner;
        var ends = new List<bool>();
        for (var frame = 0; frame < 300; frame++)
        {
            Frame();
            var atFarEnd = walker.Position.X > 5;
            // Notes an end just when it differs from the last one noted, so lingering there counts
            // once; positions from 1 to 5 are ignored.
            if ((atFarEnd || walker.Position.X < 1) && (ends.Count == 0 || ends[^1] != atFarEnd))
                ends.Add(atFarEnd);
        }
        Assert.InRange(ends.Count, 4, 8);
    }

    private void Route(PedestrianRoute.RouteType type, int walkers, float speed)
    {
        var street = new SceneObject("street");
        street.Add(new Waypoints { Points = [new(0, 0, 0), new(2, 0, 0), new(4, 0, 0), new(6, 0, 0)] });
        var template = new SceneObject("pedestrian").Add(new Pedestrian { speed = speed });
        street.Add(
            new PedestrianRoute
            {
                routeType = type,
                maxPedestrians = walkers,
                interval = new(10),
                pedestriansTemplates = [template],
            }
        );
        // The street enters the scene after its route is fully set up, so the route starts with
        // its final settings.
        street.EnterScene();
        Frame();
    }
}
