using Data.World;
using Velmora.Helpers.Extensions;

namespace Game.DevTools;

/// <summary>A designer's aid that puts visitors' figures in their places and poses them from a clip.</summary>
public abstract class FigurePreview : Component
{
    public const string FigureName = "testAnimationCustomer";

    private const float Tick = 0.02f;

    /// <summary>How fast the figures go through the clip.</summary>
    internal float speed = 1;

    private ClipSampler[] samplers = [];

    /// <summary>The seconds for which the clip has played.</summary>
    public float playStarted { get; private set; }

    protected abstract bool IsClipRunning { get; }

    /// <summary>Makes and places the figures, and tells whether all that the preview needs is there.</summary>
    public abstract bool Init();

    /// <summary>Ends the playing and destroys the figures.</summary>
    public abstract void Stop();

    public void Refresh()
    {
        if (!IsClipRunning)
            return;
        playStarted += Tick;
        Pose();
    }

    /// <summary>Starts a clip from its beginning on the figures; with none they stand at rest.</summary>
    protected void Play(AnimationClip? clip, params IEnumerable<Animator?> figures)
    {
        foreach (var sampler in samplers)
            sampler.Restore();
        samplers = clip is null
            ? []
            : [.. figures.OfType<Animator>().Select(figure => new ClipSampler(clip, figure.Owner))];
        playStarted = 0;
        Pose();
    }

    protected static SceneObject? MakeFigure()
    {
        var figure = Worlds.Instance.First.Customers.CustomersVisuals.GetRandom()?.Owner.Copy();
        figure?.Name = FigureName;

        // Its own animator would fight the preview for the pose.
        figure?.GetInChildren<Animator>()?.Enabled = false;
        return figure;
    }

    protected static void Place(SceneObject figure, SceneObject point)
    {
        figure.SetParent(point);
        (figure.LocalPosition, figure.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Destroys the preview's own figures, and one more if an earlier preview has left any behind.</summary>
    protected static void ClearAway(params SceneObject?[] figures)
    {
        var stray = Scenes
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .FirstOrDefault(other => other.Name == FigureName && !figures.Contains(other));
        foreach (var figure in figures.Append(stray))
            figure?.Destroy();
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(RefreshRoutine());
    }

    protected override void OnDestroy() => Stop();

    private void Pose()
    {
        foreach (var sampler in samplers)
            sampler.Show(playStarted * speed);
    }

    private IEnumerator RefreshRoutine()
    {
        var tick = Wait.RealSeconds(Tick);
        while (true)
        {
            yield return tick;
            Refresh();
        }
    }
}
