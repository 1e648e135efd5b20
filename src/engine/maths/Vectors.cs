namespace Glowtown.Engine;

/// <summary>What the library's vectors lack.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    /// <summary>The unit vector, or zero for a vector with no direction.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : default;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : default;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The place on the ground plan.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;
}
