using Game.Buildings.Customization;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>A way of furnishing a room. Pieces stand on the origin and face +z; the floor and the walls follow <see cref="RoomPlan"/>.</summary>
internal abstract class InteriorStyle(string name, CustomizationRow.CollectionEnum collection = default)
{
    protected const float WallHeight = RoomPlan.WallHeight;
    protected const float WallThickness = RoomPlan.WallThickness;

    /// <summary>The height at which a seat's cushion begins.</summary>
    protected const float SeatFrame = 0.24f;

    /// <summary>The middle of a seat's back, which is up to 0.16 thick.</summary>
    protected const float BackZ = -0.37f;

    /// <summary>Part of the purchase keys that saves hold, so it must stay.</summary>
    public string Name => name;
    public CustomizationRow.CollectionEnum Collection => collection;

    public abstract Color Fabric { get; }
    public abstract Color Accent { get; }
    public virtual Color Metal => Palette.Gold;
    public virtual Color Water => Color.Hex(0x7FDDF7);

    /// <summary>About 0.9 wide and 1.1 high, standing on y = 0.</summary>
    public abstract Vector2[] MirrorOutline { get; }

    /// <summary>The style's ornament: upright, about 0.4 across and centred on the origin.</summary>
    public abstract Shape Motif();

    public abstract Shape Table(float width, float height, float depth);

    public abstract Shape Floor();

    /// <summary>A stretch of wall along x, finished on both sides.</summary>
    public abstract Shape Wall(float length);

    /// <summary>What stands at the corners and beside the door, up to 0.36 wide.</summary>
    public abstract Shape Post();

    public abstract Shape Plant();

    /// <summary>The showpiece in the middle of the room, up to 1.3 across.</summary>
    public abstract Shape Centrepiece();

    public virtual Shape Chair() => Seat(RoomPlan.ChairWidth, 1) + Pedestal();

    public virtual Shape Sofa() => Seat(RoomPlan.SofaWidth, 2) + Feet(RoomPlan.SofaWidth, SeatFrame, 0.55f, Metal);

    /// <summary>Glazed on both sides, as the camera may look from either.</summary>
    public virtual Shape Mirror() =>
        FramedGlass(Metal) + Motif().Scaled(0.8f).At(0, MirrorOutline.Max(point => point.Y) + 0.04f, 0);

    public virtual Shape Tub() => Basin(Fabric, Color.White);

    /// <summary>Cushions, back and arms for a number of sitters.</summary>
    public abstract Shape Seat(float width, int places);

    /// <summary>Raises a centred outline until it stands on y = 0.</summary>
    protected static Vector2[] Standing(Vector2[] outline)
    {
        var foot = new Vector2(0, outline.Min(point => point.Y));
        return Array.ConvertAll(outline, point => point - foot);
    }

    protected static Vector2[] Oval(float radiusX, float radiusY) => Standing(Outlines.Ellipse(radiusX, radiusY, 14));

    protected static Shape Cushions(float width, int places, Color color) =>
        Box(width / places, Station.SeatHeight - SeatFrame, 0.66f, 0.06f)
            .Paint(color)
            .Row(places, x: width / places)
            .At(0, SeatFrame, -0.01f);

    protected static Shape Feet(float width, float height, float depth, Color color, float radius = 0.05f) =>
        Lathe(4, (radius * 0.6f, 0), (radius, height))
            .Paint(color)
            .At(width / 2 - 0.04f, 0, depth / 2 - 0.04f)
            .MirrorX()
            .MirrorZ();

    /// <summary>The foot of a swivel chair.</summary>
    protected Shape Pedestal() => Lathe(8, (0.36f, 0), (0.3f, 0.05f), (0.08f, 0.09f), (0.08f, SeatFrame)).Paint(Metal);

    protected Shape FramedGlass(Color frame)
    {
        var middle = new Vector2(0, MirrorOutline.Max(point => point.Y) / 2);
        var glass = Decal([.. MirrorOutline.Select(point => Vector2.Lerp(middle, point, 0.83f))])
            .Gradient(Color.Hex(0x9FD8F7), Color.Hex(0xE6F9FF));
        var gleams = (Pane(0.07f, 0.42f) + Pane(0.035f, 0.26f).At(0.11f, 0.06f, 0))
            .Centred()
            .TurnZ(-35)
            .Paint(Color.White)
            .At(0, middle.Y + 0.05f, 0.005f);
        return Extrude(MirrorOutline, 0.08f).Paint(frame) + (glass + gleams).At(0, 0, 0.045f).MirrorZ();
    }

    /// <summary>An oval bath that narrows to its foot.</summary>
    protected static Shape Basin(Color outside, Color rim, int sides = 14, float foot = 0.8f)
    {
        const float Top = Station.TubHeight;
        var body = Lathe(sides, (0.62f * foot, 0), (0.63f, Top * 0.45f), (0.64f, Top - 0.1f)).Paint(outside);
        var lip = Lathe(sides, (0.69f, Top - 0.1f), (0.68f, Top), (0.57f, Top), (0.52f, Station.WaterHeight - 0.02f))
            .Paint(rim);
        return (body + lip).Scaled(1, 1, 1.48f);
    }

    /// <summary>A plain stretch of wall under a wider coping.</summary>
    protected static Shape Masonry(float length, Color face, Color coping) =>
        Box(length, WallHeight - 0.08f, WallThickness).Paint(face)
        + Box(length, 0.08f, WallThickness + 0.08f).Paint(coping).At(0, WallHeight - 0.08f, 0);

    /// <summary>Puts a flat drawing on both faces of a wall; a higher layer lies over a lower one.</summary>
    protected static Shape OnWall(Shape drawing, int layer = 1) =>
        drawing.At(0, 0, WallThickness / 2 + layer * 0.005f).MirrorZ();

    /// <summary>Repeats a piece evenly along a wall, about a step apart.</summary>
    protected static Shape Along(float length, float step, Func<int, Shape> piece)
    {
        var count = (int)MathF.Round((length - 0.3f) / step);
        return Many(count, i => piece(i).At((i - (count - 1) / 2f) * (length - 0.3f) / count, 0, 0));
    }
}
