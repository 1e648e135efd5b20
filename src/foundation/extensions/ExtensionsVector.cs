/*
 * Turns vectors by limited steps, replaces single components, divides by component and measures
 * distances. The methods return new values and leave their inputs unchanged. Colour distance goes
 * through Minus, which the squared colour distance in Utils also uses.
 */
namespace Velmora.Helpers.Extensions;

/// <summary>Arithmetic on vectors and colours.</summary>
public static class ExtensionsVector
{
    /// <summary>Turns the shorter way toward the target and stretches toward its length, each within its limit.</summary>
    public static Vector2 RotateTowards(
        this Vector2 self,
        Vector2 target,
        float maxRadiansDelta,
        float maxMagnitudeDelta
    )
    {
        var angle = MathF.Atan2(self.Y, self.X);
        // The remainder brings the difference into -π..π, which gives the shorter way round: from
        // 170° to -170° the raw -340° becomes +20°.
        var turn = MathF.IEEERemainder(MathF.Atan2(target.Y, target.X) - angle, MathF.Tau);
        angle += Maths.Clamp(turn, -maxRadiansDelta, maxRadiansDelta);

        // Length is handled apart from direction, so a turn does not shorten the vector. A zero
        // vector counts as angle 0, since Atan2(0, 0) is 0.
        var length = self.Length();
        length += Maths.Clamp(target.Length() - length, -maxMagnitudeDelta, maxMagnitudeDelta);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
    }

    public static Vector3 Div(this Vector3 self, Vector3 divisor) => self / divisor;

    /// <summary>
    /// The divisor becomes floats first, so fractions survive and a zero component gives infinity
    /// or NaN instead of an exception.
    /// </summary>
    public static Vector3 Div(this Vector3 self, Vector3Int divisor) =>
        self / new Vector3(divisor.X, divisor.Y, divisor.Z);

    /// <summary>
    /// Sub here means substitute, not subtract: (3, 4).SubX(1) is (1, 4).
    /// </summary>
    public static Vector2 SubX(this Vector2 self, float x) => self with { X = x };

    public static Vector2 SubY(this Vector2 self, float y) => self with { Y = y };

    public static Vector3 SubZ(this Vector2 self, float z) => new(self, z);

    public static Vector3 SubX(this Vector3 self, float x) => self with { X = x };

    public static Vector3 SubY(this Vector3 self, float y) => self with { Y = y };

    public static Vector3 SubZ(this Vector3 self, float z) => self with { Z = z };

    public static Color SubA(this Color self, float alpha) => new(self.R, self.G, self.B, alpha);

    /// <summary>
    /// Adds up the absolute differences per axis: (1, 2) to (4, -2) gives 3 + 4 = 7.
    /// </summary>
    public static float GetManhattanDistance(this Vector2 self, Vector2 other) =>
        Vector2.Sum(Vector2.Abs(self - other));

    public static float GetManhattanDistance(this Vector3 self, Vector3 other) =>
        Vector3.Sum(Vector3.Abs(self - other));

    public static float GetManhattanDistance(this Color self, Color other) =>
        Vector4.Sum(Vector4.Abs(self.Minus(other)));

    /// <summary>
    /// Returns a plain vector because differences can be negative; alpha counts like the other
    /// channels.
    /// </summary>
    internal static Vector4 Minus(this Color self, Color other) =>
        new(self.R - other.R, self.G - other.G, self.B - other.B, self.A - other.A);
}
