/*
 * Fills the seats listed in sitPoints with copied figures and plays one clip on them all. Playing
 * runs Init first, which finds the queue, renews the figures if needed and seats them; the base
 * class then advances the pose while IsClipRunning holds. Stop destroys the figures and empties
 * both arrays, so the next Init makes new ones.
 */
using Game.Customers;

namespace Game.DevTools;

/// <summary>Previews a queue with a visitor on each of its seats.</summary>
public sealed class TestQueueSitPoints : FigurePreview
{
    internal AnimationClip? animation;

    /// <summary>The figures' own state whose clip is taken when none is set.</summary>
    internal string animationName = "";
    internal QueueWithSeats? queue;
    internal SceneObject[] sitPoints = [];

    private SceneObject[] customers = [];
    private bool isPlaying;

    public Animator?[] customersAnimators { get; private set; } = [];

    protected override bool IsClipRunning => isPlaying && animation is not null;

    public void RefreshSitPoints() =>
        sitPoints = [
            .. Owner
                .SelfAndDescendants()
                .Where(point => point.Name.Contains("sitpoint", StringComparison.OrdinalIgnoreCase)),
        ];

    public override bool Init()
    {
        queue = queue.OrNull() ?? Get<QueueWithSeats>();
        if (queue is null || sitPoints.Length == 0)
            return false;

        // Figures are reused while their number matches the seats and all are alive; otherwise the
        // whole set is replaced, since figures and seats are paired by index.
        if (customers.Length != sitPoints.Length || !customers.All(Liveness.IsAlive))
            ReplaceFigures();
        foreach (var (figure, seat) in customers.Zip(sitPoints))
            Place(figure, seat);
        return true;
    }

    public void PlayActionAnimation()
    {
        if (!Init())
            return;
        // Comes after Init, which fills the animators. A clip found here stays in the field and is
        // used by later plays.
        animation ??= customersAnimators.FirstOrDefault()?.Graph.ClipOf(animationName);
        isPlaying = true;
        Play(animation, customersAnimators);
    }

    public override void Stop()
    {
        isPlaying = false;
        // Must run before the arrays are emptied, as they hold the references to destroy.
        ClearAway(customers);
        (customers, customersAnimators) = ([], []);
    }

    private void ReplaceFigures()
    {
        foreach (var figure in customers)
            figure.Destroy();
        customers = [.. sitPoints.Select(_ => MakeFigure()).OfType<SceneObject>()];
        customersAnimators = [.. customers.Select(figure => figure.GetInChildren<Animator>())];
    }
}
