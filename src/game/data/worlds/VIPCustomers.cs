using Game;

namespace Data.World;

/// <summary>The celebrities who may visit a world.</summary>
public sealed class VIPCustomers : DataAsset
{
    public VIPCustomerInfo[] Infos { get; internal set; } = [];

    /// <summary>One celebrity: the text key of the name, a portrait and a body template.</summary>
    public sealed record VIPCustomerInfo(string Name, Sprite Icon, ActiveSceneObject Visual);
}
