/*
 * Serves callers that know the list only as IList or IReadWriteReactive. Writes check the type of
 * their argument and then use the typed members, which raise the events; searches for an item of
 * another type simply find nothing.
 */
using System.Collections;

namespace Velmora.Helpers.Reactive;

// The untyped view: an argument of the wrong type is logged and changes nothing.
public sealed partial class ReactiveList<TValue> : IList
{
    object? IReadWriteReactive.Value
    {
        get => Value;
        // Null leaves the list empty. A value of another type throws at the cast, before the old
        // items are dropped.
        set => Value = (IList<TValue>?)value ?? [];
    }

    bool IList.IsFixedSize => false;
    bool ICollection.IsSynchronized => false;
    object ICollection.SyncRoot => ((ICollection)data).SyncRoot;

    object? IList.this[int index]
    {
        get => this[index];
        set
        {
            if (value is TValue item)
                this[index] = item;
            else
                Log.Error($"Setting {value} to {GetType()}[{index}]");
        }
    }

    int IList.Add(object? value)
    {
        // A null never matches the type pattern, so it is refused like an item of a wrong type,
        // and -1 reports that nothing was added.
        if (value is not TValue item)
        {
            Log.Error($"Adding {value} to {GetType()}");
            return -1;
        }
        Add(item);
        // The item was appended, so it has the last index: adding to three items gives 3.
        return Count - 1;
    }

    void IList.Insert(int index, object? value)
    {
        if (value is TValue item)
            Insert(index, item);
        else
            Log.Error($"Inserting {value} to {GetType()}[{index}]");
    }

    void IList.Remove(object? value)
    {
        if (value is TValue item)
            Remove(item);
        else
            Log.Error($"Removing {value} from {GetType()}");
    }

    int IList.IndexOf(object? value) => value is TValue item ? IndexOf(item) : -1;

    bool IList.Contains(object? value) => value is TValue item && Contains(item);

    void ICollection.CopyTo(Array array, int index) => ((ICollection)data).CopyTo(array, index);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
