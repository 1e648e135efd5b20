using Velmora.Localization;

namespace Glowtown.Content;

/// <summary>
/// Puts the loading screen's note into the player's language. The start-up writes its notes in English, and each of
/// them is also a text key.
/// </summary>
internal sealed class TranslatedNote : Component
{
    private Label? label;
    private string shown = "";

    protected override void OnCreate() => label = Get<Label>();

    protected override void OnLateUpdate()
    {
        if (label is null || label.Text == shown)
            return;

        shown = Localizator.TryGet(label.Text, out var translation) ? translation : label.Text;
        label.Text = shown;
    }
}
