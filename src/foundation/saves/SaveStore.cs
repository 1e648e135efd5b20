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

    /// <summary>The stores of the older copies of the preferences, for what the one in use cannot give.</summary>
    private (string Source, Dictionary<string, object?> Data)[] olderStores;

    /// <summary>
    /// Values mended at load, by map key, with the copy they came from, what was wrong and the value found; told at
    /// first read.
    /// </summary>
    private readonly Dictionary<string, (string Source, string Fault, object? Found)> mendedAtLoad = [];

    public SaveStore(Preferences preferences)
    {
        this.preferences = preferences;
        olderStores = [.. Prefs.GetOlder(preferences.PrefsEntryKey).SelectMany(ReadOlder)];
        data = Load() ?? [];
        AddVersions();
        MendAtLoad();
    }

    public long Version => data.GetValueOrDefault(preferences.VersionKey) as long? ?? 0;

    public void Save() =>
        Prefs.SetString(preferences.PrefsEntryKey, Crypto.ConvertToHex(Crypto.SerializeToBytes(data)));

    public bool HasKey(string key, bool useCrypto) => data.ContainsKey(MapKey(key, useCrypto));

    /// <summary>Reads a value that the map holds as it is, unless it is ciphered.</summary>
    public T GetPlain<T>(string key, T defaultValue, bool useCrypto) =>
        useCrypto ? GetSerialized(key, defaultValue, useCrypto) : Read(key, key, defaultValue, Crypto.Cast<T>);

    public T GetSerialized<T>(string key, T defaultValue, bool useCrypto) =>
        Read(key, MapKey(key, useCrypto), defaultValue, value => DecodeSerialized<T>(key, value, useCrypto));

    /// <summary>The texts that the older copies hold under the key, newest first, leaving out those that cannot be read.</summary>
    public IEnumerable<(string Source, string? Value)> GetOlderStrings(string key, bool useCrypto)
    {
        var mapKey = MapKey(key, useCrypto);
        foreach (var (source, older) in olderStores)
        {
            if (older.TryGetValue(mapKey, out var value) && TryDecode(value, out var text))
                yield return (source, text);
        }

        bool TryDecode(object? value, out string? text)
        {
            try
            {
                text = useCrypto ? DecodeSerialized<string?>(key, value, useCrypto) : Crypto.Cast<string?>(value);
                return true;
            }
            catch (Exception error) when (IsDamage(error))
            {
                text = null;
                return false;
            }
        }
    }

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
        mendedAtLoad.Remove(MapKey(key, useCrypto));
        CountChange();
    }

    public void Clear()
    {
        loadedText = null;
        olderStores = [];
        mendedAtLoad.Clear();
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

    private static T DecodeSerialized<T>(string key, object? value, bool useCrypto) =>
        value is byte[] bytes
            ? Crypto.DeserializeFromBytes<T>(useCrypto ? Crypto.Decrypt(bytes) : bytes)
            : throw new InvalidCastException($"The saved value \"{key}\" is not serialised.");

    private static bool IsDamage(Exception error) =>
        error is FormatException or SerializationException or InvalidCastException or CryptographicException;

    private static IEnumerable<(string, Dictionary<string, object?>)> ReadOlder((string Source, object Value) older)
    {
        Dictionary<string, object?>? map = null;
        try
        {
            if (older.Value is string text)
                map = Crypto.DeserializeFromBytes<Dictionary<string, object?>?>(Crypto.ConvertFromHex(text));
        }
        catch (Exception error) when (IsDamage(error)) { }
        return map is null ? [] : [(older.Source, map)];
    }

    private Dictionary<string, object?>? Load()
    {
        if (!Prefs.Has(preferences.PrefsEntryKey))
        {
            Log.Info("SavePrefs: there is no save, so a new game starts.");
            return null;
        }

        loadedText = Prefs.GetString(preferences.PrefsEntryKey);
        try
        {
            return Crypto.DeserializeFromBytes<Dictionary<string, object?>?>(Crypto.ConvertFromHex(loadedText));
        }
        catch (Exception error) when (error is FormatException or SerializationException or InvalidCastException)
        {
            var older = olderStores.FirstOrDefault();
            Log.Error(
                older.Data is null
                    ? $"SavePrefs: the save cannot be read, so the game starts afresh. {error.Message}"
                    : $"SavePrefs: the save cannot be read, so the one in {older.Source} is used. {error.Message}"
            );
            KeepCopy();
            if (older.Data is null)
                return null;
            olderStores = olderStores[1..];
            return older.Data;
        }
    }

    /// <summary>
    /// A value of another kind is the caller's mistake when this run stored it under a plain key, and damage
    /// otherwise. Damage is mended from the newest older copy in which the value reads.
    /// </summary>
    private T Read<T>(string key, string mapKey, T defaultValue, Func<object?, T> decode)
    {
        if (!data.TryGetValue(mapKey, out var value))
            return defaultValue;
        var mendedEarlier = mendedAtLoad.Remove(mapKey, out var mend);

        try
        {
            var result = decode(value);
            if (mendedEarlier)
                Log.Error($"SavePrefs: \"{key}\" cannot be read, so the value in {mend.Source} is used. {mend.Fault}");
            return result;
        }
        catch (Exception error)
            when (error is CryptographicException or SerializationException
                || (error is InvalidCastException && !(mapKey == key && storedKeys.Contains(key)))
            )
        {
            // The value that the save held reads as its reader expects after all: the older copy was the odd one.
            if (mendedEarlier && TryDecode(mend.Found, out var found))
            {
                data[mapKey] = mend.Found;
                return found;
            }

            KeepCopy();
            foreach (var (source, older) in olderStores)
            {
                if (!older.TryGetValue(mapKey, out var olderValue) || !TryDecode(olderValue, out var mended))
                    continue;
                Log.Error($"SavePrefs: \"{key}\" cannot be read, so the value in {source} is used. {error.Message}");
                data[mapKey] = olderValue;
                return mended;
            }

            Log.Error($"SavePrefs: \"{key}\" cannot be read, so its default is used. {error.Message}");
            // Left in place, it would earn another copy of the whole save at every launch.
            data.Remove(mapKey);
            return defaultValue;
        }

        bool TryDecode(object? olderValue, out T mended)
        {
            try
            {
                mended = decode(olderValue);
                return true;
            }
            catch (Exception error) when (IsDamage(error))
            {
                mended = defaultValue;
                return false;
            }
        }
    }

    /// <summary>
    /// A value that is not of the kind that the newest older copy in which it reads holds under its key is damage,
    /// whatever its reader will expect: bytes that neither read as a saved value nor decipher into one, bytes that
    /// read as another kind, or a plain value of another type. It is taken from that copy at once rather than at its
    /// first read, which may come after the older files have gone: so the next save holds it before any older file
    /// can be deleted.
    /// </summary>
    private void MendAtLoad()
    {
        foreach (var (mapKey, value) in data.ToArray())
        {
            foreach (var (source, older) in olderStores)
            {
                if (!older.TryGetValue(mapKey, out var olderValue) || SavedKind.Of(olderValue) is not { } olderKind)
                    continue;
                if (SavedKind.Of(value) is { } kind && kind.Matches(olderKind))
                    break;
                KeepCopy();
                data[mapKey] = olderValue;
                mendedAtLoad[mapKey] = (source, SavedKind.Fault(value, olderKind, source), value);
                break;
            }
        }
    }

    /// <summary>What a saved value reads as: a plain value, or bytes that hold a serialised or a ciphered one.</summary>
    /// <param name="Type">The type of the value; none for a stored none, which any type of value may be.</param>
    private readonly record struct SavedKind(SavedKind.Form Shape, Type? Type)
    {
        public enum Form
        {
            Plain,
            Serialised,
            Ciphered,
        }

        public bool Matches(SavedKind other) =>
            Shape == other.Shape && (Type is null || other.Type is null || Type == other.Type);

        /// <summary>None for bytes that neither read as a saved value nor decipher into one.</summary>
        public static SavedKind? Of(object? value) => Of(value, out _, out _);

        /// <summary>What is wrong with a value that does not match the kind that the older copy holds.</summary>
        public static string Fault(object? value, SavedKind expected, string source) =>
            Of(value, out var readFault, out var decipherFault) is { } found
                ? $"It holds {found} where {source} holds {expected}."
            : expected.Shape == Form.Ciphered ? decipherFault
            : readFault;

        public override string ToString() =>
            $"{Shape switch { Form.Plain => "a plain", Form.Serialised => "a serialised", _ => "a ciphered" }} "
            + (Type?.Name ?? "none");

        private static SavedKind? Of(object? value, out string readFault, out string decipherFault)
        {
            (readFault, decipherFault) = ("", "");
            if (value is not byte[] bytes)
                return new(Form.Plain, value?.GetType());
            try
            {
                return new(Form.Serialised, Crypto.DeserializeFromBytes<object?>(bytes)?.GetType());
            }
            catch (SerializationException error)
            {
                readFault = error.Message;
            }
            try
            {
                return new(Form.Ciphered, Crypto.DeserializeFromBytes<object?>(Crypto.Decrypt(bytes)!)?.GetType());
            }
            catch (Exception error) when (IsDamage(error))
            {
                decipherFault = error.Message;
                return null;
            }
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
        mendedAtLoad.Remove(mapKey);
        CountChange();
    }

    private void CountChange() => data[preferences.VersionKey] = Version + 1;

    private string MapKey(string key, bool useCrypto) =>
        useCrypto && preferences.UseCryptoToKeys ? Crypto.SHA256(key) : key;

    private string SideKey(int number) => $"{preferences.PrefsEntryKey}.unreadable.{number}";
}
