using Glowtown.Playtest;

namespace Glowtown.Tests;

/// <summary>The first city as the bot plays it; <c>playtest play</c> goes on to the end of the game.</summary>
[RunsLong(2)]
public sealed class PlaythroughTests
{
    private const double Minute = 60;
    private const double Hour = 60 * Minute;

    [Fact]
    public void ANewPlayerReachesTheSecondCityAtTheIntendedPace()
    {
        var journal = new Journal();
        Playthrough.Run(journal, seed: 1, untilWorld: 2);

        Assert.Empty(journal.Faults);
        Assert.InRange(journal.FirstCoins!.Value, 0, 90);
        Assert.InRange(journal.LongestOpeningWait.Seconds, 0, 45);
        Assert.InRange(journal.SecondDepartment!.Value, 0, 6 * Minute);
        Assert.InRange(journal.SecondWorld!.Value, 2 * Hour, 4 * Hour);
        Assert.InRange(journal.LongestWait.Seconds, 0, 10 * Minute);
        Assert.InRange(journal.WorstTakingsRatio!.Value, 0.7, 1.3);
    }
}
