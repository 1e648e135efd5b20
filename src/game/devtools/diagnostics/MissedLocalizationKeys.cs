/*
 * Listens for missed keys from its start until it is destroyed, and registers a text tab that
 * builds the list anew at each showing.
 */
using Velmora.Localization;

namespace Velmora.Cheats.Tools;

/// <summary>Collects the keys that have no translation, for a tab in the cheats panel.</summary>
public sealed class MissedLocalizationKeys : Component
{
    private const string GeneralTable = "General";

    private readonly KeysByTable keys = new();

    public string MissedKeys => keys.Describe(table => $"{table}:");

    protected override void OnStart()
    {
        Localizator.OnMissedKey.AddListener(OnMissedKey);
        CheatsPopup.AddField(
            new TextField.TextFieldData
            {
                Name = "Missed localization",
                TextSize = 14,
                Text = () => MissedKeys,
            }
        );
    }

    protected override void OnDestroy() => Localizator.OnMissedKey.RemoveListener(OnMissedKey);

    private void OnMissedKey(string key, string? table)
    {
        // Blank keys are dropped. A null or empty table counts as General, so a key reported with
        // no table is listed under "General:".
        if (!string.IsNullOrWhiteSpace(key))
            keys.Add(string.IsNullOrEmpty(table) ? GeneralTable : table, key);
    }
}
