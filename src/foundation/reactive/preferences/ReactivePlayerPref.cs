/*
 * Keeps no copy of the value: each read asks the derived class's Get, and each real change goes to
 * Set before listeners are told.
 */
using Velmora.Helpers.Events;

namespace Velmora.Helpers.Reactive;

/// <summary>A value that lives in the stored preferences, and announces the changes made through this object.</summary>
public abstract class ReactivePlayerPref<T>(string key, T defaultValue) : IReadOnlyReactive<T>, IReadWriteReactive<T>
{
    protected readonly string key = key;
    protected readonly T defaultValue = defaultValue;

    public EventConcrete<T> OnChanged { get; } = new();

    public bool IsDefault => Holds(defaultValue);

    public T Value
    {
        get => Get();
        set
        {
            // The comparison is with what Get returns now. With a default of 5 and nothing stored,
            // setting 5 therefore neither writes nor announces.
            if (Holds(value))
                return;
            Set(value);
            OnChanged.Invoke(value);
        }
    }

    object? IReadWriteReactive.Value
    {
        get => Value;
        set
        {
            // Null is refused here even where T is a reference type.
            if (value is T typed)
                Value = typed;
            else
                Log.Error($"Trying to set {value} to {typeof(T).Name}");
        }
    }

    public static implicit operator T(ReactivePlayerPref<T> preference) => preference.Value;

    public override string ToString() => $"{key}={Value}";

    protected abstract T Get();

    protected abstract void Set(T value);

    private bool Holds(T value) => EqualityComparer<T>.Default.Equals(Get(), value);
}
