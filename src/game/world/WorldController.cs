namespace Game;

/// <summary>The root of the shown world.</summary>
public sealed class WorldController : Component;
