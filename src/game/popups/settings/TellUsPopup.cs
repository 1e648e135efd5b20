/*
 * Show empties the field and refreshes the button before it opens the form, and Accept passes on
 * the text and closes it.
 */
namespace Game.Popups;

/// <summary>The feedback form.</summary>
public sealed class TellUsPopup : FollowUpPopup<TellUsPopup>
{
    private const int ShortestText = 4;

    internal TextInput inputField = null!;
    internal Button acceptButton = null!;

    private Action<string>? onAccept;

    public void Show(Action<string>? onAccept, Action<bool>? onReject)
    {
        this.onAccept = onAccept;
        inputField.Text = "";
        RefreshButton();
        Ask(onReject);
    }

    /// <summary>
    /// Spaces count too: "abc" leaves the button off, "abcd" turns it on.
    /// </summary>
    public void RefreshButton() => acceptButton.Interactable = inputField.Text.Length >= ShortestText;

    public void Accept()
    {
        onAccept?.Invoke(inputField.Text);
        Hide();
    }
}
