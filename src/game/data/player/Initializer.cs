namespace Data.PlayerInfo;

/// <summary>Loads the player's records once per run.</summary>
public static class Initializer
{
    /// <summary>The index of the only player an installation has.</summary>
    public const string LocalUserIndex = "123";

    private static bool initialized;

    public static void Init(string userIndex)
    {
        if (initialized)
            return;

        User.LoadCurrent(userIndex);
        initialized = true;
    }
}
