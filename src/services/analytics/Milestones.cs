using System.Globalization;

namespace VL;

/// <summary>What an adapter remembers about the player's first days, under keys of its own.</summary>
internal sealed class Milestones(string keyPrefix, string firstOpenKey = "first_open_sent")
{
    public const int SecondsPerDay = 86400;

    private static readonly DateTime Epoch = new(2010, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The name of the event that a count of rewarded advertisements calls for, if any.</summary>
    public static string? TierEvent(int count) => count is 1 or 3 or 10 or 20 or 100 or 300 ? $"rew_{count}" : null;

    /// <summary>With no valid first-open time stored, this moment becomes it.</summary>
    public long SecondsSinceFirstOpen()
    {
        var key = keyPrefix + firstOpenKey;
        var now = (long)(Time.UtcNow - Epoch).TotalSeconds;
        if (long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var firstOpen) && firstOpen > 0)
            return now - firstOpen;
        Prefs.SetString(key, now.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>True once: at the first call during the second day after the first start.</summary>
    public bool ClaimDayTwo()
    {
        var key = keyPrefix + "retention1_sent";
        if (SecondsSinceFirstOpen() / SecondsPerDay != 1 || Prefs.GetInt(key) != 0)
            return false;
        Prefs.SetInt(key, 1);
        return true;
    }

    /// <summary>Counts a rewarded advertisement and gives the new total.</summary>
    public int CountRewarded()
    {
        var key = keyPrefix + "rewarded_counter";
        var count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        return count;
    }
}
