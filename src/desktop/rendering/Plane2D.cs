namespace Glowtown.Desktop;

/// <summary>Flat coordinates laid into space: where their origin and their two unit steps lie.</summary>
internal readonly record struct Plane2D(Vector3 Origin, Vector3 Right, Vector3 Up)
{
    public Plane2D(in Matrix3x2 transform)
        : this(
            new Vector3(transform.Translation, 0),
            new Vector3(transform.M11, transform.M12, 0),
            new Vector3(transform.M21, transform.M22, 0)
        ) { }

    public Vector3 At(Vector2 point) => Origin + Right * point.X + Up * point.Y;

    /// <summary>The plane whose unit square is the given box of this one.</summary>
    public Plane2D Box(Vector2 min, Vector2 size) => new(At(min), Right * size.X, Up * size.Y);
}
