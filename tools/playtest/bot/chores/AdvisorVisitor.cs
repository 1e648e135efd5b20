/*
 * Opens an advisor's window from the buttons of the overlay and makes one choice there. A pending
 * quest for a new look goes first; the designer gets a single visit after the opening. If neither
 * is due, or the button cannot be found, TryDo returns false and the next chore gets the turn.
 */
using Data.World;
using Game.Popups;
using Game.UI;

namespace Glowtown.Playtest;

/// <summary>Calls on the top stylist when a quest asks for a new look, and once on the designer.</summary>
internal sealed class AdvisorVisitor(GameDriver game, Hands hands, Journal journal) : IChore
{
    private const string DesignerVisits = "visits to the designer";

    private bool IsNewLookWanted =>
        game.Player.Quests is { CurrentQuest: ChangeQuestInfo { BuildingName: "master" }, CurrentQuestProgress: 0 };

    /// <summary>
    /// The journal's tally doubles as the memory of the visit. As Playthrough hands the same
    /// journal to each sitting, the visit happens once in a whole playthrough, not once per launch.
    /// </summary>
    private bool IsDesignerDue => journal.Now > Journal.OpeningSeconds && !journal.Deeds.ContainsKey(DesignerVisits);

    public bool TryDo()
    {
        if (IsNewLookWanted && TryOpen("hud_stylist"))
        {
            hands.Press(TopStylistPopup.Instance.GetInChildren<StylistWorkerRow>()!);
            hands.Press(WorkerCustomizationPopup.Instance.workerField.GetAllInChildren<ColorCustomizationIcon>()[^1]);
            journal.Count("stylists restyled");
        }
        else if (IsDesignerDue && TryOpen("hud_designer"))
        {
            hands.Press(DesignManagerPopup.Instance.GetInChildren<DesignDepartmentRow>()!);
            journal.Count(DesignerVisits);
        }
        else
            return false;

        // The advisor's first hint takes a moment to come.
        game.Advance(1);
        return true;
    }

    private bool TryOpen(string advisor)
    {
        if (hands.FindButton(UIOverlay.Instance, advisor) is not { } button)
            return false;
        hands.Press(button);
        return true;
    }
}
