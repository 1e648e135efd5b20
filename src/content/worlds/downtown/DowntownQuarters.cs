/*
 * Lays out the surroundings of the salon through Build, which puts down the ground, hides the
 * street ends, then adds towers, lights, planting, a railway and stalls. Solid shapes go to
 * Scenery.Add, unlit ones to Scenery.AddGlowing, and animated ones get a scene object of their
 * own. AddTower turns a lot's corner into a seed and a height and leaves the building to Towers.
 * Some positions follow Sight and Street while others are plain coordinates, so moving the street
 * shifts only part of the scene.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The blocks round the salon: towers behind it, and in front only what is too low or too far to hide it.</summary>
internal sealed class DowntownQuarters(Scenery scenery, City city) : Quarters(scenery, city)
{
    /// <summary>
    /// A lot is 8 wide on a 10.5 step, which leaves a gap of 2.5 between neighbours; a step under 8
    /// would run towers into each other.
    /// </summary>
    private const float Lot = 8;
    private const float LotStep = 10.5f;
    private const float RailZ = Street.SouthEdge - 3.4f;
    private const float RailHeight = 2.8f;

    public void Build()
    {
        Scenery.Add(
            Ground.Fill(Sight, Ground.Base, City.Paving.Shaded(0.25f)),
            Ground.Flagstones(Ground.Area(-46, Street.NorthEdge, 42, 42), Ground.Paving, City.Paving, 2),
            Ground.Flagstones(
                Ground.Area(-56, RailZ - 5, 50, Street.SouthEdge),
                Ground.Paving,
                City.Paving.Shaded(0.1f),
                2.8f
            )
        );
        HideStreetEnds(at => Towers.AddUnderpass(Scenery, at, Street.NorthEdge - Street.SouthEdge, 8));
        AddBlocks();
        AddDanceFloor();
        AddSiteLights();
        AddPlazas();
        AddMonorail();
        AddNightMarket();
    }

    private void AddBlocks()
    {
        for (var column = 0; column < 14; column++)
        {
            // The front row steps back where the salon reaches furthest north.
            var x = Sight.X - 3.4f + column * LotStep;
            // The test uses the lot's east edge, and the whole column moves with it, not just its
            // first tower: rows start at z 37, 47.5, 58 and 68.5, or 4 further north.
            var front = x + Lot < 8.5f ? 37 : 41;
            for (var row = 0; row < 4; row++)
                AddTower(x, front + row * LotStep, 7.5f + row * 3.4f, 5);
            // The first row's north edge stops 4 short of the rail. Its spread is 0, so those
            // towers stand at exactly 4.2, too low for a window storey, while the rows further
            // south start from 7.6 and 11.
            for (var row = 0; row < 3; row++)
                AddTower(x, RailZ - 4 - Lot - row * LotStep, 4.2f + row * 3.4f, row * 3);
        }
        for (var row = 0; row < 3; row++)
        {
            var z = Street.NorthEdge + 1 + row * 9.6f;
            for (var column = 0; column < 3; column++)
            {
                AddTower(37 + column * LotStep, z, 7.5f + column * 3.4f, 5);
                AddTower(-52.5f - column * LotStep, z - row * 0.8f, 4.2f + column * 3.4f, 2);
            }
        }
        foreach (var x in (float[])[-74, -63.5f, 51.5f, 62])
            AddTower(x, -3.5f, 9, 4);
    }

    private void AddTower(float west, float south, float height, float spread)
    {
        // Only the corner, cut to whole units, goes into the seed, so the look is tied to the
        // place and not to the order of calls. Towers turns the seed into an array index, so it
        // must not be negative.
        var seed = (int)(Scatter.Share((int)west, (int)south) * 420);
        Towers.Add(
            Scenery,
            Ground.Area(west, south, west + Lot, south + Lot),
            height + spread * Scatter.Share(seed),
            seed
        );
    }

    /// <summary>Lit tiles, over which three sets of brighter ones fade in and out, round a mirror ball.</summary>
    private void AddDanceFloor()
    {
        const int sets = 3;
        var area = Downtown.DanceFloor;
        Color[] colors = [NeonLight.Pink, NeonLight.Violet, NeonLight.Cyan];
        Scenery.AddGlowing(Ground.Fill(area.Grow(0.15f), Ground.Marking, City.Walls));
        var tile = Quad(0.9f, 0.9f);
        for (var set = 0; set < sets; set++)
        {
            // Adding the distances from the middle along x and z sorts the tiles into diamond
            // rings. On a 6 by 6 floor a corner tile gives 2.5 + 2.5 = 5, set 2, and one beside
            // the middle gives 1, set 1. The query is lazy and captures the loop variable, so it
            // has to be read before set moves on.
            var tiles =
                from x in Enumerable.Range(0, (int)area.Width)
                from z in Enumerable.Range(0, (int)area.Height)
                where (int)(MathF.Abs(x + 0.5f - area.Width / 2) + MathF.Abs(z + 0.5f - area.Height / 2)) % sets == set
                select tile.At(area.X + x + 0.5f, 0, area.Y + z + 0.5f);
            // Colours step one ring outward per beat: set 0 goes pink, cyan, violet, pink. Adding
            // sets keeps the index from going below zero, and beat 3 equals beat 0, which closes
            // the loop without a jump.
            Color Beat(int beat) => colors[(set - beat + sets) % sets].Lighter(0.35f);
            Scenery
                .Root.AddShape("Dance floor", Group(tiles), material: ShapeObjects.Glow)
                .Looping(AnimationClip.Loop(9).Tint((0, Beat(0)), (3, Beat(1)), (6, Beat(2)), (9, Beat(3))));
        }

        var ball = Sphere(0.62f, 10)
            .Flat()
            .PaintFaces(
                (at, _) =>
                    Scatter.Pick(
                        [Color.White, Palette.Steel, Palette.Blush, Palette.Sky, Palette.Lilac],
                        (int)(at.X * 90),
                        (int)(at.Y * 90)
                    )
            );
        Scenery
            .Root.AddShape("Mirror ball", ball, new Vector3(area.Center.X, 1.1f, area.Center.Y), ShapeObjects.Glow)
            .Looping(AnimationClip.Loop(8).Spin(y: 360));
    }

    private void AddSiteLights()
    {
        var door = City.Plan.Entrance;
        var frame = NeonLight.Trace(Outlines.RoundedRect(4.5f, 1.25f, 0.5f), NeonLight.Cyan, 0.12f).At(0, 3.5f, 0);
        // Trace faces +z, so the half turn points the frame the other way, out from the door's -z
        // side.
        Scenery.AddGlowing(frame, door.Offset(0, -0.4f, turn: 180));
        Scenery.AddGlowing(NeonLight.Haze(4.6f, NeonLight.Amber, 0.55f).At(0, 0.03f, 0), door.Offset(0, -1.6f));

        foreach (
            var at in (Placement[])
                [new(ParkingLot.FootpathX, 12.7f), new(-27, 12.7f), new(-27, 27), new(-5.6f, 24), new(-5.6f, 11.6f)]
        )
            City.AddLamp(Scenery, at);
        var studs =
            Disc(0.1f, 5).Paint(NeonLight.Cyan.Lighter(0.4f)) + NeonLight.Haze(0.5f, NeonLight.Cyan).At(0, 0.005f, 0);
        Scenery.AddGlowing(studs.Row(11, z: 2), new Placement(Forecourt.Area.X + 0.25f, Forecourt.Area.Center.Y));
        foreach (var side in (float[])[-1, 1])
            Scenery.AddGlowing(
                Quad(Street.EastEnd - Street.WestEnd, 0.07f)
                    .Paint(NeonLight.Violet)
                    .At(-2, Ground.Marking, side * (Street.HalfWidth - 0.25f))
            );
    }

    private void AddPlazas()
    {
        for (var x = -41f; x < -10; x += 7.5f)
        {
            Plant(x, 32.4f);
            City.AddLamp(Scenery, new Placement(x + 3.7f, 32));
        }
        // The walk keeps to z 35.2, between the plants at 32.4 and the nearest tower fronts at 37.
        Stroll(3, new(-42, 0, 35.2f), new(-20, 0, 35.2f), new(-4, 0, 35.2f), new(6, 0, 35.2f));
        for (var z = 12f; z < 30; z += 5.5f)
            Plant(-40.5f, z);
        foreach (var x in (float[])[2.2f, 13, 17.5f, 22])
            Scenery.Add(Greenery.Planter(3, (int)x), new Placement(x, Street.NorthEdge + 0.85f));

        var fountain = new Placement(30, 14);
        StreetFurniture.AddFountain(Scenery, fountain);
        Scenery.AddGlowing(
            Torus(2, 0.07f, 14, 3).Paint(NeonLight.Cyan).At(0, 0.52f, 0) + NeonLight.Haze(4.6f, NeonLight.Cyan, 0.7f),
            fountain
        );
        Chat(new Placement(33.6f, 10.8f, 120), 10);
        foreach (var (x, z) in ((float, float)[])[(34.6f, 19), (34.6f, 27), (30, 32.5f), (33, 37)])
            Plant(x, z);
    }

    private void AddNightMarket()
    {
        for (var i = 0; i < 9; i++)
        {
            // Stalls take the even numbers, so their hues wrap to 0, 2, 4, 1 and 3 and the five
            // stalls differ in colour.
            var (at, color) = (new Placement(-37.5f + i * 9, Street.SouthEdge - 0.7f, South), NeonLight.Hue(i));
            if (i % 2 == 1)
            {
                Plant(at.X, at.Z);
                continue;
            }
            Scenery.Add(Box(2.8f, 1.7f, 1.4f).Paint(City.Kerbs).PaintTop(color.Shaded(0.4f)).At(0, Ground.Base, 0), at);
            Scenery.AddGlowing(
                Group(
                    Pane(2.4f, 0.8f).Gradient(NeonLight.Amber.Lighter(0.4f), color).At(0, 0.6f, 0.72f),
                    NeonLight.Sign(i / 2, 1.2f, color).At(0, 2.2f, 0),
                    NeonLight.Haze(3.6f, color, 0.6f).At(0, 0.01f, 0)
                ),
                at
            );
        }
    }

    /// <summary>A railway on stilts along the street.</summary>
    private void AddMonorail()
    {
        var middle = new Placement(Sight.Center.X, RailZ);
        var pylon = Box(0.5f, RailHeight, 0.5f).At(0, Ground.Base, 0);
        Scenery.Add(
            (Box(Sight.Width, 0.4f, 0.8f).At(0, RailHeight - 0.4f, 0) + pylon.Row(15, x: 9)).Paint(City.Kerbs),
            middle
        );
        Scenery.AddGlowing(NeonLight.Strip(Sight.Width, NeonLight.Pink).At(0, RailHeight - 0.25f, -0.42f), middle);

        var train = middle
            .Mark(Scenery.Root, "Monorail")
            .AddShape("Train", Box(5.2f, 1.4f, 1.5f, 0.35f).Paint(Palette.Steel).Row(3, x: 5.3f).At(0, RailHeight, 0));
        var lights =
            Box(0.8f, 0.5f, 1.54f).Paint(NeonLight.Amber.Lighter(0.3f)).Row(4, x: 1.1f).At(0, 0.5f, 0)
            + Box(4.4f, 0.06f, 0.3f).Paint(NeonLight.Cyan).At(0, 1.4f, 0);
        // The lights are a child of the train and so share its motion. The lift is repeated
        // because the train's own is baked into its shape, not its position. A depth of 1.54 lets
        // the windows stand 0.02 proud of the 1.5 body on either side.
        train.AddShape("Lights", lights.Row(3, x: 5.3f), Vector3.UnitY * RailHeight, ShapeObjects.Glow);
        // Three cars span 15.8, or 7.9 to either side, so going 10 past the edge of Sight takes
        // the whole train out before the loop jumps back to the start.
        var reach = Sight.Width / 2 + 10;
        train.Looping(AnimationClip.Loop(18).MoveX((0, -reach), (18, reach, Ease.Linear)));
    }
}
