/*
 * Wraps a plain list so that changes made through it are announced. Each operation first changes
 * the inner list, then raises the item events that apply, and last raises OnChanged once, so
 * listeners find the change already made. Additions, insertions and removals report both the item
 * and its index, while sorting and replacing report only that something changed. The events pass
 * on no change inside an item.
 */
using Velmora.Helpers.Events;

namespace Velmora.Helpers.Reactive;

/// <summary>A list that announces each insertion and removal. It does not listen to its items.</summary>
public sealed partial class ReactiveList<TValue>
    : IReadOnlyReactive<IList<TValue>>,
        IReadWriteReactive<IList<TValue>>,
        IList<TValue>
    where TValue : IReadOnlyReactive
{
    private readonly List<TValue> data;

    public ReactiveList() => data = [];

    /// <summary>
    /// The items are copied, so later changes to the source do not reach this list.
    /// </summary>
    public ReactiveList(IEnumerable<TValue> source) => data = [.. source];

    /// <summary>Raised once for each operation, after its item events.</summary>
    public EventConcrete<IList<TValue>> OnChanged { get; } = new();
    public EventConcrete<TValue> OnItemAdded { get; } = new();
    public EventConcrete<int, TValue> OnItemAddedAt { get; } = new();
    public EventConcrete<TValue> OnItemRemoved { get; } = new();
    public EventConcrete<int, TValue> OnItemRemovedAt { get; } = new();

    /// <summary>The plain list, changes to which are not announced. Setting it drops the old items silently.</summary>
    public IList<TValue> Value
    {
        get => data;
        set
        {
            // The copy must come before the clearing: the new value may be the inner list itself,
            // as in list.Value = list.Value, and would otherwise be emptied before it was read.
            TValue[] items = [.. value];
            data.Clear();
            // One OnChanged covers the whole assignment, even when the new list is empty.
            AddRange(items);
        }
    }

    public int Count => data.Count;
    public bool IsReadOnly => false;

    /// <summary>Replacing an item raises <see cref="OnChanged"/> alone.</summary>
    public TValue this[int index]
    {
        get => data[index];
        set
        {
            // An index out of range throws here, before anything is announced.
            data[index] = value;
            AnnounceChange();
        }
    }

    public void Add(TValue item) => Insert(Count, item);

    public void AddRange(IEnumerable<TValue> items)
    {
        // A snapshot is taken because the items are walked twice, and the source may be a query
        // that gives other results the second time or depends on this list.
        TValue[] added = [.. items];
        // Taken before the append, this is the index of the first new item: three items added to a
        // list of two are announced at 2, 3 and 4. All three are in the list before the first
        // event.
        var index = Count;
        data.AddRange(added);
        foreach (var item in added)
            AnnounceAdded(index++, item);
        AnnounceChange();
    }

    public void Insert(int index, TValue item)
    {
        data.Insert(index, item);
        AnnounceAdded(index, item);
        AnnounceChange();
    }

    public bool Remove(TValue item)
    {
        // Only the first equal item goes. The events carry the argument, which may be a different
        // instance from the equal one that was stored.
        var index = data.IndexOf(item);
        if (index >= 0)
            RemoveAt(index, item);
        return index >= 0;
    }

    /// <summary>
    /// The item is read before it is removed because the events need it. A bad index throws at this
    /// read and leaves the list unchanged.
    /// </summary>
    public void RemoveAt(int index) => RemoveAt(index, data[index]);

    public void Clear()
    {
        var former = data.ToArray();
        data.Clear();
        // The events carry the indexes from before the clearing, so three items are announced at
        // 0, 1 and 2, though the list is already empty. Clearing an empty list raises OnChanged
        // alone.
        foreach (var (index, item) in former.Index())
            AnnounceRemoved(index, item);
        AnnounceChange();
    }

    public void Sort() => Sort(0, Count, null);

    public void Sort(IComparer<TValue>? comparer) => Sort(0, Count, comparer);

    public void Sort(Comparison<TValue> comparison) => Sort(Comparer<TValue>.Create(comparison));

    /// <summary>
    /// The other overloads end here. A null comparer means the default order, which needs
    /// comparable items. The sort is not stable, so equal items may change places, and OnChanged
    /// follows even if the order was already right.
    /// </summary>
    public void Sort(int index, int count, IComparer<TValue>? comparer)
    {
        data.Sort(index, count, comparer);
        AnnounceChange();
    }

    public int BinarySearch(TValue item) => data.BinarySearch(item);

    public int BinarySearch(TValue item, IComparer<TValue>? comparer) => data.BinarySearch(item, comparer);

    /// <summary>
    /// The searched items must already be sorted by the same comparer. A missing item gives a
    /// negative number, the bitwise complement of the index where it would be inserted.
    /// </summary>
    public int BinarySearch(int index, int count, TValue item, IComparer<TValue>? comparer) =>
        data.BinarySearch(index, count, item, comparer);

    public int IndexOf(TValue item) => data.IndexOf(item);

    public bool Contains(TValue item) => data.Contains(item);

    public void CopyTo(TValue[] array, int arrayIndex) => data.CopyTo(array, arrayIndex);

    public IEnumerator<TValue> GetEnumerator() => data.GetEnumerator();

    private void RemoveAt(int index, TValue announced)
    {
        data.RemoveAt(index);
        AnnounceRemoved(index, announced);
        AnnounceChange();
    }

    private void AnnounceAdded(int index, TValue item)
    {
        OnItemAdded.Invoke(item);
        OnItemAddedAt.Invoke(index, item);
    }

    private void AnnounceRemoved(int index, TValue item)
    {
        OnItemRemoved.Invoke(item);
        OnItemRemovedAt.Invoke(index, item);
    }

    /// <summary>
    /// Listeners get this list and not the inner one, so changes they make through the argument are
    /// announced too.
    /// </summary>
    private void AnnounceChange() => OnChanged.Invoke(this);
}
