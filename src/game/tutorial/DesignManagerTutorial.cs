using Game.Popups;
using Velmora.Helpers.Events;

namespace Game.Tutorial;

/// <summary>The designer shows how to pick a part of a room, try furniture out and buy it.</summary>
public sealed class DesignManagerTutorial : AdvisorTutorial
{
    /// <summary>Is silenced by this one, and completed with it.</summary>
    internal InteriorTutorial? interiorTutorial;

    protected override EventConcrete OnDepartmentShow => DesignManagerPopup.Instance.OnDepartmentShow;

    public override void StartTutorial()
    {
        base.StartTutorial();
        interiorTutorial.OrNull()?.Owner.SetActive(false);
    }

    public override void Complete()
    {
        // First, or the news of this completion would start it and send the camera off.
        interiorTutorial.OrNull()?.Complete();
        base.Complete();
    }

    protected override IReadOnlyList<TutorialStep> InitSteps() =>
        [
            new TutorialStepInteriorType(
                overlayWaveHand,
                characterMessage,
                characterMessageSmall,
                Line("design_tutorial_type_select"),
                DepartmentsUpgradesPopup.Instance,
                World,
                null,
                ableToReplay: false
            ),
            new TutorialStepInteriorTry(
                overlayWaveHand,
                characterMessage,
                characterMessageSmall,
                Line("design_tutorial_item_select"),
                TryMessages,
                BuyMessage,
                HideTime,
                DepartmentsUpgradesPopup.Instance,
                World,
                null,
                ableToReplay: true
            ),
        ];
}
