namespace Velmora.Helpers.Extensions;

/// <summary>Walks up and down the tree of scene objects.</summary>
public static class ExtensionsHierarchy
{
    /// <summary>The component on the child at a path such as "panel/title", or null.</summary>
    public static T? Find<T>(this SceneObject node, string name)
        where T : class => node.Find(name)?.Get<T>();

    /// <summary>The number of ancestors; -1 for no object.</summary>
    public static int GetNestingDepth(this SceneObject? node) => node.GetAscending().Count() - 1;

    /// <summary>The object, its parent and so on up to the root.</summary>
    public static IEnumerable<SceneObject> GetAscending(this SceneObject? node)
    {
        for (; node.IsAlive(); node = node.Parent)
            yield return node;
    }

    /// <summary>The names from the root down, as in "/A/B".</summary>
    public static string GetScenePath(this SceneObject? node) =>
        "/" + string.Join('/', node.GetAscending().Reverse().Select(step => step.Name));
}
