namespace Game.Popups;

/// <summary>An off-screen camera that takes snapshots of the salon, one at a time, and is off while it has no work.</summary>
public sealed class CameraGrabber : Component
{
    /// <summary>A request for one snapshot.</summary>
    /// <param name="Zoom">The orthographic size.</param>
    /// <param name="YOffset">The height above the position that comes into the middle of the picture.</param>
    public sealed record GrabInfo(
        RenderTexture Texture,
        Vector3 Position,
        float Zoom,
        Action<RenderTexture>? OnComplete,
        float Aspect,
        float YOffset
    )
    {
        public GrabInfo(
            RenderTexture texture,
            Buildings.BuildingObject building,
            Action<RenderTexture>? onComplete,
            float aspect,
            float yOffset
        )
            : this(texture, building.CameraFocusPosition, building.CameraFocusSize, onComplete, aspect, yOffset) { }
    }

    internal Camera camera = null!;

    private readonly Queue<GrabInfo> queue = new();
    private GrabInfo? currentGrabInfo;
    private int framesLeft;

    public void Grab(GrabInfo request)
    {
        queue.Enqueue(request);
        Owner.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (currentGrabInfo is not null)
            return;

        if (queue.TryDequeue(out var request))
        {
            Set(request);
        }
        else
        {
            camera.TargetTexture = null;
            Owner.SetActive(false);
        }
    }

    // The camera draws into the texture after the late updates of every frame until the next request, and the
    // picture is handed over with its last drawing: shown sooner, it would be drawn on the screen again and again.
    protected override void OnLateUpdate()
    {
        if (currentGrabInfo is not { } request || framesLeft-- > 0)
            return;
        currentGrabInfo = null;
        request.OnComplete?.Invoke(request.Texture);
    }

    private void Set(GrabInfo request)
    {
        currentGrabInfo = request;
        var forward = camera.Owner.Forward;
        Owner.Position = request.Position + (forward with { Y = 0 }) * (request.YOffset / -forward.Y);
        (camera.TargetTexture, camera.OrthographicSize) = (request.Texture, request.Zoom);
        framesLeft = 2;
    }
}
