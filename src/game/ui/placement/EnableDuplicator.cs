namespace Game.UI;

/// <summary>Switches other objects along with its own.</summary>
public sealed class EnableDuplicator : Component
{
    /// <summary>Whether the targets show while this object is hidden, and not while it shows.</summary>
    internal bool inverseState = true;
    internal SceneObject[] targets = [];

    protected override void OnStart() => Apply();

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => Apply();

    private void Apply()
    {
        foreach (var target in targets)
            target.OrNull()?.SetActive(Owner.ActiveInHierarchy != inverseState);
    }
}
