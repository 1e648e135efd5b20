namespace Glowtown.Content;

/// <summary>Collects the vertices and triangles of a new <see cref="Shape"/>.</summary>
internal sealed class ShapeBuilder
{
    private const float SmallestArea = 1e-16f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int Add(Vector3 position, Vector3 normal) => Add(new Vertex(position, normal, Color.White));

    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle, wound to face the way its normals point; one without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() < SmallestArea)
            return;

        var agrees = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) >= 0;
        indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two rows of consecutive vertices with a band of quads.</summary>
    public void Band(int firstRow, int secondRow, int length)
    {
        for (var i = 0; i < length - 1; i++)
            Quad(firstRow + i, firstRow + i + 1, secondRow + i + 1, secondRow + i);
    }

    public Shape Build() => new([.. vertices], [.. indices]);
}
