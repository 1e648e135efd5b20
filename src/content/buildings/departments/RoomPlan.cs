namespace Glowtown.Content;

/// <summary>The floor plan that all departments share: work stations down both sides, sofas by the door.</summary>
/// <remarks>The origin is the middle of the floor, and the door is in the middle of the -z wall.</remarks>
internal static class RoomPlan
{
    public const float Width = 9;
    public const float Depth = 8;
    public const float DoorWidth = 2.4f;

    /// <summary>Low enough to show whoever stands behind a wall, from any side.</summary>
    public const float WallHeight = 0.95f;
    public const float WallThickness = 0.2f;

    public const int Places = 4;
    public const float ChairWidth = 0.74f;
    public const float SofaWidth = 2;
    public const float SeatSpacing = 1.06f;

    private const float WallX = Width / 2 - 0.18f;
    private const float WallZ = Depth / 2 - 0.18f;
    private const float FrontWall = WallX - DoorWidth / 2;

    public static readonly Vector3 Entrance = new(0, 0, -3);
    public static readonly Placement Cabinet = new(0, 3.42f, 180);
    public static readonly Placement Centrepiece = new(0, 0.6f, 180);
    public static readonly Placement Manager = new(0, 2.35f, 180);
    public static readonly Placement[] Sofas = [new(2.42f, -3.24f), new(-2.42f, -3.24f)];
    public static readonly Vector3[] StandingPlaces = [new(0.7f, 0, -1.3f), new(-0.7f, 0, -1.7f)];

    public static readonly Placement[] Plants =
    [
        new(3.85f, 3.38f, 200),
        new(-3.85f, 3.38f, 150),
        new(3.93f, -3.3f, 270),
        new(-3.93f, -3.3f, 100),
    ];

    /// <summary>The straight stretches of wall; each runs along its own x axis, and those behind the sofas have a share of the height.</summary>
    public static readonly (Placement Middle, float Length, float Height)[] Walls =
    [
        (new(0, WallZ, 180), WallX * 2, 1),
        (new(WallX, 0, 270), WallZ * 2, 1),
        (new(-WallX, 0, 90), WallZ * 2, 1),
        (new(WallX - FrontWall / 2, -WallZ), FrontWall, 0.55f),
        (new(FrontWall / 2 - WallX, -WallZ), FrontWall, 0.55f),
    ];

    public static readonly Placement[] Posts =
    [
        new(WallX, WallZ),
        new(-WallX, WallZ),
        new(WallX, -WallZ),
        new(-WallX, -WallZ),
        new(DoorWidth / 2, -WallZ),
        new(-DoorWidth / 2, -WallZ),
    ];

    /// <summary>Where a work station stands; they are staffed in this order.</summary>
    public static Placement StationAt(Trade trade, int place)
    {
        var side = place % 2 == 0 ? -1 : 1;
        var (fromAisle, facesWall) = trade switch
        {
            Trade.Nails => (2.35f, true),
            Trade.Massage => (3, false),
            Trade.Spa => (2.85f, false),
            _ => (2.66f, true),
        };
        var yaw = side * (facesWall ? 90 : -90);

        // On one side the clients get on from behind the station, and need that much room by the back wall.
        var roomToGetOn = yaw < 0 ? Station.Of(trade).ServicePoint.X - 0.75f : 0;
        return new Placement(side * fromAisle, (place < 2 ? 2.3f : -0.45f) - roomToGetOn, yaw);
    }
}
