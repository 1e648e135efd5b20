using Game.Buildings;
using Game.UI;

namespace Data.World;

/// <summary>A building with a ladder of products: a service room, and also the parking and the billboard.</summary>
public sealed class DepartmentInfo : BuildingInfo
{
    public ProductsSet ProductsSet { get; internal set; } = null!;

    public IconInfo? DefaultWorkerIcon { get; internal set; }

    public Sprite? EmptyProductIcon { get; internal set; }

    public Sprite? EmptyWorkerIcon { get; internal set; }

    public DepartmentManagerTalent? ManagerTalent { get; internal set; }
}
