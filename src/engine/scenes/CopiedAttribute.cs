namespace Glowtown.Engine;

/// <summary>
/// On a private field, makes it part of what a template hands to its copies.
/// On a plain class, gives each copy its own clone where it would otherwise share the instance.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
