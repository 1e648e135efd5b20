using Data.World;
using Velmora.Helpers.Extensions;

namespace Game.DevTools;

/// <summary>A designer's aid that puts visitors' figures in their places and runs the clock of a clip.</summary>
/// <remarks>The figures are not posed from the clip in this build.</remarks>
public abstract class FigurePreview : Component
{
    public const string FigureName = "testAnimationCustomer";

    private const float Tick = 0.02f;

    internal float speed = 1;

    /// <summary>The seconds for which the clip has played.</summary>
    public float playStarted { get; protected set; }

    protected abstract bool IsClipRunning { get; }

    /// <summary>Makes and places the figures, and tells whether all that the preview needs is there.</summary>
    public abstract bool Init();

    /// <summary>Ends the playing and destroys the figures.</summary>
    public abstract void Stop();

    public void Refresh()
    {
        if (IsClipRunning)
            playStarted += Tick;
    }

    protected static SceneObject? MakeFigure()
    {
        var figure = Worlds.Instance.First.Customers.CustomersVisuals.GetRandom()?.Owner.Copy();
        figure?.Name = FigureName;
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
