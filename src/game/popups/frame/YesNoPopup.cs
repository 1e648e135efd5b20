/*
 * Asks a question by text key and attaches the caller's two answers straight to the buttons' click
 * events. The attached actions are remembered so that the next question can detach them first.
 */
using Velmora.Localization;

namespace Game.Popups;

/// <summary>A question with two answers.</summary>
public sealed class YesNoPopup : SingletonPopup<YesNoPopup>
{
    internal LocalizeText body = null!;
    internal Button yesButton = null!;
    internal Button noButton = null!;

    private Action? onYes;
    private Action? onNo;

    /// <param name="bodyId">The text key of the question.</param>
    public void Show(string bodyId, Action? onYes, Action? onNo)
    {
        body.ID = bodyId;
        Replace(yesButton, ref this.onYes, onYes);
        Replace(noButton, ref this.onNo, onNo);
        Show();
    }

    /// <summary>
    /// Without the removal an earlier question's answer would run along with the new one, since the
    /// window is a single shared instance. A null answer leaves the button with nothing attached by
    /// this class.
    /// </summary>
    private static void Replace(Button button, ref Action? attached, Action? answer)
    {
        if (attached is not null)
            button.OnClick.RemoveListener(attached);
        if (answer is not null)
            button.OnClick.AddListener(answer);
        attached = answer;
    }
}
