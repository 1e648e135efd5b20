namespace Game.UI;

/// <summary>Keeps its object at a fixed distance from another.</summary>
public sealed class TransformFollower : Component
{
    internal Vector3 offset;
    internal SceneObject? target;

    public void Show(SceneObject? followed)
    {
        target = followed;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (target.IsAlive())
            Owner.Position = target.Position + offset;
    }
}
