/*
 * Owns the scene's root list and the queues and handler lists that drive components.
 * ChangeActivity leads to Component.RefreshRunning, which reports back through SetRunning; that
 * queues the component for its start and enters it in the per-frame lists. The Run methods then
 * work through these. Delayed destruction only queues its target until RunDestruction.
 */
using System.Runtime.InteropServices;

namespace Glowtown.Engine;

/// <summary>The live objects, and the queues that take their components through a frame.</summary>
internal sealed class SceneGraph
{
    private readonly HandlerList fixedUpdates = new(Handler.OnFixedUpdate);
    private readonly HandlerList updates = new(Handler.OnUpdate);
    private readonly HandlerList lateUpdates = new(Handler.OnLateUpdate);
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly Queue<Component> doomedComponents = new();
    private readonly Stack<List<Component>> spareLists = new();

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Marks whole subtrees first, then runs all creation handlers, then the enable or disable handlers.</summary>
    public void ChangeActivity(ReadOnlySpan<SceneObject> subtrees, bool active)
    {
        // A handler below may switch other objects and so re-enter this method. Each nested call
        // takes a list of its own, because sharing one would change it while it is being walked.
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var subtree in subtrees)
            subtree.MarkActivity(active && subtree.ActiveSelf, changed);
        if (active)
        {
            foreach (var component in changed)
                component.EnsureCreated();
        }
        // RefreshRunning compares with the state at this moment, so a component that an earlier
        // handler has already switched is not notified twice.
        foreach (var component in changed)
            component.RefreshRunning();
        changed.Clear();
        spareLists.Push(changed);
    }

    /// <summary>Makes the children of a freshly built tree the scene's roots.</summary>
    public void AddRoots(SceneObject scene)
    {
        // Walks a copy, so moving the roots cannot disturb it. One ChangeActivity call for all of
        // them lets every OnCreate run before the first OnEnable, across roots too.
        var roots = scene.Children.ToList();
        foreach (var root in roots)
            root.Attach(null, this);
        ChangeActivity(CollectionsMarshal.AsSpan(roots), true);
    }

    public void DestroyRoots(bool survivorsToo)
    {
        // A destruction handler may make new objects; those belong to the old scene as well.
        const int maxPasses = 4;
        for (var pass = 0; pass < maxPasses; pass++)
        {
            // FindAll returns a new list, so Roots may change during destruction. Objects made by
            // handlers in one pass are met by the next.
            foreach (var root in Roots.FindAll(root => survivorsToo || !root.SurvivesSceneLoads))
                root.DestroyNow();
        }
    }

    public List<T> FindAll<T>(bool includeInactive)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            // Collect tests the flags of children but not of the object it starts from, so the
            // root's own flag is tested here.
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    public void SetRunning(Component component, bool running)
    {
        // Switching off and on before the start queues a component twice; EnsureStarted ignores
        // the second entry, and also entries that are disabled by then.
        if (running && !component.HasStarted)
            unstarted.Enqueue(component);
        fixedUpdates.SetRunning(component, running);
        updates.SetRunning(component, running);
        lateUpdates.SetRunning(component, running);
    }

    public void Broadcast(Handler handler, bool flag = false)
    {
        foreach (var component in FindAll<Component>(includeInactive: false))
        {
            // The search judges only objects, so the component's own switch is tested here, at the
            // last moment, as an earlier handler may have changed it.
            if (component.IsActiveAndEnabled)
                component.Call(handler, flag);
        }
    }

    public void RunStarts()
    {
        // Runs until the queue is empty, so components enabled by an OnStart are started in the
        // same call.
        while (unstarted.TryDequeue(out var component))
            component.EnsureStarted();
    }

    public void RunFixedUpdates() => fixedUpdates.Run();

    public void RunUpdates() => updates.Run();

    public void RunLateUpdates() => lateUpdates.Run();

    public void DestroyLater(SceneObject target) => doomedObjects.Enqueue(target);

    public void DestroyLater(Component target) => doomedComponents.Enqueue(target);

    public void RunDestruction()
    {
        // Objects doomed by a component's destruction still go in this call; components doomed
        // while the objects are destroyed wait for the next one.
        while (doomedComponents.TryDequeue(out var component))
            component.DestroyComponentNow();
        while (doomedObjects.TryDequeue(out var target))
            target.DestroyNow();
    }
}
