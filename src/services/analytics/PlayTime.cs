namespace VL;

/// <summary>A stored total of the real seconds for which the game has been running, background included.</summary>
internal sealed class PlayTime(string key)
{
    private double lastBanked;

    private float TimeBeforeLastSave
    {
        get => Prefs.GetFloat(key);
        set => Prefs.SetFloat(key, value);
    }

    /// <summary>Adds the time since the last call and gives the total.</summary>
    public float Bank()
    {
        var now = Time.RealSinceStart;
        TimeBeforeLastSave += (float)(now - lastBanked);
        lastBanked = now;
        return TimeBeforeLastSave;
    }
}
