namespace Default.StaticBlur;

/// <summary>Puts the canvas on its object in front of the main camera.</summary>
public sealed class CanvasCameraSetter : Component
{
    internal float planeDistance = 1;

    protected override void OnCreate()
    {
        var canvas = Require<Canvas>();
        (canvas.WorldCamera, canvas.PlaneDistance) = (Camera.Main, planeDistance);
    }
}
