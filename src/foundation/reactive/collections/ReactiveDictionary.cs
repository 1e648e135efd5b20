using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Velmora.Helpers.Events;
using Velmora.Helpers.Extensions;

namespace Velmora.Helpers.Reactive;

/// <summary>A dictionary that announces its entries coming and going, and every change inside a value it holds.</summary>
public sealed partial class ReactiveDictionary<TKey, TValue>
    : IReadOnlyReactive<IDictionary<TKey, TValue>>,
        IReadWriteReactive<IDictionary<TKey, TValue>>,
        IDictionary<TKey, TValue>,
        IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
    where TValue : class, IReadOnlyReactive, new()
{
    private readonly Dictionary<TKey, TValue> data;
    private readonly Dictionary<TKey, Action> changeCallbacks = [];

    public ReactiveDictionary() => data = [];

    public ReactiveDictionary(IDictionary<TKey, TValue> source)
    {
        data = new(source);
        AttachAll();
    }

    /// <summary>Raised once for each operation, after its item events.</summary>
    public EventConcrete<IDictionary<TKey, TValue>> OnChanged { get; } = new();
    public EventConcrete<TKey, TValue> OnItemAdded { get; } = new();

    /// <summary>Raised when a value is replaced or changes inside; with null if its key has gone meanwhile.</summary>
    public EventConcrete<TKey, TValue?> OnItemChanged { get; } = new();
    public EventConcrete<TKey, TValue> OnItemRemoved { get; } = new();

    /// <summary>The plain dictionary, changes to which are not announced.</summary>
    public IDictionary<TKey, TValue> Value
    {
        get => data;
        set
        {
            var pairs = value.ToArray();
            Clear();
            foreach (var pair in pairs)
                Add(pair);
        }
    }

    public int Count => data.Count;
    public bool IsReadOnly => false;
    public ICollection<TKey> Keys => data.Keys;
    public ICollection<TValue> Values => data.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;
    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    /// <summary>Reads null for a key that is not held.</summary>
    public TValue this[TKey key]
    {
        get => data.GetValueOrDefault(key)!;
        set
        {
            if (!data.TryGetValue(key, out var held))
                Add(key, value);
            else if (!Equals(held, value))
                Replace(key, held, value);
        }
    }

    public TValue? Get(TKey key, bool createIfNotExist) => Get(key, () => createIfNotExist ? new TValue() : null);

    /// <summary>The held value, or else what the creator gives, which is added unless it is null.</summary>
    public TValue? Get(TKey key, Func<TValue?> defaultValueCreator)
    {
        if (data.TryGetValue(key, out var held))
            return held;
        var created = defaultValueCreator();
        if (created is not null)
            this[key] = created;
        return created;
    }

    public void Add(TKey key, TValue value)
    {
        data.Add(key, value);
        Attach(key, value);
        OnItemAdded.Invoke(key, value);
        OnChanged.Invoke(this);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool Remove(TKey key)
    {
        if (!data.Remove(key, out var former))
            return false;
        Detach(key, former);
        OnItemRemoved.Invoke(key, former);
        OnChanged.Invoke(this);
        return true;
    }

    public bool Remove(KeyValuePair<TKey, TValue> item) => Contains(item) && Remove(item.Key);

    public void Clear()
    {
        var former = data.ToArray();
        data.Clear();
        // Every relay goes before any listener runs, or an entry that a listener adds would lose its own.
        foreach (var (key, value) in former)
            Detach(key, value);
        changeCallbacks.Clear();
        foreach (var (key, value) in former)
            OnItemRemoved.Invoke(key, value);
        OnChanged.Invoke(this);
    }

    /// <summary>Listens to every held value, once each, after a deserialiser has filled the dictionary.</summary>
    [OnDeserialized]
    public void Reinit(StreamingContext context)
    {
        foreach (var (key, value) in data)
            Detach(key, value);
        AttachAll();
    }

    public bool ContainsKey(TKey key) => data.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Value.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => data.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Value.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => data.GetEnumerator();

    private void Replace(TKey key, TValue former, TValue value)
    {
        data[key] = value;
        Detach(key, former);
        Attach(key, value);
        AnnounceItemChange(key);
    }

    private void AttachAll()
    {
        foreach (var (key, value) in data)
            Attach(key, value);
    }

    private void Attach(TKey key, TValue? value) =>
        value?.OnChanged.AddBaseListener(GetChangeCallback(key, lastUsage: false));

    private void Detach(TKey key, TValue? value) =>
        value?.OnChanged.RemoveBaseListener(GetChangeCallback(key, lastUsage: true));

    /// <summary>The key's one relay, which is forgotten at its last usage.</summary>
    private Action GetChangeCallback(TKey key, bool lastUsage)
    {
        if (!changeCallbacks.TryGetValue(key, out var relay))
            changeCallbacks[key] = relay = () => AnnounceItemChange(key);
        if (lastUsage)
            changeCallbacks.Remove(key);
        return relay;
    }

    private void AnnounceItemChange(TKey key)
    {
        OnItemChanged.Invoke(key, this[key]);
        OnChanged.Invoke(this);
    }
}
