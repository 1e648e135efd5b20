using System.Runtime.InteropServices;

namespace Glowtown.Engine.UI;

/// <summary>A corner of an interface triangle; <paramref name="Uv"/> runs over the whole picture from its bottom left.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>The triangles of one graphic, in coordinates round its pivot and in either winding.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public int VertexCount => vertices.Count;

    /// <summary>The size that the whole picture has at this mesh's scale, so it can be rasterised sharply.</summary>
    public Vector2 PictureSize { get; set; }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void AddVertex(Vector2 position, Vector2 uv, Color color) => vertices.Add(new(position, uv, color));

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        var first = vertices.Count;
        AddVertex(min, uvMin, color);
        AddVertex(new(max.X, min.Y), new(uvMax.X, uvMin.Y), color);
        AddVertex(max, uvMax, color);
        AddVertex(new(min.X, max.Y), new(uvMin.X, uvMax.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }
}
