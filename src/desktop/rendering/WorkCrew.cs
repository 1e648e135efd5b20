using System.Runtime.ExceptionServices;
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
    private ExceptionDispatchInfo? fault;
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

    /// <summary>
    /// Does the numbered turns of some work, in no particular order, and returns when all are done. A turn that throws
    /// ends its thread's share; the first such fault is thrown here, on the asking thread, once every share is over,
    /// so that nothing still writes into what the work was writing.
    /// </summary>
    public void Run(int count, Action<int> turn)
    {
        (work, turns, lastTaken, fault) = (turn, count, -1, null);
        finished.Reset();
        start.Release(threads.Length);
        TakeTurns();
        finished.Wait();
        fault?.Throw();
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
        try
        {
            for (
                var turn = Interlocked.Increment(ref lastTaken);
                turn < turns;
                turn = Interlocked.Increment(ref lastTaken)
            )
                work(turn);
        }
        catch (Exception error)
        {
            // Uncaught on a helper, it would end the process on the spot, with no log and no save.
            Interlocked.CompareExchange(ref fault, ExceptionDispatchInfo.Capture(error), null);
        }
    }
}
