using Velmora.Localization;
using static Data.PlayerInfo.WalletInfo;

namespace Data.World;

/// <summary>A goal with a reward; this base kind is either done or not.</summary>
public class QuestInfo
{
    public enum QuestType
    {
        Build = 0,
        Upgrade = 1,
        Service = 2,
        Collect = 3,
        Open = 4,
        Change = 5,
        BuyInterior = 6,
    }

    /// <summary>The quest's key in saves.</summary>
    public int ID { get; internal set; }

    public QuestType Type { get; internal set; }

    /// <summary>A building, a world, "cashier" for any desk, "salon" for prestige, "master" for any stylist, or empty.</summary>
    public string BuildingName { get; internal set; } = "";

    /// <summary>How many quests must be completed before this one is offered.</summary>
    public int Order { get; internal set; }

    public Price Reward { get; internal set; } = new();

    /// <summary>The stem of the quest's text key.</summary>
    public virtual string Name => $"quest_{Type}_{BuildingName}";

    public virtual string Description => Localizator.Get(Name + "_descr");

    /// <summary>Takes the cells of the sheet's data columns, whose meaning depends on the kind.</summary>
    public virtual string[] Data
    {
        set { }
    }

    public virtual string GetProgressString(int progress) => progress > 0 ? "1/1" : "0/1";

    public virtual bool IsComplete(int progress) => progress > 0;

    public virtual float GetProgress(int progress) => progress > 0 ? 1 : 0;
}
