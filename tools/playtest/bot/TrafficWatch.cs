/*
 * Checks after each frame whether vehicles run into one another. Sitting hangs Look on the
 * driver's after-frame hook, and Look gathers a ground outline for each active vehicle with a
 * meshed body, then tests them in pairs. The test looks for a separating axis: two convex outlines
 * are clear of each other when their projections on the normal of some side do not meet. The
 * results go into two counters of the journal, which outlives the sitting.
 */
using Game.Cars;

namespace Glowtown.Playtest;

/// <summary>Counts the frames in which two vehicles stand in one another, each seen as the box that its body fills on the ground.</summary>
internal sealed class TrafficWatch(Journal journal)
{
    private const string Body = "body";

    private readonly List<Vector2[]> footprints = [];

    public void Look()
    {
        journal.Frames++;
        footprints.Clear();
        foreach (var root in Scenes.Roots)
        {
            if (root.ActiveSelf && root.Get<Car>() is not null && FindBody(root) is { } body)
                footprints.Add(Footprint(body));
        }
        if (AnyTwoOverlap())
            journal.OverlapFrames++;
    }

    private bool AnyTwoOverlap()
    {
        // Starting j at i + 1 tests a pair once and no vehicle against itself. The first hit is
        // enough, because a frame counts once however many vehicles collide in it.
        for (var i = 0; i < footprints.Count; i++)
        {
            for (var j = i + 1; j < footprints.Count; j++)
            {
                if (Overlap(footprints[i], footprints[j]))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Searches depth-first and skips an inactive branch whole. A child with the right name but no
    /// mesh is searched further down, so a body that is found has the mesh that Footprint takes for
    /// granted.
    /// </summary>
    private static SceneObject? FindBody(SceneObject vehicle)
    {
        foreach (var child in vehicle.Children)
        {
            if (!child.ActiveSelf)
                continue;
            if (child.Name == Body && child.Get<MeshView>() is { Mesh: not null })
                return child;
            if (FindBody(child) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The corners, in turn, of the body's bounds seen from above.</summary>
    private static Vector2[] Footprint(SceneObject body)
    {
        var mesh = body.Get<MeshView>()!.Mesh!;
        var (low, high) = (mesh.BoundsMin, mesh.BoundsMax);
        return
        [
            body.ToWorldPoint(new Vector3(low.X, 0, low.Z)).XZ(),
            body.ToWorldPoint(new Vector3(high.X, 0, low.Z)).XZ(),
            body.ToWorldPoint(new Vector3(high.X, 0, high.Z)).XZ(),
            body.ToWorldPoint(new Vector3(low.X, 0, high.Z)).XZ(),
        ];
    }

    /// <summary>Two convex outlines overlap unless the side of one of them parts them.</summary>
    private static bool Overlap(Vector2[] a, Vector2[] b) => !HasParting(a, b) && !HasParting(b, a);

    private static bool HasParting(Vector2[] outline, Vector2[] other)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var edge = outline[(i + 1) % outline.Length] - outline[i];
            var axis = new Vector2(-edge.Y, edge.X);
            var (min, max) = Project(outline, axis);
            var (otherMin, otherMax) = Project(other, axis);
            // Outlines that merely touch count as parted. For a side from (0, 0) to (2, 0) the
            // axis is (0, 2): a box 1 deep spans 0 to 2, a neighbour starting at depth 1 spans
            // from 2, and 2 >= 2 parts them. The axis needs no normalising, as both spans carry
            // the same factor.
            if (otherMax <= min || otherMin >= max)
                return true;
        }
        return false;
    }

    private static (float Min, float Max) Project(Vector2[] outline, Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in outline)
        {
            var along = Vector2.Dot(corner, axis);
            (min, max) = (MathF.Min(min, along), MathF.Max(max, along));
        }
        return (min, max);
    }
}
