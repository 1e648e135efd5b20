using Velmora.Helpers.Events;

namespace Velmora.Helpers.Reactive;

/// <summary>Something that announces its changes.</summary>
public interface IReactive
{
    EventBase OnChanged { get; }
}

/// <summary>Something that announces its changes with a value.</summary>
public interface IReactive<T> : IReactive
{
    new EventConcrete<T> OnChanged { get; }

    EventBase IReactive.OnChanged => OnChanged;
}
