using System.Runtime.InteropServices;

namespace Glowtown.Desktop;

/// <summary>
/// The small meshes of a frame, placed in the world on several threads before they are batched: a crowd is tens of
/// thousands of corners, a few milliseconds' work for one thread that also has to feed the card.
/// </summary>
internal sealed class PlacedMeshes : IDisposable
{
    /// <summary>Below this many corners in a frame, handing them out costs more than it saves.</summary>
    private const int LeastSharedCorners = 8192;

    /// <summary>How many meshes a thread takes at a time.</summary>
    private const int MeshesATurn = 32;

    /// <summary>Room for a number for each vertex of the piece being placed, one for each thread.</summary>
    [ThreadStatic]
    private static int[]? corners;

    /// <summary>A few threads suffice: the card's driver has the others.</summary>
    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    private readonly WorkCrew crew = new(Helpers);
    private readonly List<Job> jobs = [];
    private readonly Action<int> placeTurn;
    private MeshVertex[] vertices = [];
    private ushort[] indices = [];
    private int vertexRoom;
    private int indexRoom;

    /// <summary>A mesh to place, with room for all its corners and triangles, and what it turned out to need.</summary>
    private record struct Job(MeshPiece Piece, MeshDraw Draw, Vector3 FrontAxis, int FirstVertex, int FirstIndex)
    {
        public int VertexCount;
        public int IndexCount;
    }

    public PlacedMeshes() => placeTurn = PlaceTurn;

    public void Clear()
    {
        jobs.Clear();
        (vertexRoom, indexRoom) = (0, 0);
    }

    /// <summary>Adds a mesh to place, and gives its number.</summary>
    public int Add(MeshPiece piece, in MeshDraw draw, Vector3 frontAxis)
    {
        jobs.Add(new Job(piece, draw, frontAxis, vertexRoom, indexRoom));
        (vertexRoom, indexRoom) = (vertexRoom + piece.Vertices.Length, indexRoom + piece.Indices.Length);
        return jobs.Count - 1;
    }

    /// <summary>Places every mesh added since the last clearing.</summary>
    public void PlaceAll()
    {
        if (vertices.Length < vertexRoom)
            vertices = new MeshVertex[vertexRoom * 5 / 4];
        if (indices.Length < indexRoom)
            indices = new ushort[indexRoom * 5 / 4];
        var turns = (jobs.Count + MeshesATurn - 1) / MeshesATurn;
        if (vertexRoom < LeastSharedCorners)
        {
            for (var turn = 0; turn < turns; turn++)
                PlaceTurn(turn);
        }
        else
        {
            crew.Run(turns, placeTurn);
        }
    }

    public void Dispose() => crew.Dispose();

    /// <summary>A placed mesh's corners, in the world.</summary>
    public ReadOnlySpan<MeshVertex> VerticesOf(int job) =>
        vertices.AsSpan(jobs[job].FirstVertex, jobs[job].VertexCount);

    /// <summary>A placed mesh's triangles, numbered from its first corner.</summary>
    public ReadOnlySpan<ushort> IndicesOf(int job) => indices.AsSpan(jobs[job].FirstIndex, jobs[job].IndexCount);

    private void PlaceTurn(int turn)
    {
        corners ??= new int[MeshBatch.LargestMesh];
        var span = CollectionsMarshal.AsSpan(jobs);
        for (var i = turn * MeshesATurn; i < Math.Min((turn + 1) * MeshesATurn, span.Length); i++)
        {
            ref var job = ref span[i];
            (job.VertexCount, job.IndexCount) = MeshPlacing.Place(
                job.Piece,
                job.Draw,
                job.FrontAxis,
                vertices.AsSpan(job.FirstVertex, job.Piece.Vertices.Length),
                indices.AsSpan(job.FirstIndex, job.Piece.Indices.Length),
                corners
            );
        }
    }
}
