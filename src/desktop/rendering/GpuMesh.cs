namespace Glowtown.Desktop;

/// <summary>A mesh on the graphics card, in pieces.</summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    public Piece[] Pieces { get; } = [.. MeshPiece.Cut(mesh).Select(Upload)];

    public void Dispose() => Array.ForEach(Pieces, piece => piece.Buffer.Dispose());

    private static Piece Upload(MeshPiece piece)
    {
        var buffer = new GeometryBuffer<MeshVertex>(piece.Vertices.Length, piece.Indices.Length, changesOften: false);
        buffer.Write(piece.Vertices, piece.Indices);
        return new Piece(buffer, piece.Indices.Length, piece.Min, piece.Max, piece.IsGlass);
    }

    public sealed record Piece(
        GeometryBuffer<MeshVertex> Buffer,
        int IndexCount,
        Vector3 Min,
        Vector3 Max,
        bool IsGlass
    );
}
