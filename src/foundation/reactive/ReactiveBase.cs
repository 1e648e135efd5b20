using Newtonsoft.Json;
using Velmora.Helpers.Events;

namespace Velmora.Helpers.Reactive;

/// <summary>A composite that announces a change whenever one of its reactive members does.</summary>
/// <remarks>Only members that get their reactive objects in their declarations are heard.</remarks>
/// <typeparam name="T">The deriving class itself.</typeparam>
public abstract class ReactiveBase<T> : IReadOnlyReactive<T>
    where T : ReactiveBase<T>
{
    protected ReactiveBase() => ReactiveUtility.WrapAllReactiveFields(this);

    [JsonIgnore]
    public EventConcrete<T> OnChanged { get; } = new();

    [JsonIgnore]
    public T Value => (T)this;

    object IReadOnlyReactive.Value => this;
}
