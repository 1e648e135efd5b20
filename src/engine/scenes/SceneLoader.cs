/*
 * Takes queued scene loads one at a time, in two steps: one Advance builds the scene, a later one
 * opens it. A waiting routine can therefore see the progress of 0.9 in between. Prepare builds a
 * scene ahead of its request, so that the first step only has to hand it over.
 */
namespace Glowtown.Engine;

/// <summary>Builds requested scenes and swaps them in between frames.</summary>
internal sealed class SceneLoader(ContentCatalog catalog, SceneGraph graph)
{
    private readonly Queue<SceneLoad> loads = new();
    private SceneLoad? prepared;

    public string CurrentName { get; private set; } = "";
    public Signal<string, string> Changed { get; } = new();
    public Signal<string> Loaded { get; } = new();

    public SceneLoad Begin(string name)
    {
        if (!catalog.SceneNames.Contains(name))
            throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        var load = new SceneLoad(name);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>
    /// Unlike Begin, an unknown name does not throw; it drops any earlier preparation.
    /// </summary>
    public void Prepare(string name) => prepared = catalog.SceneNames.Contains(name) ? new SceneLoad(name) : null;

    public void Advance()
    {
        if (prepared is not null)
            prepared.Built ??= catalog.BuildScene(prepared.Name);
        if (!loads.TryPeek(out var load))
            return;
        if (load.Built is not { } scene)
        {
            // A prepared tree serves one load at most, and is given up even if another scene was
            // requested.
            load.Built = prepared?.Name == load.Name ? prepared.Built : catalog.BuildScene(load.Name);
            prepared = null;
        }
        else
        {
            loads.Dequeue();
            load.Built = null;
            // Set before Open, so handlers that run during the swap already see the load as done.
            load.IsDone = true;
            Open(load.Name, scene);
        }
    }

    public void Open(string name, SceneObject scene)
    {
        var former = CurrentName;
        // The order decides what handlers read: destruction still sees the former CurrentName,
        // creation the new one. Both signals follow once the new roots are active.
        graph.DestroyRoots(survivorsToo: false);
        CurrentName = name;
        graph.AddRoots(scene);
        Log.Guard(() => Changed.Invoke(former, name));
        Log.Guard(() => Loaded.Invoke(name));
    }
}
