/*
 * Runs a small state machine over one current activity, advanced by OnUpdate. SetActivity stores
 * the errand; SetOff starts the navigation agent, Move waits for arrival and turns the walker,
 * StopMoving plays the animation and starts the stay, and End reports through the callback. A
 * walker who makes no headway leaves this path through OnStuck, which reports to the handler given
 * to Init instead. Init must come first, since it looks up the animator and agent without which
 * OnUpdate does nothing.
 */
using Velmora.Helpers.Utils;

namespace Game.Customers;

/// <summary>Moves a person through one activity at a time: walk somewhere, face something, play an animation, report.</summary>
public class WalkingObject : Component, IActiveObject
{
    public enum ActivityState
    {
        Init = 0,
        Move = 1,
        Action = 2,
        End = 3,
    }

    /// <summary>One errand of a walker.</summary>
    public sealed class ActivityInfo
    {
        public Vector3 TargetPosition;

        /// <summary>While it exists, arrival is measured against it instead of <see cref="TargetPosition"/>.</summary>
        public SceneObject? TargetPoint;

        /// <summary>Seconds to stay after arriving.</summary>
        public float ActionTimer;

        /// <summary>Played after arriving.</summary>
        public string? AnimationName;

        /// <summary>
        /// Called by End alone: an activity that is replaced, cleared or given up as stuck does not
        /// call it.
        /// </summary>
        public Action<WalkingObject>? OnActionEnd;
        public bool NeedRotate;
        public Vector3 RotatePoint;

        /// <summary>How far from the target still counts as there.</summary>
        public float DistanceError;

        /// <summary>
        /// Read anew on each use, so a moving TargetPoint shifts the place where arrival is
        /// measured; once it is gone, the fixed position takes over.
        /// </summary>
        public Vector3 Target => TargetPoint.IsAlive() ? TargetPoint.Position : TargetPosition;
    }

    private const string IdleAnimation = "Idle";
    private const string MoveAnimation = "Move";
    private const float TurnDegreesPerSecond = 360;
    private const float FacingToleranceSquared = 0.1f;
    private const float ProgressCheckSeconds = 4;
    private const float MinProgressSquared = 0.5f;

    internal float speed = 0.8f;

    /// <summary>The least arrival tolerance.</summary>
    internal float positionAccuracy = 0.05f;

    /// <summary>Anchor of bubbles and income labels; the walker itself when unset.</summary>
    internal SceneObject? bubblePoint;

    private ActivityInfo? currentActivity;
    private ActivityState activityState;
    private Animator? animator;
    private NavAgent? navMeshAgent;
    private Bubble? bubble;
    private float stuckTimer;
    private Vector3 stuckPosition;

    /// <summary>On the real-time counter: by the calendar, a clock that is set back would leave the walker standing.</summary>
    private double activityTimer;
    private Action<WalkingObject>? onStuck;
    private float speedCoef = 1;

    public virtual bool IsActive
    {
        get => Owner.ActiveSelf;
        set => Owner.SetActive(value);
    }

    public SceneObject BubblePoint => bubblePoint ?? Owner;
    public ActivityInfo? CurrentActivity => currentActivity;

    public float SpeedCoef
    {
        get => speedCoef;
        set
        {
            speedCoef = value;
            // A walker at rest has its agent disabled at speed 0 and is left so; SetOff applies
            // the factor at the next start. With speed 0.8 a factor of 1.5 gives 1.2.
            if (navMeshAgent is { IsActiveAndEnabled: true })
                navMeshAgent.Speed = speed * speedCoef;
        }
    }

    public void Init(SceneObject point, Action<WalkingObject>? onStuck) =>
        Init(point.Position, point.EulerAngles, onStuck);

    public virtual void Init(Vector3 position, Vector3 angle, Action<WalkingObject>? onStuck)
    {
        // A pooled walker comes back with another body, so the animator is looked up every time.
        animator = Owner.GetInChildren<Animator>();
        navMeshAgent = Owner.Get<NavAgent>();
        this.onStuck = onStuck;
        // The agent found on the object may still be enabled from an earlier walk, so it is halted
        // before the position is set directly.
        StopAgent();

        Owner.Position = position;
        Owner.EulerAngles = angle;
        Owner.SetActive(true);

        currentActivity = null;
        activityState = ActivityState.Init;
        animator?.Play(IdleAnimation);
        HideBubble();
    }

    public void Hide()
    {
        StopAgent();
        HideBubble();
        currentActivity = null;
        Owner.SetActive(false);
    }

    /// <summary>Ties a bubble shown over <see cref="BubblePoint"/> to this walker, so that it ends with the walk.</summary>
    public void SetBubble(Bubble shown)
    {
        // Showing the same bubble again must not hide it.
        if (shown != bubble)
            HideBubble();
        bubble = shown;
    }

    /// <summary>Starts an activity; the one it replaces never reports its end.</summary>
    public void SetActivity(ActivityInfo activity)
    {
        currentActivity = activity;
        // Also overwrites the End state when called from an end or stuck callback, which keeps
        // OnUpdate from clearing the new activity.
        activityState = ActivityState.Init;
    }

    public void SetMoveActivity(Vector3 point, Action<WalkingObject>? onArrive, float distanceError = 0) =>
        SetActivity(
            new()
            {
                TargetPosition = point,
                OnActionEnd = onArrive,
                DistanceError = distanceError,
            }
        );

    public void SetMoveActivity(
        Vector3 point,
        Vector3 rotatePoint,
        Action<WalkingObject>? onArrive,
        float distanceError = 0
    ) =>
        SetActivity(
            new()
            {
                TargetPosition = point,
                NeedRotate = true,
                RotatePoint = rotatePoint,
                OnActionEnd = onArrive,
                DistanceError = distanceError,
            }
        );

    public void SetAnimationActivity(string animationName, float time, Action<WalkingObject>? onEnd)
    {
        // The target is the walker's own position, so the errand skips the walk and goes on to the
        // animation. Without a live animator OnUpdate would not advance it, so the end is reported
        // at once and the caller's chain goes on.
        if (animator.IsAlive())
            SetActivity(
                new()
                {
                    TargetPosition = Owner.Position,
                    AnimationName = animationName,
                    ActionTimer = time,
                    OnActionEnd = onEnd,
                }
            );
        else
            onEnd?.Invoke(this);
    }

    public void ClearActivity() => currentActivity = null;

    /// <summary>
    /// Drops both routes by which this walker calls back to others: the activity with its callback,
    /// and the stuck handler.
    /// </summary>
    public void ForgetWorld() => (currentActivity, onStuck) = (null, null);

    protected virtual void OnStuck()
    {
        // Set before the handler runs, for the handler may give a new activity. If it does not,
        // the next update drops the failed one.
        activityState = ActivityState.End;
        onStuck?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        // Still End here means the callback started nothing new. The finished activity therefore
        // stays visible in CurrentActivity until this update.
        if (activityState == ActivityState.End)
        {
            currentActivity = null;
            activityState = ActivityState.Init;
            return;
        }
        if (currentActivity is not { } activity || !animator.IsAlive() || !navMeshAgent.IsAlive())
            return;

        switch (activityState)
        {
            case ActivityState.Init:
                SetOff(activity, navMeshAgent, animator);
                break;
            case ActivityState.Move:
                Move(activity, animator);
                break;
            // Until the time is reached no case matches, and the walker just goes on with its
            // animation.
            case ActivityState.Action when Time.RealSinceStart >= activityTimer:
                End(activity);
                break;
        }
    }

    private float ToleranceSquared(ActivityInfo activity)
    {
        // An activity can loosen the tolerance but not tighten it: an error of 0.1 beats the
        // default 0.05 and gives 0.01 squared, while an error of 0 leaves 0.0025.
        var tolerance = MathF.Max(positionAccuracy, activity.DistanceError);
        return tolerance * tolerance;
    }

    private void SetOff(ActivityInfo activity, NavAgent agent, Animator body)
    {
        // A walker already in place does not start the agent or the walking animation, but still
        // passes through Move, where the turn and the arrival are handled.
        if (Vector3.DistanceSquared(Owner.Position, activity.Target) > ToleranceSquared(activity))
        {
            agent.Enabled = true;
            agent.SetDestination(activity.Target);
            agent.IsStopped = false;
            agent.Speed = speed * speedCoef;
            body.Play(MoveAnimation);
        }
        // Measured from here, so time and place left over from an earlier walk do not count
        // against this one.
        RestartProgressCheck();
        activityState = ActivityState.Move;
    }

    private void Move(ActivityInfo activity, Animator body)
    {
        // Height is ignored, so a target point a little above or below the ground can still be
        // reached.
        var remaining = (activity.Target - Owner.Position) with { Y = 0 };
        if (remaining.LengthSquared() > ToleranceSquared(activity))
        {
            CheckProgress(activity.Target);
            return;
        }

        StopAgent();
        // An unfinished turn leaves the state at Move, so the next update comes back here and
        // turns further. The progress check is not run meanwhile, and standing still to turn does
        // not count as stuck.
        if (!activity.NeedRotate || TurnTowards(activity.RotatePoint))
            StopMoving(activity, body);
    }

    /// <summary>Turns one frame's worth and tells whether the walker now faces the point.</summary>
    private bool TurnTowards(Vector3 point)
    {
        var direction = (point - Owner.Position).Normalized();
        // The walker stands on the point itself, so there is no direction to turn to.
        if (direction == Vector3.Zero)
            return true;

        // For unit vectors 0.1 squared is an angle of about 18 degrees. Wider angles are turned
        // step by step, 7.2 degrees in a frame of 0.02 seconds; the remainder is snapped below.
        if (Vector3.DistanceSquared(Owner.Forward, direction) > FacingToleranceSquared)
        {
            Owner.Rotation = Owner.Rotation.RotateTowards(Rotations.Look(direction), TurnDegreesPerSecond * Time.Delta);
            return false;
        }
        Owner.Forward = direction;
        return true;
    }

    private void CheckProgress(Vector3 target)
    {
        stuckTimer += Time.Delta;
        if (stuckTimer <= ProgressCheckSeconds)
            return;

        // Progress is judged once per period of just over four seconds, by the straight distance
        // from where the period began. About 0.71 units are enough, against some 3.2 that a free
        // walk at speed 0.8 would cover.
        if (Vector3.DistanceSquared(stuckPosition, Owner.Position) >= MinProgressSquared)
        {
            RestartProgressCheck();
            return;
        }
        Log.Info($"{Owner.Name} stuck at {Owner.Position:F2} on move to {target:F2}");
        OnStuck();
    }

    private void RestartProgressCheck()
    {
        stuckTimer = 0;
        stuckPosition = Owner.Position;
    }

    private void StopMoving(ActivityInfo activity, Animator body)
    {
        activityState = ActivityState.Action;
        body.Play(IdleAnimation);
        // Played after the idle animation, which remains when the activity names none.
        if (!string.IsNullOrEmpty(activity.AnimationName))
            body.Play(activity.AnimationName);

        // A plain move has no stay, so it ends in the same update in which the walker arrives.
        // Otherwise the deadline is fixed here and OnUpdate waits for it.
        if (activity.ActionTimer <= Const.Tiny)
            End(activity);
        else
            activityTimer = Time.RealSinceStart + activity.ActionTimer;
    }

    private void End(ActivityInfo activity)
    {
        // The state comes first: the callback may start the next activity.
        activityState = ActivityState.End;
        activity.OnActionEnd?.Invoke(this);
    }

    private void StopAgent()
    {
        // Also called from Init and Hide, where the object may have no agent.
        if (!navMeshAgent.IsAlive())
            return;

        navMeshAgent.IsStopped = true;
        navMeshAgent.Speed = 0;
        navMeshAgent.Enabled = false;
    }

    private void HideBubble()
    {
        // The pool may have handed the bubble to someone else since.
        if (bubble.IsAlive() && bubble.Follows(BubblePoint))
            bubble.Hide();
        bubble = null;
    }
}
