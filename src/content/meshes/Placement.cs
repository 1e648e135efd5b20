namespace Glowtown.Content;

/// <summary>A place on the ground and the way something faces there: yaw 0 is north (+z), 90 is east (+x).</summary>
internal readonly record struct Placement(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);

    /// <summary>The place that lies so far to the right and ahead of this one.</summary>
    public Placement Offset(float right, float ahead, float turn = 0)
    {
        var position = Position + Shapes.Heading(Yaw + 90) * right + Shapes.Heading(Yaw) * ahead;
        return new Placement(position.X, position.Z, Yaw + turn);
    }

    /// <summary>The ground that a rectangle covers when it stands here, square to the axes.</summary>
    public Rect Cover(float width, float depth) =>
        Rect.FromCorners(Offset(-width / 2, -depth / 2).Flat, Offset(width / 2, depth / 2).Flat);

    /// <summary>Adds an empty child that stands here in the world, wherever its parent is.</summary>
    public SceneObject Mark(SceneObject parent, string name) => Put(parent.AddChild(name));

    /// <summary>Adds an empty child that stands here within its parent.</summary>
    public SceneObject AddTo(SceneObject parent, string name) => parent.AddPoint(name, Position, Yaw);

    public SceneObject Put(SceneObject thing)
    {
        thing.Position = Position;
        thing.EulerAngles = new Vector3(0, Yaw, 0);
        return thing;
    }

    public Shape Put(Shape shape) => (Yaw == 0 ? shape : shape.TurnY(Yaw)).At(Position);

    private Vector2 Flat => new(X, Z);
}
