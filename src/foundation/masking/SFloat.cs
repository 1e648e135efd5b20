namespace Velmora.Helpers.Security;

/// <summary>A number that sits in memory only as its difference from a random offset, at a small cost in precision.</summary>
public sealed class SFloat
{
    private const float offsetMagnitude = 1000;

    private float _value;
    private float offset;

    public SFloat(float value) => Value = value;

    public float Value
    {
        get => _value + offset;
        set
        {
            offset = Rng.Range(-offsetMagnitude, offsetMagnitude);
            _value = value - offset;
        }
    }

    public static implicit operator float(SFloat masked) => masked.Value;

    public static implicit operator SFloat(float value) => new(value);

    public override string ToString() => Value.ToString();
}
