using Game.Customers;

namespace Data.World;

/// <summary>The talent that puts a manager in charge of one department.</summary>
public sealed class DepartmentManagerTalent : SpecialParamTalent
{
    public DepartmentManager ManagerTemplate { get; internal set; } = null!;
}
