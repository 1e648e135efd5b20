using Game.Buildings;

namespace Game.Popups;

/// <summary>A sheet under a building: the camera flies to the building, and only one such sheet is open at a time.</summary>
public abstract class BuildingWindow<T> : SingletonPopup<T>
    where T : BuildingWindow<T>
{
    private const float FlightSeconds = 1;

    private BuildingsController? buildingsController;

    /// <summary>The buildings of the world now shown; the window outlives worlds.</summary>
    protected BuildingsController Controller =>
        buildingsController.IsAlive() ? buildingsController : buildingsController = Scenes.Find<BuildingsController>()!;

    public override void Hide()
    {
        if (GameCamera.IsInstanced)
            GameCamera.Instance.RestoreZoom();
        base.Hide();
    }

    protected static void MoveCameraTo(BuildingObject? target)
    {
        if (!GameCamera.IsInstanced)
            return;
        if (target.IsAlive())
            GameCamera.Instance.MoveTo(FlightSeconds, target.CameraFocusPosition, zoom: target.CameraFocusSize);
        GameCamera.Instance.SaveZoom();
    }

    protected static void HideOtherBuildingWindows()
    {
        HideOther<DepartmentsUpgradesPopup>();
        HideOther<CashesUpgradesPopup>();
        HideOther<ParkingUpgradesPopup>();
    }

    private static void HideOther<TOther>()
        where TOther : BuildingWindow<TOther>
    {
        if (typeof(TOther) != typeof(T) && BuildingWindow<TOther>.IsInstanced)
            BuildingWindow<TOther>.Instance.Hide();
    }
}
