/*
 * Sends the general manager on an endless round of the salon and shows a note when tapped.
 * OnCreate picks a starting spot and makes the entrance, after which each MakeStep asks
 * GetMovePoint for a sight, walks there, acts, and names itself as the next step. The base class
 * also runs MakeStep when a walk gets stuck, so a blocked route leads to a new choice.
 */
using Game.Buildings;
using Game.Popups;
using Velmora.Helpers.Extensions;
using Velmora.Localization;

namespace Game.Customers;

/// <summary>The character who tours the whole salon once the general manager talent is owned.</summary>
public sealed class GeneralManager : ManagerCharacter, IClickable
{
    private const float DistanceFromSight = 2;

    private static readonly Vector3 StartAngles = new(0, -55, 0);

    private WorldController? worldController;

    public int ClickPriority => 1;

    public void Click()
    {
        if (Camera.Main?.WorldToScreen(Owner.Position + 2 * Vector3.UnitY) is { } head)
            NotePopup.Instance.Show(
                head,
                Vector3.Zero,
                NotePopup.Allow.CenterBottom,
                "general_manager_on_descr".localized()
            );
    }

    protected override void OnCreate()
    {
        worldController = Scenes.Find<WorldController>();
        var start =
            worldController?.BuildingsController?.Cashes.FirstOrDefault()?.Enter
            ?? Scenes.Find<WorldObjectInfo>()?.SalonEnter
            ?? Owner;
        Appear(Owner.GetInChildren<WalkingObject>()!, start.Position, StartAngles, MakeStep);
    }

    private void MakeStep(WalkingObject walker)
    {
        if (GetMovePoint() is { } sight)
        {
            WalkAndAct(
                walker,
                OnFloor(sight.Position, radius: 1),
                DistanceFromSight,
                sight.Position,
                RandomAction(),
                MakeStep
            );
            return;
        }

        // Without a sight the manager acts on the spot, turned in a random direction; the step
        // still passes MakeStep on, so the round resumes once there is something to visit.
        var here = walker.Owner.Position;
        var lookAt = here + new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
        WalkAndAct(walker, here, distanceError: 0, lookAt, RandomAction(), MakeStep);
    }

    private SceneObject? GetMovePoint()
    {
        if (!worldController.IsAlive() || worldController.BuildingsController is not { } buildings)
            return null;

        // One cash desk is drawn beforehand, so however many there are they fill one entry, like
        // the parking; absent buildings are null and drop out below.
        Building?[] stops =
        [
            .. buildings.Departments,
            buildings.Cashes.GetRandom(),
            buildings.Parking,
            buildings.Advertisement,
        ];
        if (
            stops.OfType<Building>().ToList().GetRandom() is not { } stop
            || !buildings.TryGetBuildingObject(Data.World.Buildings.Instance[stop.Name], out var site)
        )
            return null;

        var workers = site.Workers.Where(post => post.Worker.IsActive).ToList();
        return workers.GetRandom()?.Worker.Owner ?? site.Center;
    }
}
