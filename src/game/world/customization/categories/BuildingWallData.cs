namespace Game.Buildings.Customization;

/// <summary>Swaps the walls of a building and repaints its steps to match.</summary>
public sealed class BuildingWallData : BuildingCustomizationData
{
    internal BuildingWallRow[] rows = [];

    public override CustomizationRow[] Rows => rows;

    public override void Show(BuildingObject buildingObject, int index)
    {
        if (!HasRow(index))
            return;

        buildingObject.SetPart(partType, rows[index].PartTemplate);
        if (rows[index].LadderMaterial is { } material)
            buildingObject.SetPartMaterial(BuildingObject.PartType.Ladder, material, controlActivity: false);
    }
}
