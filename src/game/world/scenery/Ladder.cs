namespace Game.Buildings;

/// <summary>A piece of decoration, such as steps between two rooms, that depends on which plots are built.</summary>
public sealed class Ladder : Component
{
    public enum CheckType
    {
        And = 0,
        Or = 1,
        Xor = 2,
    }

    internal BuildingPlatform[] dependences = [];

    /// <summary>How "is built" of the plots combines into "is shown".</summary>
    internal CheckType conditionType;

    /// <summary>Taken from the same object when unset.</summary>
    internal MeshView? meshRenderer;

    public void Check()
    {
        var built = dependences.Count(platform => platform.State == BuildingPlatform.VisualState.Active);
        Owner.SetActive(
            conditionType switch
            {
                CheckType.And => built > 0 && built == dependences.Length,
                CheckType.Or => built > 0,
                _ => built % 2 == 1,
            }
        );
    }

    public void SetMaterial(Material material)
    {
        meshRenderer ??= Owner.Get<MeshView>();
        meshRenderer?.Material = material;
    }

    protected override void OnCreate()
    {
        Check();
        foreach (var platform in dependences)
            platform.OnStateChanged.AddListener(_ => Check());
    }
}
