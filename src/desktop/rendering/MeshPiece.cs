namespace Glowtown.Desktop;

internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color) : IVertex
{
    public static VertexField[] Fields => [new(3), new(3), new(2), VertexField.Color];
}

/// <summary>Neighbouring triangles of a mesh that are culled and drawn together.</summary>
internal sealed record MeshPiece(MeshVertex[] Vertices, ushort[] Indices, bool IsGlass)
{
    /// <summary>Below this many triangles, another draw costs more than culling saves.</summary>
    private const int SmallPiece = 600;

    /// <summary>As many triangles as 16-bit indices can always address.</summary>
    private const int LargestPiece = ushort.MaxValue / 3;

    private const float CellSize = 7;

    public Vector3 Min { get; } = Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min);
    public Vector3 Max { get; } = Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max);

    /// <summary>Parts a mesh's glass from its solid triangles, and cuts wide scenery into cells.</summary>
    public static IEnumerable<MeshPiece> Cut(Mesh mesh) =>
        Enumerable
            .Range(0, mesh.TriangleCount)
            .GroupBy(triangle => HasTranslucentCorner(mesh, triangle))
            .SelectMany(kind => Halve(mesh, [.. kind]).Select(triangles => Gather(mesh, triangles, kind.Key)));

    private static bool HasTranslucentCorner(Mesh mesh, int triangle)
    {
        foreach (var index in mesh.Indices.AsSpan(triangle * 3, 3))
        {
            if (mesh.Colors[index].A < 1)
                return true;
        }
        return false;
    }

    private static IEnumerable<int[]> Halve(Mesh mesh, int[] triangles)
    {
        if (triangles.Length <= SmallPiece)
            return [triangles];
        var corners = Array.ConvertAll(triangles, triangle => mesh.Positions[mesh.Indices[triangle * 3]]);
        var size = corners.Aggregate(Vector3.Max) - corners.Aggregate(Vector3.Min);
        if (MathF.Max(size.X, size.Z) <= CellSize && triangles.Length <= LargestPiece)
            return [triangles];

        Array.Sort(Array.ConvertAll(corners, corner => size.X > size.Z ? corner.X : corner.Z), triangles);
        var middle = triangles.Length / 2;
        return Halve(mesh, triangles[..middle]).Concat(Halve(mesh, triangles[middle..]));
    }

    private static MeshPiece Gather(Mesh mesh, int[] triangles, bool isGlass)
    {
        var vertices = new List<MeshVertex>();
        var indices = new List<ushort>(triangles.Length * 3);
        var renumbered = new Dictionary<int, ushort>();
        Array.Sort(triangles);
        foreach (var triangle in triangles)
        {
            // The world is left-handed and OpenGL is not, so each triangle is wound the other way.
            for (var corner = 2; corner >= 0; corner--)
            {
                var index = mesh.Indices[triangle * 3 + corner];
                if (renumbered.TryAdd(index, (ushort)vertices.Count))
                    vertices.Add(VertexAt(mesh, index));
                indices.Add(renumbered[index]);
            }
        }
        return new MeshPiece([.. vertices], [.. indices], isGlass);
    }

    private static MeshVertex VertexAt(Mesh mesh, int index) =>
        new(
            mesh.Positions[index],
            mesh.Normals[index],
            mesh.Uvs?[index] ?? default,
            Pixel.Straight(mesh.Colors[index])
        );
}
