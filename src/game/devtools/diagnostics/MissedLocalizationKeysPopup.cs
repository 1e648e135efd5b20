using Game.Popups;
using Velmora.Cheats.Tools;

namespace Game.DevTools;

/// <summary>A window that lists the untranslated keys reported to it. Nothing in the game reports to it or opens it.</summary>
public sealed class MissedLocalizationKeysPopup : SingletonPopup<MissedLocalizationKeysPopup>
{
    private static readonly KeysByTable keys = new();

    internal TextInput textInput = null!;

    protected override bool Destroyable => true;

    public static void OnKeyReceive(string? table, string? key)
    {
        if (!string.IsNullOrWhiteSpace(table) && !string.IsNullOrWhiteSpace(key))
            keys.Add(table, key);
    }

    public override void Show()
    {
        base.Show();
        textInput.Text = keys.Describe(table => $"##Table: {table}", footer: "\n");
    }
}
