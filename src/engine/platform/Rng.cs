namespace Glowtown.Engine;

/// <summary>The game's one random source, seeded by the host.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Runtime.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.</summary>
    public static int Range(int min, int max) =>
        min <= max ? Runtime.Current.Random.Next(min, max) : Runtime.Current.Random.Next(max, min) + 1;

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public static Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);
}
