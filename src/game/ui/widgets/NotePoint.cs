namespace Game.UI;

/// <summary>A badge with a number or a word.</summary>
public sealed class NotePoint : Component
{
    /// <summary>The first label below the badge when none is set.</summary>
    internal Label? text;

    /// <summary>Shows a count, or hides the badge when there is nothing to count.</summary>
    public void Set(int value)
    {
        Owner.SetActive(value > 0);
        SetText(value.ToString());
    }

    public void Set(string message)
    {
        Owner.SetActive(true);
        SetText(message);
    }

    public void SetText(string message) => (text ??= GetInChildren<Label>())?.Text = message;

    public void Hide() => Owner.SetActive(false);
}
