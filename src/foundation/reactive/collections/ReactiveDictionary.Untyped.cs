/*
 * Serves callers that know the dictionary only as IDictionary or IReadWriteReactive, such as the
 * JSON converter. Writes check the types of their arguments and then pass through the typed
 * members, so that relays are attached and events raised. Copying and untyped enumeration go
 * straight to the inner dictionary.
 */
using System.Collections;

namespace Velmora.Helpers.Reactive;

// The untyped view: an argument of the wrong type is logged and changes nothing.
public sealed partial class ReactiveDictionary<TKey, TValue> : IDictionary
{
    object? IReadWriteReactive.Value
    {
        get => Value;
        // Null empties the dictionary. A value of another type throws at the cast, before any
        // entry is touched.
        set => Value = (IDictionary<TKey, TValue>?)value ?? new Dictionary<TKey, TValue>();
    }

    ICollection IDictionary.Keys => data.Keys;
    ICollection IDictionary.Values => data.Values;
    bool IDictionary.IsFixedSize => false;
    bool ICollection.IsSynchronized => false;
    object ICollection.SyncRoot => ((ICollection)data).SyncRoot;

    object? IDictionary.this[object key]
    {
        get => key is TKey typedKey ? data[typedKey] : null;
        set
        {
            // A null value fails this test as well, so it is logged and never stored.
            if (key is TKey typedKey && value is TValue typedValue)
                this[typedKey] = typedValue;
            else
                Log.Error($"Setting {value} to {GetType()}[{key}]");
        }
    }

    void IDictionary.Add(object key, object? value)
    {
        if (key is TKey typedKey && value is TValue typedValue)
            Add(typedKey, typedValue);
        else
            Log.Error($"Adding {key}+{value} to {GetType()})");
    }

    void IDictionary.Remove(object key)
    {
        if (key is TKey typedKey)
            Remove(typedKey);
        else
            Log.Error($"Removing {key} from {GetType()}");
    }

    bool IDictionary.Contains(object key) => key is TKey typedKey && ContainsKey(typedKey);

    void ICollection.CopyTo(Array array, int index) => ((ICollection)data).CopyTo(array, index);

    /// <summary>
    /// This enumerator yields DictionaryEntry items, while the plain IEnumerable one below yields
    /// KeyValuePair items.
    /// </summary>
    IDictionaryEnumerator IDictionary.GetEnumerator() => ((IDictionary)data).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
