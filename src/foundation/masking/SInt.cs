namespace Velmora.Helpers.Security;

/// <summary>A whole number that sits in memory only as its difference from a random offset.</summary>
public sealed class SInt
{
    private const int offsetMagnitude = 1_000_000_000;

    private int _value;
    private int offset;

    public SInt(int value) => Value = value;

    public int Value
    {
        get => unchecked(_value + offset);
        set
        {
            offset = Rng.Range(-offsetMagnitude, offsetMagnitude);
            _value = unchecked(value - offset);
        }
    }

    public static implicit operator int(SInt masked) => masked.Value;

    public static implicit operator SInt(int value) => new(value);

    public override string ToString() => Value.ToString();
}
