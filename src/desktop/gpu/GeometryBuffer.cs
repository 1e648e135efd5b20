/*
 * Stores vertices and 16-bit indices in buffers of fixed capacity, tied together by a vertex
 * array. The constructor turns the vertex type's field list into attribute pointers, so the list
 * must match the struct's memory layout. Write fills both buffers from their start, WriteIndices
 * patches a range, and Draw takes a range of indices.
 */
namespace Glowtown.Desktop;

/// <summary>One member of a vertex: some floats, or the four bytes of a colour.</summary>
internal readonly record struct VertexField(int Count, bool IsColor = false)
{
    public static readonly VertexField Color = new(4, IsColor: true);

    /// <summary>
    /// In bytes: three floats take 12, a colour 4.
    /// </summary>
    public int Size => IsColor ? Count : Count * sizeof(float);
}

/// <summary>A vertex that can tell the graphics card its members, in the order of the shader's inputs.</summary>
internal interface IVertex
{
    static abstract VertexField[] Fields { get; }
}

/// <summary>Indexed triangles on the graphics card.</summary>
internal sealed unsafe class GeometryBuffer<TVertex> : IDisposable
    where TVertex : unmanaged, IVertex
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GeometryBuffer(int vertexCapacity, int indexCapacity, bool changesOften)
    {
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexCapacity * sizeof(TVertex), changesOften);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexCapacity * sizeof(ushort), changesOften);
        // Locations count up from 0 and offsets add up without gaps: fields of three floats, two
        // floats and a colour start at 0, 12 and 20, with a stride of 24. Padding in the struct
        // would shift the later ones.
        var (location, offset) = (0u, 0);
        foreach (var field in TVertex.Fields)
        {
            // Colour bytes are normalised, so 255 reaches the shader as 1.0.
            var type = field.IsColor ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT;
            Rlgl.SetVertexAttribute(location, field.Count, type, field.IsColor, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute(location++);
            offset += field.Size;
        }
    }

    public void Write(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        // Binding an index buffer changes whichever vertex array is bound, so this one must be
        // bound first, or another mesh would lose its indices.
        Rlgl.EnableVertexArray(array);
        fixed (TVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(TVertex), 0);
        fixed (ushort* first = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, first, indices.Length * sizeof(ushort), 0);
    }

    /// <summary>Replaces indices from a place onwards, leaving the vertices and the other indices.</summary>
    public void WriteIndices(ReadOnlySpan<ushort> indices, int start)
    {
        Rlgl.EnableVertexArray(array);
        fixed (ushort* first = indices)
            Rlgl.UpdateVertexBufferElements(
                indexBuffer,
                first,
                indices.Length * sizeof(ushort),
                start * sizeof(ushort)
            );
    }

    public void Draw(int indexCount, int start = 0)
    {
        Rlgl.EnableVertexArray(array);
        // With a null pointer, start counts indices into the bound index buffer: start 12 and
        // count 6 draw the fifth and sixth triangles.
        Rlgl.DrawVertexArrayElements(start, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
