using Data.PlayerInfo;
using Data.World;
using Game.Buildings.Customization;
using Velmora.Helpers.Singletons;

namespace Game.PurchasesShop;

/// <summary>Every item of the shop, wherever it is sold.</summary>
public sealed class Purchases : SingletonAsset<Purchases>
{
    public List<Purchase> Items = [];

    public static Purchase? Get(string? id)
    {
        foreach (var item in Instance.Items)
        {
            if (item.PurchaseId == id)
                return item;
        }
        return null;
    }

    /// <summary>What buying an item gives.</summary>
    public sealed class Reward
    {
        public List<WalletInfo.Price> Currency = [];
        public List<BaseBuff> Buffs = [];
        public List<HardUpgradeReward> HardUpgrades = [];
        public bool NoAds;
        public List<CustomizationRow.CollectionEnum> Collection = [];
    }

    /// <summary>A number of levels of a talent.</summary>
    public sealed record HardUpgradeReward(BaseTalent Talent, int Level);
}
