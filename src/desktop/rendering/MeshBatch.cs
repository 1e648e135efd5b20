namespace Glowtown.Desktop;

/// <summary>
/// Gathers small solid meshes, placed and tinted here rather than by the card, into few draws. A person is
/// a handful of little meshes, and a crowd of them would otherwise cost a draw for each.
/// </summary>
internal sealed class MeshBatch : IDisposable
{
    /// <summary>Larger meshes are drawn on their own, where placing them costs the processor nothing.</summary>
    public const int LargestMesh = 2048;

    /// <summary>
    /// The vertices of one draw. A software driver shades a draw's vertices in runs: in the full salon, batches of up
    /// to 65,536 vertices took it more than twice as long as the same vertices in batches of 4,096.
    /// </summary>
    private const int Capacity = 2 * LargestMesh;

    /// <summary>Draws that each get a buffer of their own before one is filled again, so that none waits for the card.</summary>
    private const int BuffersInTurn = 32;

    private readonly MeshVertex[] vertices = new MeshVertex[Capacity];
    private readonly ushort[] indices = new ushort[Capacity * 3];

    private readonly List<GeometryBuffer<MeshVertex>> buffers = [];
    private int vertexCount;
    private int indexCount;
    private int nextBuffer;

    public bool IsEmpty => indexCount == 0;

    /// <summary>What was gathered since the last draw, in the world's coordinates.</summary>
    public ReadOnlySpan<MeshVertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<ushort> Indices => indices.AsSpan(0, indexCount);

    /// <summary>Whether a draw may join a batch: one small solid piece, in its own colours or a tint within them.</summary>
    public static bool Takes(in MeshDraw draw, IReadOnlyList<MeshPiece> pieces) =>
        pieces is [{ IsGlass: false, Vertices.Length: <= LargestMesh, Indices.Length: <= LargestMesh * 3 }]
        && draw is { Picture: null, Tint: { A: >= 1, R: <= 1, G: <= 1, B: <= 1 } };

    /// <summary>Whether a piece no longer fits in with what was gathered, which must be drawn first.</summary>
    public bool IsFullFor(MeshPiece piece) =>
        vertexCount + piece.Vertices.Length > vertices.Length || indexCount + piece.Indices.Length > indices.Length;

    /// <summary>Adds a piece placed beforehand, whose triangles are numbered from its first corner.</summary>
    public void Add(ReadOnlySpan<MeshVertex> placed, ReadOnlySpan<ushort> triangles)
    {
        placed.CopyTo(vertices.AsSpan(vertexCount));
        triangles.CopyTo(indices.AsSpan(indexCount));
        Renumber(indices.AsSpan(indexCount, triangles.Length));
        (vertexCount, indexCount) = (vertexCount + placed.Length, indexCount + triangles.Length);
    }

    /// <summary>Draws what was gathered, already in its place, and gives the number of indices drawn.</summary>
    public int Flush()
    {
        var drawn = indexCount;
        if (drawn > 0)
        {
            if (buffers.Count < BuffersInTurn)
                buffers.Add(new GeometryBuffer<MeshVertex>(vertices.Length, indices.Length, changesOften: true));
            var buffer = buffers[nextBuffer++ % buffers.Count];
            buffer.Write(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
            buffer.Draw(indexCount);
        }
        (vertexCount, indexCount) = (0, 0);
        return drawn;
    }

    public void Dispose() => buffers.ForEach(buffer => buffer.Dispose());

    private void Renumber(Span<ushort> added)
    {
        var first = (ushort)vertexCount;
        foreach (ref var index in added)
            index += first;
    }
}
