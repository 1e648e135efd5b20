namespace Glowtown.Playtest;

/// <summary>A temporary folder for the links through which the copies of the game load its assemblies.</summary>
internal static class CodeCopies
{
    private static readonly System.Threading.Lock Linking = new();

    public static string Folder { get; } = Create();

    /// <summary>A link to a file in a folder, made once; the file itself where the system can make no link.</summary>
    public static string Link(string folder, string file)
    {
        var link = Path.Combine(folder, Path.GetFileName(file));
        lock (Linking)
        {
            try
            {
                Directory.CreateDirectory(folder);
                if (!File.Exists(link))
                    File.CreateSymbolicLink(link, file);
                return link;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return file;
            }
        }
    }

    private static string Create()
    {
        var folder = Directory.CreateTempSubdirectory("glowtown-code-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Delete(folder);
        return folder;
    }

    // A process that is ending must not fail over a few links left behind.
    private static void Delete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
