using Game.Customers;

namespace Game.Popups.Managers;

/// <summary>A row of the managers window, which can lead the camera to its manager in the salon.</summary>
public abstract class ManagerRow : Component
{
    private const float FlightSeconds = 1;

    internal Image icon = null!;
    internal SceneObject boughtField = null!;

    /// <summary>None until the manager is at work.</summary>
    protected ManagerCharacter? ManagerObject { get; set; }

    public void MoveToManager()
    {
        if (!ManagerObject.IsAlive() || Camera.Main is not { } camera)
            return;

        // The camera's pivot stays on the ground, so it goes to where the line of sight through the manager meets it.
        var position = ManagerObject.Owner.Position;
        var sight = (position - camera.Owner.Position).Normalized();
        var onGround = sight.Y == 0 ? position : position - sight * (position.Y / sight.Y);
        GameCamera.Instance.MoveTo(FlightSeconds, onGround with { Y = 0 });
    }

    public virtual void Hide() => Owner.SetActive(false);
}
