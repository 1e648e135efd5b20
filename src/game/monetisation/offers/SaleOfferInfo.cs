using Data.PlayerInfo;
using Default;

namespace Game.PurchasesShop;

/// <summary>A sale that runs between two dates.</summary>
public sealed class SaleOfferInfo : DataAsset
{
    public DateInterval AvailableInterval = new();
    public Sprite? NoteIcon;
    public Sprite? Icon;
    public Sprite? ButtonIcon;

    /// <summary>The keys whose ownership means that the offer was bought.</summary>
    public List<string> BoughtKeys = [];

    public WalletInfo.Price? RewardValue;

    public bool IsAvailable =>
        SyncTime.SyncedDateTime > AvailableInterval.From && SyncTime.SyncedDateTime < AvailableInterval.To;
}
