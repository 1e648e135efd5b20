namespace Glowtown.Engine.UI;

/// <summary>Places children from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(Axis.Horizontal);
