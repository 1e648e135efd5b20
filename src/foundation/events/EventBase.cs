namespace Velmora.Helpers.Events;

/// <summary>The untyped base of the game's events, whatever their arguments.</summary>
public abstract class EventBase : SignalBase
{
    /// <summary>Adds a listener that takes the event's one or two arguments as objects.</summary>
    internal void AddUntyped(Delegate listener) => Add(listener);

    internal void RemoveUntyped(Delegate listener) => Remove(listener);
}
