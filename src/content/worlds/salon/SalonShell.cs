/*
 * Builds the salon's fixed shell from the city's plan. Build lays floor, carpets and furniture,
 * then walks the outline side by side and ends with the entrance. AddSide takes the wall ends from
 * CornerOf, splits the side that holds the door and hands each stretch to AddWall, which sets its
 * height and blocks the way. The outline has to run anticlockwise, because both the corner
 * overhang and the direction a wall faces follow from the order of its corners.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The roofless building: its floor, its outer walls, the entrance and the hall's furniture.</summary>
internal static class SalonShell
{
    public const float Thickness = 0.4f;
    public const float LowWall = 0.75f;

    private const float DoorWidth = 4;

    public static void Build(Scenery scenery, City city)
    {
        var plan = city.Plan;
        // This is the bounding rectangle, so for an L-shaped outline it takes in the notch as
        // well.
        scenery.AllowWalking(plan.Bounds);
        scenery.Add(Floor(city));
        scenery.Add(plan.Carpets.Select(area => Carpet(area, city.Trim)));
        foreach (var (shape, at) in plan.Furniture)
            scenery.AddSolid(shape, at);

        for (var i = 0; i < plan.Outline.Length; i++)
            AddSide(scenery, city, i);
        AddEntrance(scenery, city);
    }

    /// <summary>
    /// Starts from a floor over the whole bounding rectangle and drops the faces outside the
    /// outline or well inside a room. Rooms are shrunk by 0.7 for this test, so the hall floor
    /// still reaches under their edges.
    /// </summary>
    private static Shape Floor(City city)
    {
        var rooms = city.Plan.Rooms.Select(room => room.Cover(SalonPlan.RoomSize.X, SalonPlan.RoomSize.Y)).ToList();
        return city.HallFloor(city.Plan.Bounds)
            .Without(
                (at, _) =>
                    !Encloses(city.Plan.Outline, at.XZ()) || rooms.Any(room => room.Grow(-0.7f).Contains(at.XZ()))
            );
    }

    /// <summary>
    /// Casts a ray towards +x and counts the sides it crosses; an odd count means inside. In a
    /// square from 0 to 10, the point (5, 5) crosses one side and (-1, 5) crosses two. Comparing
    /// only the X of a side's first corner works because a crossed side runs along z, so the
    /// outline must stay parallel to the axes.
    /// </summary>
    private static bool Encloses(Vector2[] outline, Vector2 point) =>
        outline
            .Where((from, i) => from.X > point.X && from.Y > point.Y != outline[(i + 1) % outline.Length].Y > point.Y)
            .Count() % 2
        == 1;

    private static Shape Carpet(Rect area, Color color)
    {
        // The inset is taken off the full width, so 0.3 leaves a border of 0.15 on each side. The
        // corner radius drops by that same 0.15, which keeps the border even round the bends.
        Shape Layer(float inset, float lift, Color paint) =>
            Polygon(Outlines.RoundedRect(area.Width - inset, area.Height - inset, 0.6f - inset / 2))
                .Paint(paint)
                .At(area.Center.X, Ground.Marking + lift, area.Center.Y);

        var along = area.Width > area.Height ? Vector3.UnitX : Vector3.UnitZ;
        var motif = Polygon(Outlines.Star(0.62f, 0.22f, 4)).Paint(color.Lighter(0.55f));
        // Stars run along the longer side, 2.2 apart: a carpet 10 long gets four, one shorter than
        // 2.2 none. They lie above the topmost layer, which is lifted by 0.01.
        var pattern = motif
            .Row((int)(MathF.Max(area.Width, area.Height) / 2.2f), along.X * 2.2f, 0, along.Z * 2.2f)
            .At(area.Center.X, Ground.Marking + 0.015f, area.Center.Y);
        return pattern
            + Layer(0, 0, color)
            + Layer(0.3f, 0.005f, Palette.Gold.Lighter(0.4f))
            + Layer(0.44f, 0.01f, color.Lighter(0.2f));
    }

    private static void AddSide(Scenery scenery, City city, int side)
    {
        var (from, to) = (CornerOf(city.Plan.Outline, side), CornerOf(city.Plan.Outline, side + 1));
        var door = city.Plan.Entrance.Position.XZ();
        var along = Vector2.Normalize(to.At - from.At);
        // The door lies on this side if the distances to both corners add up to the side's length,
        // give or take 0.01. On a side from (0, 0) to (10, 0), a door at (5, 0) gives 10 and
        // splits the wall; one at (5, 3) gives about 11.7, so the wall stays whole.
        if (Vector2.Distance(from.At, door) + Vector2.Distance(door, to.At) > Vector2.Distance(from.At, to.At) + 0.01f)
        {
            AddWall(scenery, city, from.At - along * from.Overhang, to.At + along * to.Overhang);
        }
        else
        {
            // Each stretch stops 1.8 from the middle of the door, where the inner edge of the
            // entrance column's base stands.
            var toJamb = along * (DoorWidth - Thickness) / 2;
            AddWall(scenery, city, from.At - along * from.Overhang, door - toJamb);
            AddWall(scenery, city, door + toJamb, to.At + along * to.Overhang);
        }
    }

    /// <summary>Walls stand outside the outline, so they meet beyond an outer corner and short of an inner one.</summary>
    private static (Vector2 At, float Overhang) CornerOf(Vector2[] outline, int index)
    {
        var at = outline[index % outline.Length];
        var before = at - outline[(index + outline.Length - 1) % outline.Length];
        var after = outline[(index + 1) % outline.Length] - at;
        // The cross product is positive at an outer corner and negative at an inner one, so the
        // wall gains or loses half its thickness. Either way, neighbouring walls end at the same
        // point on their centre lines and their pillars coincide.
        return (at, MathF.Sign(before.X * after.Y - before.Y * after.X) * Thickness / 2);
    }

    /// <summary>Walls that would hide a part of the salon are cut down, as in a doll's house.</summary>
    private static void AddWall(Scenery scenery, City city, Vector2 from, Vector2 to)
    {
        var (length, middle, along) = (Vector2.Distance(from, to), (from + to) / 2, to - from);
        // Turns the wall's +z towards the hall: a side running along +x gets 0 and one along +z
        // gets -90. The offset then moves it out by half its thickness, which leaves its inner
        // face on the outline.
        var inward = float.RadiansToDegrees(MathF.Atan2(-along.Y, along.X));
        var at = new Placement(middle.X, middle.Y, inward).Offset(0, -Thickness / 2);
        // A wall is cut down if its outer face is turned to the viewer, or if the point one wall
        // height behind its middle, seen from the camera, is still inside the salon.
        var hides =
            CameraRig.FacesViewer(Heading(inward + 180))
            || Encloses(city.Plan.Outline, middle + CameraRig.Away.XZ() * city.BackWallHeight);
        var height = hides ? LowWall : city.BackWallHeight;

        var wall = Group(
            Box(length, height, Thickness).Paint(city.Walls).At(0, Ground.Base, 0),
            Box(length, 0.26f, Thickness + 0.06f).Paint(city.Trim.Shaded(0.2f)).At(0, Ground.Base, 0),
            Box(length, 0.14f, Thickness + 0.14f, 0.04f).Paint(city.Kerbs).At(0, height - 0.1f, 0),
            Pillar(height + 0.2f, city).At(length / 2, 0, 0).MirrorX()
        );
        scenery.Add(wall, at);
        scenery.Block(at, length + Thickness, Thickness);
        city.DressWall(scenery, at, length, height);
    }

    private static Shape Pillar(float height, City city) =>
        Box(0.6f, height, 0.6f).Paint(city.Kerbs).At(0, Ground.Base, 0)
        + Box(0.74f, 0.16f, 0.74f, 0.05f).Paint(city.Trim).At(0, height - 0.1f, 0);

    private static void AddEntrance(Scenery scenery, City city)
    {
        const float height = 3.5f;
        var at = city.Plan.Entrance.Offset(0, -Thickness / 2);
        var column = Group(
            Box(0.8f, 1, 0.8f, 0.06f).Paint(city.Trim),
            Cylinder(0.25f, height, 10).Paint(Palette.Cream),
            Cylinder(0.34f, 0.16f, 10).Paint(Palette.Gold).At(0, height - 0.5f, 0),
            Sphere(0.3f).Paint(Palette.Gold).At(0, height + 0.2f, 0)
        );
        var board =
            Extrude(Outlines.RoundedRect(4.5f, 1.25f, 0.5f), 0.24f, 0.05f).Paint(Palette.Gold)
            + Extrude(Outlines.RoundedRect(4.26f, 1.02f, 0.42f), 0.32f).Paint(city.Trim);
        var heart = Extrude(Outlines.Heart(0.95f), 0.22f, 0.05f).Paint(Palette.Cream);
        scenery.Add(
            column.At(DoorWidth / 2 + 0.2f, 0, 0).MirrorX() + board.At(0, height, 0) + heart.At(0, height + 0.95f, 0),
            at
        );
        // The doorway lies in the wall's thickness, outside the plan's bounds, so it has to be
        // opened separately.
        scenery.AllowWalking(at.Cover(DoorWidth, 2));

        // The entrance faces in, so negative z puts the lettering on the street side, just proud
        // of the board.
        var name = at.Mark(scenery.Root, "Sign").AddLettering(App.ProductName, 0.74f, new Vector3(0, height, -0.19f));
        name.MaxWidth = 3.8f;
    }
}
