using System.Threading;
using Glowtown.Desktop;

namespace Glowtown.Tests;

public sealed class WorkCrewTests
{
    [Theory]
    [InlineData("helper")]
    [InlineData("caller")]
    public void AFaultInAnyShareReachesTheCallerOnceEveryShareIsOverAndTheCrewWorksOn(string thrower)
    {
        using var crew = new WorkCrew(helpers: 1);
        var caller = Environment.CurrentManagedThreadId;
        using var bothAtWork = new Barrier(2);
        var otherFinished = false;

        var fault = Assert.Throws<InvalidOperationException>(() =>
            crew.Run(
                2,
                _ =>
                {
                    // Each thread holds its turn until the other has one, so that each takes exactly one.
                    Assert.True(bothAtWork.SignalAndWait(TimeSpan.FromSeconds(30)));
                    var who = Environment.CurrentManagedThreadId == caller ? "caller" : "helper";
                    if (who == thrower)
                        throw new InvalidOperationException(who);
                    // Long enough for a caller that did not wait to be caught out.
                    Thread.Sleep(100);
                    otherFinished = true;
                }
            )
        );
        Assert.Equal((thrower, true), (fault.Message, otherFinished));

        var done = new int[100];
        crew.Run(done.Length, turn => Interlocked.Increment(ref done[turn]));
        Assert.All(done, times => Assert.Equal(1, times));
    }
}
