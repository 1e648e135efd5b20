using Data.PlayerInfo;
using Data.World;
using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>The customisation categories of one building.</summary>
public class CustomizationInfo : DataAsset
{
    /// <summary>The categories, in the order in which they are applied.</summary>
    public CustomizationData[] Data = [];

    /// <summary>Template of the preview stage in the worker window.</summary>
    public WorkerCustomizationShower? WorkerCustomizationShower;

    /// <summary>What opens the building's customisation.</summary>
    public Requirement Requirement = new();

    public virtual IconInfo? GetWorkerIcon(WorldsInfo.WorldRow.BuildingState buildingState, int workerIndex) => null;

    /// <summary>Applies every stored choice to the building's scene object and its workers.</summary>
    public virtual void ShowCustomization(
        WorldsInfo.WorldRow.BuildingState? buildingState,
        BuildingObject? buildingObject,
        Building? building
    )
    {
        if (buildingState is null || !buildingObject.IsAlive())
            return;

        foreach (var category in Data)
        {
            if (category is WorkerCustomizationData look)
                ShowOnWorkers(look, buildingState, buildingObject, building);
            else if (
                category is BuildingCustomizationData part
                && part.ChoiceOrDefault(buildingState, part.GetDataKey()) is { } row
            )
                part.Show(buildingObject, row);
        }
    }

    private static void ShowOnWorkers(
        WorkerCustomizationData category,
        WorldsInfo.WorldRow.BuildingState state,
        BuildingObject buildingObject,
        Building? building
    )
    {
        int? forcedRow =
            category.AutoSetByProduct && building is Department department
                ? category.RowForProduct(department.ProductIndex)
                : null;

        for (var i = 0; i < buildingObject.Workers.Length; i++)
        {
            if ((forcedRow ?? category.ChoiceOrDefault(state, category.GetDataKey(i))) is { } row)
                category.Show(buildingObject.Workers[i].Worker, row);
        }
    }
}
