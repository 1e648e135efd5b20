namespace Glowtown.Engine.UI;

/// <summary>The room an element needs, the room it would like, and its share of any that is left over.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0);
