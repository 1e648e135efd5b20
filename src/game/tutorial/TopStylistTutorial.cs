/*
 * Runs a single step, trying and buying hair, once the stylist's window raises OnDepartmentShow.
 * The parent class listens for that event and marks the tutorial available; this mark is not
 * saved, so an unfinished tutorial waits for the event again in a new scene.
 */
using Game.Popups;
using Velmora.Helpers.Events;

namespace Game.Tutorial;

/// <summary>The top stylist shows how to try haircuts on a worker and buy one.</summary>
public sealed class TopStylistTutorial : AdvisorTutorial
{
    protected override EventConcrete OnDepartmentShow => TopStylistPopup.Instance.OnDepartmentShow;

    protected override IReadOnlyList<TutorialStep> InitSteps() =>
        [
            new TutorialStepWorkerHairTry(
                overlayWaveHand,
                characterMessage,
                characterMessageSmall,
                Line("stylist_tutorial_item_select"),
                TryMessages,
                BuyMessage,
                HideTime,
                WorkerCustomizationPopup.Instance,
                World,
                null,
                ableToReplay: true
            ),
        ];
}
