namespace Glowtown.Engine;

/// <summary>What is done to a picture on its way into a <see cref="RenderTexture"/>.</summary>
public enum TextureFilter
{
    Copy,
    Downsample,
    BlurVertically,
    BlurHorizontally,
}

/// <summary>How the renderer makes the pixels of a <see cref="RenderTexture"/>.</summary>
public abstract record PictureRecipe(int Width, int Height);

/// <summary>What a camera saw.</summary>
public sealed record CameraRecipe(int Width, int Height, WorldDrawList World) : PictureRecipe(Width, Height);

/// <summary>Another picture, passed through a filter.</summary>
public sealed record FilterRecipe(int Width, int Height, PictureRecipe Source, TextureFilter Filter, float Radius)
    : PictureRecipe(Width, Height);
