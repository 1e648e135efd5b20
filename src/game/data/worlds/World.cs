using static Data.PlayerInfo.WalletInfo;

namespace Data.World;

/// <summary>One city with its salon; its name is its key in saves and texts.</summary>
public sealed class World : DataAsset
{
    public string Name => AssetName;

    public Sprite Icon { get; internal set; } = null!;

    /// <summary>The price of moving here.</summary>
    public Price Cost { get; internal set; } = new();

    /// <summary>The factor on every coin income in this world.</summary>
    public double Multiplier { get; internal set; } = 1;

    public string Scene { get; internal set; } = "";

    public Customers Customers { get; internal set; } = null!;
}
