namespace Glowtown.Tests;

/// <summary>Gives each test a fresh runtime with a stepped clock. An error that the test does not take fails it.</summary>
/// <remarks>There is one runtime at a time, so these tests form one collection and run in turn.</remarks>
[Collection(nameof(EngineTest))]
public abstract class EngineTest : IDisposable
{
    protected const double FrameTime = 1.0 / 30;

    protected EngineTest()
    {
        var host = new Host
        {
            Clock = Clock,
            Log = Logged,
            Settings = HostSettings,
            OpenLink = OpenedLinks.Add,
        };
        Runtime = new Runtime(host, Catalog);
    }

    protected Runtime Runtime { get; }
    protected ContentCatalog Catalog { get; } = new();
    protected ManualClock Clock { get; } = new();
    protected MemoryLog Logged { get; } = new();
    protected Dictionary<string, string> HostSettings { get; } = [];
    protected List<Uri> OpenedLinks { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Dispose();
        if (Logged.HasErrors)
            Assert.Fail(string.Join('\n', Logged.TakeErrors()));
    }

    protected void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(FrameTime);
            Runtime.RunFrame();
        }
    }

    protected void Advance(double seconds) => Frame((int)Math.Round(seconds / FrameTime));

    /// <summary>Runs frames, without moving the clock, until work on another thread has brought something about.</summary>
    protected void AwaitBackgroundWork(Func<bool> done)
    {
        var finished = System.Threading.SpinWait.SpinUntil(
            () =>
            {
                Runtime.RunFrame();
                return done();
            },
            TimeSpan.FromSeconds(30)
        );
        Assert.True(finished, "The background work did not finish.");
    }
}
