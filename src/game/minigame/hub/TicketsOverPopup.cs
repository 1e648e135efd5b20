namespace Game.Popups.MiniGames;

/// <summary>Tells the player that no ticket is left.</summary>
public sealed class TicketsOverPopup : SingletonPopup<TicketsOverPopup>;
