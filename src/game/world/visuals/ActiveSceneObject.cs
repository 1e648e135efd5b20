namespace Game;

/// <summary>A pooled scene object, such as a person's or a car's body, that is in use while it is active.</summary>
public class ActiveSceneObject : Component, IActiveObject
{
    public virtual bool IsActive
    {
        get => Owner.ActiveSelf;
        set => Owner.SetActive(value);
    }

    public virtual void Show(SceneObject parent)
    {
        Owner.SetParent(parent);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        Owner.SetActive(true);
    }

    public void Hide()
    {
        Owner.SetParent(null);
        Owner.SetActive(false);
    }
}
