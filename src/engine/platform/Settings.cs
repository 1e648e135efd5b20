namespace Glowtown.Engine;

/// <summary>The installation's hosts, addresses and keys.</summary>
public static class Settings
{
    /// <summary>The named setting, or <paramref name="fallback"/> when it is absent or empty.</summary>
    public static string Get(string name, string fallback = "") =>
        Runtime.Current.Host.Settings.GetValueOrDefault(name) is { Length: > 0 } value ? value : fallback;
}
