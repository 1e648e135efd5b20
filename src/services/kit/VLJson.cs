using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VL;

/// <summary>JSON as the kit's servers and files have it: compact, with no culture, and with dates left as texts.</summary>
internal static class VLJson
{
    private static readonly JsonSerializerSettings Plain = new() { DateParseHandling = DateParseHandling.None };

    private static readonly JsonSerializerSettings Values = new()
    {
        DateParseHandling = DateParseHandling.None,
        Converters = [new ShortestReals()],
    };

    public static string Write(object value) => JsonConvert.SerializeObject(value, Plain);

    /// <summary>Writes real numbers in their shortest round-trip form, as the texts of properties carry them.</summary>
    public static string WriteValues(object value) => JsonConvert.SerializeObject(value, Values);

    /// <summary>Throws a <see cref="JsonException"/> for anything but a <typeparamref name="T"/>.</summary>
    public static T Read<T>(string? json)
        where T : class =>
        JsonConvert.DeserializeObject(
            json ?? "",
            typeof(T).IsAssignableTo(typeof(JToken)) ? typeof(JToken) : typeof(T),
            Plain
        ) as T
        ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    public static T? TryRead<T>(string? json)
        where T : class
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>What is stored under a preference key; null when there is nothing, or nothing readable.</summary>
    public static T? ReadStored<T>(string key)
        where T : class
    {
        var text = Prefs.GetString(key);
        var stored = TryRead<T>(text);
        if (stored is null && text != "")
            VLLog.LogError($"The stored {typeof(T).Name} cannot be read, and is dropped");
        return stored;
    }

    /// <summary>A member of an object's text, when it is there and is a text itself.</summary>
    public static string? TextMember(string? json, string name) =>
        TryRead<JObject>(json)?[name] is JValue { Value: string text } ? text : null;

    /// <summary>A plain value without quotes, or an object or array as JSON.</summary>
    public static string TextOf(object? value) =>
        value is JContainer container
            ? container.ToString(Formatting.None)
            : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private sealed class ShortestReals : JsonConverter
    {
        public override bool CanRead => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(double) || objectType == typeof(float);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
        {
            switch (value)
            {
                case double real when double.IsFinite(real):
                    writer.WriteRawValue(real.ToString("R", CultureInfo.InvariantCulture));
                    break;
                case float real when float.IsFinite(real):
                    writer.WriteRawValue(real.ToString("R", CultureInfo.InvariantCulture));
                    break;
                default:
                    // Not a JSON number at all: written as the plain writer writes it.
                    writer.WriteValue(value);
                    break;
            }
        }

        public override object ReadJson(
            JsonReader reader,
            Type objectType,
            object? existingValue,
            JsonSerializer serializer
        ) => throw new NotSupportedException();
    }
}
