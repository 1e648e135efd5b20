/*
 * Lays out the parking on a grid of lanes and aisles, and prepares at the start everything that
 * can be opened later. Build draws the fixed ground, marks lanes, places and turning points, and
 * hands them to a ParkingObject. What opens later is paired with the greenery it replaces: beds
 * for bays, trees for the far lane, a grove for the garage. Fixed scenery and garden go under the
 * Scenery root, while lanes, places and garage hang under the "parking" object of the site.
 */
using Game.Buildings;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The parking: a garden that is paved place by place, and at last dug under.</summary>
/// <remarks>
/// Cars come north up the drive, east along the back aisle, south down a lane and along the front aisle to the exit.
/// People keep to the footpaths at the cars' noses and to the one walkway across the lanes.
/// </remarks>
internal static class ParkingLot
{
    public const float DriveX = -33.8f;

    /// <summary>Straight below the near lane, so that its cars drive out without meeting those of the aisle head-on.</summary>
    public const float ExitX = NearLaneX;

    /// <summary>The footpath between the two lanes.</summary>
    public const float FootpathX = -15.6f;
    public const float WalkwayZ = 22;

    public static readonly Rect Area = Ground.Area(-37, Street.NorthEdge, Forecourt.Area.X, 31);

    private const float AisleZ = 29.1f;
    private const float FrontZ = 10.4f;
    private const float NearLaneX = -9.9f;
    private const float FarLaneX = -21.3f;
    private const float GarageX = -29.9f;
    private const float LaneWidth = 3.2f;
    private const float PlaceWidth = 2.1f;
    private const float PlaceLength = 3.3f;
    /// <summary>
    /// Distance from the middle of a lane to the middle of a place, 3.25, which puts the place's
    /// rear edge on the lane's edge.
    /// </summary>
    private const float PlaceOffset = (LaneWidth + PlaceLength) / 2;
    private const float Zoom = 13;

    /// <summary>The rows in the order in which they open: nearest to the walkway first.</summary>
    /// <remarks>A car that turns into its place sweeps the corner of the car parked before it in the lane unless the
    /// rows stand a little wider apart than the places are.</remarks>
    private static readonly float[] RowsZ = [20, 24.2f, 17.7f, 15.4f, 13.1f];
    private static readonly float[] FootpathsX = [FootpathX, -27];
    private static readonly Placement VipPlace = new(FootpathX, 26.8f, 90);
    private static readonly Placement Sign = new(-6.3f, 26.6f, 30);
    private static readonly Placement Heart = new(NearLaneX, 20);

    public static void Build(SceneObject site, Scenery scenery, City city)
    {
        AddGrounds(scenery, city);
        AddFootpaths(scenery, city);

        var lot = site.AddChild("parking");
        var garden = scenery.Root.AddChild("Parking garden");
        new Placement(ExitX, FrontZ, 180).Mark(lot, "exit");
        VipPlace.Mark(lot, "vipplace");
        // A lane with the same course as the near one, but without places.
        AddLane(lot, "empty", NearLaneX);
        AddPlaces(AddLane(lot, "near line", NearLaneX), garden, city);
        var farLane = AddLane(lot, "far line", FarLaneX);
        AddPlaces(farLane, garden, city);
        PaveWhenOpened(farLane, garden, city);
        AddGarage(lot, city);

        var plot = Plots.ForSale(site, Heart, new Vector2(LaneWidth, 5), "parking");
        // The sign belongs to the plot, and its two texts are set at 3.05 and 1.95, the heights of
        // the blue and the dark panel in SignBoard, just in front of their faces.
        plot.staff = Sign.Put(plot.Owner.AddShape("Sign", SignBoard())).PoppingUp();
        plot.staff.AddLettering("P", 1.15f, new Vector3(0, 3.05f, -0.13f));

        var confetti = WorldEffects.Confetti(4);
        Heart.Put(lot.AddChild(confetti.Owner));
        var counter = plot.staff.AddLettering("0", 0.7f, new Vector3(0, 1.95f, -0.13f));
        counter.Color = Palette.Mint.Lighter(0.3f);

        // A thin slab over the whole area, next to a tall box for the sign. A Rect's Y and Height
        // stand for z and depth here.
        lot.Add(
            new BoxCollider { Center = new(Area.Center.X, 0, Area.Center.Y), Size = new(Area.Width, 0.1f, Area.Height) }
        );
        lot.Add(new BoxCollider { Center = Sign.Position + new Vector3(0, 3, 0), Size = new(1.6f, 6, 1.6f) });
        lot.Add(new Animator { Graph = Opening(lot) });
        // Gate is the corner where the drive meets the back aisle, and Centre is where the near
        // lane crosses the walkway.
        lot.Add(
            new ParkingObject
            {
                Key = lot.Name,
                Platform = plot,
                enter = new Placement(DriveX, AisleZ).Mark(lot, "Gate"),
                center = new Placement(NearLaneX, WalkwayZ).Mark(lot, "Centre"),
                cameraFocusPoint = CameraRig.AddFocus(lot, Heart.Position, Zoom),
                cameraFocusSize = Zoom,
                placeCounter = counter,
                availableParkingUpgrade = Markers.Upgrade(lot, Sign.Position + new Vector3(0, 5.2f, 0)),
                UpgradeEffects = [new() { Effect = confetti }],
            }
        );
    }

    /// <summary>The lot is there from the start, so it celebrates when it gets its first places.</summary>
    private static AnimatorGraph Opening(SceneObject lot) =>
        new AnimatorGraph()
            .State("Closed")
            .GoTo("Build", When.AtLeast("ParkingSize", 1))
            .State("Build", BuildAnimation.Celebration(lot, Heart.Position, radius: 4))
            .Then("Instant")
            .State("Instant");

    /// <summary>
    /// The mark stands at the back aisle facing south, and its exit hangs from it at the front
    /// aisle. The place marks are added to it later by AddPlaces.
    /// </summary>
    private static SceneObject AddLane(SceneObject lot, string name, float x)
    {
        var lane = new Placement(x, AisleZ, 180).Mark(lot, name);
        LaneEnd(x).Mark(lane, "exit");
        return lane;
    }

    /// <summary>Where a lane meets the front aisle, facing the way to the exit.</summary>
    private static Placement LaneEnd(float x) => new(x, FrontZ, YawToExit(x));

    /// <summary>
    /// Lanes west of the exit turn east, such as the far lane at -21.3. The near lane shares the
    /// exit's constant, so the two compare as equal and its cars go straight on.
    /// </summary>
    private static float YawToExit(float x) =>
        x < ExitX ? 90
        : x > ExitX ? 270
        : 180;

    /// <summary>
    /// Makes ten places per lane, five on each side, added in row order with the +x side first. The
    /// bay's mesh is built once and shared by them.
    /// </summary>
    private static void AddPlaces(SceneObject lane, SceneObject garden, City city)
    {
        var bay = Bay(city).ToMesh("Bay");
        foreach (var side in (float[])[1, -1])
        {
            foreach (var (row, z) in RowsZ.Index())
            {
                // The place is turned so that its nose points away from the lane, towards a
                // footpath or the edge of the lot.
                var at = new Placement(lane.Position.X + side * PlaceOffset, z, side > 0 ? 90 : 270);
                // The lot lies at negative x, so subtracting keeps the seed positive: row 0 at x
                // -6.65 gives 6, and the rows after it 7 to 10.
                var seed = row - (int)at.X;
                var place = at.Mark(lane, "place");
                place.AddChild("Bay").Add(new MeshView { Mesh = bay }).Owner.PoppingUp();
                // The bed stands in the garden at the same placement as the bay that takes over
                // from it.
                place.Add(new Replaces { other = at.Put(garden.AddShape("Bed", city.Bed(seed))) });
            }
        }
    }

    private static Shape Bay(City city) =>
        Group(
            Quad(PlaceWidth, PlaceLength).Paint(city.Tarmac.Lighter(0.1f)).At(0, Ground.Tarmac, 0),
            Quad(0.07f, PlaceLength).Paint(Palette.Cream).At(PlaceWidth / 2 - 0.035f, Ground.Marking, 0).MirrorX(),
            Box(1.1f, 0.12f, 0.14f).Paint(Palette.Gold).At(0, Ground.Tarmac, PlaceLength / 2 - 0.25f)
        );

    private static void PaveWhenOpened(SceneObject lane, SceneObject garden, City city)
    {
        // Converts world z into the space of the lane, which starts at AisleZ and faces south. The
        // crossing at 22 moves to -7.1 and turns to 7.1, that is, 7.1 ahead of the lane's start.
        var paving = Lane(0, city).At(0, 0, -AisleZ).TurnY(180);
        lane.Add(new MeshView { Mesh = paving.ToMesh("Lane") });
        var trees = Group(
            city.Tree(1).At(FarLaneX, 0, 25.4f),
            city.Tree(2).At(FarLaneX, 0, 14.4f),
            StreetFurniture.Bench().At(FarLaneX, 0, WalkwayZ - 1.8f),
            Greenery.Flowers(7).At(FarLaneX, 0, 17.6f)
        );
        lane.Add(new Replaces { other = garden.AddShape("Trees", trees) });
    }

    /// <summary>
    /// The tarmac runs only from the edge of one aisle to that of the other, z 12 to 27.5, because
    /// surfaces overlapping at one height would flicker.
    /// </summary>
    private static Shape Lane(float x, City city) =>
        Group(
            Tarmac(x - LaneWidth / 2, FrontZ + LaneWidth / 2, x + LaneWidth / 2, AisleZ - LaneWidth / 2, city),
            new Placement(x, WalkwayZ, 90).Put(Ground.Zebra(LaneWidth + 0.1f, 1.7f)),
            new Placement(x, 25.8f, 180).Put(Ground.Arrow()),
            new Placement(x, 15, 180).Put(Ground.Arrow())
        );

    private static Shape Tarmac(float west, float south, float east, float north, City city) =>
        Ground.Fill(Ground.Area(west, south, east, north), Ground.Tarmac, city.Tarmac);

    private static void AddGrounds(Scenery scenery, City city)
    {
        const float half = LaneWidth / 2;
        scenery.Add(
            Ground.Grass(Area, city.Lawn),
            Tarmac(DriveX - 1.9f, Street.HalfWidth, DriveX + 1.9f, AisleZ + half, city),
            Tarmac(DriveX + 1.9f, AisleZ - half, NearLaneX + half, AisleZ + half, city),
            Tarmac(GarageX - half, FrontZ - half, NearLaneX + half, FrontZ + half, city),
            Tarmac(ExitX - 1.9f, Street.HalfWidth, ExitX + 1.9f, FrontZ - half, city),
            Lane(NearLaneX, city),
            new Placement(DriveX, 7.8f, 90).Put(Ground.Zebra(3.6f, 1.9f)),
            new Placement(ExitX, 7.8f, 90).Put(Ground.Zebra(3.6f, 1.9f)),
            Ground.Arrow().Row(3, z: 7).At(DriveX, 0, 19),
            Ground.Arrow().TurnY(90).Row(3, x: 7).At(-20, 0, AisleZ),
            new Placement(ExitX, 5.2f, 180).Put(Ground.Arrow())
        );
        scenery.Add(VipBay(), VipPlace);
        scenery.Add(city.Tree(0), new Placement(-6.6f, 10.7f), shadow: 3.6f);
        scenery.Add(Greenery.Flowers(3), new Placement(-6.6f, 29.2f));
        scenery.Add(Greenery.Hedge(21), new Placement(Area.X + 0.5f, Area.Center.Y, 90));
    }

    /// <summary>
    /// The gold sheet is 8.2 long, exactly the space between the near and the far lane, so the bay
    /// can be reached from either. The layers are stacked slightly apart in height.
    /// </summary>
    private static Shape VipBay() =>
        Group(
            Quad(2, 8.2f).Paint(Palette.Gold).At(0.15f, Ground.Floor - 0.005f, 0),
            Quad(1.8f, 8).Paint(Palette.Lilac.Shaded(0.15f)).At(0.15f, Ground.Floor, 0),
            Polygon(Outlines.Star(0.6f, 0.26f)).Paint(Palette.Gold).Row(3, z: 2.6f).At(0.15f, Ground.Marking, 0)
        );

    private static void AddFootpaths(Scenery scenery, City city)
    {
        // The walkway must come last, because the loops below treat the final entry differently.
        Rect[] paths =
        [
            .. FootpathsX.Select(x => Ground.Area(x - 0.8f, RowsZ[^1] - PlaceWidth / 2, x + 0.8f, VipPlace.Z - 0.8f)),
            Ground.Area(FootpathsX[^1], WalkwayZ - PlaceWidth / 2, Area.Max.X, WalkwayZ + PlaceWidth / 2),
        ];
        foreach (var (index, path) in paths.Index())
            scenery.Add(Ground.Flagstones(path, Ground.Path + index * 0.002f, city.Paving.Lighter(0.3f), 1.05f));

        // A little narrower than they look, so that nobody brushes a parked car.
        foreach (var path in paths[..^1])
            scenery.AllowWalking(path with { X = path.X + 0.1f, Width = path.Width - 0.2f });
        // Runs 0.5 into the forecourt, so that the two walkable areas overlap and people can pass
        // between them.
        scenery.AllowWalking(Ground.Area(FootpathsX[^1], WalkwayZ - 0.75f, Area.Max.X + 0.5f, WalkwayZ + 0.75f));
    }

    private static void AddGarage(SceneObject lot, City city)
    {
        // Pavilion repeats this number to line its door up with the walkway, so the two must
        // change together.
        const float middle = 19.9f;
        var garage = lot.AddChild("Garage");
        // The pavilion is a child of the ramps, so handing over this one object as the parking
        // covers both.
        var built = garage.AddShape("Ramps", Lane(GarageX, city));
        var pavilion = new Placement(GarageX, middle).Put(built.AddShape("Pavilion", Pavilion(city))).PoppingUp();
        pavilion.AddLettering("P", 0.8f, new Vector3(0, 2.5f, -4.63f));
        var grove = Many(3, i => city.Tree(i + 3).At(GarageX, 0, middle + (i - 1) * 5.2f));

        // Cars sink out of sight under the pavilion's roof.
        var place = new Placement(GarageX, middle, 180).Mark(garage, "Place");
        // One unit below the ground. The down and up points lie 3.5 from the middle, inside the
        // pavilion, which reaches 4.5 either way, so cars sink and rise under cover.
        place.Position -= Vector3.UnitY;
        garage.Add(
            new UndergroundParking
            {
                enter = new Placement(GarageX, AisleZ, 180).Mark(garage, "Enter"),
                downPoint = new Placement(GarageX, middle + 3.5f, 180).Mark(garage, "Down"),
                place = place,
                upPoint = new Placement(GarageX, middle - 3.5f, 180).Mark(garage, "Up"),
                exit = LaneEnd(GarageX).Mark(garage, "Exit"),
                customerResp = new Placement(FootpathsX[^1] - 0.4f, WalkwayZ, 90).Mark(garage, "Door"),
                parking = built,
                grass = garage.AddShape("Grove", grove),
            }
        );
    }

    private static Shape Pavilion(City city)
    {
        var dark = Palette.Charcoal;
        var mouth = Group(
            Decal(Outlines.RoundedRect(2.7f, 2.2f, 0.4f)).Paint(dark).At(0, 0.8f, 4.52f),
            Ground.Fill(Ground.Area(-1.35f, 4.5f, 1.35f, 6.3f), 0, dark).Paint(p => p.Z < 5 ? dark : city.Tarmac),
            Box(1.1f, 1, 0.16f, 0.06f).Paint(Palette.Denim).At(0, 2, 4.53f)
        );
        // Set into the east wall at local z 2.1, which is the walkway's 22 in the world and
        // matches the garage's Door mark.
        var door = Decal(Outlines.Arch(1.4f, 2.1f)).Paint(dark).TurnY(90).At(1.92f, 0, WalkwayZ - 19.9f);
        var vent = Pane(1.2f, 0.6f).Paint(Palette.Sky).Row(4, x: 2).TurnY(270).At(-1.92f, 1.2f, 0);
        return Group(
            Box(3.8f, 2.3f, 9).Paint(city.Walls).At(0, Ground.Base, 0),
            Box(4, 0.25f, 9.05f, 0.06f).Paint(Palette.Cream).At(0, 2.2f, 0),
            Quad(3.5f, 8.5f).Paint(city.Lawn).At(0, 2.46f, 0),
            Many(3, i => (i == 1 ? Greenery.Shrubs(i) : Greenery.Flowers(i)).At(0, 2.46f, (i - 1) * 2.7f)),
            mouth.MirrorZ(),
            door,
            vent
        );
    }

    private static Shape SignBoard() =>
        Group(
            Cylinder(0.32f, 0.2f, 8).Paint(Palette.Cream),
            Cylinder(0.09f, 2, 6).Paint(Palette.Steel),
            Extrude(Outlines.RoundedRect(1.5f, 2.3f, 0.3f), 0.16f).Paint(Color.White).At(0, 2.62f, 0),
            Extrude(Outlines.RoundedRect(1.3f, 1.25f, 0.22f), 0.22f).Paint(Palette.Denim).At(0, 3.05f, 0),
            Extrude(Outlines.RoundedRect(1.3f, 0.76f, 0.2f), 0.22f).Paint(Palette.Charcoal).At(0, 1.95f, 0)
        );
}
