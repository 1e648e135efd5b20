/*
 * Puts the chosen row's mesh on the part given by partType; an index outside the rows or a worker
 * without a visual object changes nothing.
 */
using Game.Customers;

namespace Game.Buildings.Customization;

/// <summary>Swaps a worker's outfit.</summary>
public sealed class WorkerClothesModelData : WorkerCustomizationData
{
    internal HumanoidVisualObject.PartType partType = HumanoidVisualObject.PartType.Chest;
    internal WorkerClothesRow[] rows = [];

    public HumanoidVisualObject.PartType PartType => partType;
    public override CustomizationRow[] Rows => rows;

    public override void Show(Worker worker, int index)
    {
        if (HasRow(index))
            worker.HumanoidVisualObject?.SetPart(partType, rows[index].ClothesMesh);
    }
}
