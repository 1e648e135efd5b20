namespace Velmora.Helpers.Attributes;

/// <summary>Tells a data editor that the field holds a tag.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagAttribute : Attribute;
