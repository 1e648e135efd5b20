using Newtonsoft.Json;

namespace Data.PlayerInfo;

/// <summary>The loading, saving and change notice that all records share; members opt in to the JSON form.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class StoredRecord<T> : UserInfo.StoredInfo
    where T : StoredRecord<T>
{
    /// <summary>Set while a text is only being tried, whose damage is no news.</summary>
    [ThreadStatic]
    private static bool probing;

    public UserInfo.Event<T> OnChanged { get; } = new();

    /// <summary>Whether the text being read is only tried, so that its damage is no news.</summary>
    protected static bool Probing => probing;

    public sealed override string SerializedData => JsonConvert.SerializeObject(this);

    public sealed override void SetValues(string data)
    {
        T? stored;
        try
        {
            stored = JsonConvert.DeserializeObject<T>(data);
        }
        catch (JsonException error)
        {
            ReportDamage(error.Message);
            return;
        }

        WasDamaged = stored?.WasDamaged ?? true;
        SetValues(stored);
    }

    public sealed override bool SetValuesIfWhole(string data)
    {
        T? stored;
        probing = true;
        try
        {
            stored = JsonConvert.DeserializeObject<T>(data);
            // Repaired on its own first, so that what would need repair never reaches the record in use.
            stored?.CheckFields();
        }
        catch (JsonException)
        {
            return false;
        }
        finally
        {
            probing = false;
        }

        if (stored is null || stored.WasDamaged)
            return false;

        WasDamaged = false;
        SetValues(stored);
        return true;
    }

    public sealed override void SetValues(UserInfo.StoredInfo? storedInfo)
    {
        if (storedInfo is not T other)
            return;

        TakeOver(other);
        CheckFields();
        RaiseChanged();
    }

    protected abstract void TakeOver(T other);

    protected void RaiseChanged() => OnChanged.Invoke((T)this);

    /// <summary>Reads a collection that is stored as a JSON text inside the record's JSON; empty when unreadable.</summary>
    protected TItem[] ReadNested<TItem>(string? json)
        where TItem : class
    {
        if (string.IsNullOrEmpty(json))
            return [];

        try
        {
            return [.. JsonConvert.DeserializeObject<TItem?[]>(json)?.OfType<TItem>() ?? []];
        }
        catch (JsonException error)
        {
            ReportDamage(error.Message);
            return [];
        }
    }

    /// <summary>Writes a collection as a nested JSON text; null when it is empty.</summary>
    protected static string? WriteNested<TItem>(IEnumerable<TItem> items) =>
        items.ToArray() is { Length: > 0 } array ? JsonConvert.SerializeObject(array) : null;

    protected void ReportDamage(string reason)
    {
        WasDamaged = true;
        if (!Probing)
            Log.Error($"The saved record \"{Key}\" cannot be read: {reason}");
    }
}
