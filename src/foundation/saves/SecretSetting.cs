namespace Velmora.Crypto;

/// <summary>Reads a hexadecimal secret from the settings, without ever logging it.</summary>
internal static class SecretSetting
{
    /// <summary>A value of the wrong form could cipher nothing, so the shipped one is used in its place.</summary>
    public static string Read(string name, string shipped)
    {
        var value = Settings.Get(name, shipped);
        if (value.Length == shipped.Length && value.All(char.IsAsciiHexDigitLower))
            return value;

        Log.Error($"The setting \"{name}\" must be {shipped.Length} lower-case hexadecimal digits; it is ignored.");
        return shipped;
    }
}
