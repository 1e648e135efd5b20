/*
 * Walks a department manager between its post and the stylists, one random stop at a time. Init
 * makes the entrance at the post and leads into MakeStep, which passes itself on as the next step;
 * a subclass can choose the animation by overriding GetAnimationName.
 */
using Game.Buildings;
using Velmora.Helpers.Extensions;

namespace Game.Customers;

/// <summary>A department manager who walks between the manager's point and the stylists.</summary>
public class SimpleDepartmentManager : DepartmentManager
{
    private const float DistanceFromWorker = 1.5f;

    private SceneObject? currentPoint;

    public override void Init(BuildingObject buildingObject)
    {
        base.Init(buildingObject);
        currentPoint = null;
        var post = buildingObject.ManagerPoint;
        Appear(Owner.GetInChildren<WalkingObject>()!, post.Position, post.EulerAngles, MakeStep);
    }

    protected virtual string GetAnimationName(SceneObject targetPoint) => RandomAction();

    private void MakeStep(WalkingObject walker)
    {
        var post = BuildingObject.ManagerPoint;
        // Leaves out the stylist just visited, but not the post, so the list below is never empty.
        var workers = BuildingObject
            .Workers.Select(entry => entry.Worker.Owner)
            .Where(worker => worker.ActiveInHierarchy && worker != currentPoint);
        var point = currentPoint = workers.Prepend(post).ToList().GetRandom()!;

        var (distance, lookAt) =
            point == post ? (0, post.Position + post.Forward) : (DistanceFromWorker, point.Position);
        WalkAndAct(walker, OnFloor(point.Position, radius: 1), distance, lookAt, GetAnimationName(point), MakeStep);
    }
}
