namespace Default.StaticBlur;

/// <summary>Takes one picture with the main camera on request, after the frame's updates.</summary>
public sealed class CameraTextureGraber : Component
{
    private static CameraTextureGraber? instance;

    private Action<RenderTexture>? onDone;

    /// <summary>The one on the main camera; none while there is no such camera.</summary>
    public static CameraTextureGraber? Instance =>
        instance.IsAlive() ? instance : instance = Camera.Main?.Owner.Add<CameraTextureGraber>();

    public RenderTexture Texture { get; private set; } = new(Viewport.Width, Viewport.Height);

    /// <summary>A later request in the same frame replaces this one.</summary>
    public void MakeTexture(Action<RenderTexture> done) => onDone = done;

    protected override void OnLateUpdate()
    {
        if (onDone is not { } done)
            return;
        onDone = null;
        Camera.Main?.RenderTo(Texture);
        done(Texture);
    }

    protected override void OnDestroy() => Texture.Release();
}
