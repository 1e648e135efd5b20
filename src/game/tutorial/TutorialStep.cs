using Data.PlayerInfo;
using Data.World;
using Game.Buildings;
using Game.UI;
using static Data.PlayerInfo.StatisticsInfo;

namespace Game.Tutorial;

/// <summary>One thing that a tutorial asks of the player, and the guidance shown meanwhile.</summary>
public abstract class TutorialStep(
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
)
{
    /// <summary>Where the camera flies, so many seconds after the step starts.</summary>
    public sealed record CameraFocus(Vector3 Position, float Size, float Delay)
    {
        public CameraFocus(BuildingObject buildingObject, float delay)
            : this(buildingObject.CameraFocusPosition, buildingObject.CameraFocusSize, delay) { }
    }

    private const float FlightSeconds = 1;

    private float cameraDelay;
    private bool cameraMoved = true;

    /// <summary>Whether the player may be led through it again after having got further.</summary>
    public bool AbleToReplay => ableToReplay;

    /// <summary>The player has done what the step asks.</summary>
    public abstract bool IsComplete { get; }

    /// <summary>The screen that the step is about is there.</summary>
    public abstract bool IsAvailable { get; }

    internal static bool IsInteriorBought =>
        Statistics.Get(ParamType.InteriorCustomizationBoughtHard) > 0
        || Statistics.Get(ParamType.InteriorCustomizationBoughtSoft) > 0;

    internal static bool HasLevelledUp => PrestigeIndicator.Level > 1;

    private static StatisticsInfo Statistics => User.Current.UserInfo.Statistics;

    public virtual void Start()
    {
        (cameraMoved, cameraDelay) = (false, cameraFocus?.Delay ?? 0);
        MoveCameraWhenDue();
    }

    public virtual void Stop() => StopListening();

    public virtual void Update(float deltaTime)
    {
        cameraDelay -= deltaTime;
        MoveCameraWhenDue();
    }

    /// <summary>Lets go of the windows' events. It touches no widget, so it is safe while the scene is torn down.</summary>
    public virtual void StopListening() { }

    protected bool IsBuilt(BuildingInfo building) => worldController.BuildingsController?[building] is not null;

    /// <summary>The stored level of a building's first upgrade; 0 when it is not built.</summary>
    protected int UpgradeLevel(BuildingInfo building) =>
        worldController.BuildingsController?[building]?.State.Upgrades is [var level, ..] ? level : 0;

    private void MoveCameraWhenDue()
    {
        if (cameraMoved || cameraDelay > 0)
            return;
        cameraMoved = true;
        if (cameraFocus is not null)
            GameCamera.Instance.MoveTo(FlightSeconds, cameraFocus.Position, zoom: cameraFocus.Size);
    }
}
