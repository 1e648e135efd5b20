namespace Glowtown.Engine.UI;

/// <summary>Places children from top to bottom.</summary>
public sealed class VerticalLayout() : LineLayout(Axis.Vertical);
