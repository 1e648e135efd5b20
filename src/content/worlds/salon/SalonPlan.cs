namespace Glowtown.Content;

/// <summary>Where the parts of a salon stand.</summary>
internal sealed record SalonPlan
{
    /// <summary>The width and depth of a department's room.</summary>
    public static readonly Vector2 RoomSize = new(RoomPlan.Width, RoomPlan.Depth);

    /// <summary>The inner corners of the outer wall (x, z), anticlockwise on a map, with every side along an axis.</summary>
    public required Vector2[] Outline { get; init; }

    /// <summary>The middle of the doorway, on the outline and facing in.</summary>
    public required Placement Entrance { get; init; }

    /// <summary>The middle of each department's room, in order; a room's door is behind it.</summary>
    public required Placement[] Rooms { get; init; }

    /// <summary>Where the paying visitor stands at each cash desk; it needs 2.6 ahead and 5 behind for the line.</summary>
    public required Placement[] CashDesks { get; init; }

    /// <summary>Carpets in the hall.</summary>
    public Rect[] Carpets { get; init; } = [];

    /// <summary>What stands about in the hall, for people to walk round.</summary>
    public (Shape Shape, Placement At)[] Furniture { get; init; } = [];

    public Rect Bounds => Rect.FromCorners(Outline.Aggregate(Vector2.Min), Outline.Aggregate(Vector2.Max));
}
