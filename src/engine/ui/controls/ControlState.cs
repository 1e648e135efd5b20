namespace Glowtown.Engine.UI;

/// <summary>How a <see cref="Selectable"/> stands to the pointer.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
