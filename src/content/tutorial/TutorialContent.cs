using Game.Buildings;
using Game.Tutorial;

namespace Glowtown.Content;

/// <summary>The six tutorials of a city. Each has hands of its own, since one may start before another has put its away.</summary>
internal static class TutorialContent
{
    public static void AddTo(SceneObject scene, SceneObject site)
    {
        var root = scene.AddChild("Tutorials");
        var buildings = site.GetAllInChildren<BuildingObject>(includeInactive: true).ToDictionary(b => b.Key);
        var department = buildings[BuildingNames.FirstDepartment];

        AddFirst(root, buildings);
        var upgrade = Add(root, TutorialKeys.DepartmentUpgrade, new DepartmentUpgradeTutorial { lockGame = true });
        var interior = Add(root, TutorialKeys.Interior, new InteriorTutorial { questID = QuestIds.FirstInterior });
        var designer = Add(root, TutorialKeys.Designer, new DesignManagerTutorial { interiorTutorial = interior });
        var stylist = Add(root, TutorialKeys.Stylist, new TopStylistTutorial());

        // It must not lock the game: that would hide the badge which it points at.
        var prestige = Add(
            root,
            TutorialKeys.Prestige,
            new PrestigeLevelUpTutorial { questID = QuestIds.FirstSalonLevel }
        );

        (upgrade.waveHand, upgrade.overlayWaveHand) = Hands(upgrade);
        (upgrade.firstDepartment, upgrade.designManagerTutorial) = (department, designer);
        // From above, so that the glove lies over the piece's picture: below the buy button there is no room for it
        // between the button and the window's foot, whose name it would cover.
        (interior.waveHand, interior.overlayWaveHand) = Hands(interior);
        (interior.firstDepartment, interior.designManagerTutorial) = (department, designer);
        AdvisorPanels.AddDesigner(designer);
        AdvisorPanels.AddStylist(stylist);
        prestige.overlayWaveHand = PointingHand.Over(prestige.Owner, Layers.Hud, PointingHand.FromBelow);
    }

    private static void AddFirst(SceneObject root, Dictionary<string, BuildingObject> buildings)
    {
        var department = buildings[BuildingNames.FirstDepartment];
        var parking = buildings[BuildingNames.Parking];
        var billboard = buildings[BuildingNames.Advertisement];
        var first = Add(
            root,
            TutorialKeys.First,
            new FirstTutorial
            {
                lockGame = true,
                firstDepartmentCameraFocusPoint = department.cameraFocusPoint!,
                firstDepartmentCameraFocusSize = department.CameraFocusSize,
                cashierObject = buildings[BuildingNames.FirstCashier],
                parkingCameraFocusPoint = parking.cameraFocusPoint!,
                parkingCameraFocusSize = parking.CameraFocusSize,
                advertisementObject = billboard,
            }
        );
        (first.waveHand, first.overlayWaveHand) = Hands(first);
        first.parkingLight = PlotLight.Over(first.Owner, parking.Platform!, radius: 3.3f);
        first.billboardLight = PlotLight.Over(first.Owner, billboard.Platform!, radius: 2.9f);
    }

    private static T Add<T>(SceneObject root, string key, T tutorial)
        where T : TutorialController
    {
        tutorial.tutorialKey = key;
        return root.AddChild(typeof(T).Name).Add(tutorial);
    }

    private static (WaveHand InWorld, WaveHand OverSheet) Hands(
        TutorialController tutorial,
        float turn = PointingHand.FromAbove
    ) => (PointingHand.InWorld(tutorial.Owner), PointingHand.Over(tutorial.Owner, Layers.Sheets, turn));
}
