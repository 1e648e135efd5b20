using Game;
using static Data.PlayerInfo.WalletInfo;
using static Data.World.BuildingInfo.UpgradesInfo;

namespace Data.World;

/// <summary>A creature that earns by itself, together with the others of its group.</summary>
public sealed class CreatureInfo : DataAsset
{
    public string Name => AssetName;

    public Sprite? Icon { get; internal set; }

    /// <summary>The group's income per second before its balance table applies.</summary>
    public Price BaseIPS { get; internal set; } = new();

    /// <summary>The currency that the creature is bought with.</summary>
    public MoneyType Cost { get; internal set; }

    public ValueTypeEnum TableValueType { get; internal set; }

    public string BalanceTable { get; internal set; } = "";

    public string BalanceTableKey { get; internal set; } = "";

    public int Group { get; internal set; }

    public BonusManager.ParamValue[] Buffs { get; internal set; } = [];
}
