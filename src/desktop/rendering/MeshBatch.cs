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

    /// <summary>For each vertex of the piece being added, its number in the batch, or -1 while it is not used.</summary>
    private readonly int[] corners = new int[LargestMesh];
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

    /// <summary>Places a piece in the world with those of its triangles, and their corners, that do not face away.</summary>
    /// <param name="frontAxis">The <see cref="ScreenWinding.FrontAxis"/> of the draw's placement.</param>
    public void Add(MeshPiece source, in MeshDraw draw, Vector3 frontAxis)
    {
        var crosses = source.Crosses;
        var placed = corners.AsSpan(0, source.Vertices.Length);
        placed.Fill(-1);

        // A mirroring placement turns the triangles inside out: seen from the front, they wind the other way.
        var mirrored = draw.Placement.GetDeterminant() < 0;
        if (mirrored)
            frontAxis = -frontAxis;
        var context = new Placing(draw, source.Vertices);
        var indices = source.Indices;
        for (var triangle = 0; triangle < crosses.Length; triangle++)
        {
            if (ScreenWinding.FacesAway(crosses[triangle], frontAxis))
                continue;
            var first = triangle * 3;
            var (b, c) = mirrored ? (first + 2, first + 1) : (first + 1, first + 2);
            this.indices[indexCount++] = Corner(indices[first], placed, context);
            this.indices[indexCount++] = Corner(indices[b], placed, context);
            this.indices[indexCount++] = Corner(indices[c], placed, context);
        }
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

    /// <summary>The batch's number for a corner of the piece, which is placed on first use.</summary>
    private ushort Corner(int index, Span<int> placed, in Placing context)
    {
        if (placed[index] < 0)
        {
            placed[index] = vertexCount;
            vertices[vertexCount++] = context.Place(index);
        }
        return (ushort)placed[index];
    }

    /// <summary>Does for one vertex what the mesh shader does with a placement and a tint.</summary>
    private readonly ref struct Placing(in MeshDraw draw, ReadOnlySpan<MeshVertex> vertices)
    {
        private readonly Matrix4x4 placement = draw.Placement;
        private readonly Vector3 normalScale = MeshShader.NormalScale(draw.Placement);
        private readonly Vector4? tint = draw.Tint == Color.White ? null : draw.Tint.ToVector();
        private readonly ReadOnlySpan<MeshVertex> vertices = vertices;

        public MeshVertex Place(int index)
        {
            ref readonly var vertex = ref vertices[index];
            return new MeshVertex(
                Vector3.Transform(vertex.Position, placement),
                Vector3.TransformNormal(vertex.Normal * normalScale, placement),
                vertex.Uv,
                tint is { } factor ? Pixel.Tinted(vertex.Color, factor) : vertex.Color
            );
        }
    }
}
