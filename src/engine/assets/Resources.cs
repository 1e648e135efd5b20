namespace Glowtown.Engine;

/// <summary>Finds packaged content. Each resource is one shared instance.</summary>
public static class Resources
{
    /// <summary>The asset or template at a path, or a component of the template's root; null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class => Runtime.Current.Catalog.Load<T>(path);

    /// <summary>A resource that the caller cannot work without.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} at '{path}'.");

    /// <summary>Lets go of the loaded resources that nothing else refers to; they are built again when asked for.</summary>
    public static void UnloadUnused() => Runtime.Current.Catalog.ReleaseAll();

    /// <summary>Every resource of a type that is loaded already, wherever it lies.</summary>
    public static T[] FindLoaded<T>()
        where T : class => [.. Runtime.Current.Catalog.LoadedPaths.Select(Load<T>).OfType<T>()];

    /// <summary>Every resource of a type at or below a path, in the order of registration.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class =>
        [
            .. Runtime
                .Current.Catalog.Paths.Where(path =>
                    folder == "" || path == folder || path.StartsWith($"{folder}/", StringComparison.Ordinal)
                )
                .Select(Load<T>)
                .OfType<T>(),
        ];
}
