namespace Glowtown.Content;

/// <summary>The sheets and drawings that are embedded in this assembly, by their paths under <c>src/content</c>.</summary>
internal static class PackagedFiles
{
    // A build on Windows writes backslashes into the names.
    private static readonly Dictionary<string, string> ResourceNames = typeof(PackagedFiles)
        .Assembly.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> In(string folder) =>
        ResourceNames
            .Keys.Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static string Read(string path)
    {
        if (!ResourceNames.TryGetValue(path, out var name))
            throw new FileNotFoundException($"There is no packaged file '{path}'.");
        using var reader = new StreamReader(typeof(PackagedFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
