/*
 * Walks in straight lines from point to point, one step per frame. Show places the object and
 * leaves it standing, MoveTo hands it a way and a callback, and OnUpdate then advances wayIndex
 * until the way is used up and reports once. Stop and Hide end a walk without reporting.
 */
namespace Game.Customers;

/// <summary>A passer-by who follows a list of points and takes no part in the game.</summary>
public sealed class Pedestrian : Component
{
    private const float FacingToleranceSquared = 0.1f;

    internal string? moveAnimation;
    internal string? stayAnimation;

    /// <summary>Units a second while facing the next point; slower during a turn.</summary>
    internal float speed = 5;

    /// <summary>Degrees a second.</summary>
    internal float rotateSpeed = 360;

    private Animator? animator;
    private Vector3[] target = [];
    private Action<Pedestrian>? onComplete;
    private float accuracySqr;
    private bool hasTarget;
    private int wayIndex;

    public void Show(Vector3 position, Vector3 forward)
    {
        Owner.Position = position;
        Owner.Forward = forward;
        Owner.SetActive(true);
        Stop();
    }

    /// <summary>
    /// The array is kept, not copied, so the caller must leave it unchanged during the walk. An
    /// empty way completes on the next update.
    /// </summary>
    public void MoveTo(Vector3[] way, Action<Pedestrian>? onComplete, float accuracy)
    {
        target = way;
        this.onComplete = onComplete;
        accuracySqr = accuracy * accuracy;
        wayIndex = 0;
        hasTarget = true;
        PlayAnimation(moveAnimation);
    }

    public void Stop()
    {
        hasTarget = false;
        PlayAnimation(stayAnimation);
    }

    public void Hide()
    {
        hasTarget = false;
        Owner.SetActive(false);
    }

    public void PlayAnimation(string? stateName)
    {
        if (string.IsNullOrEmpty(stateName))
            return;

        animator ??= Owner.GetInChildren<Animator>();
        animator?.Play(stateName);
    }

    protected override void OnUpdate()
    {
        if (!hasTarget)
            return;

        // A loop, so that several points within reach are passed in one frame; an accuracy of 0.5
        // gives a squared limit of 0.25.
        while (wayIndex < target.Length && Vector3.DistanceSquared(target[wayIndex], Owner.Position) <= accuracySqr)
            wayIndex++;

        if (wayIndex < target.Length)
        {
            Walk((target[wayIndex] - Owner.Position).Normalized());
            return;
        }
        // Cleared before the callback, which may call MoveTo and set it again.
        hasTarget = false;
        onComplete?.Invoke(this);
    }

    private void Walk(Vector3 direction)
    {
        if (Vector3.DistanceSquared(Owner.Forward, direction) > FacingToleranceSquared)
            Owner.Rotation = Owner.Rotation.RotateTowards(Rotations.Look(direction), rotateSpeed * Time.Delta);

        // Cosine of the angle still to turn: at 60 degrees the step is half as long, and from 90
        // degrees on the pedestrian turns on the spot.
        var facing = Vector3.Dot(direction, Owner.Forward);
        if (facing > 0)
            Owner.Position += direction * (facing * Time.Delta * speed);
    }
}
