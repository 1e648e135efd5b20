namespace Default.StaticBlur;

/// <summary>Takes one picture with the main camera on request, after the frame's updates.</summary>
public sealed class CameraTextureGraber : Component
{
    private static CameraTextureGraber? instance;

    private Action<RenderTexture>? onDone;

    /// <summary>The one on the main camera; none while there is no such camera.</summary>
    public static CameraTextureGraber? Instance =>
        instance.IsAlive() ? instance : instance = Camera.Main?.Owner.Add<CameraTextureGraber>();

    public RenderTexture Texture { get; private set; } = WindowShaped(null);

    /// <summary>A later request in the same frame replaces this one.</summary>
    public void MakeTexture(Action<RenderTexture> done)
    {
        onDone = done;
        Texture = WindowShaped(Texture);
    }

    protected override void OnLateUpdate()
    {
        if (onDone is not { } done)
            return;
        onDone = null;
        Camera.Main?.RenderTo(Texture);
        done(Texture);
    }

    protected override void OnDestroy() => Texture.Release();

    /// <summary>A texture of the window's shape, so that the picture covers all of it, with no more pixels than the screen.</summary>
    internal static RenderTexture WindowShaped(RenderTexture? present)
    {
        var window = Viewport.Window.Size;
        var size = window * MathF.Sqrt(Viewport.Width * Viewport.Height / (window.X * window.Y));
        var (width, height) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        if (present is not null && present.Width == width && present.Height == height)
            return present;
        present?.Release();
        return new RenderTexture(width, height);
    }
}
