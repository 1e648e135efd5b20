/*
 * Keeps outgoing events and user properties in preferences and posts each event to the collector
 * in a request of its own. AddEvent queues a record and calls FlushEvents, which sends what is
 * waiting once the referrer, the server's install time and the user id are known, and saves either
 * way. OnSent removes an accepted record; a failed one gets a second try and then waits for
 * another flush. OnWorldTime supplies the missing install time and flushes what was held back
 * until then.
 */
using System.Globalization;

namespace VL.Tamsivo;

// The queue outlives a restart, and a record leaves it only when the server has accepted it.
public sealed partial class TamsivoAnalitycs
{
    private const string QueueKey = KeyPrefix + "events";
    private const string PropertiesKey = KeyPrefix + "uprops";
    private const string ServerInstallTimeKey = KeyPrefix + "install_time";
    private const string ReferrerInstallTimeKey = KeyPrefix + "firstInstallTime";
    private const float Timeout = 5;
    private const float WorldTimeRetryDelay = 20;

    private readonly List<TamsivoEvent> toSendQueue = [];
    private string serverUrl = "";

    /// <summary>
    /// Unix time as text, empty until OnWorldTime has succeeded once. CanSend holds the whole queue
    /// back until then.
    /// </summary>
    private static string InstallTimeFromServerApi
    {
        get => Prefs.GetString(ServerInstallTimeKey);
        set => Prefs.SetString(ServerInstallTimeKey, value);
    }

    private static string InstallTimeFromReferrerApi
    {
        get => Prefs.GetString(ReferrerInstallTimeKey);
        set => Prefs.SetString(ReferrerInstallTimeKey, value);
    }

    // The advertising id is cached together with the user id.
    private static bool CanSend => InstallTimeFromServerApi != "" && !string.IsNullOrEmpty(cachedUuid);

    private static void StoreReferrerInstallTime()
    {
        // Stored once and then left alone. A time of zero or less is not stored, so the next flush
        // asks again.
        if (
            Prefs.Has(ReferrerInstallTimeKey) || VLAndroidLibrary.GetInstallTimeFromReferrer() is not (> 0 and var time)
        )
            return;
        InstallTimeFromReferrerApi = time.ToString(CultureInfo.InvariantCulture);
        VLLog.LogDebug($"Tamsivo Set first install time from referrer lib: {time}");
    }

    private void RequestWorldTime() =>
        VLLoader.Load($"{VLSettings.WorldTimeHost}/api/timezone/Etc/UTC", Timeout, OnWorldTime);

    private void OnWorldTime(WWWLoaderResult reply)
    {
        // A failed request, an unreadable reply and a time that is not positive are treated alike:
        // ask again after the delay, with no limit on the tries.
        if (!reply.Succeeded || VLJson.TryRead<WorldTimeResponse>(reply.Result) is not { unixtime: > 0 and var now })
        {
            VLExecutor.Instance.Execute(RequestWorldTime, WorldTimeRetryDelay);
            return;
        }
        var text = now.ToString(CultureInfo.InvariantCulture);
        VLLog.LogDebug(text);
        InstallTimeFromServerApi = text;
        FlushEvents();
    }

    private void LoadUserProperties()
    {
        if (VLJson.ReadStored<SavedUserProperties>(PropertiesKey) is not { UserProperties: { } stored } saved)
            return;
        VLLog.LogDebug(VLJson.Write(saved));
        // Entries that are null or have no key are left out.
        userProperties.AddRange(stored.Where(property => property?.key is not null));
        VLLog.LogDebug($"From cache loaded {stored.Count} properties.");
    }

    private void LoadQueue()
    {
        if (VLJson.ReadStored<SavedQueue>(QueueKey) is not { toSendQueue: { } stored })
            return;
        toSendQueue.AddRange(
            stored.OfType<TamsivoEvent>().Select(record => record with { status = TamsivoEvent.Waiting })
        );
        VLLog.LogDebug(VLJson.Write(new SavedQueue(toSendQueue.ConvertAll(record => record.WithoutSecrets()))));
        VLLog.LogInfo($"From cache loaded {toSendQueue.Count} events.");
    }

    private void Save()
    {
        Prefs.SetString(PropertiesKey, VLJson.Write(new SavedUserProperties(userProperties)));
        Prefs.SetString(QueueKey, VLJson.Write(new SavedQueue(toSendQueue)));
    }

    private void AddEvent(TamsivoEvent record)
    {
        VLLog.LogInfo($"Tamsivo event: {record.event_name}");
        toSendQueue.Add(record);
        FlushEvents();
    }

    /// <summary>
    /// Saving comes last and does not depend on sending, so a new event is stored even while
    /// nothing may be sent.
    /// </summary>
    private void FlushEvents()
    {
        if (VLUser.Referrer != "")
        {
            StoreReferrerInstallTime();
            if (CanSend)
                SendWaiting();
        }
        Save();
    }

    private void SendWaiting()
    {
        // OnSent removes records from this same list, so replies must arrive after the loop has
        // ended; a change to the list during it would make the enumeration throw.
        foreach (var record in toSendQueue.Where(record => record.status == TamsivoEvent.Waiting))
        {
            // Keeps another flush from sending the record again while its reply is pending. The
            // identity fields are filled in now because they may have been unknown when the event
            // was queued.
            record.status = TamsivoEvent.InFlight;
            record.uuid = cachedUuid!;
            record.gaid = Personal(cachedAdvId);
            record.referrer = VLUser.Referrer;
            SendEventToServer(record, trusted: true);
        }
    }

    /// <param name="trusted">True for a first try, which gets one more when it fails.</param>
    private void SendEventToServer(TamsivoEvent record, bool trusted)
    {
        record.first_launch_time = InstallTimeFromServerApi;
        record.install_time = InstallTimeFromReferrerApi is { Length: > 0 } installed
            ? installed
            : record.first_launch_time;
        // Set anew for each try, so a second try carries its own upload time and hash.
        record.event_upload_time = UnixNow;
        // An event may not be later than its upload. If the clock was set back, an event at 1000
        // uploaded at 990 is sent as 990.
        record.event_time = Math.Min(record.event_time, record.event_upload_time);

        // Built from the upload time, so it must come after that is set. The record is written out
        // last, when its fields are final.
        var hash = VLCrypto.GetSHA256($"{record.event_upload_time}{VLSettings.CollectorHashKey}{record.euid}");
        VLLoader.Load(
            serverUrl,
            Timeout,
            reply => OnSent(record, trusted, reply),
            [new("event", VLJson.Write(record)), new("hash", hash)]
        );
    }

    private void OnSent(TamsivoEvent record, bool trusted, WWWLoaderResult reply)
    {
        if (reply.Succeeded)
        {
            toSendQueue.Remove(record);
            VLLog.LogDebug(reply.Result);
            Save();
        }
        else if (trusted)
        {
            // The second try follows at once and passes false, so a flush makes at most two
            // requests for a record.
            SendEventToServer(record, trusted: false);
        }
        else
        {
            VLLog.LogInfo($"Unable to send {record.event_name} / {record.euid}, cache it: {reply.Result}");
            // Nothing is scheduled here; the record goes out with the next flush. It needs no
            // saving, since LoadQueue sets the status to waiting anyway.
            record.status = TamsivoEvent.Waiting;
        }
    }

    private sealed record SavedQueue(List<TamsivoEvent>? toSendQueue);

    private sealed record SavedUserProperties(List<Tuple>? UserProperties);

    private sealed record WorldTimeResponse(long unixtime);
}
