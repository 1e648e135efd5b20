namespace Glowtown.Content;

/// <summary>Collects still shapes and merges them into one lit mesh and one that glows.</summary>
internal sealed class Scenery(SceneObject root)
{
    private readonly List<Shape> lit = [];
    private readonly List<Shape> glowing = [];

    /// <summary>The parent of whatever moves or is more than a shape.</summary>
    public SceneObject Root => root;

    public void Add(params IEnumerable<Shape> shapes) => lit.AddRange(shapes);

    /// <param name="shadow">The width of a soft shadow under the shape.</param>
    public void Add(Shape shape, Placement at, float shadow = 0)
    {
        lit.Add(at.Put(shape));
        if (shadow > 0)
            at.Mark(root, "Shadow").Add(new BlobShadow { Size = new(shadow) });
    }

    /// <summary>Adds a shape that people walk round.</summary>
    public void AddSolid(Shape shape, Placement at)
    {
        var size = (shape.Max - shape.Min).XZ();
        Add(shape, at);
        var obstacle = at.Mark(root, "Obstacle");
        obstacle.Add(new NavObstacle { Center = (shape.Max + shape.Min) / 2 * new Vector3(1, 0, 1), Size = size });
        obstacle.Add(new BlobShadow { Size = size * 1.2f + new Vector2(0.5f) });
    }

    public void AddGlowing(Shape shape, Placement at) => glowing.Add(at.Put(shape));

    public void AddGlowing(Shape shape) => glowing.Add(shape);

    public void Block(Placement at, float width, float depth) =>
        at.Mark(root, "Obstacle").Add(new NavObstacle { Size = new(width, depth) });

    public void AllowWalking(Rect area) =>
        new Placement(area.Center.X, area.Center.Y).Mark(root, "Walkway").Add(new NavArea { Size = area.Size });

    public void Merge()
    {
        root.AddShape("Still", Visible(lit));
        if (glowing.Count > 0)
            root.AddShape("Glowing", Visible(glowing), material: ShapeObjects.Glow);
    }

    private static Shape Visible(List<Shape> shapes) =>
        Shape.Join(shapes).Where(corner => CameraRig.CanSee(corner.Normal));
}
