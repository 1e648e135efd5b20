using Game.DevTools;

namespace Velmora.Cheats;

/// <summary>The entry to the cheats panel. In this build it removes itself as soon as it starts.</summary>
public sealed class CheatsCaller : Component
{
    public const string TemplatePath = "CheatsCaller";

    /// <summary>The caller that stays; none does in this build.</summary>
    internal static CheatsCaller? instance;

    private static CheatsPopup? popupInstance;

    [TemplateOnly]
    internal CheatsPopup popup = null!;

    /// <summary>The keys meant to open the panel; they are not read in this build.</summary>
    internal Key[] callCombination = [Key.C, Key.LeftControl];

    public static void Load()
    {
        if (!instance.IsAlive())
            Resources.Load<SceneObject>(TemplatePath)?.Copy();
    }

    public void ShowCheatMenu()
    {
        if (!popupInstance.IsAlive())
        {
            popupInstance = popup.Copy();
            popupInstance.Owner.SurvivesSceneLoads = true;
        }
        popupInstance.Show();
    }

    protected override void OnStart() => Owner.Destroy();
}
