/*
 * Lays out the land around the salon in fixed world coordinates, with z growing from the marina,
 * across the street and the site, to the beach and the open sea. Build lays the ground and the
 * sea, closes the street's ends with a hotel and then runs one method per quarter. These share no
 * state beyond the Scenery and City of the base class, but their positions are tuned to one
 * another and to the outlines of the salon and the parking. Boats and swimmers go through Float,
 * which sets them rocking at sea level.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The neck of land that the salon stands on: a beach behind, a marina in front and a town at each end.</summary>
internal sealed class SeasideQuarters(Scenery scenery, City city) : Quarters(scenery, city)
{
    /// <summary>
    /// The pitch of the town's grid: a villa plus a gap of 2.4. AddVilla divides by it to turn a
    /// position back into a column and a row.
    /// </summary>
    private const float BlockStep = Villas.Size + 2.4f;

    private static readonly Placement Lighthouse = new(4.6f, 39.6f, 215);

    public void Build()
    {
        Scenery.Add(
            Ground.Fill(
                Ground.Area(Sight.X, Street.SouthEdge, Sight.Max.X, Sea.BeachZ),
                Ground.Base,
                City.Paving.Shaded(0.05f)
            )
        );
        Sea.Build(Scenery);
        var hotel = Villas.Hotel(Street.NorthEdge - Street.SouthEdge, 8);
        // One hotel shape is built and then added at every placement the callback receives.
        HideStreetEnds(at => Scenery.Add(hotel, at));
        AddBoardwalk();
        AddBeach();
        AddOpenWater();
        AddMarina();
        AddTerraces();
        AddTown();
    }

    private void AddBoardwalk()
    {
        var timber = Color.Hex(0xDBA970);
        // The pier runs out to z 42.4, past the salon's last room, which ends at 41, so a strip of
        // deck stays visible around it.
        Scenery.Add(
            Ground.Planks(
                Ground.Area(Sight.X, ParkingLot.Area.Max.Y, -0.4f, Sea.BeachZ + 0.6f),
                Ground.Paving,
                timber,
                3
            ),
            Harbour.Pier(Ground.Area(7.6f, Sea.BeachZ, 27.6f, 42.4f))
        );
        // Gives two plants, at -18.5 and -14; the next step, -9.5, is already past the limit.
        for (var x = -18.5f; x < -10; x += 4.5f)
            Plant(x, 34.6f);
        Plant(1, 34.4f);
        Stroll(2, new(-44, 0, 32.4f), new(-28, 0, 32.4f), new(-11, 0, 32.4f));
        for (var i = 0; i < 2; i++)
            Scenery.Add(
                StreetFurniture.CafeTable(BeachThings.Canvas(i)),
                new Placement(21 + i * 4, 39.6f, i * 60),
                shadow: 3
            );
    }

    /// <summary>
    /// Walks along the shore in steps of 3.1 and sets a pitch near the water at each stop, with a
    /// second row behind it where there is room. From -20 to -3 only the front row is laid, which
    /// leaves space for the lifeguard tower of AddTerraces and for the people chatting.
    /// </summary>
    private void AddBeach()
    {
        for (var x = Sight.X + 8; x < Sight.Max.X; x += 3.1f)
        {
            // The salon and its pier have the middle of the beach.
            if (x is > -3 and < 30)
                continue;
            // One seed drives both the look and the turn. For example 47 gives 47 % 30 - 15 = 2
            // degrees here, and the second row turns the opposite way, by -2.
            var seed = (int)(Scatter.Share((int)x) * 90);
            // The shore curves, so the front row follows it, 3.6 short of the water.
            var front = Sea.ShoreAt(x) - 3.6f;
            Scenery.Add(BeachThings.Pitch(seed), new Placement(x, front, seed % 30 - 15));
            if (x is > -38 and < -20)
                Scenery.Add(
                    BeachThings.Hut(BeachThings.Canvas((int)(x / 3.1f))),
                    new Placement(x, 36.8f, South),
                    shadow: 3.4f
                );
            else if (front > 39.4f && x is < -38 or > 30)
                Scenery.Add(BeachThings.Pitch(seed * 3), new Placement(x + 1.2f, 36.6f, 15 - seed % 30), shadow: 2.6f);
        }
        Scenery.Add(BeachThings.Surfboards(), new Placement(3.6f, 34.2f, 20));
        Chat(new Placement(-11.5f, 35.6f, 110), 0);
    }

    private void AddOpenWater()
    {
        Scenery.Add(Harbour.Lighthouse().At(0, Sea.Level, 0), Lighthouse);
        // The flock hangs from a mark on the tower's axis, so spinning it about y carries the
        // gulls round the lantern, one turn per loop of 13.
        Lighthouse
            .Mark(Scenery.Root, "Gulls")
            .AddShape("Flock", Harbour.Gulls().At(0, Harbour.LanternHeight - 1, 0))
            .Looping(AnimationClip.Loop(13).Spin(y: 360));

        Placement[] sails =
        [
            new(13, 47, 110),
            new(-7, 51, 80),
            new(25, 50, 250),
            new(-27, 55, 120),
            new(39, 55, 100),
            new(6, 60, 280),
            new(-44, 53, 70),
            new(27, 64, 90),
        ];
        foreach (var (index, at) in sails.Index())
            Float(Harbour.Sailboat(BeachThings.Canvas(index)), at);
        foreach (var (index, at) in ((Placement[])[new(-16, 60), new(50, 50), new(17, 56)]).Index())
            Scenery.Add(Harbour.Rocks(index, 1.5f).At(0, Sea.Level, 0), at);

        foreach (var (index, x) in ((float[])[-1.5f, -14, -24, 33]).Index())
        {
            var at = new Placement(x, Sea.ShoreAt(x) + 2.4f, 200 + index * 15);
            var ring = Float(BeachThings.Lifebuoy(BeachThings.Canvas(index + 2)).Scaled(1.3f).At(0, 0.15f, 0), at);
            // The swimmer becomes a child of the rocking ring and so moves with it. Position and
            // turn are then reset relative to the ring: 0.55 lower, to sink the body into the
            // water, and facing as the ring does.
            ring.AddChild(Stand(at, index * 5, PersonStates.Wave)).MovedTo(new Vector3(0, -0.55f, 0)).LocalRotation =
                Quaternion.Identity;
        }
    }

    private void AddMarina()
    {
        var quay = Box(Sight.Width, 0.8f, 0.4f).Paint(Palette.Sand).PaintTop(Color.White);
        Scenery.Add(quay.At(Sight.Center.X, Sea.Level - 0.1f, Street.SouthEdge - 0.2f));
        for (var jetty = 0; jetty < 6; jetty++)
        {
            // Jetty 3 lies straight opposite the first crossing; the others are spaced 17.5 to
            // either side of it.
            var x = Street.Crossings[0] + (jetty - 3) * 17.5f;
            Scenery.Add(Harbour.Pier(Ground.Area(x - 1.2f, Street.SouthEdge - 12, x + 1.2f, Street.SouthEdge - 0.4f)));
            for (var berth = 0; berth < 4; berth++)
            {
                // The side alternates between -1 and 1 from berth to berth. Jetty 2, berth 3 gives
                // seed 13 and side 1: a yacht, since 13 is not a multiple of 3, moored on the +x
                // side.
                var (seed, side) = (jetty * 5 + berth, berth % 2 * 2 - 1);
                var boat =
                    seed % 3 == 0
                        ? Harbour.Sailboat(BeachThings.Canvas(seed / 3))
                        : Harbour.Yacht(BeachThings.Canvas(seed));
                Float(boat, new Placement(x + side * 4.1f, Street.SouthEdge - 3.4f - berth * 2.3f, side * 90));
            }
            Float(
                Harbour.Sailboat(BeachThings.Canvas(jetty)),
                new Placement(x + 7, Street.SouthEdge - 18 - jetty % 2 * 4, 100)
            );
            Scenery.Add(StreetFurniture.Bench(), new Placement(x + 6, Street.SouthEdge + 0.6f, South), shadow: 2);
        }
    }

    /// <summary>The open ground on both sides of the site, and the strip in front of the salon.</summary>
    private void AddTerraces()
    {
        Scenery.Add(
            Ground.Flagstones(Ground.Area(-0.4f, Street.NorthEdge, 42, Sea.BeachZ), Ground.Paving, City.Paving, 2),
            Ground.Grass(Ground.Area(-44, Street.NorthEdge, ParkingLot.Area.X, ParkingLot.Area.Max.Y), City.Lawn)
        );
        foreach (var x in (float[])[2.2f, 12, 16])
            Scenery.Add(Greenery.Planter(3, (int)x), new Placement(x, Street.NorthEdge + 0.85f));
        // The tables stand in the corner that the salon's outline leaves free in front of its east
        // wing, staggered between z 11.6 and 13.6.
        for (var i = 0; i < 3; i++)
            Scenery.Add(
                StreetFurniture.CafeTable(BeachThings.Canvas(i + 2)),
                new Placement(21 + i * 3.6f, 11.6f + i % 2 * 2, i * 50),
                shadow: 3
            );
        Chat(new Placement(30, 10.6f, 120), 4);
        // Four plants along the east wall, which stands at x 26; the loop below sets five beyond
        // the western edge of the parking.
        for (var z = 17f; z < 34; z += 5.2f)
            Plant(28.4f, z);

        for (var z = 11f; z < 31; z += 4.7f)
            Plant(-39.6f, z);
        Scenery.Add(BeachThings.LifeguardTower(), new Placement(-16.2f, 37.2f, South), shadow: 3);
    }

    /// <summary>
    /// Fills three rows on either side of the site, running past the edge of the view so that no
    /// gap shows there, and then two short rows at the ends of the street.
    /// </summary>
    private void AddTown()
    {
        for (var row = 0; row < 3; row++)
        {
            var z = Street.NorthEdge + 3.6f + row * BlockStep;
            // The column nearest to the salon stays at two storeys. Further out the height
            // alternates like a chessboard: at x 43.4, row 0 gets three storeys and row 1 gets
            // two.
            for (var x = 35f; x < Sight.Max.X + Villas.Size; x += BlockStep)
                AddVilla(x, z, storeys: x < 40 ? 2 : 2 + (row + (int)x) % 2);
            for (var x = -48f; x > Sight.X - Villas.Size; x -= BlockStep)
                AddVilla(x, z, storeys: 2);
        }
        for (var z = -4f; z < 8; z += BlockStep)
        {
            foreach (var x in (float[])[-67, -58.5f, 54.5f, 63])
                AddVilla(x, z, storeys: 2);
        }
    }

    /// <summary>
    /// Derives the look from the grid cell. At x -67, z 4.4 it is 7 * 4 + 1 * 5 = 33. Neighbouring
    /// columns differ by 4 and rows by 5, neither divisible by 7 plasters or 3 roofs, so neighbours
    /// differ in both. The absolute value and the added step keep the look from going negative,
    /// which would break the plaster lookup.
    /// </summary>
    private void AddVilla(float x, float z, int storeys) =>
        Scenery.Add(
            Villas.House((int)(MathF.Abs(x) / BlockStep) * 4 + (int)((z + BlockStep) / BlockStep) * 5, storeys),
            new Placement(x, z)
        );

    /// <summary>Sets something afloat, rocking at a pace of its own.</summary>
    private SceneObject Float(Shape shape, Placement at) =>
        at.Mark(Scenery.Root, "Mooring")
            .AddShape("Afloat", shape)
            .MovedTo(Vector3.UnitY * Sea.Level)
            .Looping(
                AnimationClip
                    .Loop(3 + Scatter.Share((int)at.X, (int)at.Z) * 2)
                    .Swing(z: 3.5f)
                    .Bob(y: 0.06f, phase: 0.3f)
            );
}
