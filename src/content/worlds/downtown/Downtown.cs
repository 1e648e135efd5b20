using static Glowtown.Content.HallFurniture;

namespace Glowtown.Content;

/// <summary>The third city: towers and neon signs at dusk.</summary>
internal sealed class Downtown : City
{
    /// <summary>Rooms in a ring round a lit floor, with the cash desks in a row along the street.</summary>
    public override SalonPlan Plan { get; } =
        new()
        {
            Outline = Outlines.Of(
                (0, 11),
                (24, 11),
                (24, 20),
                (32, 20),
                (32, 29),
                (27, 29),
                (27, 37),
                (9, 37),
                (9, 33),
                (0, 33)
            ),
            Entrance = new(0, ParkingLot.WalkwayZ, 90),
            Rooms = [new(4.5f, 29), new(13.5f, 33), new(22.5f, 33), new(28, 24.5f, 90), new(19.5f, 15, 180)],
            CashDesks = [new(3.6f, 16.6f), new(7.6f, 16.6f), new(11.6f, 16.6f)],
            Carpets = [Ground.Area(0.6f, 20.6f, 11.4f, 23.4f)],
            Furniture = [(Centrepiece(), new(17, 24))],
        };

    public override void AddSurroundings(Scenery scenery) =>
        scenery.Add(Ground.Fill(CameraRig.Sight, Ground.Base, Palette.Navy));
}
