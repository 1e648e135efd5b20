namespace Glowtown.Engine.UI;

/// <summary>A component that works on an interface rectangle, and gives its object one if it has none.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => Owner.Rect!;

    protected override void OnAttach()
    {
        if (Owner.Rect is null)
            Owner.Add<UiRect>();
    }

    /// <summary>Changes a setting that layouts depend on; false when it had that value already.</summary>
    protected bool SetLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        if (IsAttached && !IsDestroyed)
            Layout.MarkDirty(Owner);
        return true;
    }
}
