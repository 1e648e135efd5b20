using System.Threading;

namespace Glowtown.Desktop;

/// <summary>
/// A few threads that stay for the game's life and share out a frame's work with the thread that asks for it. A
/// pool's parallel loop would do the same, but it allocates for every loop, and this runs every frame.
/// </summary>
internal sealed class WorkCrew : IDisposable
{
    private readonly Thread[] threads;
    private readonly SemaphoreSlim start = new(0);
    private readonly CountdownEvent finished;
    private Action<int> work = _ => { };
    private int turns;
    private int lastTaken;
    private volatile bool disbanded;

    /// <param name="helpers">Threads besides the one that asks.</param>
    public WorkCrew(int helpers)
    {
        finished = new CountdownEvent(helpers);
        threads = new Thread[helpers];
        for (var i = 0; i < helpers; i++)
        {
            threads[i] = new Thread(Serve) { IsBackground = true, Name = $"Work crew {i + 1}" };
            threads[i].Start();
        }
    }

    /// <summary>Does the numbered turns of some work, in no particular order, and returns when all are done.</summary>
    public void Run(int count, Action<int> turn)
    {
        (work, turns, lastTaken) = (turn, count, -1);
        finished.Reset();
        start.Release(threads.Length);
        TakeTurns();
        finished.Wait();
    }

    public void Dispose()
    {
        disbanded = true;
        start.Release(threads.Length);
        foreach (var thread in threads)
            thread.Join();
        start.Dispose();
        finished.Dispose();
    }

    private void Serve()
    {
        while (true)
        {
            start.Wait();
            if (disbanded)
                return;
            TakeTurns();
            finished.Signal();
        }
    }

    private void TakeTurns()
    {
        for (var turn = Interlocked.Increment(ref lastTaken); turn < turns; turn = Interlocked.Increment(ref lastTaken))
            work(turn);
    }
}
