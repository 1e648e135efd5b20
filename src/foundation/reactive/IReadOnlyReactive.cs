namespace Velmora.Helpers.Reactive;

/// <summary>An observable value that can be read without knowing its type.</summary>
public interface IReadOnlyReactive : IReactive
{
    object? Value { get; }
}

/// <summary>An observable value that can be read.</summary>
public interface IReadOnlyReactive<T> : IReadOnlyReactive, IReactive<T>
{
    new T Value { get; }
}
