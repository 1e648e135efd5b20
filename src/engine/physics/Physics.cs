/*
 * Both casts go through all registered colliders, filter them with Counts and leave the geometry
 * to BoxCollider.Raycast. One keeps a single hit, the other collects and sorts them.
 */
namespace Glowtown.Engine;

/// <summary>Ray casts against the active colliders. A layer mask has one bit for each layer to consider.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        bool includeTriggers = true
    )
    {
        hit = default;
        foreach (var collider in Runtime.Current.Colliders)
        {
            // Each hit shortens the reach for the colliders after it, so whatever still hits is at
            // least as near and replaces it. At equal distances the later collider wins.
            if (Counts(collider, layerMask, includeTriggers) && collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Finds every hit, nearest first.</summary>
    public static RayHit[] RaycastAll(
        Ray ray,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers,
        bool includeTriggers = true
    )
    {
        var hits = new List<RayHit>();
        foreach (var collider in Runtime.Current.Colliders)
        {
            if (Counts(collider, layerMask, includeTriggers) && collider.Raycast(ray, out var hit, maxDistance))
                hits.Add(hit);
        }
        // OrderBy is stable, so hits at equal distances stay in the order of the colliders.
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>
    /// A collider on layer 3 needs bit 3, the value 8, set in the mask.
    /// </summary>
    private static bool Counts(BoxCollider collider, int layerMask, bool includeTriggers) =>
        (layerMask & (1 << collider.Owner.Layer)) != 0 && (includeTriggers || !collider.IsTrigger);
}
