namespace Glowtown.Engine;

/// <summary>A particle setting drawn at random between two ends, written <c>(min, max)</c> or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}
