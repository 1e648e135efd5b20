using Data.PlayerInfo;
using Velmora.Helpers.Singletons;

namespace Game.PurchasesShop;

/// <summary>The prices of the customisation keys. They are fixed at first use, so none changes under the player's finger.</summary>
public sealed class BuyingKeys : SingletonAsset<BuyingKeys>
{
    internal BuyingKeysList? keys;

    private Dictionary<string, WalletInfo.Price>? keysDictionary;

    public WalletInfo.Price? this[string key] =>
        (keysDictionary ??= keys?.Keys.ToDictionary(row => row.Key, row => row.Price) ?? []).GetValueOrDefault(key);
}
