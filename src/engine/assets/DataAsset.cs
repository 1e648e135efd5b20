namespace Glowtown.Engine;

/// <summary>An asset that holds game data, such as a definition or a table.</summary>
public abstract class DataAsset : Asset
{
    private bool enabled;

    /// <summary>Runs the enable handler, once. <see cref="Resources"/> does this for what it loads.</summary>
    public void Enable()
    {
        if (enabled)
            return;
        enabled = true;
        Log.Guard(OnEnable);
    }

    protected virtual void OnEnable() { }
}
