/*
 * Holds shared numeric constants and the unit rectangle.
 */
namespace Velmora.Helpers.Utils;

/// <summary>Common numbers.</summary>
public static class Const
{
    /// <summary>Above this a float skips whole numbers.</summary>
    public const float MaxFloatInteger = 1 << 24;
    public const float Huge = 1 << 12;
    /// <summary>
    /// Exactly 1/4096, as Huge is a power of two, so Huge * Tiny is exactly 1.
    /// </summary>
    public const float Tiny = 1 / Huge;
    public const float PiHalf = MathF.PI / 2;
    public const float PiDouble = MathF.Tau;
    public const float Sqrt2 = 1.4142135f;
    public const float Golden = 1.618034f;
    /// <summary>
    /// Equals both 1 / Golden and Golden - 1; its square below equals 1 - GoldenInv.
    /// </summary>
    public const float GoldenInv = 0.618034f;
    public const float GoldenInvSq = 0.381966f;

    public static readonly Rect UnitRect = new(0, 0, 1, 1);
}
