using static Glowtown.Content.HallFurniture;

namespace Glowtown.Content;

/// <summary>The second city: a promenade on a sunny bay.</summary>
internal sealed class Seaside : City
{
    /// <summary>Rooms on three sides of a courtyard, with the cash desks to the left of the door.</summary>
    public override SalonPlan Plan { get; } =
        new()
        {
            Outline = Outlines.Of(
                (0, 11),
                (18, 11),
                (18, 17.5f),
                (26, 17.5f),
                (26, 35.5f),
                (18, 35.5f),
                (18, 41),
                (9, 41),
                (9, 33),
                (0, 33)
            ),
            Entrance = new(0, ParkingLot.WalkwayZ, 90),
            Rooms = [new(4.5f, 15, 180), new(13.5f, 15, 180), new(22, 22, 90), new(22, 31, 90), new(13.5f, 37)],
            CashDesks = [new(5.9f, 26.4f, 90), new(5.9f, 28.9f, 90), new(5.9f, 31.4f, 90)],
            Carpets = [Ground.Area(0.6f, 20.6f, 17.4f, 23.4f)],
            Furniture = [(Centrepiece(), new(13, 27.5f))],
        };

    public override void AddSurroundings(Scenery scenery) =>
        scenery.Add(Ground.Fill(CameraRig.Sight, Ground.Base, Palette.Sand));
}
