namespace Velmora.Helpers.Reactive;

/// <summary>An observable value that can be read and written without knowing its type.</summary>
public interface IReadWriteReactive : IReadOnlyReactive
{
    new object? Value { get; set; }

    object? IReadOnlyReactive.Value => Value;
}

/// <summary>An observable value that can be read and written.</summary>
public interface IReadWriteReactive<T> : IReadWriteReactive, IReactive<T>
{
    new T Value { get; set; }
}
