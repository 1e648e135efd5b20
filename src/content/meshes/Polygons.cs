namespace Glowtown.Content;

/// <summary>The plane geometry behind filled and extruded outlines.</summary>
internal static class Polygons
{
    /// <summary>Outline corners sharper than about 50 degrees stay sharp.</summary>
    private const float Crease = 0.64f;

    /// <summary>Cuts a simple polygon into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var turn = Turn(outline);
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int from, int to, int point) =>
            turn * Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);

        bool IsEar((int A, int B, int C) t) =>
            Side(t.A, t.B, t.C) > 0
            && !left.Exists(p =>
                p != t.A
                && p != t.B
                && p != t.C
                && Side(t.A, t.B, p) >= 0
                && Side(t.B, t.C, p) >= 0
                && Side(t.C, t.A, p) >= 0
            );
    }

    /// <summary>Moves every edge inward by a distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var normals = EdgeNormals(outline);
        return
        [
            .. outline.Select(
                (point, i) =>
                {
                    var (before, after) = (normals[(i + outline.Length - 1) % outline.Length], normals[i]);
                    return point - (before + after) * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
                }
            ),
        ];
    }

    /// <summary>A closed walk round the outline with outward normals; a sharp corner appears once for each edge.</summary>
    public static List<(int Corner, Vector2 Normal)> Rim(Vector2[] outline)
    {
        var normals = EdgeNormals(outline);
        List<(int Corner, Vector2 Normal)> rim = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var previous = (i + outline.Length - 1) % outline.Length;
            var (before, after) = (normals[previous], normals[i]);
            if (Vector2.Dot(before, after) < Crease)
                rim.AddRange((i, before), (i, after));
            else
                // Weighting by length keeps a long side flat beside a small rounded corner.
                rim.Add(
                    (
                        i,
                        Vector2.Normalize(before * Edge(outline, previous).Length() + after * Edge(outline, i).Length())
                    )
                );
        }

        rim.Add(rim[0]);
        return rim;
    }

    private static Vector2[] EdgeNormals(Vector2[] outline)
    {
        var turn = Turn(outline);
        return
        [
            .. outline.Select((_, i) => Edge(outline, i)).Select(e => Vector2.Normalize(new Vector2(e.Y, -e.X)) * turn),
        ];
    }

    private static Vector2 Edge(Vector2[] outline, int i) => outline[(i + 1) % outline.Length] - outline[i];

    /// <summary>1 for an outline listed anticlockwise, -1 for one listed clockwise.</summary>
    private static float Turn(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, Edge(outline, i))).Sum() < 0 ? -1 : 1;
}
