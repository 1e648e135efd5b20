using Glowtown.Playtest;

namespace Glowtown.Tests;

public sealed class HarnessTests
{
    private static int launches;

    [Fact]
    public void ARestartKeepsTheProfileAndTheCalendarButNoStatics()
    {
        using var profile = new Profile();
        var firstLaunch = profile.UtcNow;
        var (seenLaunches, stored) = (0, 0);

        for (var launch = 0; launch < 2; launch++)
        {
            profile.PlayWithoutScene(game =>
            {
                seenLaunches = ++launches;
                Prefs.SetInt("count", stored = Prefs.GetInt("count") + 1);
                game.Advance(30);
            });
        }

        Assert.Equal((1, 2), (seenLaunches, stored));
        Assert.Equal(60, (profile.UtcNow - firstLaunch).TotalSeconds, precision: 2);
    }

    [Fact]
    public void ALoggedErrorFailsTheRun()
    {
        using var profile = new Profile();

        var failure = Assert.ThrowsAny<Exception>(() => profile.PlayWithoutScene(_ => Log.Error("boom")));

        Assert.Contains("boom", failure.Message);
    }
}
