namespace Game.Cars;

/// <summary>A position on a car's route and the Euler angles that the car has there.</summary>
public readonly record struct Waypoint(Vector3 Position, Vector3 Angles)
{
    public static Waypoint At(SceneObject point) => new(point.Position, point.EulerAngles);

    /// <summary>So far ahead of a point, facing its way.</summary>
    public static Waypoint Ahead(SceneObject point, float distance) =>
        new(point.Position + point.Forward * distance, point.EulerAngles);

    /// <summary>So far short of a corner on the straight line from <paramref name="from"/>.</summary>
    public static Waypoint Before(SceneObject corner, SceneObject from, float distance, Vector3 angles) =>
        new(corner.Position - (corner.Position - from.Position).Normalized() * distance, angles);

    /// <summary>The middle of a change of lane, where the car stands across <paramref name="heading"/>.</summary>
    public static Waypoint LaneChange(Vector3 from, Vector3 to, SceneObject heading)
    {
        var turn = Vector3.Dot(to - from, heading.Right) > 0f ? 90f : -90f;
        return new((from + to) * 0.5f, heading.EulerAngles + new Vector3(0f, turn, 0f));
    }
}
