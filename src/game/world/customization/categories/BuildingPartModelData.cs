namespace Game.Buildings.Customization;

/// <summary>Swaps the model of a part of a building.</summary>
public sealed class BuildingPartModelData : BuildingCustomizationData
{
    internal BuildingPartModelRow[] rows = [];

    public override CustomizationRow[] Rows => rows;

    public override void Show(BuildingObject buildingObject, int index)
    {
        if (HasRow(index))
            buildingObject.SetPart(partType, rows[index].PartTemplate);
    }
}
