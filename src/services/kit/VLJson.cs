using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VL;

/// <summary>JSON as the kit's servers and files have it: compact, with no culture, and with dates left as texts.</summary>
internal static class VLJson
{
    private static readonly JsonSerializerSettings Plain = new()
    {
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Include,
    };

    public static string Write(object value) => JsonConvert.SerializeObject(value, Plain);

    /// <summary>Throws a <see cref="JsonException"/> for anything but a <typeparamref name="T"/>.</summary>
    public static T Read<T>(string? json)
        where T : class =>
        JsonConvert.DeserializeObject(json ?? "", typeof(T), Plain) as T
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

    /// <summary>A member of an object's text, when it is there and is a text itself.</summary>
    public static string? TextMember(string? json, string name) =>
        TryRead<JObject>(json)?[name] is JValue { Value: string text } ? text : null;

    /// <summary>A plain value without quotes, or an object or array as JSON.</summary>
    public static string TextOf(object? value) =>
        value is JContainer container
            ? container.ToString(Formatting.None)
            : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
