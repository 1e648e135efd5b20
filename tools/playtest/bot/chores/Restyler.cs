/*
 * Meets a quest for a new look through the first department's own sheet: the workers tab, the
 * first worker found there, then the last colour on offer. It acts only while the quest's progress
 * is 0, so one restyling is enough once the quest has counted it.
 */
using Data.World;
using Game.Buildings;
using Game.Popups;

namespace Glowtown.Playtest;

/// <summary>Dyes a stylist's hair when a quest asks for a new look.</summary>
internal sealed class Restyler(GameDriver game, Hands hands, Journal journal) : IChore
{
    public bool TryDo()
    {
        if (
            game.Player.Quests
            is not { CurrentQuest: ChangeQuestInfo { BuildingName: "master" }, CurrentQuestProgress: 0 }
        )
            return false;

        var sheet = DepartmentsUpgradesPopup.Instance;
        hands.Visit(BuildingNames.FirstDepartment);
        hands.Press(sheet.tabsController.Tabs[DepartmentsUpgradesPopup.WorkersTab]);
        hands.Press(sheet.GetInChildren<WorkerIcon>()!.customizationButton);
        hands.Press(WorkerCustomizationPopup.Instance.workerField.GetAllInChildren<ColorCustomizationIcon>()[^1]);
        journal.Count("stylists restyled");
        return true;
    }
}
