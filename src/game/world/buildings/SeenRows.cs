using Game.Buildings.Customization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Buildings;

/// <summary>Which customisation rows the player has looked at, kept in the preferences per category.</summary>
internal sealed class SeenRows
{
    private readonly Dictionary<CustomizationData, bool[]> flags = [];

    public SeenRows(IEnumerable<CustomizationData> categories)
    {
        foreach (var category in categories.Where(category => category.CheckingSelected))
            flags[category] = Load(category);
    }

    public static void Forget(IEnumerable<CustomizationData> categories)
    {
        foreach (var category in categories)
            Prefs.Delete(KeyOf(category));
    }

    /// <summary>A row that is not tracked counts as seen.</summary>
    public bool IsSeen(CustomizationData category, int row) =>
        row < category.SkipCheckingRows || FlagsWith(category, row) is not { } seen || seen[row];

    public void MarkSeen(CustomizationData category, int row)
    {
        if (FlagsWith(category, row) is not { } seen)
            return;
        seen[row] = true;
        Prefs.SetString(KeyOf(category), JsonConvert.SerializeObject(seen));
    }

    private bool[]? FlagsWith(CustomizationData category, int row) =>
        flags.TryGetValue(category, out var seen) && row >= 0 && row < seen.Length ? seen : null;

    private static bool[] Load(CustomizationData category)
    {
        var seen = Parse(Prefs.GetString(KeyOf(category), ""));
        Array.Resize(ref seen, category.Rows.Length);
        return seen;
    }

    /// <summary>Only an array of true and false counts; the reader would otherwise take 1 or "true" for a flag.</summary>
    private static bool[]? Parse(string json)
    {
        try
        {
            return JToken.Parse(json) is JArray array && array.All(flag => flag.Type == JTokenType.Boolean)
                ? [.. array.Select(flag => (bool)flag)]
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string KeyOf(CustomizationData category) => category.Name + "_checkedData";
}
