using VL;

namespace Glowtown.Playtest;

/// <summary>Writes the hash of an identifier file into it.</summary>
internal static class SignCommand
{
    /// <param name="salt">The setting "identifiersSalt" of the build that will read the file; empty for the default.</param>
    public static int Run(string path, string salt)
    {
        var host = new Host { Settings = new Dictionary<string, string> { ["identifiersSalt"] = salt } };
        using var runtime = new Runtime(host, new ContentCatalog());
        File.WriteAllText(path, VLIdentifiers.Sign(File.ReadAllText(path)));
        return 0;
    }
}
