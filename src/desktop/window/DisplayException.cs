namespace Glowtown.Desktop;

/// <summary>The machine cannot show the game; the message is fit for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
