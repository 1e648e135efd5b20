/*
 * Keeps an interval as two texts that are parsed at each read and repaired around JSON writing and
 * reading. Nothing checks that the start precedes the end.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Default;

/// <summary>Two dates held as invariant texts; one that does not parse means now.</summary>
[Copied]
[JsonObject(MemberSerialization.OptIn)]
public sealed class DateInterval
{
    [JsonProperty]
    internal string? from;

    [JsonProperty]
    internal string? to;

    /// <summary>
    /// Until a repair, an unreadable text gives a new current time at each read, so two reads can
    /// differ.
    /// </summary>
    public DateTime From => Parse(from) ?? Time.UtcNow;

    public DateTime To => Parse(to) ?? Time.UtcNow;

    public void SetFrom(string text) => from = text;

    public void SetTo(string text) => to = text;

    private static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;

    /// <summary>
    /// Fixes the fallback as text, in whole seconds and without a time zone; a readable text stays
    /// as it is.
    /// </summary>
    private static string? Repaired(string? text) =>
        Parse(text) is null ? Time.UtcNow.ToString(CultureInfo.InvariantCulture) : text;

    /// <summary>
    /// Writing JSON can therefore change the object itself.
    /// </summary>
    [OnSerializing]
    private void BeforeWriting(StreamingContext context) => Repair();

    [OnDeserialized]
    private void AfterReading(StreamingContext context) => Repair();

    private void Repair() => (from, to) = (Repaired(from), Repaired(to));
}
