namespace Game.Buildings.Customization;

/// <summary>A category that changes one part of a building.</summary>
public abstract class BuildingCustomizationData : CustomizationData
{
    internal BuildingObject.PartType partType;

    public sealed override TargetType Target => TargetType.Building;
    public BuildingObject.PartType PartType => partType;

    public string GetDataKey() => Name;

    /// <summary>Puts a row's look on the building; an index outside the rows changes nothing.</summary>
    public abstract void Show(BuildingObject buildingObject, int index);
}
