namespace Glowtown.Desktop;

/// <summary>Draws a camera's meshes: the solid ones, then the see-through ones from far to near.</summary>
internal sealed class MeshRenderer(FrameCost cost) : IDisposable
{
    /// <summary>The size at which a drawing is rasterised for a mesh, whose size on screen is not known.</summary>
    private static readonly Vector2 PictureSize = new(256);

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));

    /// <summary>
    /// A software driver draws no pixel until it is told to start, and then shares the pixels out among its threads
    /// while this one goes on feeding it. Told after every batch, each share is too small to keep them busy, and the
    /// full salon's frames took a sixth longer; told only at the end, they wait idle until then, and took half again.
    /// </summary>
    private const int TrianglesPerFlush = 12_000;

    private readonly MeshShader plain = new("mesh.frag");
    private readonly MeshShader pictured = new("mesh-picture.frag");
    private readonly MeshShader drawingPictured = new("mesh-picture.frag", "LAYERED");
    private readonly List<Blended> blended = [];
    private readonly MeshBatch litBatch = new();
    private readonly MeshBatch unlitBatch = new();
    private readonly PlacedMeshes placed = new();

    /// <summary>For each draw of the camera being drawn, its number among the placed meshes, or -1.</summary>
    private readonly List<int> placedAs = [];
    private ScreenWinding winding;
    private int unflushed;
    private bool mirrored;

    /// <summary>Counts frames from one, which marks every direction that a piece keeps as not yet used.</summary>
    private int frame = 1;

    private readonly record struct Blended(int Draw, GpuMesh.Piece Piece, float Distance);

    /// <summary>The shader of meshes without a picture.</summary>
    public MeshShader Plain => plain;

    public void Draw(WorldDrawList world, PictureStore pictures)
    {
        winding = new ScreenWinding(world.WorldToClip);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        plain.Use(world);
        if (world.Holdout is { } holdout)
            DrawDepthOnly(holdout);
        PlaceSmallMeshes(world);
        for (var i = 0; i < world.Meshes.Length; i++)
            DrawSolidPieces(world, i);
        Flush(litBatch, unlit: false);
        Flush(unlitBatch, unlit: true);

        Rlgl.EnableColorBlend();
        blended.Sort(static (a, b) => a.Distance == b.Distance ? a.Draw - b.Draw : b.Distance.CompareTo(a.Distance));
        foreach (var (draw, piece, _) in blended)
            DrawBlended(world, world.Meshes[draw], piece, pictures);
        blended.Clear();
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
    }

    public void EndFrame()
    {
        frame++;
        meshes.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        litBatch.Dispose();
        unlitBatch.Dispose();
        placed.Dispose();
        plain.Dispose();
        pictured.Dispose();
        drawingPictured.Dispose();
    }

    private void DrawDepthOnly(in MeshDraw draw)
    {
        Rlgl.ColorMask(false, false, false, false);
        Place(plain, draw);
        foreach (var piece in meshes[draw.Mesh].Pieces)
            Submit(piece, draw);
        Rlgl.ColorMask(true, true, true, true);
    }

    private void PlaceSmallMeshes(WorldDrawList world)
    {
        placed.Clear();
        placedAs.Clear();
        foreach (ref readonly var draw in world.Meshes)
        {
            var mesh = meshes[draw.Mesh];
            placedAs.Add(
                MeshBatch.Takes(draw, mesh.Sources)
                    ? placed.Add(mesh.Sources[0], draw, winding.FrontAxis(draw.Placement))
                    : -1
            );
        }
        placed.PlaceAll();
    }

    private void DrawSolidPieces(WorldDrawList world, int index)
    {
        ref readonly var draw = ref world.Meshes[index];
        var mesh = meshes[draw.Mesh];
        if (placedAs[index] is >= 0 and var job)
        {
            AddToBatch(draw.Unlit ? unlitBatch : litBatch, mesh.Sources[0], job);
            return;
        }

        var pieces = mesh.Pieces;
        var placed = false;
        foreach (var piece in pieces)
        {
            if (pieces.Length > 1 && !world.Frustum.Touches(piece.Source.Min, piece.Source.Max, draw.Placement))
                continue;
            if (piece.Source.IsGlass || draw.Tint.A < 1 || draw.Picture is not null)
            {
                var center = Vector3.Transform((piece.Source.Min + piece.Source.Max) / 2, draw.Placement);
                blended.Add(new Blended(index, piece, Vector3.Dot(center, world.Forward)));
                continue;
            }
            if (!placed)
            {
                Place(plain, draw);
                placed = true;
            }
            Submit(piece, draw);
        }
    }

    private void AddToBatch(MeshBatch batch, MeshPiece piece, int job)
    {
        if (batch.IsFullFor(piece))
            Flush(batch, batch == unlitBatch);
        batch.Add(placed.VerticesOf(job), placed.IndicesOf(job));
    }

    private void Flush(MeshBatch batch, bool unlit)
    {
        if (batch.IsEmpty)
            return;
        SetMirrored(false);
        plain.PlaceInWorld(unlit);
        Count(batch.Flush());
    }

    private void DrawBlended(WorldDrawList world, in MeshDraw draw, GpuMesh.Piece piece, PictureStore pictures)
    {
        var picture = draw.Picture is null ? (TextureRegion?)null : pictures.Get(draw.Picture, PictureSize);
        var shader =
            picture is not { } shown ? plain
            : shown.Texture.IsLayered ? drawingPictured
            : pictured;
        shader.Use(world);
        Place(shader, draw);
        if (picture is { } seen)
            shader.Show(seen);
        if (piece.Source.IsGlass || draw.Tint.A < 1)
            Rlgl.DisableDepthMask();
        else
            Rlgl.EnableDepthMask();
        Submit(piece, draw);
    }

    private void Place(MeshShader shader, in MeshDraw draw)
    {
        shader.Place(draw);
        SetMirrored(draw.Placement.GetDeterminant() < 0);
    }

    /// <summary>A negative scale turns the triangles inside out, and the other side must be culled.</summary>
    private void SetMirrored(bool value)
    {
        const int CullFronts = 0;
        const int CullBacks = 1;
        if (mirrored == value)
            return;
        mirrored = value;
        Rlgl.SetCullFace(mirrored ? CullFronts : CullBacks);
    }

    private void Submit(GpuMesh.Piece piece, in MeshDraw draw)
    {
        var frontAxis = winding.FrontAxis(draw.Placement);
        var drawn = piece.Draw(mirrored ? -frontAxis : frontAxis, frame);
        if (drawn > 0)
            Count(drawn);
    }

    /// <summary>Counts a draw, and sets the card going on what it has after every so many triangles.</summary>
    private void Count(int indices)
    {
        cost.Count(indices);
        unflushed += indices / 3;
        if (unflushed < TrianglesPerFlush)
            return;
        Gl.Flush();
        unflushed = 0;
    }
}
