/*
 * Checks the game's shared clock, SyncTime, which takes its time from a server and otherwise
 * continues from what it saved. Tests that load no player call StartClock to set up the saved
 * preferences and the clock, and game time then moves only when a test advances it. The first test
 * spans two sessions, so the second shows what the clock does with no server to ask.
 */
using Game;
using Game.Popups.MiniGames;
using Glowtown.Playtest;
using Velmora.Saves;

namespace Glowtown.Tests;

public sealed class SyncTimeTests : GameTest
{
    private const double ServerTime = 1_900_000_000.5;

    [Fact]
    public void OnlyATrueTimeFromTheServerSetsTheClock()
    {
        string[] answers = ["NaN", "Infinity", "1e30", "error"];
        var asked = 0;
        // The first four requests get unusable answers and the fifth a good one, padded with
        // spaces that the parser must accept.
        using var server = new LoopbackServer(_ => new(answers.ElementAtOrDefault(asked++) ?? " 1900000000.5 "));
        Profile.Settings["apiHost"] = server.Url;

        Profile.PlayWithoutScene(game =>
        {
            StartClock();
            var received = new List<double>();
            SyncTime.OnSync.AddListener(received.Add);

            game.AwaitBackgroundWork(() =>
            {
                // Time has to move for the clock to ask again, but it stops once synced, so that
                // SyncedTime stays within the tolerance.
                game.Clock.Advance(SyncTime.IsSynced ? 0 : 0.05);
                return SyncTime.IsSynced;
            });

            Assert.Equal([ServerTime], received);
            Assert.Equal(ServerTime, SyncTime.SyncedTime, 0.2);
        });
        Assert.Equal(5, server.Requests.Count(request => request.Target == "/timestamp.php"));

        Profile.Settings["apiHost"] = "unreachable";
        Profile.UtcNow += TimeSpan.FromHours(2);
        Profile.PlayWithoutScene(game =>
        {
            StartClock();
            game.Advance(10);

            Assert.False(SyncTime.IsSynced);
            // The device clock jumped by two hours, yet only the 10 seconds played are added to
            // the saved server time.
            Assert.Equal(ServerTime + 10, SyncTime.SyncedTime, 0.01);
        });
    }

    [Fact]
    public void ComingBackAsksOnceAndThenEveryFifteenSeconds() =>
        Profile.PlayWithoutScene(game =>
        {
            StartClock();
            // Lets the request made at start finish before the listener counts answers.
            game.Advance(5);
            var answers = 0;
            SyncTime.OnSync.AddListener(_ => answers++);

            game.Runtime.NotifyFocus(false);
            game.Advance(20);
            Assert.Equal(0, answers);

            game.StayAway(3600);
            game.Advance(20);
            // One answer comes on return and one 15 seconds later; the next would be due at 30.
            // The hour away does not pile up requests.
            Assert.Equal(2, answers);
            Assert.Equal(game.Clock.UtcNow, SyncTime.SyncedDateTime, TimeSpan.FromSeconds(0.2));
        });

    [Fact]
    public void StampsStayAtTheLatestTimeWhenTheClockIsSetBack() =>
        Profile.PlayWithoutScene(game =>
        {
            var keys = game.LoadPlayer().Keys;
            game.Advance(1);
            keys.AddKey(FreeTicketField.key);
            var stamped = keys.KeyUpdated(FreeTicketField.key);

            game.Clock.UtcNow -= TimeSpan.FromHours(3);
            game.StayAway(1);
            game.Advance(1);
            var now = SyncTime.SyncedTime;
            Assert.Equal(stamped - 3 * 3600, now, 5.0);

            keys.AddKey(FreeTicketField.key);
            // The second stamp would be three hours earlier than the first, so the later one is
            // kept while the count still rises.
            Assert.Equal((2, stamped), (keys.KeyCount(FreeTicketField.key), keys.KeyUpdated(FreeTicketField.key)));
            // Restamp raises a past stamp to now and keeps one slightly ahead. A stamp three days
            // ahead or NaN is replaced by now, so a wild value cannot stay for good.
            Assert.Equal(
                [now, now + 3600, now, now],
                new[] { now - 60, now + 3600, now + 3 * 86_400, double.NaN }.Select(SyncTime.Restamp)
            );
        });

    private static void StartClock()
    {
        SavePrefs.Init();
        SyncTime.Instance.Init();
    }
}
