using Data.PlayerInfo;
using Game.Popups;
using Game.PurchasesShop;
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

    /// <summary>Connects the shop to the store as the loading scene does, for a run without that scene.</summary>
    public void StartStore()
    {
        if (!User.IsLoaded)
            LoadPlayer();
        ShopEngine.Init();
        Frame(4);
    }

    /// <summary>Says yes to the store's question, and waits for the delivery.</summary>
    public void ConfirmPurchase()
    {
        AdvanceUntil(() => StoreCard is not null, withinSeconds: 1);
        Advance(0.3);
        Tap(ButtonOf(StoreCard!, "store_confirm"));
        Frame(2);
    }

    /// <summary>Closes the window that shows what a purchase gave, failing when there is none.</summary>
    public void CloseReward()
    {
        if (!RewardGainPopup.IsOpen)
            throw new PlaytestException("No reward is shown.");
        PressEscape();
        Advance(0.5);
    }
}
