/*
 * Resolves slash-separated part names by walking down through children, and finds an event's
 * component by climbing up from such a part.
 */
namespace Glowtown.Engine;

/// <summary>Finds the parts that clips and graphs name.</summary>
internal static class PartPath
{
    /// <summary>The root for an empty path; otherwise the path is tried from the root, then from each descendant.</summary>
    public static SceneObject? Find(SceneObject root, string path)
    {
        if (path.Length == 0)
            return root;
        if (Follow(root, path) is { } direct)
            return direct;

        // Depth first: a match anywhere under an earlier child beats a shallower one under a later
        // child.
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (Find(root.Children[i], path) is { } nested)
                return nested;
        }
        return null;
    }

    public static T Receiver<T>(SceneObject root, string path)
        where T : Component
    {
        // Climbs past the root if need be; a path that finds no part skips the loop and throws.
        for (var holder = Find(root, path); holder is not null; holder = holder.Parent)
        {
            if (holder.Get<T>() is { } receiver)
                return receiver;
        }
        throw new InvalidOperationException(
            $"An animation event of {root.Name} found no {typeof(T).Name} at '{path}'."
        );
    }

    private static SceneObject? Follow(SceneObject from, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (var i = 0; i < from.Children.Count; i++)
        {
            var child = from.Children[i];
            // The first child of that name decides: for "Hips/LegL", a second "Hips" beside it is
            // not tried, even if the first has no "LegL".
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : Follow(child, path[(slash + 1)..]);
        }
        return null;
    }
}
