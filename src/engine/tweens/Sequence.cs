namespace Glowtown.Engine;

/// <summary>Tweens, pauses and calls on one time line, run and killed as one.</summary>
/// <remarks>Set a step's loops before adding it. Steps keep their own ease and follow the sequence's clock.</remarks>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private float lastStart;
    private float shown = -1;

    internal Sequence()
        : base(0) { }

    internal override bool HasLostTarget => base.HasLostTarget || steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Append(Tween step) => Insert(lastStart = Duration, step);

    /// <summary>Adds a step that starts together with the last appended one.</summary>
    public Sequence Join(Tween step) => Insert(lastStart, step);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a step at a given second of the time line.</summary>
    public Sequence Insert(float start, Tween step)
    {
        if (step.LoopCount == Forever)
            throw new ArgumentException("An endless tween cannot be a step; loop the sequence instead.", nameof(step));

        step.IsStep = true;
        var end = start + step.TotalSeconds;
        steps.Insert(steps.FindLastIndex(other => other.Start <= start) + 1, new Step(step, start, end));
        Duration = MathF.Max(Duration, end);
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        foreach (var step in steps)
            step.Tween.Kill();
    }

    private protected override void Apply(float position)
    {
        var before = shown;
        shown = position;
        if (position >= before)
        {
            for (var i = 0; i < steps.Count && steps[i].Start <= position; i++)
                steps[i].Seek(position);
            return;
        }

        // Going back, earlier steps must have the last word on a value that several of them change.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].Start <= before)
                steps[i].Seek(position);
        }
    }

    private readonly record struct Step(Tween Tween, float Start, float End)
    {
        // The subtraction can round to just short of the step's length, so its end is given outright.
        public void Seek(float position) => Tween.Seek(position >= End ? Tween.TotalSeconds : position - Start);
    }
}
