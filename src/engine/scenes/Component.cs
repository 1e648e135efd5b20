namespace Glowtown.Engine;

/// <summary>One behaviour or property of a scene object, called by the engine through its life.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private Life life;

    [Copied]
    private bool enabled = true;

    private enum Life
    {
        Dormant,
        Creating,
        Created,
        Ending,
        Destroyed,
    }

    public SceneObject Owner =>
        IsDestroyed
            ? throw new InvalidOperationException($"The {GetType().Name} of '{owner?.Name}' has been destroyed.")
            : owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Whether the component is enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => life == Life.Destroyed;

    /// <summary>Whether the component is on an object; false while its initialiser runs.</summary>
    protected bool IsAttached => owner is not null;

    internal bool HasStarted { get; private set; }

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public T Require<T>()
        where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => Owner.GetInParents<T>();

    /// <summary>Runs an iterator up to its first wait, and on from there. Does nothing on an inactive object.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (!Owner.ActiveInHierarchy)
            return Routine.Finished;
        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void DestroyComponent()
    {
        if (IsDestroyed)
            return;
        if (Owner.InScene)
            Runtime.Current.Graph.DestroyLater(this);
        else
            DestroyComponentNow();
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Path}";

    /// <summary>Runs when the component is put on an object, also in a template. For the engine's own wiring.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Runs once, when the object first becomes active, before any enable handler of that activation.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs at destruction, if the creation handler has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>A child was added, removed, reordered or switched. Also runs on inactive objects.</summary>
    internal virtual void OnChildrenChanged() { }

    /// <summary>The object became active or inactive, and no handler has run yet. Must not change the tree.</summary>
    internal virtual void OnActivityMarked() { }

    /// <summary>This object or an ancestor has a new parent. Also runs on inactive objects.</summary>
    internal virtual void OnAncestryChanged() { }

    /// <summary>The object's interface rectangle changed size or pivot. Also runs on inactive objects.</summary>
    protected internal virtual void OnRectChanged() { }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be put on a second object.");
        owner = target;
        OnAttach();
    }

    internal void EnsureCreated()
    {
        if (life != Life.Dormant)
            return;
        life = Life.Creating;
        Call(Handler.OnCreate);
        if (life == Life.Creating)
            life = Life.Created;
    }

    internal void RefreshRunning()
    {
        var running = life == Life.Created && enabled && owner!.ActiveInHierarchy;
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        Runtime.Current.Graph.SetRunning(this, running);
        Call(running ? Handler.OnEnable : Handler.OnDisable);
    }

    internal void EnsureStarted()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;
        HasStarted = true;
        Call(Handler.OnStart);
    }

    internal void RunDestruction()
    {
        if (life >= Life.Ending)
            return;
        var wasCreated = life != Life.Dormant;
        life = Life.Ending;
        RefreshRunning();
        if (wasCreated)
            Call(Handler.OnDestroy);
        StopAllRoutines();
    }

    internal void DestroyComponentNow()
    {
        RunDestruction();
        owner!.Remove(this);
        MarkDestroyed();
    }

    internal void MarkDestroyed() => life = Life.Destroyed;

    /// <summary>Runs one handler; an exception is logged and ends only that call.</summary>
    internal void Call(Handler handler, bool flag = false)
    {
        try
        {
            Dispatch(handler, flag);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"{handler} of {this}");
        }
    }

    private void Dispatch(Handler handler, bool flag)
    {
        // csharpier-ignore
        switch (handler)
        {
            case Handler.OnCreate: OnCreate(); break;
            case Handler.OnEnable: OnEnable(); break;
            case Handler.OnStart: OnStart(); break;
            case Handler.OnFixedUpdate: OnFixedUpdate(); break;
            case Handler.OnUpdate: OnUpdate(); break;
            case Handler.OnLateUpdate: OnLateUpdate(); break;
            case Handler.OnDisable: OnDisable(); break;
            case Handler.OnDestroy: OnDestroy(); break;
            case Handler.OnAppPause: OnAppPause(flag); break;
            case Handler.OnAppFocus: OnAppFocus(flag); break;
            case Handler.OnAppQuit: OnAppQuit(); break;
        }
    }
}
