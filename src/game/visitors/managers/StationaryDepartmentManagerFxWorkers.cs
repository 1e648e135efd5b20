using Game.Buildings;

namespace Game.Customers;

/// <summary>A standing department manager whose stylists wear lasting effects.</summary>
public sealed class StationaryDepartmentManagerFxWorkers : StationaryDepartmentManager
{
    /// <summary>The template of a looping effect, and the body part that carries it.</summary>
    public readonly record struct EffectData(HumanoidVisualObject.PartType PartType, SceneObject Effect);

    internal List<EffectData> effects = [];

    public override void Init(BuildingObject buildingObject)
    {
        base.Init(buildingObject);
        foreach (var post in buildingObject.Workers)
        foreach (var (part, template) in effects)
        foreach (var point in post.Worker.HumanoidVisualObject?.GetEffectPoints(part) ?? [])
        {
            var effect = template.Copy(point);
            effect.Position = point.Position;
            effect.Rotation = Quaternion.Identity;
        }
    }
}
