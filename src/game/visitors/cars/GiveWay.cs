namespace Game.Cars;

/// <summary>Brakes a car rather than let it drive into another. It never waits for a car that waits for it in turn, nor
/// for long, so nothing jams.</summary>
/// <remarks>The drives are timed tweens that know nothing of each other, so without this the cars of a busy salon pass
/// through one another at the parking's exit and on the road.</remarks>
public sealed class GiveWay : Component
{
    private const float Width = 1.6f;
    private const float LookAhead = 1.5f;
    private const float PatienceSeconds = 10;

    private static readonly List<GiveWay> Traffic = [];

    /// <summary>The vehicle's length, in units.</summary>
    internal float length = 3;

    private Car car = null!;
    private Vector2 position;
    private Vector2 direction;
    private GiveWay? waitingFor;
    private float waited;

    private Vector2 Tail => position - direction * (length - Width) / 2;
    private Vector2 Reach => position + direction * ((length - Width) / 2 + LookAhead);

    /// <summary>Whether no vehicle stands within so far of a point, on the ground plan.</summary>
    public static bool IsClear(Vector3 point, float distance) =>
        Traffic.TrueForAll(other => Vector2.Distance(other.Owner.Position.XZ(), point.XZ()) >= distance);

    protected override void OnEnable()
    {
        car = Owner.Require<Car>();
        (position, direction, waitingFor, waited) = (Owner.Position.XZ(), default, null, 0);
        Traffic.Add(this);
    }

    protected override void OnDisable() => Traffic.Remove(this);

    protected override void OnLateUpdate()
    {
        // Cars also reverse, so where one is going is read from its movement.
        var now = Owner.Position.XZ();
        if (now != position)
            (direction, position) = ((now - position).Normalized(), now);

        var obstacle = car.IsDriving ? CarInTheWay() : null;
        waited = obstacle is null ? 0 : waited + Time.Delta;
        waitingFor = waited < PatienceSeconds && !IsWaitingFor(obstacle, this) ? obstacle : null;
        car.Brake(waitingFor is not null);
    }

    /// <summary>Whether a car waits, through the cars that it waits for, for another; then nobody would go on.</summary>
    private static bool IsWaitingFor(GiveWay? car, GiveWay other)
    {
        // Counted, since a ring of waiting cars that leaves out the other would never end.
        for (var steps = 0; car is not null && steps < Traffic.Count; steps++)
        {
            if (car.waitingFor == other)
                return true;
            car = car.waitingFor;
        }
        return false;
    }

    private GiveWay? CarInTheWay()
    {
        foreach (var other in Traffic)
        {
            if (other != this && other.car.IsDriving && other.waitingFor != this && IsHeadingInto(other))
                return other;
        }
        return null;
    }

    private bool IsHeadingInto(GiveWay other)
    {
        var gap = other.DistanceTo(Reach);
        if (gap >= Width)
            return false;

        // A car that already stands in the other's way cannot clear it by waiting, so the other waits.
        if (Blocks(other) && !other.Blocks(this))
            return false;
        return waitingFor == other || gap <= DistanceTo(other.Reach);
    }

    private bool Blocks(GiveWay other) => DistanceTo(other.Reach, length - Width) < Width;

    /// <summary>How far a point is from the line along which this car stands and is about to go.</summary>
    private float DistanceTo(Vector2 point) => DistanceTo(point, length - Width + LookAhead);

    private float DistanceTo(Vector2 point, float reach)
    {
        var along = Math.Clamp(Vector2.Dot(point - Tail, direction), 0, reach);
        return Vector2.Distance(point, Tail + direction * along);
    }
}
