using Game.Buildings;

namespace Game.Customers;

/// <summary>The character that a department gets with its manager talent.</summary>
public class DepartmentManager : ManagerCharacter
{
    protected BuildingObject BuildingObject { get; private set; } = null!;

    public virtual void Init(BuildingObject buildingObject) => BuildingObject = buildingObject;
}
