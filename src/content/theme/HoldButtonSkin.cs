using Game.UI;

namespace Glowtown.Content;

/// <summary>The look of a button that repeats while it is held.</summary>
internal sealed class HoldButtonSkin : ButtonSkin
{
    internal HoldableButton button = null!;

    protected override bool IsAvailable => button.Interactable;

    protected override bool IsPressed => button.State == HoldableButton.SelectionState.Pressed;
}
