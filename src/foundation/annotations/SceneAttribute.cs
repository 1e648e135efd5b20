namespace Velmora.Helpers.Attributes;

/// <summary>Tells a data editor that the field holds a scene's name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneAttribute : Attribute;
