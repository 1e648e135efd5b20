/*
 * Paves the strip in front of the salon, opens it to walkers and furnishes it. Everything by the
 * door is placed relative to the plan's entrance, so it follows when a city moves its door; the
 * lamp follows the area instead.
 */
namespace Glowtown.Content;

/// <summary>The paved way between the parking and the salon, from the pavement up to the billboard.</summary>
internal static class Forecourt
{
    /// <summary>
    /// ParkingLot takes its eastern edge from here, so the two grounds meet without a gap.
    /// </summary>
    public static readonly Rect Area = Ground.Area(-5, Street.NorthEdge, -0.4f, 31);

    /// <summary>Far back, where the billboard hides nothing however tall it grows.</summary>
    public static readonly Placement BillboardPlace = new(-4.9f, 33, 12);

    public static void Build(Scenery scenery, City city)
    {
        scenery.Add(Ground.Flagstones(Area, Ground.Path, city.Paving.Lighter(0.3f), 1.15f));
        scenery.AllowWalking(Area);

        var door = city.Plan.Entrance;
        // Negative z leads out of the door. A rug 4.4 deep centred 2.2 out therefore starts at the
        // doorstep, and the narrower layer on top leaves a gold edge of 0.15.
        scenery.Add(
            Ground.Fill(door.Offset(0, -2.2f).Cover(2.9f, 4.4f), Ground.Floor, Palette.Gold),
            Ground.Fill(door.Offset(0, -2.2f).Cover(2.6f, 4.4f), Ground.Marking, city.Trim)
        );
        foreach (var side in (float[])[-1, 1])
        {
            scenery.AddSolid(Greenery.Topiary(), door.Offset(side * 3.2f, -1.05f));
            scenery.AddSolid(Greenery.Planter(2.4f, (int)side), door.Offset(side * 5.6f, -0.9f));
        }
        scenery.AddSolid(StreetFurniture.Bench(), door.Offset(8.6f, -1, turn: 180));
        scenery.AddSolid(StreetFurniture.IceCreamCart(city.Trim), door.Offset(-8.3f, -1.5f, turn: 180));
        scenery.Add(StreetFurniture.Balloons(), door.Offset(-2.5f, -0.8f));

        var lamp = new Placement(Area.Max.X - 0.5f, Area.Y + 1.4f);
        city.AddLamp(scenery, lamp);
        // The lamp's look is left to the city, so its footprint is blocked here.
        scenery.Block(lamp, 0.3f, 0.3f);
    }
}
