/*
 * Shows an offer and reports its outcome through two callbacks held until the next Show replaces
 * them. Accept runs the first one and closes through the base class, while the overridden Hide
 * runs the second, so a call to Hide from elsewhere, such as HideIfOpen, counts as a refusal.
 */
namespace Game.Popups;

/// <summary>An offer with a picture and a title; closing it in any other way than accepting refuses it.</summary>
public sealed class YesNoWithTitlePopup : SingletonPopup<YesNoWithTitlePopup>
{
    internal Image icon = null!;
    internal Label title = null!;
    internal Label message = null!;
    internal Label acceptText = null!;
    internal Label rejectText = null!;

    private Action? onAccept;
    private Action? onReject;

    public void Show(Sprite? icon, string title, string message, Action? onAccept, Action? onReject) =>
        Show(icon, title, message, null, null, onAccept, onReject);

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
        this.title.Text = title;
        this.message.Text = message;
        this.acceptText.Text = TextOr(acceptText, "yes");
        this.rejectText.Text = TextOr(rejectText, "no");
        (this.onAccept, this.onReject) = (onAccept, onReject);
        Show();
    }

    public void Accept()
    {
        onAccept?.Invoke();
        // Calling the override here would also run onReject for an offer just accepted.
        base.Hide();
    }

    public override void Hide()
    {
        onReject?.Invoke();
        base.Hide();
    }

    /// <summary>
    /// A null or empty caption falls back to the standard word for the key.
    /// </summary>
    private static string TextOr(string? text, string key) =>
        string.IsNullOrEmpty(text) ? WindowTexts.Upper(key) : text;
}
