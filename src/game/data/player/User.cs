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
        foreach (var info in UserInfo.Infos)
        {
            var key = KeyPrefix + info.Key;
            if (!SavePrefs.HasKey(key, useCrypto: true))
                continue;

            info.SetValues(SavePrefs.GetString(key, "", useCrypto: true) ?? "");

            // The next save overwrites the record, so what could not be read is put aside for recovery.
            if (info.WasDamaged)
                SavePrefs.KeepCopy();
        }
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

    protected override void OnUpdate()
    {
        if (dataContainer.Count > 0)
            ApplyAnswers();
    }

    private void ApplyAnswers()
    {
        var answers = dataContainer.ToArray();
        dataContainer.Clear();
        foreach (var (key, json) in answers)
            UserInfo.Infos.Find(info => info.Key == key)?.SetValues(json);
    }
}
