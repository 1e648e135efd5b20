namespace Glowtown.Engine;

/// <summary>A walkable rectangle, right up to its edges. Areas that touch or overlap join; the higher one sets the floor.</summary>
public sealed class NavArea : NavShape;
