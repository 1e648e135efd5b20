namespace Glowtown.Engine;

/// <summary>Unchanging triangles with a normal and a colour at each vertex.</summary>
/// <remarks>The front of a triangle a, b, c is the side that Cross(b - a, c - a) points to.</remarks>
public sealed class Mesh : Asset
{
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        (Positions, Normals, Colors, Indices) = (positions, normals, colors, indices);
        if (positions.Length == 0)
            return;
        BoundsMin = positions.Aggregate(Vector3.Min);
        BoundsMax = positions.Aggregate(Vector3.Max);
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public int[] Indices { get; }

    /// <summary>Texture coordinates, for the few meshes that show a picture.</summary>
    public Vector2[]? Uvs { get; init; }

    public Vector3 BoundsMin { get; }
    public Vector3 BoundsMax { get; }
    public int TriangleCount => Indices.Length / 3;
}
