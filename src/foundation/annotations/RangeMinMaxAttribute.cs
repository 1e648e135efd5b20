namespace Velmora.Helpers.Attributes;

/// <summary>Tells a data editor the bounds of a range field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeMinMaxAttribute(float min, float max) : Attribute
{
    public readonly float min = min;
    public readonly float max = max;
}
