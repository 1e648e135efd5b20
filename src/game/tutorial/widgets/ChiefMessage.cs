/*
 * Slides a panel in and out through animator states, and types messages into it with a tween. Show
 * and Hide only start an animation and store a callback; the animation's end calls back into
 * OnShowEnd or OnHideEnd, which settle the state and run it. ShowMessage is a separate call, made
 * after Show because Show empties the label and hides the button.
 */
namespace Game.Tutorial;

/// <summary>An animated panel that types a message out and offers a button.</summary>
/// <remarks>Its animator's "Show" and "Hide" states must end by calling <see cref="OnShowEnd"/> and <see cref="OnHideEnd"/>.</remarks>
public sealed class ChiefMessage : Component
{
    internal Label message = null!;

    /// <summary>Seconds for each character.</summary>
    internal float typeSpeed = 0.03f;
    internal Button button = null!;

    private Tween? typeTween;
    private Action? onButtonClick;
    private Action? onShowEnd;
    private Action? onHideEnd;
    private bool isActive;

    public void Show(Action? onShowEnd)
    {
        this.onShowEnd = onShowEnd;
        Owner.SetActive(true);
        button.Owner.SetActive(false);
        message.Text = "";
        // The flag is set only when the show animation ends, so a panel already open answers at
        // once instead of replaying it.
        if (isActive)
            onShowEnd?.Invoke();
        else
            Require<Animator>().Play("Show");
    }

    public void ShowMessage(string message, Action? onButtonClick, bool hideButton, bool showButtonOnComplete)
    {
        // Stops the previous typing, which would otherwise go on writing to the same label.
        typeTween?.Kill();
        this.message.Text = "";
        this.onButtonClick = onButtonClick;
        button.Owner.SetActive(!hideButton);
        // At 0.03 seconds a character, 100 characters take 3 seconds. A button hidden above can
        // still appear when typing ends.
        typeTween = this
            .message.TweenTyping(message, typeSpeed * message.Length)
            .InRealTime()
            .Then(showButtonOnComplete ? ShowButton : null);
    }

    public void ShowButton() => button.Owner.SetActive(true);

    public void ButtonClick() => onButtonClick?.Invoke();

    public void Hide(Action? onHideEnd)
    {
        this.onHideEnd = onHideEnd;
        isActive = false;
        Require<Animator>().Play("Hide");
    }

    public void OnShowEnd()
    {
        isActive = true;
        onShowEnd?.Invoke();
    }

    public void OnHideEnd()
    {
        Owner.SetActive(false);
        message.Text = "";
        onHideEnd?.Invoke();
    }
}
