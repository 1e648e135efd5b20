/*
 * Lays out the street around the centre line z = 0, with x growing eastward and z northward, and
 * sets up its traffic. Build places the ground, planting, bus stop and walkers, then marks out one
 * lane per direction and returns the controller that ties the bus to the westbound lane. The
 * helpers derive their positions from the constants here, so moving an edge or a crossing shifts
 * road, lawns and markings together. AddRoute serves both the walkers here and callers with points
 * of their own.
 */
using Game.Cars;
using Game.Customers;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The street that runs along x past the salon: two lanes, pavements, the bus stop and the passers-by.</summary>
internal static class Street
{
    /// <summary>Where cars and people come and go; a city hides four units either side of both ends.</summary>
    public const float WestEnd = -50;
    public const float EastEnd = 46;

    public const float HalfWidth = 3.4f;

    /// <summary>The outer edges of the two pavements.</summary>
    public const float NorthEdge = 9;
    public const float SouthEdge = -7.4f;

    /// <summary>
    /// Sits at z = 5.1, beyond the road edge at 3.4, so a bus here stands in the bay. Heading 270
    /// matches the westbound lane.
    /// </summary>
    public static readonly Placement BusStop = new(7, LaneZ + HalfWidth, 270);

    /// <summary>Where visitors without a car come from and go to: the bus shelter.</summary>
    public static readonly Placement FootGate = new(7, 8.9f, 180);

    /// <summary>Where the zebra crossings are along the street.</summary>
    public static readonly float[] Crossings = [-4, 31];

    private const float LaneZ = HalfWidth / 2;
    /// <summary>
    /// Bus bay and verges share the band from the road edge to here; beyond it the north pavement
    /// stays clear for walking.
    /// </summary>
    private const float VergeEdge = 6.3f;

    /// <summary>
    /// Must stay below BusStop, because static fields initialise in textual order. It covers x from
    /// -0.5 to 14.5.
    /// </summary>
    private static readonly Rect BusBay = Ground.Area(BusStop.X - 7.5f, HalfWidth, BusStop.X + 7.5f, VergeEdge);

    public static CarsController Build(SceneObject site, Scenery scenery, City city)
    {
        AddRoadway(scenery, city);
        AddPavements(scenery, city);
        AddVerges(scenery, city);
        AddBusStop(scenery, city);
        AddPassersBy(scenery.Root);

        // The westbound lane lies on the north side, next to the bay, so it is the one kept for
        // the bus.
        var westbound = AddLane(site, new Placement(EastEnd, LaneZ, 270), WestEnd);
        AddLane(site, new Placement(WestEnd, -LaneZ, 90), EastEnd);
        return new CarsController
        {
            busRoad = westbound,
            busStop = BusStop.Mark(site, "Bus stop"),
            maxCarsInterval = new(3, 6),
        };
    }

    /// <summary>Keeps a few people walking along some points.</summary>
    public static void AddRoute(
        SceneObject parent,
        int people,
        PedestrianRoute.RouteType type,
        IEnumerable<Vector3> points
    )
    {
        var route = parent.AddChild("Passers-by");
        route.Add(new Waypoints { Points = [.. points] });
        route.Add(
            new PedestrianRoute
            {
                maxPedestrians = people,
                interval = new(3, 9),
                routeType = type,
                pedestriansTemplates = Pedestrians.Templates(),
            }
        );
    }

    private static Road AddLane(SceneObject site, Placement start, float endX)
    {
        // Each marker copies the start and changes only X, so all four share the lane's z and
        // heading. Cars therefore turn off and on along a straight line.
        var lane = site.AddChild("Lane");
        return lane.Add(
            new Road
            {
                Resp = start.Mark(lane, "Start"),
                ParkingEnter = (start with { X = ParkingLot.DriveX }).Mark(lane, "Turn off"),
                ParkingExit = (start with { X = ParkingLot.ExitX }).Mark(lane, "Turn on"),
                Exit = (start with { X = endX }).Mark(lane, "End"),
            }
        );
    }

    /// <summary>
    /// Runs four units past both ends, so the ground continues beyond the points where cars and
    /// people appear.
    /// </summary>
    private static Rect Strip(float south, float north) => Ground.Area(WestEnd - 4, south, EastEnd + 4, north);

    private static void AddRoadway(Scenery scenery, City city)
    {
        scenery.Add(Ground.Fill(Strip(-HalfWidth, HalfWidth), Ground.Tarmac, city.Tarmac));
        var dash = Quad(1.5f, 0.16f).Paint(Palette.Cream);
        for (var x = WestEnd; x < EastEnd; x += 3)
        {
            // Leaves out dashes that would run into a zebra: around the crossing at -4, those at
            // -5 and -2 go while -8 stays.
            if (Crossings.All(crossing => MathF.Abs(crossing - x) > 2.6f))
                scenery.Add(dash.At(x, Ground.Marking, 0));
        }
        foreach (var x in Crossings)
            scenery.Add(Ground.Zebra(2 * HalfWidth, 2.6f), new Placement(x, 0));
    }

    private static void AddPavements(Scenery scenery, City city)
    {
        scenery.Add(
            Ground.Flagstones(Strip(HalfWidth, NorthEdge), Ground.Paving, city.Paving),
            Ground.Flagstones(Strip(SouthEdge, -HalfWidth), Ground.Paving, city.Paving),
            Box(EastEnd - WestEnd, 0.13f, 0.24f).Paint(city.Kerbs).At((EastEnd + WestEnd) / 2, Ground.Base, -HalfWidth)
        );
        // Gives seven lamps, from x = -40.5 to 37.5, standing 0.6 units behind the south kerb.
        for (var x = WestEnd + 9.5f; x < EastEnd - 5; x += 13)
            city.AddLamp(scenery, new Placement(x, -HalfWidth - 0.6f));
    }

    /// <summary>Lawns with trees between the road and the pavement, wherever nothing has to cross.</summary>
    private static void AddVerges(Scenery scenery, City city)
    {
        (float West, float East)[] verges =
        [
            (WestEnd + 5, ParkingLot.DriveX - 2.4f),
            (ParkingLot.DriveX + 2.4f, ParkingLot.ExitX - 2.4f),
            (ParkingLot.ExitX + 2.4f, Crossings[0] - 1.6f),
            (BusBay.Max.X + 0.4f, Crossings[1] - 1.6f),
            (Crossings[1] + 1.6f, EastEnd - 5),
        ];
        // The list relies on the drive, the exit and the crossings running from west to east;
        // otherwise a verge would get a negative width. No lawn lies between the first crossing
        // and the bay.
        foreach (var (west, east) in verges)
        {
            var verge = Ground.Area(west, HalfWidth, east, VergeEdge - 0.4f);
            // The rectangle is flat, so its Y holds the world's z.
            var z = verge.Center.Y;
            scenery.Add(Ground.Grass(verge, city.Lawn), Ground.Border(verge, city.Kerbs));
            city.AddLamp(scenery, new Placement(east - 0.7f, z));
            // The last verge, from 32.6 to 41, gets one tree at 34.2 and flowers at 36.6; the next
            // tree, at 39, would pass the limit of 38 and crowd the lamp at 40.3. The position
            // also picks the variant and the turn, so the planting is the same on every run.
            for (var x = west + 1.6f; x < east - 3; x += 4.8f)
            {
                scenery.Add(city.Tree((int)x), new Placement(x, z, x * 40), shadow: 3.6f);
                scenery.Add(Greenery.Flowers((int)x), new Placement(x + 2.4f, z));
            }
        }
    }

    private static void AddBusStop(Scenery scenery, City city)
    {
        // Ten dashes at 1.45 spacing span 13.95 units, just short of the bay's 15.
        var stripe = Quad(0.9f, 0.14f).Paint(Palette.Gold).Row(10, x: 1.45f);
        scenery.Add(
            Ground.Fill(BusBay, Ground.Tarmac, city.Tarmac.Lighter(0.06f)),
            stripe.At(BusStop.X, Ground.Marking, HalfWidth),
            Ground.Fill(BusBay with { Y = VergeEdge, Height = 0.25f }, Ground.Marking, Palette.Gold.Lighter(0.3f))
        );

        var shelter = FootGate.Offset(0, -0.7f);
        scenery.Add(StreetFurniture.BusShelter(city.Trim), shelter, shadow: 3.5f);
        var stop = new Placement(BusStop.X + 3.2f, VergeEdge + 0.5f);
        scenery.Add(StreetFurniture.SignPost(Palette.Sky), stop);
        stop.Mark(scenery.Root, "Bus sign").AddPoster("icons/bus", 0.62f, StreetFurniture.SignFace);

        // The two areas overlap, which joins the way along the pavement to the way to the bus. The
        // second starts at z = 6, reaching 0.3 units into the bay.
        scenery.AllowWalking(Ground.Area(Forecourt.Area.X, VergeEdge + 0.2f, BusStop.X + 2.4f, NorthEdge + 0.2f));
        scenery.AllowWalking(Ground.Area(BusStop.X - 1.4f, BusStop.Z + 0.9f, BusStop.X + 1.4f, NorthEdge));
    }

    private static void AddPassersBy(SceneObject parent)
    {
        const int stops = 12;
        (float Z, float From, float To)[] walks =
        [
            (7.45f, WestEnd, EastEnd),
            (8.3f, EastEnd, WestEnd),
            (-5.1f, WestEnd, EastEnd),
            (-6, EastEnd, WestEnd),
        ];
        foreach (var (z, from, to) in walks)
        {
            // Thirteen points make twelve legs of 8 units each. The cast keeps the division from
            // rounding down to zero, and AddRoute runs this lazy sequence once when it copies the
            // points.
            var points = Enumerable
                .Range(0, stops + 1)
                .Select(i => new Vector3(float.Lerp(from, to, (float)i / stops), 0, z));
            // The limit is per route, so at most six people walk on the north side and four on the
            // south.
            AddRoute(parent, z > 0 ? 3 : 2, PedestrianRoute.RouteType.OneWay, points);
        }
    }
}
