using Data.PlayerInfo;
using Velmora.Helpers.Utils;

namespace Game.PurchasesShop;

/// <summary>The sheet of prices of the customisation keys: key, currency and amount, with no header.</summary>
public sealed class BuyingKeysList : SimpleTSVRemoteData
{
    public List<KeyRow> Keys { get; private set; } = [];

    protected override void OnData(string[][] table)
    {
        if (table is not { Length: > 0 })
        {
            Glowtown.Engine.Log.Warning("BuyingKeysList table is empty");
            return;
        }
        Keys = [.. table.Select(Parse).OfType<KeyRow>().DistinctBy(row => row.Key)];
    }

    private static KeyRow? Parse(string[] cells) =>
        cells is [{ Length: > 0 } key, var currency, var amount, ..]
        && WalletInfo.Price.TryParse(currency, amount.Replace(',', '.'), out var price)
            ? new KeyRow(key, price)
            : null;

    /// <summary>The price of one key.</summary>
    public sealed record KeyRow(string Key, WalletInfo.Price Price);
}
