using Game;
using Velmora.Saves;

namespace Data.PlayerInfo;

/// <summary>Holds the player's records for the life of the process and moves them to and from the save store.</summary>
public sealed class User : Component
{
    private const string KeyPrefix = "usersave_";

    private readonly List<(string Key, string Json)> dataContainer = [];

    /// <summary>The player; set early in the boot, before which <see cref="IsLoaded"/> is false.</summary>
    public static User Current { get; private set; } = null!;

    public static bool IsLoaded => Current is not null;

    public UserInfo UserInfo { get; private set; } = null!;

    public string UserIndex { get; private set; } = "";

    /// <summary>Keys of the records that a remote save service has yet to answer with.</summary>
    public List<string> WaitingSaves { get; private set; } = [];

    public static void LoadCurrent(string userIndex)
    {
        if (IsLoaded)
            return;

        var holder = SceneObject.Spawn("PlayerInfo.User");
        var user = holder.Add(new User());
        holder.SurvivesSceneLoads = true;
        user.Load(userIndex);
        Current = user;
    }

    public static void Save()
    {
        if (!IsLoaded)
            return;

        foreach (var info in Current.UserInfo.Infos)
            SavePrefs.SetString(KeyPrefix + info.Key, info.SerializedData, useCrypto: true);
        SavePrefs.Save();
        // Every record is in the save now, so the copies that a damaged one was taken from need not stay.
        Prefs.ReleaseOlderCopies();
    }

    public void Load(string userIndex)
    {
        UserIndex = userIndex;
        UserInfo = new UserInfo();
        LoadLocal();
        WaitingSaves = [];
    }

    public void LoadLocal()
    {
        var stored = UserInfo.Infos.FindAll(info => SavePrefs.HasKey(KeyPrefix + info.Key, useCrypto: true));
        foreach (var info in stored)
            info.SetValues(SavePrefs.GetString(KeyPrefix + info.Key, "", useCrypto: true) ?? "");
        if (stored.Count == 0)
            return;

        // The next save overwrites every record, so a save in which one is unreadable or missing is put aside for recovery.
        var unread = UserInfo.Infos.FindAll(info => !stored.Contains(info) || info.WasDamaged);
        if (unread.Count == 0)
            return;
        SavePrefs.KeepCopy();
        foreach (var info in unread)
            TakeFromOlderSave(info, missing: !stored.Contains(info));
    }

    /// <summary>A record that the save lacks, or cannot read whole, comes from the newest older copy in which it reads.</summary>
    private static void TakeFromOlderSave(UserInfo.StoredInfo info, bool missing)
    {
        foreach (var (source, json) in SavePrefs.GetOlderStrings(KeyPrefix + info.Key, useCrypto: true))
        {
            if (json is null || !info.SetValuesIfWhole(json))
                continue;
            Log.Warning($"User: the saved record \"{info.Key}\" is taken from {source}.");
            return;
        }
        if (missing)
            Log.Warning($"User: the save has no record \"{info.Key}\", so it starts afresh.");
    }

    /// <summary>Queues an answer of a remote save service: "getsave", the record's key and its JSON.</summary>
    public void OnReceive(string[]? data)
    {
        if (data is not ["getsave", var key, .. var rest])
            return;

        if (string.IsNullOrEmpty(key) || key == "error" || rest is not [var json, ..])
        {
            Log.Info("User: server answer error");
            return;
        }

        dataContainer.Add((key, json));
        WaitingSaves.Remove(key);
    }

    protected override void OnCreate() => SyncTime.OnSync.AddPlainListener(FollowClock);

    protected override void OnDestroy() => SyncTime.OnSync.RemovePlainListener(FollowClock);

    protected override void OnUpdate()
    {
        if (dataContainer.Count > 0)
            ApplyAnswers();
    }

    /// <summary>A clock that was far ahead and has been put right must not leave boosts and cool-downs of years.</summary>
    private void FollowClock()
    {
        UserInfo.Keys.PullBackTimes();
        UserInfo.Bonuses.PullBackTimes();
    }

    private void ApplyAnswers()
    {
        var answers = dataContainer.ToArray();
        dataContainer.Clear();
        foreach (var (key, json) in answers)
            UserInfo.Infos.Find(info => info.Key == key)?.SetValues(json);
    }
}
