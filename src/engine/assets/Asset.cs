namespace Glowtown.Engine;

/// <summary>Named content that lives outside the scene and is shared, never copied, by the objects that use it.</summary>
public abstract class Asset
{
    public string AssetName { get; set; } = "";

    public override string ToString() => $"{GetType().Name} '{AssetName}'";
}
