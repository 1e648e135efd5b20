namespace Glowtown.Engine.UI;

/// <summary>How a <see cref="Selectable"/> shows its state.</summary>
public enum ControlTransition
{
    None,
    ColorTint,
}
