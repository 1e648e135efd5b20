using Velmora.Helpers.Events;

namespace Velmora.Helpers.Reactive;

/// <summary>A value that announces its changes.</summary>
[Copied]
public sealed class ReactiveValue<T> : IReadOnlyReactive<T>, IReadWriteReactive<T>
{
    private readonly EventConcrete<T> onChanged = new();
    private readonly Func<T, T>? setPreprocessor;
    private T value = default!;

    public ReactiveValue() { }

    /// <param name="setPreprocessor">Turns each value that is set into the one that is stored.</param>
    public ReactiveValue(Func<T, T> setPreprocessor) => this.setPreprocessor = setPreprocessor;

    public ReactiveValue(T value) => this.value = value;

    /// <summary>Raised before a change is stored, with the old and the new value.</summary>
    public EventConcrete<T, T> OnChange { get; } = new();

    /// <summary>Raised after a change, with the value as it was given and not as it was preprocessed.</summary>
    public EventConcrete<T> OnChanged => onChanged;

    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value))
                return;
            OnChange.Invoke(this.value, value);
            this.value = setPreprocessor is null ? value : setPreprocessor(value);
            onChanged.Invoke(value);
        }
    }

    /// <summary>Stores silently and as it is, which is what loading needs.</summary>
    object? IReadWriteReactive.Value
    {
        get => value;
        set => this.value = (T)value!;
    }

    public static implicit operator T(ReactiveValue<T> reactive) => reactive.Value;

    public override string ToString() => value?.ToString() ?? "null";
}
