using Default;
using Game.Customers;
using Game.Popups;
using Velmora.Helpers.Events;

namespace Game.Buildings;

/// <summary>The scene side of a building; it hides itself until the building's model shows it.</summary>
public class BuildingObject : Component, IClickable
{
    /// <summary>The parts of an interior that customisation can exchange.</summary>
    public enum PartType
    {
        Sofa = 0,
        Cupboard = 1,
        Green = 2,
        Decor = 3,
        Lounger = 4,
        DiscoBall = 5,
        Columns = 6,
        Flashlights = 7,
        Spotlights = 8,
        Ladder = 9,
        Wall = 98,
        Floor = 99,
    }

    /// <summary>A worker and the service place where its visitor stands or sits.</summary>
    [Copied]
    public sealed class WorkerPoint
    {
        public Worker Worker = null!;
        public SceneObject Point = null!;
    }

    /// <summary>An effect that plays when a level of one upgrade is bought.</summary>
    [Copied]
    public sealed class UpgradeEffect
    {
        public int UpgradeIndex;
        public Effect? Effect;
    }

    /// <summary>The anchors of one exchangeable part.</summary>
    [Copied]
    public sealed class PartPoint
    {
        public PartType Type;
        public SceneObject[] Points = [];
    }

    /// <summary>The templates that can stand for one exchangeable part.</summary>
    [Copied]
    public sealed class PartObject
    {
        public PartType Type;
        public SceneObject[] Templates = [];
    }

    private const float SnapRadius = 1f;

    /// <summary>Where visitors walk to before they join the line.</summary>
    internal SceneObject? enter;
    internal SceneObject? center;
    internal SceneObject? managerPoint;
    internal SceneObject? cameraFocusPoint;
    internal float cameraFocusSize = 8.5f;
    internal PartPoint[] partPoints = [];

    /// <summary>Taken from the same object when unset.</summary>
    internal Queue? Queue;
    internal WorkerPoint[] Workers = [];

    /// <summary>The buff during which the workers show their boost effect.</summary>
    internal string WorkersBoostName = "ServiceSpeed";

    /// <summary>Taken from the same object when unset.</summary>
    internal Animator? Animator;

    /// <summary>The name of the building's definition.</summary>
    internal string Key = "";
    internal BuildingPlatform? Platform;

    /// <summary>Taken from the children when unset.</summary>
    internal DepartmentAdditionalReward? AdditionalReward;

    /// <summary>The body part on which <see cref="CustomerServicedEffect"/> plays.</summary>
    internal HumanoidVisualObject.PartType CustomerEffectPart;

    /// <summary>Template of the effect on a visitor who has just been served.</summary>
    internal Effect? CustomerServicedEffect;
    internal UpgradeEffect[] UpgradeEffects = [];

    private bool workersBoostState;

    public Action? OnClick { get; set; }

    /// <summary>Raised with the window that a tap on the building is about to open.</summary>
    public EventConcrete<IPopUp> OnUpgradePopUpShow { get; } = new();

    public SceneObject? Enter => enter ?? center;
    public SceneObject Center => center ?? Owner;
    public SceneObject ManagerPoint => managerPoint ?? Center;
    public Vector3 CameraFocusPosition => (cameraFocusPoint ?? Center).Position;
    public float CameraFocusSize => cameraFocusSize;
    public int ClickPriority => 0;

    public bool WorkersBoostEffectState
    {
        set
        {
            if (workersBoostState == value)
                return;
            workersBoostState = value;
            ShowWorkersBoost();
        }
    }

    public void Click() => OnClick?.Invoke();

    public Worker? GetWorker(SceneObject point) => Array.Find(Workers, post => post.Point == point)?.Worker;

    public void ShowUpgradeEffect(int upgradeType)
    {
        foreach (var entry in UpgradeEffects.Where(entry => entry.UpgradeIndex == upgradeType))
            entry.Effect?.Show(float.MaxValue);
    }

    /// <summary>Puts a copy of the template on every anchor of the part; no template only clears them.</summary>
    public void SetPart(PartType type, SceneObject? template)
    {
        foreach (var point in PointsOf(type))
            ReplaceChildren(point, template);
    }

    public void SetPartMaterial(PartType type, Material? material, bool controlActivity)
    {
        foreach (var point in PointsOf(type))
            SetMaterial(point, material, controlActivity);
    }

    /// <param name="controlActivity">Whether a missing material hides the target.</param>
    public static void SetMaterial(SceneObject target, Material? material, bool controlActivity)
    {
        if (controlActivity)
            target.SetActive(material is not null);
        if (material is not null)
            target.Get<MeshView>()?.Material = material;
    }

    public static void ReplaceChildren(SceneObject target, SceneObject? template) => target.ReplaceChildren(template);

    protected override void OnCreate()
    {
        Animator ??= Owner.Get<Animator>();
        Queue ??= Owner.Get<Queue>();
        AdditionalReward ??= Owner.GetInChildren<DepartmentAdditionalReward>(includeInactive: true);
        AdditionalReward?.Hide();
        ShowWorkersBoost();
        Owner.SetActive(false);

        foreach (var post in Workers)
        {
            if (Navigation.Sample(post.Point.Position, SnapRadius, out var walkable))
                post.Point.Position = walkable;
        }
    }

    private void ShowWorkersBoost()
    {
        foreach (var post in Workers)
            post.Worker.BoosterEffectActive = workersBoostState;
    }

    private IEnumerable<SceneObject> PointsOf(PartType type) =>
        partPoints.Where(part => part.Type == type).SelectMany(part => part.Points);
}
