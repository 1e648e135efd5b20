/*
 * Adds a second row of places, seatsAvailable, whose indexes match those of seats. The base queue
 * decides who waits and calls the overrides here when a walker joins, leaves or the line is
 * sorted. A seated walker stays in the base line like a standing one, and holds a seat instead of
 * a standing place. Init sizes the row, so it has to run before walkers are added.
 */
namespace Game.Customers;

/// <summary>A queue whose walkers take its seats before its standing places.</summary>
public sealed class QueueWithSeats : Queue
{
    /// <summary>A seat, facing the way its sitter looks, and the pose played on it.</summary>
    [Copied]
    public sealed class SeatInfo
    {
        public SceneObject Point = null!;
        public string AnimationName = "";
    }

    internal SeatInfo[] seats = [];

    private WalkingObject?[] seatsAvailable = [];

    /// <summary>
    /// The base class admits walkers up to this number: three standing places and two seats let
    /// five wait.
    /// </summary>
    protected override int QueueMaxLength => base.QueueMaxLength + seatsAvailable.Length;

    public override void Init(Action<WalkingObject, SceneObject> onInteract)
    {
        base.Init(onInteract);
        seatsAvailable = new WalkingObject?[seats.Length];
    }

    protected override void AddToQueue(WalkingObject walker)
    {
        if (!TrySeat(walker))
            base.AddToQueue(walker);
    }

    protected override bool RemoveFromQueue(WalkingObject walker)
    {
        if (base.RemoveFromQueue(walker))
            return true;
        if (!Vacate(seatsAvailable, walker))
            return false;

        // Reached only by a walker who held a seat, whose shadow Sit had switched off.
        SetShadow(walker, true);
        return true;
    }

    protected override void SortQueue()
    {
        if (!queuePlacesAutoMoving)
            return;

        // Line is in order of arrival, so a freed seat goes to the one who has stood longest.
        // Nothing in the loop alters Line itself, only the rows of places.
        foreach (var walker in Line)
        {
            // The base version frees the standing place and leaves the seat just taken alone.
            if (Array.IndexOf(seatsAvailable, walker) < 0 && TrySeat(walker))
                base.RemoveFromQueue(walker);
        }
        // Comes last, because seating walkers opens gaps among the standing places.
        base.SortQueue();
    }

    private bool TrySeat(WalkingObject walker)
    {
        var seat = Array.IndexOf(seatsAvailable, null);
        if (seat < 0)
            return false;

        seatsAvailable[seat] = walker;
        Sit(walker, seats[seat]);
        return true;
    }

    private static void Sit(WalkingObject walker, SeatInfo seat)
    {
        SetShadow(walker, false);
        walker.SetActivity(
            new()
            {
                TargetPosition = seat.Point.Position,
                NeedRotate = true,
                RotatePoint = seat.Point.Position + seat.Point.Forward,
                AnimationName = seat.AnimationName,
                ActionTimer = WaitSeconds,
            }
        );
    }

    private static void SetShadow(WalkingObject walker, bool shown) =>
        walker.Owner.GetInChildren<HumanoidVisualObject>()?.ShadowIsActive = shown;
}
