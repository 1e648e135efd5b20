/*
 * Has the player buy the first department, the cashier, the parking and the advertisement, in that
 * order, with a pair of steps for each: open the window, then buy. The base class walks the eight
 * steps and saves the index, while this class locks the interface from start to completion. It
 * starts as soon as the world's buildings are there.
 */
using Game.Buildings;
using Game.Popups;
using Game.UI;
using static Game.Tutorial.TutorialStep;
using static VL.VLStructs;

namespace Game.Tutorial;

/// <summary>Flies the camera from plot to plot until the four buildings of a working salon stand.</summary>
public sealed class FirstTutorial : TutorialController
{
    private const float FirstDelay = 1;

    /// <summary>Time to watch the last building go up before the camera leaves it.</summary>
    private const float NextDelay = 2;

    internal WaveHand waveHand = null!;
    internal WaveHand overlayWaveHand = null!;
    internal SceneObject parkingLight = null!;
    internal SceneObject billboardLight = null!;
    internal SceneObject firstDepartmentCameraFocusPoint = null!;
    internal float firstDepartmentCameraFocusSize;
    internal BuildingObject cashierObject = null!;
    internal SceneObject parkingCameraFocusPoint = null!;
    internal float parkingCameraFocusSize;
    internal BuildingObject advertisementObject = null!;

    public override bool IsAvailable => IsWorldShown;

    /// <summary>
    /// Checked on entering a step, so a player whose four buildings already stand finishes at once,
    /// whatever index was saved.
    /// </summary>
    public override bool IsComplete => base.IsComplete || IsSalonOpen;

    public override void StartTutorial()
    {
        // Must come before the base call, which can run Complete within itself when the salon is
        // already open; locking afterwards would leave the interface locked for good.
        UIController.Instance.TutorialLock(true);
        base.StartTutorial();
    }

    public override void Complete()
    {
        UIController.Instance.TutorialLock(false);
        GameCamera.Instance.Locked = false;
        base.Complete();
        AnalyticsManager.LogEvent("tutorial_complete", null, AnalyticNetwork.Tamsivo, AnalyticNetwork.Amplitude);
        // By now the base has cleared IsActive, so LockedGame no longer counts this tutorial.
        World.BuildingsController?.RefreshNextDepartment();
    }

    protected override IReadOnlyList<TutorialStep> InitSteps() =>
        [
            .. Buying(
                BuildingNames.FirstDepartment,
                new(firstDepartmentCameraFocusPoint.Position, firstDepartmentCameraFocusSize, FirstDelay)
            ),
            .. Buying(BuildingNames.FirstCashier, new(cashierObject, NextDelay)),
            .. Buying(
                BuildingNames.Parking,
                new(parkingCameraFocusPoint.Position, parkingCameraFocusSize, NextDelay),
                parkingLight
            ),
            .. Buying(BuildingNames.Advertisement, new(advertisementObject, NextDelay), billboardLight),
        ];

    protected override void HideGuides()
    {
        waveHand.Owner.SetActive(false);
        overlayWaveHand.Owner.SetActive(false);
        ParkingUpgradesPopup.Instance.InstantHide();
        DepartmentsUpgradesPopup.Instance.InstantHide();
        CashesUpgradesPopup.Instance.InstantHide();
        // Killing a tutorial midway only makes its step stop listening, without calling Stop, so
        // the lights have to be put out here.
        parkingLight.SetActive(false);
        billboardLight.SetActive(false);
    }

    protected override void SetStartListeners()
    {
        base.SetStartListeners();
        WaitFor(World.OnRefresh);
    }

    private TutorialStep[] Buying(string name, CameraFocus focus, SceneObject? light = null)
    {
        var (building, window) = (Definition(name), BuildingBuyPopup.Instance);
        // Both are replayable because closing the window unbought leads back. With parking at
        // indices 4 and 5, a return from 5 to 4 would otherwise be skipped as already passed. The
        // second has no focus, so the camera stays put.
        return
        [
            new TutorialStepClickBuildingBuy(null, null, building, window, light, World, focus, ableToReplay: true),
            new TutorialStepBuildingBuy(null, building, window, light, World, null, ableToReplay: true),
        ];
    }
}
