/*
 * Accept runs its callback and closes the window, while Reject in the base class reports the
 * switch's state.
 */
namespace Game.Popups;

/// <summary>Asks for a rating in the store.</summary>
public sealed class EvaluateUsPopup : FollowUpPopup<EvaluateUsPopup>
{
    private Action? onAccept;

    public void Show(Action? onAccept, Action<bool>? onReject)
    {
        this.onAccept = onAccept;
        Ask(onReject);
    }

    public void Accept()
    {
        onAccept?.Invoke();
        Hide();
    }
}
