/*
 * Leaves the worker's own look alone and stores the chosen hairstyle on the worker as a change for
 * clients, which WorkerCustomizationShower reads when it dresses its client.
 */
using Game.Customers;

namespace Game.Buildings.Customization;

/// <summary>Sets the hairstyle with which a worker's clients leave the chair.</summary>
public sealed class ServiceHairModelData : WorkerCustomizationData
{
    internal HumanoidVisualObject.PartType partType = HumanoidVisualObject.PartType.Hair;
    internal ServiceHairRow[] rows = [];

    public HumanoidVisualObject.PartType PartType => partType;
    public override CustomizationRow[] Rows => rows;

    public override void Show(Worker worker, int index)
    {
        if (!HasRow(index))
            return;

        // A row without a template clears the change that an earlier choice left.
        worker.CustomerEndPartChange = rows[index].HairTemplate is { } hair
            ? new Worker.CustomerPartChange { Type = partType, Templates = [hair] }
            : null;
    }
}
