/*
 * Once the four buildings of a working salon stand, leads the player from the first department on
 * the map, through its services tab, to the upgrade itself. The base class drives it: it waits on
 * the listeners set here or starts at once, takes the steps from InitSteps, then checks the
 * running step each frame to move on or fall back.
 */
using Data.PlayerInfo;
using Game.Buildings;
using Game.Popups;

namespace Game.Tutorial;

/// <summary>Leads the owner of a newly opened salon to upgrade the first department's service.</summary>
public sealed class DepartmentUpgradeTutorial : TutorialController
{
    /// <summary>As it is stored; the window shows one more.</summary>
    private const int TargetLevel = 10;
    private const float CameraDelay = 2;

    internal WaveHand waveHand = null!;
    internal WaveHand overlayWaveHand = null!;
    internal BuildingObject firstDepartment = null!;

    /// <summary>While that one runs, no hand calls the player away to the services tab.</summary>
    internal TutorialController? designManagerTutorial;

    public override bool IsAvailable => IsSalonOpen;

    public override void StartTutorial()
    {
        base.StartTutorial();
        // The base call can settle on step -1, which starts nothing. This second pass goes no
        // lower than 0, and begins a step that is already running afresh.
        RestartStep();
    }

    protected override IReadOnlyList<TutorialStep> InitSteps()
    {
        const int Tab = DepartmentsUpgradesPopup.ServicesTab;
        var (building, window) = (Definition(BuildingNames.FirstDepartment), DepartmentsUpgradesPopup.Instance);
        // Progress is saved as an index into this list, so a new order would send a returning
        // player elsewhere: a saved 2 now means the upgrade step.
        return
        [
            new TutorialStepClickBuildingUpgrade(
                waveHand,
                firstDepartment.Center,
                building,
                window,
                light: null,
                TargetLevel,
                World,
                new(firstDepartment, CameraDelay)
            ),
            new TutorialStepPopupTab(overlayWaveHand, window, Tab, World, IsDesignerSilent, null, ableToReplay: true),
            new TutorialStepBuildingUpgrade(
                overlayWaveHand,
                building,
                window,
                Tab,
                TargetLevel,
                World,
                null,
                ableToReplay: true
            ),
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
        WaitFor(User.Current.UserInfo.Worlds.OnChanged);
    }

    /// <summary>
    /// A designer tutorial that is unset or destroyed fails the pattern and so counts as silent.
    /// </summary>
    private bool IsDesignerSilent() => designManagerTutorial.OrNull() is not { IsActive: true };
}
