namespace Game;

/// <summary>Keeps its object the same size on screen while the camera zooms.</summary>
public sealed class ScaleHolder : Component
{
    /// <summary>The object's scale at the zoom it starts with.</summary>
    internal float startScale = 1;

    private Camera? camera;
    private float startCameraSize;

    protected override void OnStart()
    {
        camera = Camera.Main;
        startCameraSize = camera?.OrthographicSize ?? 1;
    }

    protected override void OnUpdate()
    {
        if (camera.IsAlive())
            Owner.LocalScale = new Vector3(startScale * camera.OrthographicSize / startCameraSize);
    }
}
