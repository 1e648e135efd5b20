namespace Glowtown.Engine;

/// <summary>A change over time that starts by itself on the next tick and runs on whether or not its target is active.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private int cycle;
    private bool begun;
    private bool ended;
    private float elapsed;

    private protected Tween(float seconds)
    {
        Duration = MathF.Max(seconds, 0);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween completes or is killed; a paused tween is still active.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused;

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal int LoopCount { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool UsesRealTime { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Set for a step of a sequence, which then does the timing.</summary>
    internal bool IsStep { get; set; }

    internal SceneObject? Target { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalSeconds => LoopCount == Forever ? float.PositiveInfinity : Duration * LoopCount;

    internal virtual bool HasLostTarget => IsActive && !ended && Target is not null && !Target.IsAlive();

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        Value(() => from, to, seconds, set);

    public static Tween Value(Func<float> get, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(get, to, seconds, set, static (a, b, t) => a + (b - a) * t);

    public static Tween Value(double from, double to, float seconds, Action<double> set) =>
        Value(() => from, to, seconds, set);

    public static Tween Value(Func<double> get, double to, float seconds, Action<double> set) =>
        new ValueTween<double>(get, to, seconds, set, static (a, b, t) => a + (b - a) * t);

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Value(() => from, to, seconds, set);

    public static Tween Value(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new ValueTween<Vector2>(get, to, seconds, set, static (a, b, t) => a + (b - a) * t);

    public static Tween Value(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        new ValueTween<Vector3>(get, to, seconds, set, static (a, b, t) => a + (b - a) * t);

    /// <summary>Turns the shortest way.</summary>
    public static Tween Value(Func<Quaternion> get, Quaternion to, float seconds, Action<Quaternion> set) =>
        new ValueTween<Quaternion>(get, to, seconds, set, Quaternion.Slerp);

    public static Tween Value(Func<Color> get, Color to, float seconds, Action<Color> set) =>
        new ValueTween<Color>(get, to, seconds, set, Color.Lerp);

    /// <summary>Calls <paramref name="action"/> later, and never before the next tick.</summary>
    public static Tween Delay(float seconds, Action action) => new Interval(seconds) { Completed = action };

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween and delayed call.</summary>
    public static void KillAll() => Runtime.Current.Tweens.KillAll();

    /// <summary>Stops for good where it is, without the completion call; harmless twice.</summary>
    public virtual void Kill() => IsActive = false;

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    internal void Advance(float seconds) => Seek(elapsed += seconds);

    /// <summary>Shows the moment <paramref name="time"/> seconds after the start, which may lie before the last one.</summary>
    internal void Seek(float time)
    {
        if (!IsActive || (ended && time >= TotalSeconds))
            return;

        ended = false;
        if (time < 0)
        {
            Unwind();
            return;
        }

        if (!begun)
        {
            begun = true;
            Begin();
        }

        if (time >= TotalSeconds)
            Finish();
        else if (Duration > 0)
            Show((int)(time / Duration), time % Duration);
    }

    /// <summary>Called once, just before the first <see cref="Apply"/>.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a moment within one loop; a negative one means "before anything has happened".</summary>
    private protected abstract void Apply(float position);

    private void Unwind()
    {
        cycle = 0;
        if (begun)
            Apply(-1);
    }

    private void Finish()
    {
        Show(LoopCount - 1, Duration);
        if (!IsActive)
            return;

        ended = true;
        // A step stays active, since its sequence may loop.
        if (!IsStep)
            Kill();
        Completed?.Invoke();
    }

    private void Show(int loop, float position)
    {
        if (loop > cycle)
            CloseCycle();
        cycle = loop;
        if (IsActive)
            Apply(RunsBackwards ? Duration - position : position);
    }

    private bool RunsBackwards => LoopMode == LoopMode.Yoyo && cycle % 2 == 1;

    private void CloseCycle()
    {
        if (!RunsBackwards)
            Apply(Duration);
        if (IsActive && (RunsBackwards || LoopMode == LoopMode.Restart))
            Apply(-1);
    }

    private sealed class Interval(float seconds) : Tween(seconds)
    {
        private protected override void Apply(float position) { }
    }
}
