namespace Glowtown.Engine;

/// <summary>Walks its object to a destination, facing the way it goes, and stops exactly there.</summary>
/// <remarks>Enabling snaps it onto the ground and disabling drops its path. It sidesteps others but never waits for them.</remarks>
public sealed class NavAgent : Component
{
    /// <summary>How far from the ground an agent can be and still get onto it.</summary>
    public const float SnapRadius = 3;

    // Sidestepping stops this close to a corner, so that every corner and the destination are met exactly.
    private const float FinalApproach = 0.5f;
    private const float SidestepShare = 0.5f;

    private readonly List<Vector3> path = [];
    private int nextCorner;
    private int plannedVersion;
    private bool wantsDestination;

    /// <summary>In units per second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>In degrees per second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The share of its speed that it keeps on someone's heels; below 1, a crowd strings out as it walks.</summary>
    public float FollowingPace { get; set; } = 1;

    /// <summary>Which way it steps out from behind someone, from -1 (left) to 1 (right).</summary>
    public float FollowingSide { get; set; } = 1;

    /// <summary>Holds the agent where it is, keeping its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>Whether there is still some way to go.</summary>
    public bool HasPath => nextCorner < path.Count;

    public bool IsOnGround => IsActiveAndEnabled && Navigation.IsWalkable(Owner.Position);

    /// <summary>The direction in which it walks; zero while it stands.</summary>
    internal Vector2 Heading => HasPath && !IsStopped ? (path[nextCorner] - Owner.Position).XZ().Normalized() : default;

    private static NavWorld World => Runtime.Current.NavWorld;

    /// <summary>Heads for a point, or as near to it as the ground allows until a way opens. Ignored while disabled.</summary>
    /// <returns>Whether the point can be reached now.</returns>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsActiveAndEnabled)
            return false;
        (Destination, wantsDestination) = (destination, true);
        return Plan();
    }

    public void ClearPath()
    {
        path.Clear();
        wantsDestination = false;
    }

    internal void Step(float seconds, Vector2 pressure, bool isBehindSomeone)
    {
        if (!wantsDestination || IsStopped)
            return;
        if (plannedVersion != World.Version)
            Plan();
        if (!HasPath || Speed <= 0)
            return;

        var from = Owner.Position;
        if (isBehindSomeone)
            SkipCornerIfClear(from);
        var to = Walk(from, Speed * seconds * (isBehindSomeone ? FollowingPace : 1));
        var heading = (to - from).XZ().Normalized();
        if (pressure != default)
            to = Sidestep(to, heading, pressure, isBehindSomeone, Speed * seconds * SidestepShare);
        Owner.Position = World.Grid.OnFloor(to);
        if (heading != default)
            Face(heading, TurnSpeed * seconds);
        if (!HasPath && to.XZ() == Destination.XZ())
            ClearPath();
    }

    protected override void OnEnable()
    {
        World.Crowd.Add(this);
        if (World.Grid.TryFindNearest(Owner.Position, SnapRadius, NavGrid.AnyRegion, out var ground))
            Owner.Position = ground;
    }

    protected override void OnDisable()
    {
        World.Crowd.Remove(this);
        ClearPath();
    }

    private bool Plan()
    {
        (nextCorner, plannedVersion) = (0, World.Version);
        return World.FindPath(Owner.Position, Destination, path);
    }

    private Vector3 Walk(Vector3 position, float distance)
    {
        for (; HasPath; nextCorner++)
        {
            var corner = path[nextCorner] with { Y = position.Y };
            var left = Vector3.Distance(position, corner);
            if (left > distance)
                return Vector3.Lerp(position, corner, distance / left);
            (position, distance) = (corner, distance - left);
        }
        return position;
    }

    /// <summary>Lets a crowd go round a corner abreast rather than all through its very point.</summary>
    private void SkipCornerIfClear(Vector3 position)
    {
        if (nextCorner + 1 < path.Count && World.Grid.IsClear(position, path[nextCorner + 1]))
            nextCorner++;
    }

    private Vector3 Sidestep(Vector3 position, Vector2 heading, Vector2 pressure, bool isBehindSomeone, float most)
    {
        if (!HasPath || Vector2.Distance(position.XZ(), path[nextCorner].XZ()) < FinalApproach)
            return position;
        var side = new Vector3(heading.Y, 0, -heading.X);
        // Someone straight ahead gives no side to prefer, so people who meet keep to the right.
        var lean = isBehindSomeone ? FollowingSide : MathF.Max(-Vector2.Dot(pressure, heading), 0);
        var push = Vector2.Dot(pressure, side.XZ()) + lean;
        var aside = position + side * (Maths.Clamp(push, -1, 1) * most);
        return World.Grid.IsWalkable(aside) && World.Grid.IsClear(aside, path[nextCorner]) ? aside : position;
    }

    private void Face(Vector2 heading, float maxDegrees)
    {
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Y));
        Owner.Rotation = Owner.Rotation.RotateTowards(facing, maxDegrees);
    }
}
