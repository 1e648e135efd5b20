/*
 * Creates values on first request and ages them through two dictionaries. A sweep every 900 frames
 * disposes what stayed in unused, then swaps the two, so a value goes 900 to 1800 frames after its
 * last request.
 */
namespace Glowtown.Desktop;

/// <summary>Keeps the graphics card's copies of assets, and frees those that have not been drawn for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 900;

    private Dictionary<TKey, TValue> used = [];
    private Dictionary<TKey, TValue> unused = [];
    private int frames;

    public TValue this[TKey key]
    {
        get
        {
            // Moving a kept value back to used saves it from the next sweep.
            if (!used.TryGetValue(key, out var value))
                used[key] = value = unused.Remove(key, out var kept) ? kept : create(key);
            return value;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Dispose()
    {
        Sweep();
        // The first sweep only moved the used values across; this one disposes them.
        Sweep();
    }

    private void Sweep()
    {
        foreach (var value in unused.Values)
            value.Dispose();
        unused.Clear();
        (used, unused) = (unused, used);
    }
}
