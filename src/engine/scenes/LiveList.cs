/*
 * Stores items in slots in order of adding, with a dictionary from item to slot. Removing blanks
 * the slot instead of shifting the rest, so open walks keep their place. The gaps are closed on a
 * later Add or walk, but only while no walk is open.
 */
namespace Glowtown.Engine;

/// <summary>An ordered set that may change while it is walked: a walk skips the removed and misses the added.</summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        CloseGaps();
        if (slotOf.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out var slot))
            slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walks++;
        // The end is fixed here, so items added later, even ones removed and added again, lie
        // beyond it.
        return new Enumerator(this, slots.Count);
    }

    private void CloseGaps()
    {
        // Gaps may reach a quarter of the count: 8 items tolerate 10 slots, and 11 are compacted.
        // Below 4 items a single gap is enough.
        if (walks > 0 || slots.Count <= Count + Count / 4)
            return;
        slots.RemoveAll(static item => item is null);
        for (var i = 0; i < slots.Count; i++)
            slotOf[slots[i]!] = i;
    }

    public struct Enumerator(LiveList<T> list, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        /// <summary>
        /// Each enumerator must be disposed exactly once, as foreach does; a walk left open would
        /// stop gaps from being closed.
        /// </summary>
        public readonly void Dispose() => list.walks--;
    }
}
