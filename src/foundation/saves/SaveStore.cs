using System.Runtime.Serialization;
using System.Security.Cryptography;

namespace Velmora.Saves;

using Crypto = Velmora.Crypto.Crypto;

/// <summary>A map of saved values that lives, hex-encoded, in one stored preference.</summary>
/// <remarks>Whatever cannot be read is logged and kept under a side key before anything overwrites it.</remarks>
internal sealed class SaveStore
{
    private readonly Preferences preferences;
    private readonly Dictionary<string, object?> data;
    private readonly HashSet<string> storedKeys = [];

    /// <summary>The stored text as it was at start, until a copy of it has been kept.</summary>
    private string? loadedText;

    public SaveStore(Preferences preferences)
    {
        this.preferences = preferences;
        data = Load() ?? [];
        AddVersions();
    }

    public long Version => data.GetValueOrDefault(preferences.VersionKey) as long? ?? 0;

    public void Save() =>
        Prefs.SetString(preferences.PrefsEntryKey, Crypto.ConvertToHex(Crypto.SerializeToBytes(data)));

    public bool HasKey(string key, bool useCrypto) => data.ContainsKey(MapKey(key, useCrypto));

    /// <summary>Reads a value that the map holds as it is, unless it is ciphered.</summary>
    public T GetPlain<T>(string key, T defaultValue, bool useCrypto) =>
        useCrypto ? GetSerialized(key, defaultValue, useCrypto) : Read(key, key, defaultValue, Crypto.Cast<T>);

    public T GetSerialized<T>(string key, T defaultValue, bool useCrypto) =>
        Read(
            key,
            MapKey(key, useCrypto),
            defaultValue,
            value =>
                value is byte[] bytes
                    ? Crypto.DeserializeFromBytes<T>(useCrypto ? Crypto.Decrypt(bytes) : bytes)
                    : throw new InvalidCastException($"The saved value \"{key}\" is not serialised.")
        );

    public void SetPlain<T>(string key, T value, bool useCrypto)
    {
        if (useCrypto)
            SetSerialized(key, value, useCrypto);
        else
            Put(key, value);
    }

    public void SetSerialized<T>(string key, T value, bool useCrypto)
    {
        var bytes = Crypto.SerializeToBytes(value);
        Put(MapKey(key, useCrypto), useCrypto ? Crypto.Encrypt(bytes) : bytes);
    }

    public void DeleteKey(string key, bool useCrypto)
    {
        data.Remove(MapKey(key, useCrypto));
        CountChange();
    }

    public void Clear()
    {
        loadedText = null;
        data.Clear();
        data[preferences.VersionKey] = 0L;
        data[preferences.GlobalVersionKey] = 0;
    }

    /// <summary>Keeps the text that was loaded under the first free side key; earlier copies stay.</summary>
    public void KeepCopy()
    {
        if (string.IsNullOrEmpty(loadedText))
            return;

        var number = 1;
        while (Prefs.Has(SideKey(number)) && Prefs.GetString(SideKey(number)) != loadedText)
            number++;
        Prefs.SetString(SideKey(number), loadedText);
        Log.Warning($"SavePrefs: the save as it was found is kept in the preference \"{SideKey(number)}\".");
        loadedText = null;
    }

    private Dictionary<string, object?>? Load()
    {
        if (!Prefs.Has(preferences.PrefsEntryKey))
            return null;

        loadedText = Prefs.GetString(preferences.PrefsEntryKey);
        try
        {
            return Crypto.DeserializeFromBytes<Dictionary<string, object?>?>(Crypto.ConvertFromHex(loadedText));
        }
        catch (Exception error) when (error is FormatException or SerializationException or InvalidCastException)
        {
            Log.Error($"SavePrefs: the save cannot be read, so the game starts afresh. {error.Message}");
            KeepCopy();
            return null;
        }
    }

    /// <summary>A value of another kind is the caller's mistake when this run stored it under a plain key, and damage otherwise.</summary>
    private T Read<T>(string key, string mapKey, T defaultValue, Func<object?, T> decode)
    {
        if (!data.TryGetValue(mapKey, out var value))
            return defaultValue;

        try
        {
            return decode(value);
        }
        catch (Exception error)
            when (error is CryptographicException or SerializationException
                || (error is InvalidCastException && !(mapKey == key && storedKeys.Contains(key)))
            )
        {
            Log.Error($"SavePrefs: \"{key}\" cannot be read, so its default is used. {error.Message}");
            KeepCopy();
            // Left in place, it would earn another copy of the whole save at every launch.
            data.Remove(mapKey);
            return defaultValue;
        }
    }

    private void AddVersions()
    {
        data.TryAdd(preferences.GlobalVersionKey, 0);
        data.TryAdd(preferences.VersionKey, 0L);
    }

    private void Put(string mapKey, object? value)
    {
        data[mapKey] = value;
        storedKeys.Add(mapKey);
        CountChange();
    }

    private void CountChange() => data[preferences.VersionKey] = Version + 1;

    private string MapKey(string key, bool useCrypto) =>
        useCrypto && preferences.UseCryptoToKeys ? Crypto.SHA256(key) : key;

    private string SideKey(int number) => $"{preferences.PrefsEntryKey}.unreadable.{number}";
}
