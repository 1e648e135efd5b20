/*
 * Holds the running components whose type overrides one handler, and calls that handler on them in
 * Run. SetRunning filters by type, with one reflection lookup per type that is then cached. The
 * LiveList lets a handler switch components on or off in the middle of a run.
 */
using System.Reflection;

namespace Glowtown.Engine;

/// <summary>The running components that override one per-frame handler; the others cost a frame nothing.</summary>
internal sealed class HandlerList(Handler handler)
{
    private readonly LiveList<Component> components = new();
    private readonly Dictionary<Type, bool> overrides = [];

    public void SetRunning(Component component, bool running)
    {
        if (!IsOverriddenBy(component.GetType()))
            return;
        if (running)
            components.Add(component);
        else
            components.Remove(component);
    }

    public void Run()
    {
        foreach (var component in components)
        {
            // A component is listed as soon as it is enabled, which can be before its OnStart;
            // until then it is passed over.
            if (component.HasStarted)
                component.Call(handler);
        }
    }

    private bool IsOverriddenBy(Type type)
    {
        if (overrides.TryGetValue(type, out var known))
            return known;
        // The enum names must equal the method names. Lookup returns the most derived version, so
        // Component as declaring type means no override.
        var method = type.GetMethod(handler.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
        return overrides[type] = method?.DeclaringType != typeof(Component);
    }
}
