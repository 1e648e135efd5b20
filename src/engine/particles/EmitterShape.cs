namespace Glowtown.Engine;

/// <summary>Where particles are born in their emitter's space, and which way they set off.</summary>
public sealed class EmitterShape
{
    private readonly Func<(Vector3 Position, Vector3 Direction)> draw;

    private EmitterShape(Func<(Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>From one point in all directions.</summary>
    public static EmitterShape Point { get; } = Sphere(0);

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius) =>
        new(() =>
        {
            var spot = Rng.InsideUnitSphere();
            return (spot * radius, spot.Normalized());
        });

    /// <summary>From a level disc, upwards and leaning out by up to <paramref name="degrees"/>.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(() =>
        {
            var spot = Level(Rng.InsideUnitCircle());
            var (sin, cos) = MathF.SinCos(spot.Length() * degrees * Maths.DegreesToRadians);
            return (spot * radius, spot.Normalized() * sin + Vector3.UnitY * cos);
        });

    /// <summary>From the rim of a level circle, outwards.</summary>
    public static EmitterShape Ring(float radius) =>
        new(() =>
        {
            var direction = Level(Rng.InsideUnitCircle().Normalized());
            return (direction * radius, direction);
        });

    /// <summary>From within a box, upwards.</summary>
    public static EmitterShape Box(float width, float height, float depth) =>
        new(() => (new Vector3(Within(width), Within(height), Within(depth)), Vector3.UnitY));

    internal (Vector3 Position, Vector3 Direction) Draw() => draw();

    private static Vector3 Level(Vector2 spot) => new(spot.X, 0, spot.Y);

    private static float Within(float length) => (Rng.Value - 0.5f) * length;
}
