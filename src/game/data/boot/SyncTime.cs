using Data.World;
using Velmora.Helpers.Events;
using Velmora.Helpers.Singletons;
using Velmora.Saves;

namespace Game;

/// <summary>The game clock: taken from the time endpoint and carried on by the real-time counter, never by the device's date.</summary>
public sealed class SyncTime : SingletonBehaviour<SyncTime>
{
    private const string SaveKey = "syncedTime";
    private const string HostSetting = "apiHost";
    private const double LongestTimer = 2 * 86_400;

    private static readonly DateTime unixEpoch = new(1970, 1, 1);
    private static readonly Wait shortPause = Wait.RealSeconds(3);
    private static readonly Wait longPause = Wait.RealSeconds(15);

    private static double syncedTime;
    private static double syncDeviceTime;

    private Routine? syncRoutine;
    private bool initialized;

    /// <summary>Raised with the received time after every successful request.</summary>
    public static EventConcrete<double> OnSync { get; } = new();

    /// <summary>Whether the last request succeeded.</summary>
    public static bool IsSynced { get; private set; }

    /// <summary>Seconds since 1970, UTC; the unit of every saved time stamp.</summary>
    public static double SyncedTime => syncedTime + (Time.RealSinceStart - syncDeviceTime);

    public static DateTime SyncedDateTime => SyncedTimeToDateTime(SyncedTime);

    private static string UrlTimeStamp => Settings.Get(HostSetting).TrimEnd('/') + "/timestamp.php";

    public static DateTime SyncedTimeToDateTime(double syncedTime) => unixEpoch.AddSeconds(syncedTime);

    /// <summary>Whether a stored time lies further ahead than any timer runs, so that a wrong clock must have made it.</summary>
    public static bool IsFarAhead(double time) => double.IsNaN(time) || time > SyncedTime + LongestTimer;

    /// <summary>
    /// The new value of a stored stamp: now, unless the clock has been set back behind it, for the time between
    /// must not be counted twice; a stamp that lies far ahead was left by a wrong clock and gives way.
    /// </summary>
    public static double Restamp(double stamp) => IsFarAhead(stamp) ? SyncedTime : Math.Max(stamp, SyncedTime);

    /// <summary>Resumes from the last time received; only the very first start trusts the device's date.</summary>
    public void Init()
    {
        if (initialized)
            return;

        var saved = SavePrefs.Get(SaveKey, double.NaN, useCrypto: true);
        if (IsDate(saved))
            SetBase(saved);
        else
            SetAndSaveBase((Time.UtcNow - unixEpoch).TotalSeconds);

        IsSynced = false;
        Sync();
        initialized = true;
    }

    public void Sync()
    {
        Log.Info($"Time {SyncedTime:F0} before sync");
        if (syncRoutine is not { IsRunning: true })
            syncRoutine = StartRoutine(SyncRoutine());
    }

    protected override void OnAppPause(bool paused) => SetSyncing(!paused);

    protected override void OnAppFocus(bool focused) => SetSyncing(focused);

    /// <summary>Leaves a year at the end of the calendar for the clock to run into.</summary>
    private static bool IsDate(double seconds) =>
        seconds >= (DateTime.MinValue - unixEpoch).TotalSeconds
        && seconds <= (DateTime.MaxValue.AddYears(-1) - unixEpoch).TotalSeconds;

    private static void SetBase(double seconds) => (syncedTime, syncDeviceTime) = (seconds, Time.RealSinceStart);

    private static void SetAndSaveBase(double seconds)
    {
        SetBase(seconds);
        SavePrefs.Set(SaveKey, seconds, useCrypto: true);
        SavePrefs.Save();
    }

    private static IEnumerator SyncRoutine()
    {
        while (true)
        {
            var call = Http.Get(UrlTimeStamp);
            yield return call;

            if (call.Response.Succeeded && Cell.Double(call.Response.Text) is { } seconds && IsDate(seconds))
            {
                SetAndSaveBase(seconds);
                IsSynced = true;
                Log.Info($"Time {SyncedTime:F0} at sync");
                OnSync.Invoke(seconds);
                yield return longPause;
            }
            else
            {
                IsSynced = false;
                yield return shortPause;
            }
        }
    }

    private void SetSyncing(bool inForeground)
    {
        if (!inForeground)
            StopAllRoutines();
        else if (initialized)
            Sync();
    }
}
