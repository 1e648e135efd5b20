namespace Velmora.Helpers.Attributes;

/// <summary>Tells a data editor to offer the implementations of the field's type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ImplementationReferenceAttribute : Attribute;
