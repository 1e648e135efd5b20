using static Glowtown.Engine.Wait;

namespace Glowtown.Engine;

/// <summary>A running iterator. It may yield null, a <see cref="Wait"/>, another iterator or an <see cref="IAwaited"/>.</summary>
public sealed class Routine : IAwaited
{
    // Frame times are summed in floating point; without this a wait of whole frames could take one more.
    private const double Tolerance = 1e-6;

    private readonly Stack<IEnumerator> stack = new();
    private WaitKind waitKind;
    private double dueTime;
    private int waitFrame;
    private IAwaited? awaited;

    internal Routine(IEnumerator? steps)
    {
        if (steps is not null)
            stack.Push(steps);
    }

    public bool IsRunning => stack.Count > 0;

    bool IAwaited.IsDone => !IsRunning;

    internal static Routine Finished { get; } = new(null);

    internal bool WaitsForEndOfFrame => waitKind == WaitKind.EndOfFrame;

    internal bool WaitsForFixedStep => waitKind == WaitKind.FixedStep;

    /// <summary>Ends the routine. Called from inside it, the routine still runs on to its next wait.</summary>
    public void Stop() => stack.Clear();

    internal bool IsDue(FrameClock clock) =>
        clock.FrameCount > waitFrame
        && waitKind switch
        {
            WaitKind.NextFrame => awaited?.IsDone ?? true,
            WaitKind.GameTime => clock.GameTime >= dueTime - Tolerance,
            WaitKind.RealTime => clock.RealTime >= dueTime - Tolerance,
            _ => false,
        };

    internal void Resume(FrameClock clock)
    {
        try
        {
            RunToNextWait(clock);
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error, "a routine");
        }
    }

    private void RunToNextWait(FrameClock clock)
    {
        while (stack.TryPeek(out var steps))
        {
            var yielded = steps.MoveNext();
            if (!IsRunning)
                return;
            if (!yielded)
            {
                stack.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
            else
            {
                BeginWait(steps.Current, clock);
                return;
            }
        }
    }

    private void BeginWait(object? yielded, FrameClock clock)
    {
        if (yielded is not (null or Wait or IAwaited))
            throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        var wait = yielded as Wait ?? NextFrame;
        awaited = yielded as IAwaited;
        waitKind = wait.Kind;
        waitFrame = clock.FrameCount;
        dueTime = wait.Duration + (waitKind == WaitKind.RealTime ? clock.RealTime : clock.GameTime);
    }
}
