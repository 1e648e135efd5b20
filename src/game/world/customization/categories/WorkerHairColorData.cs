/*
 * Recolours hair by setting the chosen row's material on the Hair part, provided the index is
 * valid and the worker has a visual object.
 */
using Game.Customers;

namespace Game.Buildings.Customization;

/// <summary>Dyes a worker's hair.</summary>
public sealed class WorkerHairColorData : WorkerCustomizationData
{
    internal HairColorRow[] rows = [];

    public override CustomizationRow[] Rows => rows;

    public override void Show(Worker worker, int index)
    {
        if (HasRow(index))
            worker.HumanoidVisualObject?.SetPart(HumanoidVisualObject.PartType.Hair, rows[index].Material);
    }
}
