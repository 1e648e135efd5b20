namespace Velmora.Cheats;

/// <summary>Gives a reused button of the cheats panel a new job.</summary>
internal static class ButtonBinding
{
    public static void Bind(this Button button, string label, Action click)
    {
        button.GetInChildren<Label>(includeInactive: true)?.Text = label;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(click);
    }
}
