namespace Velmora.Helpers.Events;

/// <summary>An event with no arguments.</summary>
public class EventConcrete : EventBase
{
    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    public void Invoke() => Raise();
}

/// <summary>An event with one argument.</summary>
public class EventConcrete<T> : EventBase
{
    public void AddListener(Action<T> listener) => Add(listener);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    /// <summary>Wires a method that is given the event's argument.</summary>
    public void Wire(Action<T> method) => AddWired(method);

    public void Invoke(T value) => Raise(value);
}

/// <summary>An event with two arguments.</summary>
public class EventConcrete<T0, T1> : EventBase
{
    public void AddListener(Action<T0, T1> listener) => Add(listener);

    public void RemoveListener(Action<T0, T1> listener) => Remove(listener);

    public void Invoke(T0 first, T1 second) => Raise(first, second);
}

/// <summary>An event with three arguments.</summary>
public class EventConcrete<T0, T1, T2> : EventBase
{
    public void AddListener(Action<T0, T1, T2> listener) => Add(listener);

    public void RemoveListener(Action<T0, T1, T2> listener) => Remove(listener);

    public void Invoke(T0 first, T1 second, T2 third) => Raise(first, second, third);
}

/// <summary>An event with four arguments.</summary>
public class EventConcrete<T0, T1, T2, T3> : EventBase
{
    public void AddListener(Action<T0, T1, T2, T3> listener) => Add(listener);

    public void RemoveListener(Action<T0, T1, T2, T3> listener) => Remove(listener);

    public void Invoke(T0 first, T1 second, T2 third, T3 fourth) => Raise(first, second, third, fourth);
}
