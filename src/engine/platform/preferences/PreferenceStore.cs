using System.Threading;

namespace Glowtown.Engine;

/// <summary>Whole numbers, fractions and texts by key, written to a file in the background when there is one.</summary>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.5);

    private readonly Lock valuesLock = new();
    private readonly Lock writeLock = new();
    private readonly Dictionary<string, object> values;
    private readonly PreferenceFile? file;
    private readonly Timer? writer;
    private long version;
    private long writtenVersion;
    private volatile bool refused;

    /// <summary>The version whose arrival on disk lets the older copies go; none until the owner asks.</summary>
    private long? releaseVersion;

    /// <summary>A store that lives in memory only.</summary>
    public PreferenceStore() => values = [];

    /// <param name="path">The file; its older copies lie beside it.</param>
    /// <param name="log">Where damage that is found is told.</param>
    /// <param name="lastingKeys">
    /// Keys that the owner never deletes once it has stored them. One that the file lacks while an older copy holds
    /// it is taken from the newest such copy.
    /// </param>
    public PreferenceStore(string path, ILogSink log, IReadOnlyCollection<string>? lastingKeys = null)
    {
        Folder = Path.GetDirectoryName(Path.GetFullPath(path));
        file = new PreferenceFile(path, log);
        values = file.Read(lastingKeys ?? []);
        writer = new Timer(_ => Flush(), null, WriteInterval, WriteInterval);
    }

    /// <summary>The folder of the file; none for a store in memory.</summary>
    public string? Folder { get; }

    /// <summary>Whether the disk refused the latest write. Nothing is lost: the values wait until a write succeeds.</summary>
    public bool IsRefused => refused;

    public object? Get(string key)
    {
        lock (valuesLock)
            return values.GetValueOrDefault(key);
    }

    /// <summary>The values that the older copies on disk held for the key when the store opened, newest first.</summary>
    /// <remarks>For an owner that finds the newest value damaged. They are never written back by themselves.</remarks>
    public IReadOnlyList<(string Source, object Value)> GetOlder(string key) =>
        file is null
            ? []
            :
            [
                .. file
                    .Older.Where(generation => generation.Values.ContainsKey(key))
                    .Select(generation => (generation.Source, generation.Values[key])),
            ];

    /// <summary>
    /// Says that the values in play hold everything worth keeping. Until then every older copy found on disk at the
    /// start stays there, and the newest gives way only to a write that has been read back whole; once the values
    /// as they are now have been written and read back, older ones may go.
    /// </summary>
    public void ReleaseOlderCopies()
    {
        lock (valuesLock)
            releaseVersion ??= version;
    }

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Delete(string key)
    {
        lock (valuesLock)
        {
            if (values.Remove(key))
                version++;
        }
    }

    public void DeleteAll()
    {
        lock (valuesLock)
        {
            values.Clear();
            version++;
        }
    }

    /// <summary>Writes what has changed. False means that the disk refused; the write will be tried again.</summary>
    public bool Flush()
    {
        if (file is null)
            return true;
        lock (writeLock)
        {
            KeyValuePair<string, object>[] snapshot;
            long snapshotVersion;
            long? release;
            lock (valuesLock)
            {
                if (version == writtenVersion && releaseVersion is null)
                    return true;
                (snapshot, snapshotVersion, release) = ([.. values], version, releaseVersion);
            }
            if (snapshotVersion != writtenVersion)
            {
                refused = !file.TryWrite(snapshot);
                if (refused)
                    return false;
                writtenVersion = snapshotVersion;
            }
            if (release <= snapshotVersion)
                Release(snapshot);
            return true;
        }
    }

    public void Dispose()
    {
        writer?.DisposeAsync().AsTask().Wait();
        Flush();
    }

    private void Release(KeyValuePair<string, object>[] written)
    {
        if (file!.TryRelease(written))
        {
            lock (valuesLock)
                releaseVersion = null;
        }
        else
        {
            // Written again at the next flush, and read back again.
            writtenVersion = -1;
        }
    }

    private void Store(string key, object value)
    {
        lock (valuesLock)
        {
            if (value.Equals(values.GetValueOrDefault(key)))
                return;
            values[key] = value;
            version++;
        }
    }
}
