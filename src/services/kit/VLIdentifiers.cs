using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VL;

/// <summary>The keys, unit ids and addresses in the packaged identifier file, which a hash guards against edits.</summary>
public static class VLIdentifiers
{
    private const string HashKey = "hash";

    private static readonly Dictionary<string, string> Values = [];

    public static string Get(string key) => Values.GetValueOrDefault(key, "");

    public static string Get(VLStructs.Identifiers identifier) => Get(identifier.ToString().ToLowerInvariant());

    public static bool Has(VLStructs.Identifiers identifier) => Get(identifier) != "";

    /// <summary>False when there is no file; a file with a missing or wrong hash throws.</summary>
    public static bool ParseIdentifiers()
    {
        if (Resources.Load<TextFile>(VLConstants.IdsFileName) is not { } file)
            return false;
        Parse(file.Text);
        return true;
    }

    /// <summary>An identifier file's text with the hash that its values call for.</summary>
    public static string Sign(string json)
    {
        var members = ReadMembers(json).FindAll(member => member.Name != HashKey);
        members.Add((HashKey, HashOf(members)));
        var lines = members.Select(member => $"  {VLJson.Write(member.Name)}: {VLJson.Write(member.Value)}");
        return $"{{\n{string.Join(",\n", lines)}\n}}\n";
    }

    internal static void Parse(string json)
    {
        var members = ReadMembers(json);
        Values.Clear();
        foreach (var (name, value) in members)
        {
            var key = name;
            for (var repeat = 1; !Values.TryAdd(key, value); repeat++)
                key = $"{name}_{repeat}";
        }

        if (!Values.TryGetValue(HashKey, out var hash))
            VLLog.Exception("There is no hash in identifiers!");
        if (hash != HashOf(members))
            VLLog.Exception("Invalid data/hash in identifiers!");
        VLLog.LogInfo($"Found {Values.Count} identifiers");
    }

    private static string HashOf(List<(string Name, string Value)> members) =>
        VLCrypto.GetSHA256(
            VLSettings.IdentifiersSalt
                + string.Concat(members.Where(member => member.Name != HashKey).Select(member => member.Value))
        );

    // Read token by token, since an object would drop a repeated member and the hash covers those too.
    private static List<(string Name, string Value)> ReadMembers(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            VLLog.Exception("The identifiers are not a JSON object!");

        var members = new List<(string, string)>();
        while (reader.Read() && reader is { TokenType: JsonToken.PropertyName, Value: string name } && reader.Read())
            members.Add((name, VLJson.TextOf(JToken.ReadFrom(reader))));
        return members;
    }
}
