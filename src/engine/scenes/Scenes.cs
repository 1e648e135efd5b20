namespace Glowtown.Engine;

/// <summary>Loads scenes and searches the one that is running.</summary>
public static class Scenes
{
    public static string CurrentName => Runtime.Current.SceneLoader.CurrentName;

    public static IReadOnlyList<SceneObject> Roots => Runtime.Current.Graph.Roots;

    /// <summary>Raised with the old and the new scene's name, once the new one's creation handlers have run.</summary>
    public static Signal<string, string> Changed => Runtime.Current.SceneLoader.Changed;

    /// <summary>Raised with the new scene's name, after <see cref="Changed"/> and before its start handlers.</summary>
    public static Signal<string> Loaded => Runtime.Current.SceneLoader.Loaded;

    /// <summary>Begins to replace the running scene; the work is spread over the next two frames.</summary>
    public static SceneLoad Load(string name) => Runtime.Current.SceneLoader.Begin(name);

    /// <summary>Has a scene built in the next frame, so that a <see cref="Load"/> which follows finds that done.</summary>
    public static void Prepare(string name) => Runtime.Current.SceneLoader.Prepare(name);

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in Runtime.Current.Graph.Roots)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Runtime.Current.Graph.FindAll<T>(includeInactive);
}
