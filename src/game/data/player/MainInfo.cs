/*
 * Holds plain profile values whose setters raise no change event; loading fills a second instance
 * from JSON, copies it here through TakeOver, repairs the result in CheckFields and only then
 * raises OnChanged.
 */
using Default;
using Newtonsoft.Json;

namespace Data.PlayerInfo;

/// <summary>The player's profile.</summary>
public sealed class MainInfo : StoredRecord<MainInfo>
{
    private const int ShortestName = 3;

    public override string Key => "main";

    [JsonProperty]
    public string Name { get; set; } = NameGenerator.Instance.GetPlayerName();

    [JsonProperty]
    public int Rating { get; set; }

    [JsonProperty]
    public int Level { get; set; } = 1;

    [JsonProperty]
    public DateTime PremiumExpires { get; set; } = Time.LocalNow;

    [JsonProperty]
    public DateTime LastActivity { get; set; } = Time.LocalNow;

    [JsonProperty]
    public TimeSpan PlayedTime { get; set; }

    public override void CheckFields()
    {
        // A null name fails the pattern too, so null and "Al" (2 characters) are replaced, while
        // "Bob" (3) stays.
        if (Name is not { Length: >= ShortestName })
            Name = NameGenerator.Instance.GetPlayerName();
        if (PlayedTime < TimeSpan.Zero)
            PlayedTime = TimeSpan.Zero;
    }

    /// <summary>
    /// A stored property without a line here would lose its loaded value, because the JSON is read
    /// into a separate record.
    /// </summary>
    protected override void TakeOver(MainInfo other)
    {
        Name = other.Name;
        Rating = other.Rating;
        Level = other.Level;
        PremiumExpires = other.PremiumExpires;
        LastActivity = other.LastActivity;
        PlayedTime = other.PlayedTime;
    }
}
