namespace Velmora.Helpers.Events;

/// <summary>The untyped base of the game's events, whatever their arguments.</summary>
public abstract class EventBase : SignalBase;
