namespace Game.UI;

/// <summary>An element that can be shown and hidden, with an animation or at once.</summary>
public interface IElementAnimator
{
    /// <summary>Runs when a show has finished.</summary>
    Action? OnShow { get; set; }

    /// <summary>Runs when a hide has finished.</summary>
    Action? OnHide { get; set; }

    /// <param name="callCallbackAfterAnimation">Whether the callback of a hide waits for the animation's end.</param>
    void Init(bool callCallbackAfterAnimation);
    void Show();
    void Hide(Action? onHideCallback);
    void InstantShow();
    void InstantHide();
    void SetShowHidePosition(Vector3 showPosition, Vector3 hidePosition);
}
