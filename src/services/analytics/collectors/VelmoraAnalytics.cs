/*
 * Collects records in a list and posts the whole list as one batch. Init queues the install events
 * or reloads the stored ones, adds the launch and flushes; OnPause flushes again. FlushEvents
 * saves first, then marks and posts a copy of the list, and OnSent removes the batch or sets it
 * back to waiting. New records must only be appended, because OnSent removes a batch by its length
 * from the front.
 */
using System.Text;
using static VL.Velmora.VelmoraEvent;

namespace VL.Velmora;

/// <summary>Our own statistics: the install and each launch, posted in one batch at the start and at every pause.</summary>
public sealed class VelmoraAnalytics : AbstractAnalytics
{
    private const string EventsKey = "f34f43gh565hgg4g45g45gg45_vqevents";
    private const string UserKey = "f34f43gh565hgg4g45g45gg45_vquuid";
    private const string ContentType = "application/json";
    private const float Timeout = 5;

    private readonly List<VelmoraEvent> events = [];
    private string serverUrl = "";

    /// <summary>A new random one at each reading, until one is stored.</summary>
    public static string UserGuid
    {
        get => Prefs.GetString(UserKey, Guid.NewGuid().ToString());
        set => Prefs.SetString(UserKey, value);
    }

    public override VLStructs.AnalyticNetwork GetType() => VLStructs.AnalyticNetwork.Velmora;

    public override void Init()
    {
        serverUrl = VLIdentifiers.Get(VLStructs.Identifiers.Velmora_url);
        if (serverUrl == "")
            return;

        // Empty text means that nothing was ever saved. SaveEvents writes a JSON object even for
        // an empty list, so later launches take the other branch.
        if (Prefs.GetString(EventsKey) == "")
        {
            VLLog.LogDebug("Velmora Analytics new install track");
            SendEvent(nameof(VelmoraEventName.app_install));
            SendEvent(nameof(VelmoraEventName.referrer_received));
        }
        else
        {
            // Missing or unreadable data gives an empty list, and OfType drops null entries.
            events.AddRange(VLJson.ReadStored<VelmoraEvents>(EventsKey)?.Events?.OfType<VelmoraEvent>() ?? []);
            VLLog.LogDebug($"Velmora Analytics loaded {events.Count} events from cache");
        }
        SendEvent(nameof(VelmoraEventName.app_load));
        FlushEvents();
    }

    /// <summary>
    /// Only adds to memory; the record is stored and posted at the next flush.
    /// </summary>
    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null) =>
        events.Add(new VelmoraEvent(name));

    public override void OnPause(bool status)
    {
        if (status)
            FlushEvents();
    }

    public void SaveEvents() => Prefs.SetString(EventsKey, VLJson.Write(new VelmoraEvents(events)));

    private static Dictionary<string, string> Headers() =>
        new()
        {
            ["Content-Type"] = ContentType,
            ["X-APP-PACKAGE"] = App.Identifier,
            ["X-ADV-ID"] = UserGuid,
            ["X-APP-LOCALE"] = GetLanguage(),
            ["X-APP-COUNTRY"] = VLUser.Country,
            ["X-APP-PLATFORM"] = "android",
        };

    private void FlushEvents()
    {
        // Saved before the checks, so the records outlast the game even when nothing is posted
        // now.
        SaveEvents();
        // Records are held back until the referrer is known, and while a marked batch is under
        // way.
        if (VLUser.Referrer == "" || events.Exists(record => record.Status == Delivery.InFlight))
            return;

        // A copy, because events can grow before the reply comes.
        List<VelmoraEvent> batch = [.. events];
        batch.ForEach(record => record.Status = Delivery.InFlight);
        // Each record ends with "$", the last one too, as in "AAAA$BBBB$". Base64 has no such
        // character, so the records stay separable.
        var body = Encoding.UTF8.GetBytes(string.Concat(batch.Select(record => $"{record.ToBase64String()}$")));
        VLLoader.Load(
            serverUrl,
            Timeout,
            reply => OnSent(batch, reply),
            uploadHandler: new(body, ContentType),
            headers: Headers()
        );
    }

    // By batch and not by status: an empty batch marks nothing, so its reply can come while another is under way.
    private void OnSent(List<VelmoraEvent> batch, WWWLoaderResult reply)
    {
        // With a batch of 3 and 2 records added since, the first 3 go and the 2 newer ones stay.
        if (reply.Succeeded)
            events.RemoveRange(0, batch.Count);
        else
            batch.ForEach(record => record.Status = Delivery.Waiting);
        // Saving after a success keeps the sent records from being loaded and posted again at the
        // next launch.
        SaveEvents();
    }

    private sealed record VelmoraEvents(List<VelmoraEvent>? Events);
}
