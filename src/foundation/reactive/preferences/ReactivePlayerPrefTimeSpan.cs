namespace Velmora.Helpers.Reactive;

/// <summary>A duration, stored as a single-precision number of days and read to the whole millisecond.</summary>
public sealed class ReactivePlayerPrefTimeSpan(string key, TimeSpan defaultValue)
    : ReactivePlayerPref<TimeSpan>(key, defaultValue)
{
    private const long MostMilliseconds = long.MaxValue / TimeSpan.TicksPerMillisecond;

    protected override TimeSpan Get()
    {
        double days = Prefs.GetFloat(key, (float)defaultValue.TotalDays);
        var milliseconds = (long)Math.Round(days * TimeSpan.MillisecondsPerDay, MidpointRounding.AwayFromZero);
        return TimeSpan.FromMilliseconds(Math.Clamp(milliseconds, -MostMilliseconds, MostMilliseconds));
    }

    protected override void Set(TimeSpan value) => Prefs.SetFloat(key, (float)value.TotalDays);
}
