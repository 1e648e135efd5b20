namespace Glowtown.Engine;

/// <summary>A texture that cameras and filters draw into; it keeps its picture until the next drawing.</summary>
/// <remarks>
/// It holds the recipe of its picture, and the renderer makes the pixels when something shows them. The game cannot
/// read them.
/// </remarks>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private CameraRecipe? shot;

    /// <summary>How to make the picture; none while the texture is blank.</summary>
    public PictureRecipe? Recipe { get; private set; }

    /// <summary>Fills the texture with another one, scaled to fit.</summary>
    /// <param name="radius">The step between a blur's samples, in the source's pixels.</param>
    public void DrawFrom(RenderTexture source, TextureFilter filter = TextureFilter.Copy, float radius = 0) =>
        Show(source.Recipe is { } picture ? new FilterRecipe(Width, Height, picture, filter, radius) : null);

    /// <summary>Pictures a mesh, looking along +z at what lies from -1 to 1. It needs no scene and no camera.</summary>
    /// <param name="holdout">An unseen mesh that still hides what is behind it.</param>
    public void DrawStill(Mesh mesh, Daylight light, Mesh? holdout = null) =>
        Show(new CameraRecipe(Width, Height, WorldDrawList.Still(mesh, light, holdout)));

    /// <summary>Makes the texture blank again.</summary>
    public void Release()
    {
        shot = null;
        Show(null);
    }

    internal void Record(Camera camera)
    {
        shot ??= new CameraRecipe(Width, Height, new WorldDrawList());
        shot.World.Record(camera, (float)Width / Height);
        Show(shot);
    }

    private void Show(PictureRecipe? recipe)
    {
        Recipe = recipe;
        Apply();
    }
}
