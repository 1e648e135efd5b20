namespace Game.Tutorial;

/// <summary>A character with a speech bubble.</summary>
public sealed class CharacterMessage : ShowHideImage
{
    /// <summary>The bubble, which is left out when there is nothing to say.</summary>
    internal UiRect messageField = null!;
    internal Label message = null!;

    public void Show(string? message, Action? onShowEnd = null)
    {
        this.message.Text = message ?? "";
        messageField.Owner.SetActive(!string.IsNullOrEmpty(message));
        Show(onShowEnd);
    }
}
