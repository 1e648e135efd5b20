namespace Game.Tutorial;

/// <summary>A text pinned to a point of the world.</summary>
public sealed class Note : ScreenPointer
{
    internal Label message = null!;

    public void Show(SceneObject? point, string message, Vector3 offset)
    {
        this.message.Text = message;
        ShowAt(point, offset);
    }

    protected override void PlaceOn(SceneObject target)
    {
        if (Camera.Main is { } camera)
            Owner.Position = Beside(target, camera);
    }
}
