/*
 * Puts the chosen row's hair template on the part given by partType, if the index is valid and the
 * worker has a visual object.
 */
using Game.Customers;

namespace Game.Buildings.Customization;

/// <summary>Swaps a worker's hair model.</summary>
public sealed class WorkerHairModelData : WorkerCustomizationData
{
    internal HumanoidVisualObject.PartType partType = HumanoidVisualObject.PartType.Hair;
    internal WorkerHairRow[] rows = [];

    public HumanoidVisualObject.PartType PartType => partType;
    public override CustomizationRow[] Rows => rows;

    public override void Show(Worker worker, int index)
    {
        if (HasRow(index))
            worker.HumanoidVisualObject?.SetPart(partType, rows[index].HairTemplate);
    }

    /// <summary>For designers: gives every row the first row's icon background.</summary>
    public void CloneBackground()
    {
        // Skipping row 0 also means that rows[0] is not read when there are no rows.
        foreach (var row in rows.Skip(1))
            row.Background = rows[0].Background;
    }
}
