/*
 * Keeps started routines in one list and gives each resume point of a frame its own pass over it.
 * Start runs a routine at once up to its first wait, and a later pass picks it up when that wait
 * matches. Only the end-of-frame pass removes finished routines, after its loop, so indexes stay
 * valid while routines start others.
 */
namespace Glowtown.Engine;

/// <summary>Resumes waiting routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(FrameClock clock)
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(clock);
    }

    public void ResumeDue()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].IsDue(clock))
                routines[i].Resume(clock);
        }
    }

    public void ResumeAfterFixedStep()
    {
        // The count is taken beforehand; otherwise a routine started during this pass that yields
        // FixedStep would be resumed again within the same step.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForFixedStep)
                routines[i].Resume(clock);
        }
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Resume(clock);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
