namespace Velmora.Helpers.Ranges;

/// <summary>A range of numbers. Its ends are put in order when it is made, but not when one is set.</summary>
public struct FloatRange(float aMin, float aMax) : IRange<float>
{
    /// <summary>A range narrower than this counts as a point.</summary>
    private const float LeastWidth = 1f / 4096;

    public float Min { get; set; } = MathF.Min(aMin, aMax);
    public float Max { get; set; } = MathF.Max(aMin, aMax);

    public readonly float Magnitude => MathF.Abs(Max - Min);

    public readonly float GetRandom() => Rng.Range(Min, Max);

    public readonly float Clamp(float targetValue) => Maths.Clamp(targetValue, Min, Max);

    public readonly bool Contains(float targetValue) => Min <= targetValue && targetValue <= Max;

    public readonly float Lerp(float t) => LerpUnclamped(Maths.Clamp01(t));

    public readonly float LerpUnclamped(float t) => Min + (Max - Min) * t;

    public readonly float InverseLerp(float globalValue) => Maths.Clamp01(InverseLerpUnclamped(globalValue));

    public readonly float InverseLerpUnclamped(float globalValue) =>
        Magnitude < LeastWidth ? 0 : (globalValue - Min) / (Max - Min);
}
