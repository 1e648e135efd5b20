namespace Game.Customers;

/// <summary>A walking department manager with an act of its own for the manager's point.</summary>
public sealed class SimpleDepartmentManagerWithCustomAnimation : SimpleDepartmentManager
{
    internal string customAnimationName = "";

    protected override string GetAnimationName(SceneObject targetPoint) =>
        targetPoint == BuildingObject.ManagerPoint ? customAnimationName : base.GetAnimationName(targetPoint);
}
