/*
 * Supplies the furniture models of a room and the places where they stand. Of and Cabinet look a
 * model up by name in the shared dictionary Made and build it on the first request, through Make
 * or Cabinets. PlacesOf is independent of style, so a part can change its look while its anchors
 * stay. DepartmentRooms combines the two, and RoomAnimation uses Parts and PlacesOf to name the
 * same objects in its clip.
 */
using System.Collections.Concurrent;
using static Glowtown.Content.Shapes;
using PartType = Game.Buildings.BuildingObject.PartType;

namespace Glowtown.Content;

/// <summary>The models of a room's parts in every style, each made once.</summary>
internal static class Furnishings
{
    /// <summary>The parts that the player can exchange, in the order in which the interior page lists them.</summary>
    public static readonly PartType[] Parts =
    [
        PartType.Lounger,
        PartType.Sofa,
        PartType.Floor,
        PartType.Wall,
        PartType.Decor,
        PartType.Green,
    ];

    /// <summary>
    /// The key is also the model's name. Concurrent first requests may each run the factory, but
    /// GetOrAdd hands all of them the one instance that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Furnishing> Made = new();

    /// <summary>
    /// Only the station depends on the trade, so only its key contains it; the other parts of a
    /// style are shared by all rooms. A part that begins to vary by trade needs the trade in its
    /// key, or the first room's model would turn up in the others.
    /// </summary>
    public static Furnishing Of(PartType part, Trade trade, InteriorStyle style) =>
        Made.GetOrAdd(
            part == PartType.Lounger ? $"{style.Name} {trade} station" : $"{style.Name} {part}",
            name => Make(name, part, trade, style)
        );

    public static Furnishing Cabinet(Trade trade) =>
        Made.GetOrAdd($"{trade} cabinet", name => new(name, Cabinets.Of(trade), new Vector2(3.2f, 1.2f)));

    /// <summary>
    /// Floor and walls get the single default placement, the room's origin, because their models
    /// already cover the whole room. The sofa and plant arrays are those of RoomPlan itself, so
    /// callers must not change them.
    /// </summary>
    public static Placement[] PlacesOf(PartType part, Trade trade) =>
        part switch
        {
            PartType.Lounger =>
            [
                .. Enumerable.Range(0, RoomPlan.Places).Select(place => RoomPlan.StationAt(trade, place)),
            ],
            PartType.Sofa => RoomPlan.Sofas,
            PartType.Green => RoomPlan.Plants,
            PartType.Decor => [RoomPlan.Centrepiece],
            _ => [default],
        };

    private static Furnishing Make(string name, PartType part, Trade trade, InteriorStyle style) =>
        part switch
        {
            PartType.Lounger => Workplace(name, trade, style),
            PartType.Sofa => new(name, style.Sofa(), new Vector2(3.1f, 1.4f)),
            PartType.Green => new(name, style.Plant(), new Vector2(0.9f)),
            PartType.Decor => new(name, style.Centrepiece(), new Vector2(1.8f)),
            PartType.Floor => Floor(name, style.Floor()),
            _ => Walls(name, style),
        };

    /// <summary>
    /// The shadow is the footprint widened by 0.9 each way and pushed ahead by the same offset: for
    /// nails 0.9 by 1.3 becomes 1.8 by 2.2.
    /// </summary>
    private static Furnishing Workplace(string name, Trade trade, InteriorStyle style)
    {
        var station = WorkStations.Of(trade, style);
        var (footprint, ahead) = WorkStations.FootprintOf(trade);
        return new(name, station, footprint + new Vector2(0.9f), ahead)
        {
            Icon = ShapeIcons.Of(name, station, yaw: 52, pitch: 28),
        };
    }

    private static Furnishing Floor(string name, Shape floor) =>
        new(name, floor) { Icon = ShapeIcons.Of(name, floor, yaw: 180, pitch: 80) };

    /// <summary>
    /// All walls and posts are merged into one model in room coordinates. The scale touches only y,
    /// so the low stretches beside the door keep their length. The whole ring would be hard to read
    /// in a list, so the icon shows a stretch of length 2 with one post.
    /// </summary>
    private static Furnishing Walls(string name, InteriorStyle style)
    {
        var post = style.Post();
        var walls = RoomPlan.Walls.Select(wall => wall.Middle.Put(style.Wall(wall.Length).Scaled(1, wall.Height, 1)));
        var sample = style.Wall(2) + post.At(1, 0, 0);
        return new(name, Group(walls.Concat(RoomPlan.Posts.Select(at => at.Put(post)))))
        {
            Icon = ShapeIcons.Of(name, sample, yaw: -32, pitch: 20),
        };
    }
}
