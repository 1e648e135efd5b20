/*
 * Checks how small meshes are placed on the processor and gathered into one batch. A draw goes
 * through PlacedMeshes.Add, with the front axis that ScreenWinding derives from view and
 * placement, then PlaceAll, and only then are its vertices and indices read and added to a
 * MeshBatch. Gather runs that path for one object, and the tests compare the result with the
 * source mesh Body, with the mesh shader's arithmetic or with a direct call to MeshPlacing.Place.
 */
using Glowtown.Content;
using Glowtown.Desktop;

namespace Glowtown.Tests;

public sealed class MeshBatchTests
{
    /// <summary>Looking down at the salon's angles, without perspective, as the game's camera does.</summary>
    private static readonly Matrix4x4 FlatView =
        Matrix4x4.CreateFromQuaternion(
            Quaternion.Conjugate(Quaternion.CreateFromYawPitchRoll(MathF.PI / 4, MathF.PI / 4, 0))
        ) * Matrix4x4.CreateScale(0.1f, 0.12f, 0.01f);

    /// <summary>
    /// Under perspective the direction to the eye differs from point to point, and the test using
    /// this view expects no triangle to be dropped.
    /// </summary>
    private static readonly Matrix4x4 DeepView =
        Matrix4x4.CreateTranslation(0, -2, 6) * Matrix4x4.CreatePerspectiveFieldOfView(1, 0.6f, 0.3f, 100);

    /// <summary>
    /// Single throws if Cut yields more than one piece, so the tests can treat Body as the whole
    /// mesh.
    /// </summary>
    private static readonly MeshPiece Body = MeshPiece
        .Cut(
            (
                Shapes.Box(0.6f, 0.8f, 0.4f, bevel: 0.05f)
                + Shapes.Ellipsoid(0.4f, 0.36f, 0.37f, 14).At(0, 1, 0)
                + Shapes.Cylinder(0.1f, 0.5f).At(0.3f, 0.2f, 0)
            ).ToMesh("body")
        )
        .Single();

    /// <summary>
    /// Shared by both theories. The mirrored case has a negative determinant, which reverses
    /// winding, and the stretched one scales unevenly, which shows up normals that are merely
    /// transformed like positions.
    /// </summary>
    public static TheoryData<string, Matrix4x4> Placements =>
        new()
        {
            { "as built", Matrix4x4.Identity },
            { "turned and moved", Matrix4x4.CreateRotationY(2.2f) * Matrix4x4.CreateTranslation(5, 0, -3) },
            { "mirrored", Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateRotationY(0.4f) },
            { "stretched and tipped", Matrix4x4.CreateScale(1.5f, 0.7f, 1) * Matrix4x4.CreateRotationX(0.9f) },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AFlatViewGetsTheTrianglesThatFaceItAndNoOthers(string placing, Matrix4x4 placement)
    {
        var batch = Gather(placement, FlatView, Color.White);

        // The card culls what winds clockwise on screen; with a mirroring placement, what winds counter-clockwise.
        var mirrored = placement.GetDeterminant() < 0;
        // The comparison with zero binds before the !=. Unmirrored, a positive area counts as
        // facing; mirrored, the source order winds the other way, so the areas that are not
        // positive count.
        var facing = Triangles(Body.Vertices, Body.Indices, placement).Count(t => AreaOnScreen(t) > 0 != mirrored);
        // The batch holds vertices already placed, hence the identity. Mirrored triangles have had
        // two corners swapped, so facing ones have a positive area in every case.
        var kept = Triangles(batch.Vertices.ToArray(), batch.Indices.ToArray(), Matrix4x4.Identity).ToList();

        // Keeps the test from passing on a view that faces hardly any triangles.
        Assert.True(facing > Body.Indices.Length / 3 / 4, placing);
        Assert.Equal(facing, kept.Count(triangle => AreaOnScreen(triangle) > 0));

        // Those seen edge-on show no pixel either way, and are kept rather than risk a gap.
        Assert.All(kept, triangle => Assert.True(SineOnScreen(triangle) > -0.01f, placing));
        // Vertices used only by dropped triangles must go too, so at most three quarters of the
        // body's may remain.
        Assert.InRange(batch.Vertices.Length, 3, Body.Vertices.Length * 3 / 4);
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void APlacedVertexIsWhereAndLitAsTheMeshShaderWouldHaveIt(string placing, Matrix4x4 placement)
    {
        // The channels differ, so a tint applied to the wrong channel shows.
        var tint = new Color(0.5f, 1, 0.25f);
        var batch = Gather(placement, DeepView, tint);
        var normalScale = MeshShader.NormalScale(placement);

        // With nothing dropped, each source index has a counterpart in the batch, which the lookup
        // below relies on.
        Assert.Equal(Body.Indices.Length, batch.Indices.Length);
        Assert.Equal(Body.Vertices.Length, batch.Vertices.Length);
        var mirrored = placement.GetDeterminant() < 0;
        foreach (var index in Body.Indices.Distinct())
        {
            // A mirrored triangle keeps its first corner and swaps the other two.
            var place = Array.IndexOf(Body.Indices, index);
            // In a mirrored triangle at places 6, 7 and 8, place 6 stays, 7 is looked up at 8 and
            // 8 at 7.
            var turned =
                !mirrored || place % 3 == 0 ? place
                : place % 3 == 1 ? place + 1
                : place - 1;
            var (source, placed) = (Body.Vertices[index], batch.Vertices[batch.Indices[turned]]);
            Assert.Equal(Vector3.Transform(source.Position, placement), placed.Position);
            var normal = Vector3.TransformNormal(source.Normal * normalScale, placement);
            Assert.True(Vector3.Distance(normal, placed.Normal) < 1e-5f, placing);
            // Walks the four bytes of the packed colour, with shift / 8 picking the matching tint
            // component. A byte of 255 tinted by 0.5 should be 127.5, so 127 and 128 both pass.
            for (var shift = 0; shift < 32; shift += 8)
            {
                var expected = (source.Color >> shift & 0xFF) * tint.ToVector()[shift / 8];
                Assert.InRange((float)(placed.Color >> shift & 0xFF), expected - 0.51f, expected + 0.51f);
            }
        }
    }

    [Fact]
    public void AnObjectShrunkToNothingKeepsItsTrianglesRatherThanLoseItsPlace()
    {
        var shrunk = Matrix4x4.CreateScale(0);
        // A zero scale leaves no direction to face, and a zero axis makes placing keep all
        // triangles.
        Assert.Equal(Vector3.Zero, new ScreenWinding(FlatView).FrontAxis(shrunk));
        Assert.Equal(Body.Indices.Length, Gather(shrunk, FlatView, Color.White).Indices.Length);
    }

    [Fact]
    public void OnlySmallSolidMeshesInTheirOwnColoursJoinABatch()
    {
        var glass = MeshPiece.Cut(Shapes.Box(1, 1, 1).Paint(Color.White.WithAlpha(0.5f)).ToMesh("glass")).Single();
        var street = MeshPiece.Cut(Shapes.Box(1, 1, 1).Row(300, x: 0.1f).ToMesh("street")).ToArray();
        // The mesh itself can be null because Takes is handed the pieces separately.
        var plain = new MeshDraw(null!, Matrix4x4.Identity, Color.White, Unlit: false, Picture: null);

        Assert.True(MeshBatch.Takes(plain, [Body]));
        Assert.True(MeshBatch.Takes(plain with { Tint = new Color(0.3f, 0.6f, 1), Unlit = true }, [Body]));
        Assert.False(MeshBatch.Takes(plain, [glass]));
        Assert.False(MeshBatch.Takes(plain, street));
        Assert.False(MeshBatch.Takes(plain with { Tint = Color.White.WithAlpha(0.5f) }, [Body]));
        // Tint is multiplied into colours of one byte per channel, which have no room for a
        // channel brightened beyond 255.
        Assert.False(MeshBatch.Takes(plain with { Tint = new Color(2, 1, 1) }, [Body]));
        Assert.False(MeshBatch.Takes(plain with { Picture = new Texture(1, 1) }, [Body]));
    }

    [Fact]
    public void ACrowdPlacedOnSeveralThreadsIsPlacedAsOneThreadWouldPlaceIt()
    {
        // Enough bodies that the work is shared out, each turned and tinted its own way.
        var draws = Enumerable
            .Range(0, 120)
            .Select(i => new MeshDraw(
                null!,
                Matrix4x4.CreateScale(i % 7 == 0 ? -1 : 1, 1, 1)
                    * Matrix4x4.CreateRotationY(i * 0.37f)
                    * Matrix4x4.CreateTranslation(i % 11, 0, i / 11),
                new Color(1, 0.5f + i % 5 / 10f, 1),
                Unlit: false,
                Picture: null
            ))
            .ToList();
        var winding = new ScreenWinding(FlatView);
        using var placed = new PlacedMeshes();
        // Add only queues the work and returns the handle by which the result is read after
        // PlaceAll. The axis depends on the placement, so each draw needs its own.
        var jobs = draws.Select(draw => placed.Add(Body, draw, winding.FrontAxis(draw.Placement))).ToList();
        placed.PlaceAll();

        // Reused for every draw, so entries past the returned counts may be left over from an
        // earlier one; only the counted ranges are compared.
        var (vertices, indices, corners) = (new MeshVertex[2048], new ushort[6144], new int[2048]);
        foreach (var (draw, job) in draws.Zip(jobs))
        {
            var (vertexCount, indexCount) = MeshPlacing.Place(
                Body,
                draw,
                winding.FrontAxis(draw.Placement),
                vertices,
                indices,
                corners
            );
            Assert.Equal(vertices[..vertexCount], placed.VerticesOf(job).ToArray());
            Assert.Equal(indices[..indexCount], placed.IndicesOf(job).ToArray());
        }
    }

    [Fact]
    public void PlacedPiecesAreNumberedOnFromWhatTheBatchAlreadyHolds()
    {
        using var placed = new PlacedMeshes();
        var draw = new MeshDraw(null!, Matrix4x4.Identity, Color.White, Unlit: false, Picture: null);
        // The zero axis keeps the whole body, so both pieces have the full vertex and index
        // counts.
        var (first, second) = (placed.Add(Body, draw, Vector3.Zero), placed.Add(Body, draw, Vector3.Zero));
        placed.PlaceAll();
        var batch = new MeshBatch();
        batch.Add(placed.VerticesOf(first), placed.IndicesOf(first));
        batch.Add(placed.VerticesOf(second), placed.IndicesOf(second));

        var half = Body.Indices.Length;
        Assert.Equal(2 * Body.Vertices.Length, batch.Vertices.Length);
        for (var i = 0; i < half; i++)
        {
            // Each piece is numbered from zero, so the second one's indices must be raised by the
            // number of vertices already in the batch.
            Assert.Equal(batch.Indices[i] + Body.Vertices.Length, batch.Indices[half + i]);
            Assert.Equal(batch.Vertices[batch.Indices[i]], batch.Vertices[batch.Indices[half + i]]);
        }
    }

    private static MeshBatch Gather(Matrix4x4 placement, Matrix4x4 view, Color tint)
    {
        var draw = new MeshDraw(null!, placement, tint, Unlit: false, Picture: null);
        // Disposed on return, so callers see only what Add has put into the batch.
        using var placed = new PlacedMeshes();
        var job = placed.Add(Body, draw, new ScreenWinding(view).FrontAxis(placement));
        placed.PlaceAll();
        var batch = new MeshBatch();
        batch.Add(placed.VerticesOf(job), placed.IndicesOf(job));
        return batch;
    }

    private static IEnumerable<Vector3[]> Triangles(MeshVertex[] vertices, ushort[] indices, Matrix4x4 placement) =>
        indices
            .Chunk(3)
            .Select(corners => corners.Select(i => Vector3.Transform(vertices[i].Position, placement)).ToArray());

    /// <summary>
    /// Twice the signed area: edges (1, 0) and (0, 1) give 1, and swapping them gives -1. With y
    /// pointing up, positive means counter-clockwise.
    /// </summary>
    private static float AreaOnScreen(Vector3[] corners)
    {
        var (first, second) = EdgesOnScreen(corners);
        return first.X * second.Y - first.Y * second.X;
    }

    /// <summary>The sine of the angle between the first two edges on screen: near zero when seen edge-on.</summary>
    private static float SineOnScreen(Vector3[] corners)
    {
        var (first, second) = EdgesOnScreen(corners);
        // The floor avoids dividing zero by zero when an edge shrinks to a point on screen; the
        // result is then 0.
        return AreaOnScreen(corners) / MathF.Max(first.Length() * second.Length(), 1e-12f);
    }

    private static (Vector2 First, Vector2 Second) EdgesOnScreen(Vector3[] corners)
    {
        // Drops w without dividing by it, which holds for FlatView, where w stays 1, but would not
        // for a perspective view.
        var onScreen = corners.Select(corner => Vector4.Transform(corner, FlatView).AsVector2()).ToArray();
        return (onScreen[1] - onScreen[0], onScreen[2] - onScreen[0]);
    }
}
