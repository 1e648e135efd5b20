namespace Glowtown.Engine.UI;

/// <summary>A control that raises an event when it is clicked.</summary>
public class Button : Selectable, IPointerClick
{
    public Signal OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }
}
