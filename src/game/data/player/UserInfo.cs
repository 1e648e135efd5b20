using Velmora.Helpers.Events;
using VL;

namespace Data.PlayerInfo;

/// <summary>The player's whole saved state, as eight records.</summary>
public sealed class UserInfo
{
    /// <summary>The clock must be running and the worlds loadable, because new records stamp the time and pick a world.</summary>
    public UserInfo()
    {
        Infos = [Main, Statistics, Wallet, Keys, Worlds, Bonuses, Quests, MiniGames];
        CheckFields();
    }

    public MainInfo Main { get; } = new();
    public StatisticsInfo Statistics { get; } = new();
    public WalletInfo Wallet { get; } = new();
    public KeysInfo Keys { get; } = new();
    public WorldsInfo Worlds { get; } = new();
    public BonusesInfo Bonuses { get; } = new();
    public QuestsInfo Quests { get; } = new();
    public MiniGamesInfos MiniGames { get; } = new();

    /// <summary>Every record, in the order of loading and saving.</summary>
    public List<StoredInfo> Infos { get; }

    public void CheckFields()
    {
        foreach (var info in Infos)
            info.CheckFields();
    }

    /// <summary>Hands the player's current figures to the product analytics.</summary>
    public void SetAnalyticsProperties() =>
        VLSdk.Analytics.SetUserProperties(AnalyticsProperties.Of(this), VLStructs.AnalyticNetwork.Amplitude);

    /// <summary>One separately stored part of the player's state.</summary>
    public abstract class StoredInfo
    {
        /// <summary>The record's name in the save store.</summary>
        public abstract string Key { get; }

        public abstract string SerializedData { get; }

        /// <summary>Whether some or all of the text last given to this record could not be read.</summary>
        public bool WasDamaged { get; protected set; }

        /// <summary>Takes over the values of another record of the same class.</summary>
        public abstract void SetValues(StoredInfo? storedInfo);

        /// <summary>Takes over the values in a JSON text; an unreadable text is logged and changes nothing.</summary>
        public abstract void SetValues(string data);

        /// <summary>Takes over the values in a JSON text only when all of it reads; otherwise changes nothing.</summary>
        public abstract bool SetValuesIfWhole(string data);

        /// <summary>Repairs the record after creation or loading.</summary>
        public abstract void CheckFields();
    }

    /// <summary>The change event of a record.</summary>
    public sealed class Event<T> : EventConcrete<T>;
}
