namespace Velmora.Helpers.Ranges;

/// <summary>A range of whole numbers. Its ends are put in order when it is made, but not when one is set.</summary>
public struct IntRange(int aMin, int aMax) : IRange<int>
{
    public int Min { get; set; } = Math.Min(aMin, aMax);
    public int Max { get; set; } = Math.Max(aMin, aMax);

    public readonly int Magnitude => int.CreateSaturating(Math.Abs((long)Max - Min));

    // A draw excludes its upper bound, and nothing lies above the largest int: that range is drawn one lower.
    public readonly int GetRandom() =>
        Max < int.MaxValue ? Rng.Range(Min, Max + 1) : Rng.Range(int.CreateSaturating(Min - 1L), Max) + 1;

    public readonly int Clamp(int targetValue) => Maths.Clamp(targetValue, Min, Max);

    public readonly bool Contains(int targetValue) => Min <= targetValue && targetValue <= Max;
}
