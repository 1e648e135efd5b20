/*
 * Stands one copied visitor at the worker's post and plays an action or end clip on it. Both play
 * methods go through PlayOrDefault, which needs Init to succeed before it chooses a clip. The
 * chosen clip also serves as the running flag: while it is null, the base class does not advance
 * the pose.
 */
using Game.Buildings;

namespace Game.DevTools;

/// <summary>Previews a worker with a visitor at their post.</summary>
public sealed class WorkerAnimationTest : FigurePreview
{
    internal AnimationClip? actionAnimation;
    internal AnimationClip? endAnimation;

    private Animator? customerAnimator;
    private SceneObject? customer;
    private Worker? worker;
    private BuildingObject? building;

    public AnimationClip? currentAnimationClip { get; private set; }

    protected override bool IsClipRunning => currentAnimationClip is not null;

    public override bool Init()
    {
        (worker, building) = (Get<Worker>(), GetInParents<BuildingObject>());
        if (worker is null || building is null)
            return false;

        customer = customer.OrNull() ?? MakeFigure();
        customerAnimator = customer?.GetInChildren<Animator>();
        if (customer is null || customerAnimator is null)
            return false;

        // Takes the point of the post that holds this worker; without one, the worker's parent,
        // and at the root of a scene the worker itself.
        Place(customer, Array.Find(building.Workers, post => post.Worker == worker)?.Point ?? Owner.Parent ?? Owner);
        return true;
    }

    public void PlayActionAnimation() => PlayOrDefault(actionAnimation);

    public void PlayEndAnimation() => PlayOrDefault(endAnimation);

    public override void Stop()
    {
        ClearAway(customer);
        (currentAnimationClip, customer, customerAnimator) = (null, null, null);
    }

    private void PlayOrDefault(AnimationClip? clip)
    {
        if (!Init())
            return;
        // Init has returned true, so neither the animator nor the worker is null here. An unset
        // clip falls back to the one the worker names for its customers.
        currentAnimationClip = clip ?? customerAnimator!.Graph.ClipOf(worker!.CustomerAnimation);
        Play(currentAnimationClip, customerAnimator);
    }
}
