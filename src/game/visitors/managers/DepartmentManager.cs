using Game.Buildings;

namespace Game.Customers;

/// <summary>The manager of one department.</summary>
public class DepartmentManager : Component
{
    protected BuildingObject BuildingObject { get; private set; } = null!;

    public virtual void Init(BuildingObject buildingObject) => BuildingObject = buildingObject;
}
