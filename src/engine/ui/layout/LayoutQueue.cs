namespace Glowtown.Engine.UI;

/// <summary>The layouts that wait to be redone.</summary>
internal sealed class LayoutQueue
{
    // One layout may resize another; should they never settle, the rest waits for the next frame.
    private const int MaxPasses = 8;

    private readonly Queue<SceneObject> waiting = new();
    private readonly HashSet<SceneObject> marked = [];

    public void Add(SceneObject root)
    {
        if (marked.Add(root))
            waiting.Enqueue(root);
    }

    public void Flush()
    {
        for (var pass = 0; pass < MaxPasses && waiting.Count > 0; pass++)
        {
            for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var root); left--)
                Rebuild(root);
        }
    }

    private void Rebuild(SceneObject root)
    {
        try
        {
            // It stays marked meanwhile, so that its own changes do not queue it again.
            if (root.ActiveInHierarchy)
                Layout.RebuildChain(root);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"the layout of {root}");
        }
        marked.Remove(root);
    }
}
