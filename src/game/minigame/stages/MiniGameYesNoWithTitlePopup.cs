/*
 * Asks a question and runs at most one of two callbacks for it. Show fills in the texts and stores
 * the callbacks; Accept, Hide and Dismiss all end in Answer, which picks what runs and closes the
 * popup.
 */
using Game.Popups;
using Velmora.Localization;

namespace NailMiniGame;

/// <summary>A question over a mini-game. Closing it in any way but by accepting counts as rejecting.</summary>
public sealed class MiniGameYesNoWithTitlePopup : SingletonPopup<MiniGameYesNoWithTitlePopup>
{
    internal Image icon = null!;
    internal Label title = null!;
    internal Label message = null!;
    internal Label acceptText = null!;
    internal Label rejectText = null!;

    private Action? onAccept;
    private Action? onReject;

    public void Show(
        Sprite? icon,
        string title,
        string message,
        string? acceptText,
        string? rejectText,
        Action? onAccept,
        Action? onReject
    )
    {
        this.icon.Sprite = icon;
        this.icon.Owner.SetActive(icon is not null);
        this.title.Text = title;
        this.message.Text = message;
        this.acceptText.Text = string.IsNullOrEmpty(acceptText) ? WindowTexts.Upper("yes") : acceptText;
        this.rejectText.Text = string.IsNullOrEmpty(rejectText) ? WindowTexts.Upper("no") : rejectText;
        (this.onAccept, this.onReject) = (onAccept, onReject);
        Show();
    }

    /// <summary>
    /// Staying is the accepting side and needs no callback, so leave runs on rejecting, which
    /// includes closing through Hide.
    /// </summary>
    public void AskToLeave(Sprite? icon, Action leave) =>
        Show(
            icon,
            WindowTexts.Upper("mini_game_leave_title"),
            "mini_game_leave_message".localized(),
            WindowTexts.Upper("stay"),
            WindowTexts.Upper("leave"),
            null,
            leave
        );

    public void Accept() => Answer(onAccept);

    public override void Hide() => Answer(onReject);

    /// <summary>Takes the question back unanswered.</summary>
    public void Dismiss() => Answer(null);

    private void Answer(Action? action)
    {
        // Both are cleared before the call, so an action that itself calls Hide does not run a
        // callback twice; the parameter still holds the chosen one.
        onAccept = onReject = null;
        action?.Invoke();
        // The action may have closed the popup already. base.Hide closes it without answering
        // again.
        if (isShowing)
            base.Hide();
    }
}
