namespace Glowtown.Engine;

/// <summary>Recipes for everything that is packaged with a game: assets and templates by path, and scenes by name.</summary>
public sealed class ContentCatalog
{
    private readonly OrderedDictionary<string, Entry> entries = [];
    private readonly OrderedDictionary<string, Func<SceneObject>> scenes = [];

    public IReadOnlyCollection<string> Paths => entries.Keys;
    public IReadOnlyCollection<string> SceneNames => scenes.Keys;

    /// <summary>The scene that the game opens with.</summary>
    public string? FirstScene { get; set; }

    /// <summary>The packaged drawings, which a host may get ready ahead of their use, on any thread.</summary>
    public IEnumerable<Sprite> Drawings { get; set; } = [];

    /// <summary>The resource path that belongs to a type: its full name with "/" for ".".</summary>
    public static string PathOf(Type type) => type.FullName!.Replace('.', '/');

    /// <summary>Adds an asset, built on first use. One without a name is named after the end of its path.</summary>
    public void Add<T>(string path, Func<T> build)
        where T : Asset => entries.Add(path, new Entry(typeof(T), build));

    /// <summary>Adds the one asset of its type, at <see cref="PathOf"/>.</summary>
    public void Add<T>(Func<T> build)
        where T : Asset => Add(PathOf(typeof(T)), build);

    public void AddTemplate(string path, Func<SceneObject> build) =>
        entries.Add(path, new Entry(typeof(SceneObject), build));

    /// <summary>Adds the template of a component of which there is one, at <see cref="PathOf"/>.</summary>
    public void AddTemplate<T>(Func<T> build)
        where T : Component => AddTemplate(PathOf(typeof(T)), () => build().Owner);

    /// <summary>Adds a scene. It is built anew for each load; the children of the built object become its roots.</summary>
    public void AddScene(string name, Func<SceneObject> build) => scenes.Add(name, build);

    public SceneObject BuildScene(string name) => scenes[name]();

    internal T? Load<T>(string path)
        where T : class
    {
        if (!entries.TryGetValue(path, out var entry) || !entry.MayGive(typeof(T)))
            return null;
        var resource = entry.Resolve(path);
        return resource as T ?? (resource as SceneObject)?.Get<T>();
    }

    internal IEnumerable<string> LoadedPaths => entries.Where(entry => entry.Value.IsLoaded).Select(entry => entry.Key);

    internal void ReleaseAll()
    {
        foreach (var entry in entries.Values)
            entry.Release();
    }

    private sealed class Entry(Type type, Func<object> build)
    {
        private object? resource;
        private WeakReference? released;
        private bool building;

        public bool IsLoaded => resource is not null || released is { IsAlive: true };

        public bool MayGive(Type wanted) =>
            type.IsAssignableTo(wanted)
            || (type == typeof(SceneObject) ? !wanted.IsAssignableTo(typeof(Asset)) : wanted.IsAssignableTo(type));

        /// <summary>Holds the resource only weakly until it is next asked for.</summary>
        public void Release()
        {
            if (resource is not null)
                (released, resource) = (new WeakReference(resource), null);
        }

        public object Resolve(string path)
        {
            resource ??= released?.Target;
            if (resource is not null)
                return resource;
            if (building)
                throw new InvalidOperationException($"The resource '{path}' needs itself in order to be built.");
            building = true;
            try
            {
                resource = build();
            }
            finally
            {
                building = false;
            }
            if (resource is Asset { AssetName: "" } asset)
                asset.AssetName = path[(path.LastIndexOf('/') + 1)..];
            (resource as DataAsset)?.Enable();
            return resource;
        }
    }
}
