/*
 * Builds a worker's icon by layering the icons of the hair model and hair colour categories found
 * in Data.
 */
using Data.PlayerInfo;
using Game.UI;

namespace Game.Buildings.Customization;

/// <summary>A customisation set whose worker icons show each worker's hair model in the chosen colour.</summary>
public sealed class HairdresserCustomizationInfo : CustomizationInfo
{
    public override IconInfo? GetWorkerIcon(WorldsInfo.WorldRow.BuildingState buildingState, int workerIndex)
    {
        IconInfo? icon = null;
        foreach (var category in Data.OfType<WorkerCustomizationData>())
        {
            if (category is not (WorkerHairModelData or WorkerHairColorData))
                continue;
            // A stored index may lie outside the rows, so HasRow must pass before Rows is indexed.
            if (
                category.ChoiceOrDefault(buildingState, category.GetDataKey(workerIndex)) is not { } row
                || !category.HasRow(row)
            )
                continue;

            var layer = category.Rows[row].GetIconInfo();
            // Layers join in the order of Data; with no usable row the icon stays null.
            icon = icon is null ? layer : icon + layer;
        }
        return icon;
    }
}
