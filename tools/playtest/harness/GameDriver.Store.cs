using Data.PlayerInfo;
using Velmora.Purchasing;

namespace Glowtown.Playtest;

public sealed partial class GameDriver
{
    public double Crystals
    {
        get => Player.Wallet.Get(WalletInfo.MoneyType.Hard);
        set => Player.Wallet.Set(WalletInfo.MoneyType.Hard, value);
    }

    /// <summary>The store's question whether to buy, while it is being asked.</summary>
    public LocalStoreCard? StoreCard => Scenes.Find<LocalStoreCard>();

    /// <summary>Says yes to the store's question, and waits for the delivery.</summary>
    public void ConfirmPurchase()
    {
        AdvanceUntil(() => StoreCard is not null, withinSeconds: 1);
        Advance(0.3);
        Tap(StoreCard!.GetAllInChildren<Button>().Single(button => button.Owner.Name == "store_confirm"));
        Frame(2);
    }
}
