namespace Glowtown.Engine;

/// <summary>An event with no arguments.</summary>
public sealed class Signal : SignalBase
{
    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    public void Invoke() => Raise();
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase
{
    public void AddListener(Action<T> listener) => Add(listener);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    /// <summary>Wires a method that is given the event's argument.</summary>
    public void Wire(Action<T> method) => AddWired(method);

    public void Invoke(T value) => Raise(value);
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T0, T1> : SignalBase
{
    public void AddListener(Action<T0, T1> listener) => Add(listener);

    public void RemoveListener(Action<T0, T1> listener) => Remove(listener);

    public void Invoke(T0 first, T1 second) => Raise(first, second);
}
