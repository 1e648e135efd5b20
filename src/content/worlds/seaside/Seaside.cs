/*
 * Supplies what sets this city apart: the salon's floor plan, the light, the colours and the
 * shapes that shared builders ask for. ParkingLot and Forecourt are handed a City and read tarmac,
 * paving, trees, beds, lamps and the entrance through it, so a change here also shows on their
 * ground. The land around the site is left to SeasideQuarters, which AddSurroundings creates and
 * runs.
 */
using static Glowtown.Content.HallFurniture;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The second city: a promenade between a beach and a marina, at noon in summer.</summary>
internal sealed class Seaside : City
{
    /// <summary>Rooms round a courtyard with a pool; the last one stands out over the water.</summary>
    public override SalonPlan Plan { get; } =
        new()
        {
            Outline = Outlines.Of(
                (0, 11),
                (18, 11),
                (18, 18),
                (26, 18),
                (26, 36),
                (18, 36),
                (18, 41),
                (9, 41),
                (9, 33),
                (0, 33)
            ),
            Entrance = new(0, ParkingLot.WalkwayZ, 90),
            Rooms = [new(4.5f, 29), new(13.5f, 15, 180), new(22, 22.5f, 90), new(22, 31.5f, 90), new(13.5f, 37)],
            CashDesks = [new(5.9f, 17.5f, 90), new(5.9f, 15, 90), new(5.9f, 12.5f, 90)],
            Carpets = [Ground.Area(0.6f, 20.6f, 17.4f, 23.4f)],
            Furniture =
            [
                (Shelves(7.2f), new(8.75f, 15, 270)),
                (BeachThings.Pool(), new(12.6f, 28)),
                (Palms.Potted(), new(9.7f, 32.3f)),
                (Palms.Potted(), new(17.3f, 27)),
                (Plant(), new(9, 24.4f)),
                (Plant(), new(9, 19.6f)),
                (Plant(), new(17.4f, 19.6f)),
            ],
        };

    public override Daylight Light { get; } =
        new()
        {
            Sun = new(1.05f, 1.03f, 0.97f),
            Shade = new(0.72f, 0.76f, 0.88f),
            Ambient = new(0.02f, 0.025f, 0.03f),
            Shadow = new(0.1f, 0.2f, 0.38f, 0.34f),
        };

    public override Color Tarmac => Color.Hex(0x8793AD);
    public override Color Paving => Color.Hex(0xFBE9DC);
    /// <summary>
    /// ParkingLot hands this colour to its grass and to the pavilion's roof, so the open ground
    /// there turns to sand.
    /// </summary>
    public override Color Lawn => Sea.Sand;
    public override Color Walls => Color.Hex(0x7FDCE0);
    public override Color Trim => Color.Hex(0xFF7F66);
    public override Color Kerbs => Color.White;

    /// <summary>Low all round, for the view of the sea.</summary>
    public override float BackWallHeight => 1.05f;

    public override Shape HallFloor(Rect area) => Ground.Planks(area, Ground.Floor, Color.Hex(0xA5E4F2), piece: 1);

    public override Shape Tree(int index) => Palms.Tree(index);

    /// <summary>
    /// ParkingLot lays one of these on each place that can be opened later, and the paved bay then
    /// replaces it.
    /// </summary>
    public override Shape Bed(int seed) => BeachThings.Pitch(seed);

    public override void AddLamp(Scenery scenery, Placement at)
    {
        // The crossbar reaches 0.5 to either side, just where the mirrored globes sit. The globes
        // go in separately so that they glow while the post takes ordinary paint and a shadow.
        var post = Lathe(6, (0.18f, Ground.Base), (0.07f, 0.5f), (0.05f, 3)) + Box(1, 0.07f, 0.07f).At(0, 2.7f, 0);
        scenery.Add(post.Paint(Palette.Denim), at, shadow: 1);
        scenery.AddGlowing(Sphere(0.22f, 6).Paint(Color.Hex(0xFFF8DC)).At(0.5f, 2.95f, 0).MirrorX(), at);
    }

    public override void DressWall(Scenery scenery, Placement at, float length, float height)
    {
        // Walls lower than the back wall get lifebuoys instead of masts. The count is rounded
        // down, so a wall of 10 gets two buoys and one shorter than 3.5 gets none.
        if (height < BackWallHeight)
        {
            var buoy = BeachThings.Lifebuoy(Palette.Alert).Scaled(0.55f).TurnX(90);
            scenery.Add(buoy.Row((int)(length / 3.5f), x: 3.5f).At(0, 0.38f, -0.27f), at);
            return;
        }

        // Rounding up keeps a span at 4.8 or less while the spans still fill the wall exactly. A
        // length of 12 gives 3 spans of 4, with 4 masts, since a row of spans needs one more mast
        // than it has strings of bunting.
        var spans = (int)MathF.Ceiling(length / 4.8f);
        var span = length / spans;
        var mast = Cylinder(0.05f, 2.9f, 4) + Sphere(0.12f, 6).Paint(Palette.Gold).At(0, 2.95f, 0);
        scenery.Add(
            mast.Row(spans + 1, x: span) + StreetFurniture.Bunting(span).Row(spans, x: span).At(0, 2.85f, 0),
            at
        );
    }

    public override void AddSurroundings(Scenery scenery) => new SeasideQuarters(scenery, this).Build();
}
