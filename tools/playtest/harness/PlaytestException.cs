namespace Glowtown.Playtest;

/// <summary>The game did not do, or did not let the player do, what was expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
