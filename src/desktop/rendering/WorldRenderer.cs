/*
 * Draws a frame's cameras one over another on a multisampled stage, then resolves that into the
 * target. Render textures take the same path: Refresh hands an outdated one to Cook, which follows
 * its recipe and calls Draw again for a camera, so the two recurse. Refresh may leave another
 * target bound, so whoever draws next has to bind its own.
 */
namespace Glowtown.Desktop;

/// <summary>Draws what cameras saw into surfaces, and cooks the recipes of render textures.</summary>
internal sealed class WorldRenderer(FlatBatch batch, FrameCost cost) : IDisposable
{
    private const int Samples = 4;

    /// <summary>The plane that fills a target when there is no projection.</summary>
    private static readonly Plane2D WholeTarget = new(new(-1, -1, 0), new(2, 0, 0), new(0, 2, 0));

    private readonly MeshRenderer meshes = new(cost);
    private readonly WorldFlatRenderer flats = new(batch);
    private readonly ShaderProgram blur = new("flat.vert", "blur.frag");
    /// <summary>
    /// Kept by size, so a camera recipe as large as the frame is drawn on the frame's own stage.
    /// </summary>
    private readonly GpuCache<(int Width, int Height), DepthSurface> stages = new(size =>
        new(size.Width, size.Height, Samples)
    );

    public ShaderProgram Blur => blur;

    /// <summary>The shader of meshes without a picture.</summary>
    public MeshShader PlainMeshes => meshes.Plain;

    public void Draw(ReadOnlySpan<WorldDrawList> cameras, Surface target, PictureStore pictures)
    {
        if (cameras.IsEmpty)
        {
            target.Bind();
            Surface.Clear(Color.Black);
            return;
        }
        // Cooking binds other targets and may draw on this very stage, so it must be over before
        // the stage is bound and cleared.
        foreach (var world in cameras)
            RefreshTexturesIn(world, pictures);

        var stage = stages[(target.Width, target.Height)];
        stage.Bind();
        // Only the first camera's clear colour counts, since the later ones draw over its picture;
        // if it has none, the ground is black.
        Surface.Clear(cameras is [{ ClearColor: { } color }, ..] ? color : Color.Black);
        Rlgl.EnableDepthTest();
        for (var i = 0; i < cameras.Length; i++)
        {
            // Only depth is cleared, so that a later camera covers the earlier picture however
            // near that picture's objects were.
            if (i > 0)
                Gl.ClearDepth();
            meshes.Draw(cameras[i], pictures);
            flats.Draw(cameras[i], new Vector2(target.Width, target.Height), pictures);
        }
        Rlgl.DisableDepthTest();
        stage.ResolveTo(target);
    }

    /// <summary>Brings a picture up to date if it is a render texture. This changes what is being drawn into.</summary>
    public void Refresh(Asset? picture, PictureStore pictures)
    {
        if (PictureStore.TextureOf(picture) is RenderTexture texture && pictures.TakeOutdated(texture) is { } surface)
            Cook(texture.Recipe, surface, pictures);
    }

    /// <summary>Starts rasterising the drawings of a camera that will be shown in a later frame.</summary>
    public void DrawAhead(WorldDrawList camera, Vector2 targetSize, PictureStore pictures) =>
        WorldFlatRenderer.DrawAhead(camera, targetSize, pictures);

    public void EndFrame()
    {
        meshes.EndFrame();
        stages.EndFrame();
    }

    /// <summary>
    /// The batch is left alone: it belongs to the Renderer, which disposes it after this.
    /// </summary>
    public void Dispose()
    {
        meshes.Dispose();
        stages.Dispose();
        blur.Dispose();
    }

    private void RefreshTexturesIn(WorldDrawList world, PictureStore pictures)
    {
        foreach (ref readonly var mesh in world.Meshes)
            Refresh(mesh.Picture, pictures);
        foreach (ref readonly var flat in world.Flats)
            Refresh(flat.Picture, pictures);
    }

    /// <summary>
    /// Filters are cooked from the inside out: for a blur of a blur of a camera, the camera goes
    /// into one temporary surface, the inner blur into another and the outer blur into the target.
    /// A missing or unknown recipe leaves the target transparent.
    /// </summary>
    private void Cook(PictureRecipe? recipe, Surface target, PictureStore pictures)
    {
        if (recipe is CameraRecipe shot)
        {
            Draw([shot.World], target, pictures);
        }
        else if (recipe is FilterRecipe filter)
        {
            using var source = new Surface(target.Width, target.Height);
            Cook(filter.Source, source, pictures);
            Filter(source, target, filter);
        }
        else
        {
            target.Bind();
            Surface.Clear(Color.Clear);
        }
    }

    private void Filter(Surface source, Surface target, FilterRecipe recipe)
    {
        // Each blur steps along one axis, so blurring both ways takes two recipes, one the source
        // of the other.
        var step = recipe.Filter switch
        {
            TextureFilter.BlurHorizontally => Vector2.UnitX * recipe.Radius,
            TextureFilter.BlurVertically => Vector2.UnitY * recipe.Radius,
            TextureFilter.Downsample => new Vector2(0.5f),
            _ => Vector2.Zero,
        };
        target.Bind();
        Surface.Clear(Color.Clear);
        batch.Use(Matrix4x4.Identity, blur);
        blur["parameters"].Set(new Vector4(step / new Vector2(recipe.Source.Width, recipe.Source.Height), 0, 0));
        batch.AddQuad(new TextureRegion(source.Texture), WholeTarget, uint.MaxValue);
        // The quad must be drawn now, because Cook disposes the source as soon as this returns.
        batch.Flush();
    }
}
