using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VL;

/// <summary>One campaign, as the cross-promotion service describes it.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class VLCrossPromoAd
{
    /// <summary>0 when the service has nothing to offer.</summary>
    [JsonProperty("id")]
    public int CampaignId { get; init; }

    [JsonProperty("video_id")]
    public int VideoId { get; init; }

    [JsonProperty("ad_title")]
    public string Label { get; init; } = "";

    [JsonProperty("ad_button")]
    public string ButtonText { get; init; } = "";

    [JsonProperty("video_url")]
    public string VideoUrl { get; init; } = "";

    [JsonProperty("endcard_url")]
    public string EndCardUrl { get; init; } = "";

    [JsonProperty("adjust_tracker")]
    public string AdjustTracker { get; init; } = "";

    /// <summary>The store or landing page that a click opens.</summary>
    [JsonProperty("url")]
    public string RedirectUrl { get; init; } = "";

    [JsonProperty("click_url")]
    public string ClickUrl { get; init; } = "";

    [JsonProperty("impression_url")]
    public string ImpressionUrl { get; init; } = "";

    /// <summary>The text of a JSON object with the campaign's colours and caps.</summary>
    [JsonProperty("config")]
    public string Config { get; init; } = "";

    public string VideoFilePath { get; set; } = "";

    public Sprite? EndCard { get; private set; }

    /// <summary>An address of the campaign's, marked with the place in the game that showed it.</summary>
    public static string Tagged(string address, string? placeId) =>
        string.IsNullOrEmpty(placeId) ? address : $"{address}&creative={placeId}";

    public void SetEndCardTexture(Texture? texture)
    {
        if (texture is not null)
            EndCard = new Sprite(texture);
    }

    /// <summary>0 for an entry that is missing or no number.</summary>
    public float GetConfigParam(string name) =>
        float.TryParse(GetConfigParamString(name), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public string? GetConfigParamString(string name) =>
        VLJson.TryRead<JObject>(Config)?[name] is { } entry ? VLJson.TextOf(entry) : null;

    /// <summary>An entry that is an HTML colour, in hexadecimal or by name.</summary>
    public Color? GetConfigColor(string name)
    {
        var text = GetConfigParamString(name) ?? "";
        if (Color.TryParse(text, out var color))
            return color;
        var named = System.Drawing.Color.FromName(text.Replace("grey", "gray", StringComparison.OrdinalIgnoreCase));
        return named.IsKnownColor ? Color.FromBytes(named.R, named.G, named.B, named.A) : null;
    }
}
