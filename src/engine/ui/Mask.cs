namespace Glowtown.Engine.UI;

/// <summary>Cuts the object's descendants to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : UiElement;
