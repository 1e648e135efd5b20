namespace Velmora.Saves;

/// <summary>The settings of the save store.</summary>
public sealed class Preferences
{
    /// <summary>The stored preference that holds the whole store.</summary>
    public string PrefsEntryKey = "SavePrefsData";

    /// <summary>The store's own entry that counts changes.</summary>
    public string VersionKey = "version";

    public string GlobalVersionKey = "globalversion";

    /// <summary>Whether ciphered values also hide their keys behind a digest.</summary>
    public bool UseCryptoToKeys = true;
}
