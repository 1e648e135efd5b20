namespace VL;

/// <summary>Takes actions from any thread and runs each on the main thread, after a delay of real time.</summary>
public sealed class VLExecutor : Component
{
    private static VLExecutor? instance;

    /// <summary>The jobs that no frame has taken up yet; also the lock that guards them.</summary>
    private readonly OrderedDictionary<long, (Action Action, float Seconds)> pendingExecutions = [];
    private long lastExecutionId;

    /// <summary>True when the application is paused, false when it resumes.</summary>
    public event Action<bool>? AppPauseEvent;

    /// <summary>The first call must come from the main thread.</summary>
    public static VLExecutor Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance;
            instance = Scenes.Find<VLExecutor>() ?? SceneObject.Spawn("VLExecutor").Add<VLExecutor>();
            instance.Owner.SurvivesSceneLoads = true;
            return instance;
        }
    }

    public Component GetBehaviour() => this;

    /// <summary>Queues an action and gives its id, or 0 when there is none or it cannot be queued. The delay starts with the next frame's pass.</summary>
    public long Execute(Action? action, float seconds)
    {
        if (action is null)
            return 0;
        try
        {
            lock (pendingExecutions)
            {
                pendingExecutions.Add(++lastExecutionId, (action, seconds));
                return lastExecutionId;
            }
        }
        catch (Exception)
        {
            // Callers on other threads have no one to hand an error to; 0 already says that nothing was queued.
            return 0;
        }
    }

    /// <summary>Drops a job whose wait has not started yet.</summary>
    public bool CancelExecution(long id)
    {
        lock (pendingExecutions)
            return pendingExecutions.Remove(id);
    }

    /// <summary>Starts the wait at once; for callers on the main thread only.</summary>
    public void ExecuteWithDelayOnMainThread(Action action, float seconds) => StartRoutine(RunAfter(action, seconds));

    protected override void OnUpdate()
    {
        lock (pendingExecutions)
        {
            try
            {
                foreach (var (id, job) in pendingExecutions)
                    StartJob(id, job.Action, job.Seconds);
            }
            catch (Exception)
            {
                // Each job has its own guard; what fails around them must not stop the frame.
            }
            // Emptied whatever happened, so that no job is ever started twice.
            pendingExecutions.Clear();
        }
    }

    protected override void OnAppPause(bool paused) => AppPauseEvent?.Invoke(paused);

    // Even a wait of 0 takes a frame, so no action runs under the lock.
    private static IEnumerator RunAfter(Action action, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void StartJob(long id, Action action, float seconds)
    {
        try
        {
            ExecuteWithDelayOnMainThread(action, seconds);
        }
        catch (Exception)
        {
            VLLog.LogError($"Unable to execute job: {id}");
        }
    }
}
