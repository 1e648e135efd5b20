using Glowtown.Content;
using Velmora.Cheats;
using Velmora.Cheats.Tools;

namespace Glowtown.Playtest;

// The game has no way into the cheats panel; a tool opens it from outside.
public sealed partial class GameDriver
{
    /// <summary>Starts the developers' tools, if they are not running, and opens the panel over whatever is shown.</summary>
    public CheatsPopup ShowCheats()
    {
        if (Scenes.Find<DebugStatistics>() is null)
        {
            var tools = Resources.Require<SceneObject>(DevToolsContent.ToolsPath).Copy();
            tools.SurvivesSceneLoads = true;
            tools.GetInChildren<FPSTracker>()!.AddCheatField();
            Frame();
        }
        Resources.Require<CheatsCaller>(CheatsCaller.TemplatePath).ShowCheatMenu();
        Frame();
        return Scenes.Find<CheatsPopup>()!;
    }
}
