namespace Velmora.Helpers.Attributes;

/// <summary>Tells a data editor to lock or hide the field, always or depending on another field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute(
    string? conditionBoolField = null,
    bool conditionBoolNegate = false,
    string? conditionIntField = null,
    int conditionIntValue = 0,
    bool hide = false
) : Attribute
{
    public readonly string? conditionBoolField = conditionBoolField;
    public readonly bool conditionBoolNegate = conditionBoolNegate;
    public readonly string? conditionIntField = conditionIntField;
    public readonly int conditionIntValue = conditionIntValue;
    public readonly bool hide = hide;
}
