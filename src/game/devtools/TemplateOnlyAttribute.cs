namespace Game.DevTools;

/// <summary>Marks a field that may refer only to a template, never to an object in a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TemplateOnlyAttribute : Attribute;
