namespace Velmora.Helpers.Singletons;

/// <summary>What all singletons share.</summary>
public static class SingletonUtility
{
    /// <summary>Once set, no singleton is loaded or created any more.</summary>
    public static bool IsApplicationQuit { get; internal set; }
}
