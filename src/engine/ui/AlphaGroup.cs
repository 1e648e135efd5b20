namespace Glowtown.Engine.UI;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls below are disabled.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsAttached)
                return;
            foreach (var control in GetAllInChildren<Selectable>())
                control.RefreshState();
        }
    } = true;

    /// <summary>When false, the pointer passes through the graphics below. Transparent ones block it otherwise.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether no group on or above the object disables its controls.</summary>
    public static bool AllowInteraction(SceneObject control)
    {
        for (var target = control; target is not null; target = target.Parent)
        {
            if (target.Get<AlphaGroup>() is { Enabled: true, Interactable: false })
                return false;
        }
        return true;
    }
}
