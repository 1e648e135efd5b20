namespace Glowtown.Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change made at progress <paramref name="t"/>; exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InCubic => Cube(t),
            Ease.OutCubic => 1 - Cube(1 - t),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutBack => 1 - Back(1 - t),
            _ => t,
        };

    private static float Cube(float t) => t * t * t;

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
}
