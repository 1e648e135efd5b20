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
public abstract record PictureRecipe(int Width, int Height)
{
    public abstract bool IsOpaque { get; }

    /// <summary>The size of the smallest step on the way to the picture; more pixels than that would add nothing.</summary>
    public virtual Vector2 Detail => new(Width, Height);
}

/// <summary>What a camera saw.</summary>
public sealed record CameraRecipe(int Width, int Height, WorldDrawList World) : PictureRecipe(Width, Height)
{
    public override bool IsOpaque => World.ClearColor is not { A: < 1 };
}

/// <summary>Another picture, passed through a filter.</summary>
public sealed record FilterRecipe(int Width, int Height, PictureRecipe Source, TextureFilter Filter, float Radius)
    : PictureRecipe(Width, Height)
{
    public override bool IsOpaque => Source.IsOpaque;
    public override Vector2 Detail => Vector2.Min(base.Detail, Source.Detail);
}
