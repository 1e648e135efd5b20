/*
 * Checks what the analytics services post and what they keep in Prefs, with loopback servers in
 * place of the real ones. Start prepares the kit and then starts analytics, after which a test
 * sends events, moves game time on and waits for background work. Two runs of PlayWithoutScene in
 * one test share the Profile, so the second sees what the first stored, as after a restart.
 * Replies are lambdas over local variables, so a test can turn a refusing server into an accepting
 * one midway.
 */
using System.Text;
using Glowtown.Playtest;
using Newtonsoft.Json.Linq;
using VL;
using static Glowtown.Tests.LoopbackServer;
using static VL.VLStructs;

namespace Glowtown.Tests;

public sealed class CollectorTests : GameTest
{
    /// <summary>
    /// Starts the name of each preference read or written here; it must match what the kit uses, or
    /// the tests would damage and inspect entries the kit never touches.
    /// </summary>
    private const string Prefix = "f34f43gh565hgg4g45g45gg45_";

    public CollectorTests()
    {
        // The expected language, Belarusian, rests on this locale, while the country comes from
        // the code that Start hands to Kit.Prepare.
        Profile.Locale = "be-BY";
        Profile.Settings["installReferrer"] = "store";
        // Stands between the upload time and the euid in the text whose hash is checked below.
        Profile.Settings["collectorHashKey"] = "key";
    }

    [Fact]
    public void RefusedEventsAreTriedTwiceAndSurviveARestart()
    {
        Profile.PlayWithoutScene(game =>
        {
            using var server = new LoopbackServer(_ => new Reply("", 500));
            // The clock's reply reads this captured variable on each request, so setting it later
            // turns garbage into a valid time without a new server.
            var timeIsUp = false;
            using var clock = new LoopbackServer(_ => new Reply(timeIsUp ? """{"unixtime":1700000000}""" : "garbage"));
            ((Dictionary<string, string>)game.Runtime.Host.Settings)["worldTimeHost"] = clock.Url;
            Start(consent: false, "tamsivo_url", server);
            VLSdk.Analytics.SetUserProperty("level", 1, AnalyticNetwork.Tamsivo);
            VLSdk.Analytics.SetUserProperty("vip", true, AnalyticNetwork.Tamsivo);
            // Sets "level" a second time: the expected properties hold 2.5 in the first place of
            // the list, so a later value replaces the earlier one without moving it.
            VLSdk.Analytics.SetUserProperty("level", 2.5f, AnalyticNetwork.Tamsivo);
            VLSdk.Analytics.SetUserProperty("share", 1.0, AnalyticNetwork.Tamsivo);
            VLSdk.Analytics.SetUserProperty("spent", 0f, AnalyticNetwork.Tamsivo);
            // A revenue of -1 leaves no record: the next session delivers only one purchase and
            // two session starts.
            VLSdk.Analytics.SendAdImpression(-1, "USD", "admob", AdTypes.Rewarded);
            VLSdk.Analytics.SendPurchase(Kit.Purchase("""{"purchaseToken":"secret"}"""));
            game.Advance(2.1);
            game.AwaitBackgroundWork(() => !clock.Requests.IsEmpty);
            // The clock has been asked but gave no usable time, and until it does no event may be
            // posted.
            Assert.Empty(server.Requests);

            timeIsUp = true;
            // Each check runs a frame before it counts, so the game moves on while the test waits.
            game.AwaitBackgroundWork(() =>
            {
                game.Frame();
                return game.CountLines("Unable to send") == 2;
            });
            // Two events, the session start and the purchase, at two tries each make four
            // requests.
            Assert.Equal(4, server.Requests.Count);
        });

        // Same Profile, new game: the two refused events must come back from storage and go out
        // beside the new session start.
        Profile.PlayWithoutScene(game =>
        {
            using var server = new LoopbackServer(_ => new Reply("ok"));
            Start(consent: false, "tamsivo_url", server);
            game.Advance(2.1);
            // An empty stored queue shows that the accepted records were also removed from
            // storage, not just posted.
            game.AwaitBackgroundWork(() => Prefs.GetString(Prefix + "events") == """{"toSendQueue":[]}""");

            var posts = server
                .Requests.Select(post => (Record: JObject.Parse(post.Field("event")), Hash: post.Field("hash")))
                .OrderBy(post => (int)post.Record["session_counter"]!)
                .ToList();
            Assert.Equal(
                ["af_purchase", "session_start", "session_start"],
                posts.Select(post => (string?)post.Record["event_name"])
            );
            Assert.Equal("secret", (string?)posts[0].Record["validation_data"]);
            // The uuid must be the same in both sessions, so the three posts hold one distinct
            // value.
            Assert.Single(posts.DistinctBy(post => (string?)post.Record["uuid"]));

            var (record, hash) = posts[^1];
            // Rebuilds the hash from the record's own upload time and euid, with the configured
            // key between them.
            Assert.Equal(VLCrypto.GetSHA256($"{record["event_upload_time"]}key{record["euid"]}"), hash);
            Assert.Equal(39, record.Count);
            string[] keys =
            [
                "status",
                "session_counter",
                "install_time",
                "gaid",
                "country",
                "language",
                "referrer",
                "user_properties",
            ];
            // Install time is the clock's reply from the first session, as this one starts no
            // clock. The phone does offer an advertising id, but consent was declined, so gaid
            // must be empty. Whole floats are written without a fraction: 1.0 as 1 and 0f as 0.
            Assert.Equal(
                [
                    "1",
                    "2",
                    "1700000000",
                    "",
                    "BY",
                    "Belarusian",
                    "store",
                    """{"level":2.5,"vip":true,"share":1,"spent":0}""",
                ],
                keys.Select(key => record[key]!.ToString())
            );
            Assert.Equal(0, game.CountLines("secret"));
        });
    }

    [Fact]
    public void StatisticsGoOutInOneBatchThatIsKeptUntilAccepted() =>
        Profile.PlayWithoutScene(game =>
        {
            var status = 500;
            using var server = new LoopbackServer(_ => new Reply("", status));
            Start(consent: true, "velmora_url", server);
            VLSdk.Analytics.SendEvent("later", null, AnalyticNetwork.Velmora);
            VLSdk.Analytics.OnPause(true);
            // Deleting the entry first means that its return can only come from a new write, made
            // while the server still refuses.
            Prefs.Delete(Prefix + "vqevents");
            game.AwaitBackgroundWork(() => Prefs.Has(Prefix + "vqevents"));

            status = 200;
            game.StayAway(1);
            game.AwaitBackgroundWork(() => Prefs.GetString(Prefix + "vqevents") == """{"Events":[]}""");

            // Each record ends in a dollar sign, so the counts are records per post: three were
            // refused, then the same three went out again with "later".
            Assert.Equal([3, 4], server.Requests.Select(post => post.Body.Count('$')));
            var last = server.Requests.Last();
            // The dollar sign is not in the Base64 alphabet, so it cannot occur inside a record;
            // the last one is trimmed to avoid an empty entry after the split.
            var records = last
                .Body.TrimEnd('$')
                .Split('$')
                .Select(text => Encoding.UTF8.GetString(Convert.FromBase64String(text)))
                .ToList();
            Assert.Equal(
                ["app_install", "referrer_received", "app_load", "later"],
                records.Select(json => VLJson.TextMember(json, "event_name"))
            );
            Assert.Matches(
                """^{"v":202212,"event_name":"referrer_received","av":\d+,"event_details":{"timestamp":\d{13},"referrer":"store"},"session_id":"[-0-9a-f]{36}"}$""",
                records[1]
            );
            // One country code, "by", is sent in upper case as the locale and in lower case as the
            // country.
            Assert.Equal(
                ("application/json", "BY", "by"),
                (last.Headers["Content-Type"], last.Headers["X-APP-LOCALE"], last.Headers["X-APP-COUNTRY"])
            );
        });

    [Fact]
    public void DamagedStorageIsDroppedAndWithNoReferrerNothingIsSent()
    {
        // Takes away the referrer and the hash key that the constructor set.
        Profile.Settings.Clear();
        Profile.PlayWithoutScene(game =>
        {
            using var server = new LoopbackServer(_ => new Reply("ok"));
            foreach (var key in new[] { "events", "uprops", "vqevents" })
                Prefs.SetString(Prefix + key, "{broken");
            // With an install time already stored, its absence cannot be what keeps the server
            // idle.
            Prefs.SetString(Prefix + "install_time", "1700000000");
            Kit.Prepare(consent: true, "us", ("tamsivo_url", server.Url), ("velmora_url", server.Url));

            var errors = game.CollectErrors(() =>
            {
                VLSdk.Analytics.Init(new VLConfig());
                VLSdk.Analytics.SendPurchase(Kit.Purchase("secret, and no JSON"));
            });
            game.Advance(3);

            // Three damaged entries and one purchase that is not JSON give four errors, and none
            // may quote the purchase data.
            Assert.Equal(4, errors.Count);
            Assert.DoesNotContain(errors, error => error.Contains("secret"));
            var queue = JObject.Parse(Prefs.GetString(Prefix + "events"))["toSendQueue"]!;
            Assert.Equal([0, 0], queue.Select(record => (int)record["status"]!));
            Assert.Contains("app_load", Prefs.GetString(Prefix + "vqevents"));
            Assert.Empty(server.Requests);
        });
    }

    private static void Start(bool consent, string identifier, LoopbackServer server)
    {
        // Must come before Init, which needs the identifiers, the country and the consent in
        // place.
        Kit.Prepare(consent, "by", (identifier, server.Url));
        VLSdk.Analytics.Init(new VLConfig());
    }
}
