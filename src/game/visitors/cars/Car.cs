using Default;
using Velmora.Helpers.Extensions;
using Velmora.Helpers.Utils;

namespace Game.Cars;

/// <summary>A pooled vehicle that drives from waypoint to waypoint in straight legs and rounded corners.</summary>
public class Car : Component, IActiveObject
{
    private const float StraightTolerance = 0.1f;
    private const float CurveLengthFactor = 1.5f;
    private const float SecondsPerDegree = 0.003f;

    /// <summary>Units per second.</summary>
    internal float speed = 3f;

    /// <summary>How far from a corner a turn begins.</summary>
    internal float rotateRadius = 1f;

    private Sequence? moveSequence;
    private Animator? animator;

    public virtual bool IsActive
    {
        get => Owner.ActiveSelf;
        set
        {
            if (!value)
                StopDriving();
            Owner.SetActive(value);
        }
    }

    public bool IsDriving => moveSequence is { IsActive: true };

    protected CarsController CarsController { get; private set; } = null!;
    protected Road Road { get; private set; } = null!;

    /// <summary>The length of road that a change of lane takes.</summary>
    protected float LaneChangeLength => 1.5f * rotateRadius;

    /// <summary>Puts the car at the start of the road, or of a random one.</summary>
    public virtual void Init(CarsController controller, Road? road)
    {
        CarsController = controller;
        Road = road ?? RandomRoad();
        Owner.Position = Road.Resp.Position;
        Owner.Forward = Road.Resp.Forward;
        Owner.SetActive(true);
        animator = Owner.GetInChildren<Animator>();
    }

    public virtual void Hide() => IsActive = false;

    public virtual void ForgetWorld() => (CarsController, Road, moveSequence) = (null!, null!, null);

    /// <summary>Pauses or resumes the current leg of the drive.</summary>
    public void Brake(bool on)
    {
        if (on)
            moveSequence?.Pause();
        else
            moveSequence?.Play();
    }

    /// <summary>Drives to a position, forward or in reverse; the drive that it replaces never reports its end.</summary>
    /// <param name="distanceOffset">How far short of the position to stop.</param>
    public void MoveTo(Vector3 position, Vector3 angle, Action? onEnd, float distanceOffset = 0f)
    {
        StopDriving();
        var start = Owner.Position;
        if (MathF.Abs(distanceOffset) > Const.Tiny)
            position -= (position - start).Normalized() * distanceOffset;

        var drive = moveSequence = Tween.Sequence().For(this);
        var aside = MathF.Abs(Vector3.Dot(position - start, Owner.Right));
        if (aside < StraightTolerance)
        {
            var seconds = Vector3.Distance(start, position) / speed;
            drive.Append(Straight(position, seconds)).Join(Turn(angle, seconds));
        }
        else
        {
            AppendCorner(drive, position, angle, aside);
        }

        if (onEnd is not null)
            drive.Then(onEnd);
        ShowMoving(true);
    }

    /// <summary>Drives the waypoints from <paramref name="step"/> on.</summary>
    protected void Move(IReadOnlyList<Waypoint> way, Action? onArrive, int step = 0)
    {
        if (step < way.Count)
            MoveTo(way[step].Position, way[step].Angles, () => Move(way, onArrive, step + 1));
        else
            onArrive?.Invoke();
    }

    /// <summary>The way along a parking line, out through the exit and up to the edge of a road, which becomes the car's.</summary>
    protected List<Waypoint> WayOutOfParking(SceneObject lineEnter, SceneObject lineExit)
    {
        var exit = CarsController.ParkingExit;
        List<Waypoint> way =
        [
            Waypoint.Before(lineExit, lineEnter, rotateRadius, lineEnter.EulerAngles),
            Waypoint.Before(exit, lineExit, rotateRadius, lineExit.EulerAngles),
            Waypoint.Ahead(exit, rotateRadius),
        ];

        Road = RandomRoad();
        var toRoad = Vector3.Distance(Road.ParkingExit!.Position, exit.Position);
        if (toRoad > 2f * rotateRadius)
            way.Add(Waypoint.Ahead(exit, toRoad - LaneChangeLength));
        return way;
    }

    protected void StopDriving()
    {
        moveSequence?.Kill();
        moveSequence = null;
    }

    protected void ShowMoving(bool moving) => animator?.SetBool("Move", moving);

    /// <summary>The longer side of the corner is driven straight until the rest is a quarter circle.</summary>
    private void AppendCorner(Sequence drive, Vector3 target, Vector3 angle, float aside)
    {
        var (start, forward) = (Owner.Position, Owner.Forward);
        var ahead = Vector3.Dot(target - start, forward);
        var corner = start + forward * ahead;
        var along = MathF.Abs(ahead);
        var radius = MathF.Min(along, aside);
        var intoCorner = forward * (MathF.Sign(ahead) * radius);
        var outOfCorner = (target - corner).Normalized() * radius;
        var curveStart = corner - intoCorner;

        var degrees = MathF.Abs(Utils.NormolizedAngle(Owner.EulerAngles).Y - Utils.NormolizedAngle(angle).Y);
        var turnSeconds = radius * CurveLengthFactor / speed + degrees * SecondsPerDegree;

        if (along > aside)
            drive.Append(Straight(curveStart, (along - aside) / speed));
        drive
            .Append(Tween.Value(0f, MathF.PI / 2f, turnSeconds, PlaceOnCurve).Eased(Ease.Linear))
            .Join(Turn(angle, turnSeconds));
        if (along <= aside)
            drive.Append(Straight(target, (aside - along) / speed));

        void PlaceOnCurve(float radians) =>
            Owner.Position = curveStart + intoCorner * MathF.Sin(radians) + outOfCorner * (1f - MathF.Cos(radians));
    }

    private Tween Straight(Vector3 position, float seconds) => Owner.TweenMove(position, seconds).Eased(Ease.Linear);

    private Tween Turn(Vector3 angle, float seconds) => Owner.TweenRotate(angle, seconds).Eased(Ease.Linear);

    private Road RandomRoad() =>
        CarsController.GetRandomRoad() ?? throw new InvalidOperationException("The world has no road to the parking");
}
