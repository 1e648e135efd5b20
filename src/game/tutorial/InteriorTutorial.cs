/*
 * While its quest is current, leads the player to the first department, on to the interior tab and
 * to a first purchase. It waits for world and quest changes, and for other tutorials to complete,
 * checking IsAvailable each time; the base class then runs the three steps.
 */
using Data.PlayerInfo;
using Game.Buildings;
using Game.Popups;

namespace Game.Tutorial;

/// <summary>Leads to the first department's interior tab, and to buying a first piece of furniture.</summary>
public sealed class InteriorTutorial : TutorialController
{
    /// <summary>The quest that starts it.</summary>
    internal int questID;
    internal WaveHand waveHand = null!;
    internal WaveHand overlayWaveHand = null!;
    internal BuildingObject firstDepartment = null!;

    /// <summary>Teaches the same and more, so this one does not start during it or after it.</summary>
    internal DesignManagerTutorial designManagerTutorial = null!;

    /// <summary>
    /// The designer tutorial must exist and be idle: once completed it is destroyed, and the
    /// pattern fails on null. With no current quest the ID is null and matches no questID.
    /// </summary>
    public override bool IsAvailable =>
        IsWorldShown
        && designManagerTutorial.OrNull() is { IsActive: false }
        && User.Current.UserInfo.Quests.CurrentQuest?.ID == questID;

    /// <summary>
    /// Furniture bought earlier, for either currency, ends the tutorial on entering its first step.
    /// </summary>
    public override bool IsComplete => base.IsComplete || TutorialStep.IsInteriorBought;

    public override void StartTutorial()
    {
        base.StartTutorial();
        // Does nothing if the base call has just completed the tutorial, since the Step setter
        // ignores one that is over.
        RestartStep();
    }

    protected override IReadOnlyList<TutorialStep> InitSteps()
    {
        const int Tab = DepartmentsUpgradesPopup.InteriorTab;
        var window = DepartmentsUpgradesPopup.Instance;
        return
        [
            new TutorialStepClickBuildingInterior(
                waveHand,
                firstDepartment.Center,
                Definition(BuildingNames.FirstDepartment),
                window,
                light: null,
                World,
                new(firstDepartment, delay: 0)
            ),
            new TutorialStepPopupTab(overlayWaveHand, window, Tab, World, null, null, ableToReplay: true),
            new TutorialStepInteriorBuy(overlayWaveHand, window, World, null, ableToReplay: true),
        ];
    }

    protected override void HideGuides()
    {
        waveHand.Owner.SetActive(false);
        overlayWaveHand.Owner.SetActive(false);
    }

    protected override void SetStartListeners()
    {
        base.SetStartListeners();
        WaitFor(World.OnRefresh);
        WaitFor(User.Current.UserInfo.Quests.OnChanged);
    }
}
