namespace Glowtown.Desktop;

internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color) : IVertex
{
    public static VertexField[] Fields => [new(3), new(3), new(2), VertexField.Color];
}

/// <summary>Neighbouring triangles of a mesh that are culled and drawn together.</summary>
internal sealed record MeshPiece(MeshVertex[] Vertices, ushort[] Indices, Vector3 Min, Vector3 Max, bool IsGlass)
{
    /// <summary>The cross product of each triangle's first two edges, in its winding on the card: where it faces.</summary>
    public Vector3[] Crosses { get; } = CrossesOf(Vertices, Indices);

    /// <summary>Below this many triangles, another draw costs more than culling saves.</summary>
    private const int SmallPiece = 600;

    /// <summary>As many triangles as 16-bit indices can always address.</summary>
    private const int LargestPiece = ushort.MaxValue / 3;

    private const float CellSize = 7;

    /// <summary>From a mesh's vertex numbers to those of the piece being gathered; kept only to spare the collector.</summary>
    [ThreadStatic]
    private static Dictionary<int, int>? renumbered;

    /// <summary>Parts a mesh's glass from its solid triangles, and cuts wide scenery into cells.</summary>
    public static List<MeshPiece> Cut(Mesh mesh)
    {
        var triangles = new int[mesh.TriangleCount];
        var (solid, glass) = (0, 0);
        for (var triangle = 0; triangle < triangles.Length; triangle++)
            triangles[HasTranslucentCorner(mesh, triangle) ? triangles.Length - ++glass : solid++] = triangle;

        List<MeshPiece> pieces = [];
        AddCells(triangles.AsSpan(..solid), isGlass: false);
        AddCells(triangles.AsSpan(solid..), isGlass: true);
        return pieces;

        void AddCells(Span<int> part, bool isGlass)
        {
            if (TrySortAlongWidth(mesh, part))
            {
                AddCells(part[..(part.Length / 2)], isGlass);
                AddCells(part[(part.Length / 2)..], isGlass);
            }
            else if (!part.IsEmpty)
            {
                pieces.Add(Gather(mesh, part, isGlass));
            }
        }
    }

    private static bool HasTranslucentCorner(Mesh mesh, int triangle)
    {
        foreach (var index in mesh.Indices.AsSpan(triangle * 3, 3))
        {
            if (mesh.Colors[index].A < 1)
                return true;
        }
        return false;
    }

    /// <summary>Lines triangles up along the longer side of their cell; false when it is not worth halving.</summary>
    private static bool TrySortAlongWidth(Mesh mesh, Span<int> triangles)
    {
        if (triangles.Length <= SmallPiece)
            return false;
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var triangle in triangles)
            (min, max) = (Vector3.MinNative(min, PlaceOf(triangle)), Vector3.MaxNative(max, PlaceOf(triangle)));
        var size = max - min;
        if (MathF.Max(size.X, size.Z) <= CellSize && triangles.Length <= LargestPiece)
            return false;

        var places = new float[triangles.Length];
        for (var i = 0; i < places.Length; i++)
            places[i] = size.X > size.Z ? PlaceOf(triangles[i]).X : PlaceOf(triangles[i]).Z;
        places.AsSpan().Sort(triangles);
        return true;

        Vector3 PlaceOf(int triangle) => mesh.Positions[mesh.Indices[triangle * 3]];
    }

    private static MeshPiece Gather(Mesh mesh, Span<int> triangles, bool isGlass)
    {
        renumbered ??= [];
        var indices = new ushort[triangles.Length * 3];
        triangles.Sort();
        for (var i = 0; i < indices.Length; i++)
        {
            // The world is left-handed and OpenGL is not, so each triangle is wound the other way.
            var index = mesh.Indices[triangles[i / 3] * 3 + 2 - i % 3];
            renumbered.TryAdd(index, renumbered.Count);
            indices[i] = (ushort)renumbered[index];
        }

        var vertices = new MeshVertex[renumbered.Count];
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var (index, place) in renumbered)
        {
            vertices[place] = VertexAt(mesh, index);
            (min, max) = (Vector3.MinNative(min, mesh.Positions[index]), Vector3.MaxNative(max, mesh.Positions[index]));
        }
        renumbered.Clear();
        return new MeshPiece(vertices, indices, min, max, isGlass);
    }

    private static Vector3[] CrossesOf(MeshVertex[] vertices, ushort[] indices)
    {
        var crosses = new Vector3[indices.Length / 3];
        for (var i = 0; i < crosses.Length; i++)
        {
            var corner = vertices[indices[i * 3]].Position;
            crosses[i] = Vector3.Cross(
                vertices[indices[i * 3 + 1]].Position - corner,
                vertices[indices[i * 3 + 2]].Position - corner
            );
        }
        return crosses;
    }

    private static MeshVertex VertexAt(Mesh mesh, int index) =>
        new(
            mesh.Positions[index],
            mesh.Normals[index],
            mesh.Uvs?[index] ?? default,
            Pixel.Straight(mesh.Colors[index])
        );
}
