/*
 * Lays out the town around the salon, quarter by quarter. Build is the entry: it paves the ground
 * on both sides of the canal, has Canal fill the gap, then calls one method for each quarter, from
 * the street gates to the distant terraces. Those methods place ready shapes from Townhouses,
 * Greenery and StreetFurniture, and use the scenery, city and helpers of the Quarters base. x runs
 * east and z north, and the positions are tuned to one another by hand, so moving one quarter can
 * make it overlap the next.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The old town round the salon. Whatever is tall stands behind the site, or too far in front to hide it.</summary>
internal sealed class OldTownQuarters(Scenery scenery, City city) : Quarters(scenery, city)
{
    /// <summary>
    /// The z of the house fronts along the back lane. The northern terraces count on from here in
    /// steps of RowStep.
    /// </summary>
    private const float LaneFronts = 39;
    private const float SquareFronts = 37.5f;
    private const float RowStep = 13;

    private static readonly Color[] Canvases = [Palette.Coral, Palette.Teal, Palette.Gold, Palette.Lilac];

    public void Build()
    {
        var cobbles = City.Paving.Shaded(0.06f);
        // Two fills rather than one, because the canal's water lies lower than the cobbles and a
        // single sheet would cover it.
        Scenery.Add(
            Ground.Fill(Ground.Area(Sight.X, Street.SouthEdge, Sight.Max.X, Sight.Max.Y), Ground.Base, cobbles),
            Ground.Fill(Ground.Area(Sight.X, Sight.Y, Sight.Max.X, Canal.SouthBank), Ground.Base, cobbles)
        );
        Canal.Build(Scenery);
        AddGates();
        AddFrontGarden();
        AddBackLane();
        AddSquare();
        AddPark();
        AddMarket();
        AddOutskirts();
    }

    private void AddGates()
    {
        // The gate is modelled once and set at each place that HideStreetEnds passes to the
        // callback. Its width leaves it half a unit short of NorthEdge on either side of z = 0.
        var gate = Townhouses.Gate(2 * Street.NorthEdge - 1, 8);
        HideStreetEnds(at => Scenery.Add(gate, at));
    }

    private void AddFrontGarden()
    {
        const float z = Street.NorthEdge + 0.85f;
        // The whole part of x serves as the planter's seed, here 2, 12, 18 and 25. The two benches
        // below stand midway between neighbours: 15.25 lies between 12 and 18.5.
        foreach (var x in (float[])[2.2f, 12, 18.5f, 25])
            Scenery.Add(Greenery.Planter(3, (int)x), new Placement(x, z));
        foreach (var x in (float[])[15.25f, 21.75f])
            Scenery.Add(StreetFurniture.Bench(), new Placement(x, z, South), shadow: 2);
        for (var x = Street.WestEnd + 16; x < Street.EastEnd - 6; x += 13)
            Scenery.Add(StreetFurniture.Bench(), new Placement(x, Street.SouthEdge + 0.7f), shadow: 2);
    }

    /// <summary>A lane of shops behind the salon and the parking.</summary>
    private void AddBackLane()
    {
        var green = Ground.Area(ParkingLot.Area.X, ParkingLot.Area.Max.Y, -0.4f, 34.6f);
        // The paving runs 1 past the house fronts so that no gap shows at their foot. The grass
        // and its border then cover part of it.
        Scenery.Add(
            Ground.Flagstones(Ground.Area(-48, green.Y, SquareFronts, LaneFronts + 1), Ground.Paving, City.Paving),
            Ground.Grass(green, City.Lawn),
            Ground.Border(green, Palette.Cream)
        );
        // Trees stand 5.6 apart with flowers halfway between them, at 2.8.
        for (var x = green.X + 2; x < -11; x += 5.6f)
        {
            Plant(x, green.Center.Y);
            Scenery.Add(Greenery.Flowers((int)x), new Placement(x + 2.8f, green.Center.Y));
        }
        for (var x = 4f; x < 27; x += 7)
            Plant(x, 35);
        for (var x = -31f; x < 0; x += 11)
            City.AddLamp(Scenery, new Placement(x, 35.2f));

        // A row grows to the left of its first house. These face south, so their left is east, and
        // starting at the western edge of sight fills the lane.
        Townhouses.AddRow(Scenery, new Placement(Sight.X, LaneFronts, South), HousesAcross, shops: true);
        // The walkers' z of 36.9 keeps them between the trees and lamps near 35 and the fronts at
        // 39.
        Stroll(3, new(-44, 0, 36.9f), new(-20, 0, 36.9f), new(-4, 0, 36.9f), new(12, 0, 36.9f), new(34, 0, 36.9f));
    }

    /// <summary>A square with a fountain and a café, east of the salon.</summary>
    private void AddSquare()
    {
        var square = Ground.Area(27.4f, Street.NorthEdge, SquareFronts + 1, ParkingLot.Area.Max.Y);
        Scenery.Add(Ground.Flagstones(square, Ground.Paving, City.Paving));
        StreetFurniture.AddFountain(Scenery, new Placement(32.5f, 13));
        for (var i = 0; i < 3; i++)
            Scenery.Add(StreetFurniture.CafeTable(Canvases[i]), new Placement(34.2f, 20 + i * 4.4f, i * 50), shadow: 3);
        Plant(29.5f, 31);
        Plant(29.5f, 22);
        Chat(new Placement(35.3f, 10.6f, 120), 2);
        // Facing west, the row grows southwards: the five houses stand at z 34.2, 28.7, 23.2, 17.7
        // and 12.2.
        Townhouses.AddRow(Scenery, new Placement(SquareFronts, 34.2f, West), 5, shops: true);
    }

    private void AddPark()
    {
        var park = Ground.Area(-48, Street.NorthEdge, ParkingLot.Area.X, ParkingLot.Area.Max.Y);
        var pond = Outlines.Ellipse(2.6f, 4, 14);
        Scenery.Add(Ground.Grass(park, City.Lawn));
        // The cream ellipse is 1.12 times as large as the water and shows as a rim around it.
        Scenery.Add(
            Polygon(pond).Scaled(1.12f).Paint(Palette.Cream).At(0, Ground.Path, 0)
                + Polygon(pond).Paint(Color.Hex(0x7FD8F0)).At(0, Ground.Floor, 0),
            new Placement(-41.5f, 20)
        );
        // These places ring the pond, which covers x from -44.1 to -38.9 and z from 16 to 24. Keep
        // new trees and their flowers outside that.
        foreach (var (x, z) in ((float, float)[])[(-40, 11.5f), (-44.5f, 13.5f), (-40, 28), (-45, 27), (-46, 20)])
        {
            Plant(x, z);
            Scenery.Add(Greenery.Flowers((int)z), new Placement(x + 1.2f, z + 2));
        }
    }

    /// <summary>Stalls along the far bank of the canal.</summary>
    private void AddMarket()
    {
        const float z = Canal.SouthBank - 4.6f;
        var quay = Ground.Area(-56, Canal.SouthBank - 9, 42, Canal.SouthBank);
        Scenery.Add(Ground.Flagstones(quay, Ground.Paving, City.Paving, 1.8f));
        // Places 0, 3, 6, 9 and 12 get a tree and the other ten a stall. The last stands at x =
        // -52 + 14 * 6.2 = 34.8, inside the quay's end at 42.
        for (var i = 0; i < 15; i++)
        {
            var x = quay.X + 4 + i * 6.2f;
            if (i % 3 == 0)
                Plant(x, z);
            else
                Scenery.Add(Stall(i), new Placement(x, z, South), shadow: 4.4f);
        }
        Chat(new Placement(-22, z - 2.4f, 60), 5);
        Chat(new Placement(2, z - 2.4f, 100), 7);
    }

    private void AddOutskirts()
    {
        for (var z = LaneFronts + RowStep; z < Sight.Max.Y; z += RowStep)
            AddTerrace(z);
        // These houses face south with their bodies to the north, so subtracting Depth sets their
        // back walls on the quay's southern edge. The 9 must match the quay's depth in AddMarket.
        AddTerrace(Canal.SouthBank - 9 - Townhouses.Depth);
        AddTerrace(Canal.SouthBank - 9 - Townhouses.Depth - RowStep);

        // A house facing west reaches 7 eastwards from its front. So -11.2 leaves the same 4.2
        // beyond the western street end as +4.2 does beyond the eastern one.
        foreach (
            var x in (float[])[Street.EastEnd + 4.2f, Street.EastEnd + 16, Street.WestEnd - 11.2f, Street.WestEnd - 22]
        )
            Townhouses.AddRow(Scenery, new Placement(x, 34.2f, West), 8);
        for (var z = 12f; z < 36; z += 5)
        {
            Scenery.Add(Greenery.Cypress(), new Placement(-51, z), shadow: 2);
            Scenery.Add(Greenery.Cypress(), new Placement(47.5f, z), shadow: 2);
        }
    }

    /// <summary>A row of homes right across the town, with gardens in front.</summary>
    private void AddTerrace(float fronts)
    {
        // The remainder shifts each row by less than 3, so terraces don't line up: fronts at 52
        // shift by 1 and at 65 by 2. For negative fronts the shift goes west.
        Townhouses.AddRow(Scenery, new Placement(Sight.X + fronts % 3, fronts, South), HousesAcross);
        Scenery.Add(Ground.Fill(Sight with { Y = fronts - 6, Height = 4.4f }, Ground.Lawn, City.Lawn));
        for (var x = Sight.X + 3; x < Sight.Max.X; x += 9.5f)
            Plant(x, fronts - 3);
    }

    /// <summary>
    /// The cast rounds down, and two spare houses make up for that and for a terrace's shift. A
    /// sight 100 wide gives 18 + 2 = 20 houses, 110 in all.
    /// </summary>
    private static int HousesAcross => (int)(Sight.Width / Townhouses.Width) + 2;

    private static Shape Stall(int seed)
    {
        Color[] wares = [Palette.Alert, Palette.Orange, Palette.Leaf, Palette.Pink, Palette.Gold];
        // i runs from 0 to 2, so i - 1 centres the three crates. They rest on the counter's top at
        // 0.8, and the seed with i picks the wares.
        Shape Crate(int i) =>
            (
                Box(0.8f, 0.2f, 0.8f).Paint(Palette.Sand)
                + Dome(0.36f, 6).Flat().Paint(Scatter.Pick(wares, seed, i)).At(0, 0.12f, 0)
            ).At((i - 1) * 0.95f, 0.8f, 0.6f);

        return Group(
            Box(3, 0.8f, 1).Paint(Palette.Wood).At(0, 0, 0.6f),
            Many(3, Crate),
            Box(0.1f, 2.75f, 0.1f).Paint(Palette.Wood).At(1.5f, 0, -0.2f).MirrorX(),
            StreetFurniture.Awning(3.4f, 0.9f, Canvases[seed % Canvases.Length]).MirrorZ().At(0, 2.8f, -0.2f)
        );
    }
}
