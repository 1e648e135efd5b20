namespace Game.Cars;

/// <summary>Brakes a car for a moment rather than let it drive into another. It never waits long, so nothing jams.</summary>
/// <remarks>The drives are timed tweens that know nothing of each other, so without this the cars of a busy salon pass
/// through one another at the parking's exit and on the road.</remarks>
public sealed class GiveWay : Component
{
    private const float Width = 1.6f;
    private const float LookAhead = 1.5f;
    private const float PatienceSeconds = 3;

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
        waitingFor = waited < PatienceSeconds ? obstacle : null;
        car.Brake(waitingFor is not null);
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
        return gap < Width && (waitingFor == other || gap <= DistanceTo(other.Reach));
    }

    /// <summary>How far a point is from the line along which this car stands and is about to go.</summary>
    private float DistanceTo(Vector2 point)
    {
        var along = Math.Clamp(Vector2.Dot(point - Tail, direction), 0, length - Width + LookAhead);
        return Vector2.Distance(point, Tail + direction * along);
    }
}
