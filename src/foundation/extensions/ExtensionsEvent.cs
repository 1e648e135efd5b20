/*
 * Subscribes a callback to an event, then calls it directly with values the caller passes, so that
 * it need not wait for the next raise. The single-value and key-value forms only reshape their
 * input and hand it to the tuple or sequence overload with the same number of event arguments,
 * which does the work. The last two methods connect and disconnect a callback that takes no
 * arguments.
 */
using Velmora.Helpers.Events;

namespace Velmora.Helpers.Extensions;

/// <summary>Subscribes a listener and tells it the present state in one go. Event and listener may be null.</summary>
public static class ExtensionsEvent
{
    /// <summary>
    /// The argument's name selects the sequence overload, which receives the value as a one-element
    /// list.
    /// </summary>
    public static void AddListener<T>(this EventConcrete<T>? self, Action<T>? call, T initialValue) =>
        self.AddListener(call, initialValues: [initialValue]);

    public static void AddListener<T>(this EventConcrete<T>? self, Action<T>? call, IEnumerable<T> initialValues)
    {
        if (call is null)
            return;
        // A null event skips only this step: the callback still gets the initial values. As
        // subscribing comes first, a callback that throws during the replay stays subscribed.
        self?.AddListener(call);
        foreach (var value in initialValues)
            call(value);
    }

    public static void AddListener<T0, T1>(
        this EventConcrete<T0, T1>? self,
        Action<T0, T1>? call,
        T0 initialValue0,
        T1 initialValue1
    ) => self.AddListener(call, [(initialValue0, initialValue1)]);

    /// <summary>
    /// Select runs before the callback is checked, so a null sequence throws even when the callback
    /// is null; otherwise the pairs are read only if there is a callback.
    /// </summary>
    public static void AddListener<T0, T1>(
        this EventConcrete<T0, T1>? self,
        Action<T0, T1>? call,
        IEnumerable<KeyValuePair<T0, T1>> initialValues
    ) => self.AddListener(call, initialValues.Select(pair => (pair.Key, pair.Value)));

    public static void AddListener<T0, T1>(
        this EventConcrete<T0, T1>? self,
        Action<T0, T1>? call,
        IEnumerable<(T0, T1)> initialValues
    )
    {
        if (call is null)
            return;
        self?.AddListener(call);
        foreach (var (first, second) in initialValues)
            call(first, second);
    }

    public static void AddListener<T0, T1, T2>(
        this EventConcrete<T0, T1, T2>? self,
        Action<T0, T1, T2>? call,
        T0 initialValue0,
        T1 initialValue1,
        T2 initialValue2
    ) => self.AddListener(call, [(initialValue0, initialValue1, initialValue2)]);

    public static void AddListener<T0, T1, T2>(
        this EventConcrete<T0, T1, T2>? self,
        Action<T0, T1, T2>? call,
        IEnumerable<(T0, T1, T2)> initialValues
    )
    {
        if (call is null)
            return;
        self?.AddListener(call);
        // The replay calls this callback alone, not the event's other listeners; an empty sequence
        // just subscribes.
        foreach (var (first, second, third) in initialValues)
            call(first, second, third);
    }

    /// <summary>Runs the callback at every raise, whatever the event's arguments.</summary>
    public static void AddBaseListener(this EventBase? self, Action? call)
    {
        if (call is not null)
            self?.AddPlainListener(call);
    }

    public static void RemoveBaseListener(this EventBase? self, Action? call)
    {
        if (call is not null)
            self?.RemovePlainListener(call);
    }
}
