namespace Glowtown.Desktop;

/// <summary>
/// Places a small mesh in the world, with those of its triangles, and their corners, that do not face away: what the
/// mesh shader does with a placement and a tint, done here so that many meshes can share one draw.
/// </summary>
internal static class MeshPlacing
{
    /// <summary>
    /// Writes the placed corners in the order of their first use, and the triangles numbered from the first of
    /// them; gives how many of each were written.
    /// </summary>
    /// <param name="frontAxis">The <see cref="ScreenWinding.FrontAxis"/> of the draw's placement.</param>
    /// <param name="corners">Room for a number for each vertex of the piece.</param>
    public static (int Vertices, int Indices) Place(
        MeshPiece source,
        in MeshDraw draw,
        Vector3 frontAxis,
        Span<MeshVertex> vertices,
        Span<ushort> indices,
        Span<int> corners
    )
    {
        var crosses = source.Crosses;
        var placed = corners[..source.Vertices.Length];
        placed.Fill(-1);

        // A mirroring placement turns the triangles inside out: seen from the front, they wind the other way.
        var mirrored = draw.Placement.GetDeterminant() < 0;
        if (mirrored)
            frontAxis = -frontAxis;
        var writer = new Writer(new Placing(draw, source.Vertices), vertices, placed);
        var sourceIndices = source.Indices;
        var indexCount = 0;
        for (var triangle = 0; triangle < crosses.Length; triangle++)
        {
            if (ScreenWinding.FacesAway(crosses[triangle], frontAxis))
                continue;
            var first = triangle * 3;
            var (b, c) = mirrored ? (first + 2, first + 1) : (first + 1, first + 2);
            indices[indexCount++] = writer.Corner(sourceIndices[first]);
            indices[indexCount++] = writer.Corner(sourceIndices[b]);
            indices[indexCount++] = writer.Corner(sourceIndices[c]);
        }
        return (writer.Count, indexCount);
    }

    /// <summary>Places each corner on its first use.</summary>
    private ref struct Writer(Placing placing, Span<MeshVertex> vertices, Span<int> placed)
    {
        private readonly Placing placing = placing;
        private readonly Span<MeshVertex> vertices = vertices;
        private readonly Span<int> placed = placed;

        public int Count { get; private set; }

        public ushort Corner(int index)
        {
            if (placed[index] < 0)
            {
                placed[index] = Count;
                vertices[Count++] = placing.Place(index);
            }
            return (ushort)placed[index];
        }
    }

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
