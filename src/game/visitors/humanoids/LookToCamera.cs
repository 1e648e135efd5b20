namespace Game.Customers;

/// <summary>Keeps its object's forward axis pointing back at the viewer.</summary>
public sealed class LookToCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Owner.Forward = -camera.Owner.Forward;
    }
}
