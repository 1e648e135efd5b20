namespace Glowtown.Desktop;

/// <summary>Draws a camera's meshes: the solid ones, then the see-through ones from far to near.</summary>
internal sealed class MeshRenderer(FrameCost cost) : IDisposable
{
    /// <summary>The size at which a drawing is rasterised for a mesh, whose size on screen is not known.</summary>
    private static readonly Vector2 PictureSize = new(256);

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly MeshShader plain = new("mesh.frag");
    private readonly MeshShader pictured = new("mesh-picture.frag");
    private readonly List<Blended> blended = [];
    private bool mirrored;

    private readonly record struct Blended(int Draw, GpuMesh.Piece Piece, float Distance);

    public void Draw(WorldDrawList world, PictureStore pictures)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        plain.Use(world);
        if (world.Holdout is { } holdout)
            DrawDepthOnly(holdout);
        for (var i = 0; i < world.Meshes.Length; i++)
            DrawSolidPieces(world, i);

        Rlgl.EnableColorBlend();
        blended.Sort(static (a, b) => a.Distance == b.Distance ? a.Draw - b.Draw : b.Distance.CompareTo(a.Distance));
        foreach (var (draw, piece, _) in blended)
            DrawBlended(world, world.Meshes[draw], piece, pictures);
        blended.Clear();
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        plain.Dispose();
        pictured.Dispose();
    }

    private void DrawDepthOnly(in MeshDraw draw)
    {
        Rlgl.ColorMask(false, false, false, false);
        Place(plain, draw);
        foreach (var piece in meshes[draw.Mesh].Pieces)
            Submit(piece);
        Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawSolidPieces(WorldDrawList world, int index)
    {
        ref readonly var draw = ref world.Meshes[index];
        var pieces = meshes[draw.Mesh].Pieces;
        Place(plain, draw);
        foreach (var piece in pieces)
        {
            if (pieces.Length > 1 && !world.Frustum.Touches(piece.Min, piece.Max, draw.Placement))
                continue;
            if (piece.IsGlass || draw.Tint.A < 1 || draw.Picture is not null)
            {
                var center = Vector3.Transform((piece.Min + piece.Max) / 2, draw.Placement);
                blended.Add(new Blended(index, piece, Vector3.Dot(center, world.Forward)));
            }
            else
            {
                Submit(piece);
            }
        }
    }

    private void DrawBlended(WorldDrawList world, in MeshDraw draw, GpuMesh.Piece piece, PictureStore pictures)
    {
        var shader = draw.Picture is null ? plain : pictured;
        shader.Use(world);
        Place(shader, draw);
        if (draw.Picture is not null)
            shader.Show(pictures.Get(draw.Picture, PictureSize));
        if (piece.IsGlass || draw.Tint.A < 1)
            Rlgl.DisableDepthMask();
        else
            Rlgl.EnableDepthMask();
        Submit(piece);
    }

    private void Place(MeshShader shader, in MeshDraw draw)
    {
        shader.Place(draw);
        if (mirrored == draw.Placement.GetDeterminant() < 0)
            return;

        // A negative scale turns the triangles inside out.
        const int CullFronts = 0;
        const int CullBacks = 1;
        mirrored = !mirrored;
        Rlgl.SetCullFace(mirrored ? CullFronts : CullBacks);
    }

    private void Submit(GpuMesh.Piece piece)
    {
        piece.Buffer.Draw(piece.IndexCount);
        cost.Count(piece.IndexCount);
    }
}
