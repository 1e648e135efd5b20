namespace VL;

/// <summary>A stored total of the real seconds for which the game has been running, background included.</summary>
internal sealed class PlayTime(string key)
{
    private double lastBanked;

    /// <summary>Adds the time since the last call and gives the total.</summary>
    public float Bank()
    {
        var now = Time.RealSinceStart;
        var total = Prefs.GetFloat(key) + (float)(now - lastBanked);
        Prefs.SetFloat(key, total);
        lastBanked = now;
        return total;
    }
}
