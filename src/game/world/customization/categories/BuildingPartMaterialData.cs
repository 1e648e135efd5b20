namespace Game.Buildings.Customization;

/// <summary>Swaps the material of a part of a building; a row without one hides the part.</summary>
public sealed class BuildingPartMaterialData : BuildingCustomizationData
{
    internal BuildingPartMaterialRow[] rows = [];

    public override CustomizationRow[] Rows => rows;

    public override void Show(BuildingObject buildingObject, int index)
    {
        if (HasRow(index))
            buildingObject.SetPartMaterial(partType, rows[index].Material, controlActivity: true);
    }
}
