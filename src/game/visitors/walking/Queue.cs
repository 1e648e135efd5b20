using System.Diagnostics.CodeAnalysis;

namespace Game.Customers;

/// <summary>A building's service places and the line of walkers who wait for one.</summary>
public class Queue : Component
{
    /// <summary>A stay that outlasts any wait: the queue ends it by giving the next activity.</summary>
    protected const float WaitSeconds = 172800;

    private const float MoveUpDistanceError = 0.1f;

    /// <summary>The service places; one counts only while it is active.</summary>
    internal SceneObject[] interactPoints = [];

    /// <summary>The standing places, front first.</summary>
    internal Waypoints? queuePlaces;

    /// <summary>Waiting walkers move up when a place in front frees.</summary>
    internal bool queuePlacesAutoMoving = true;

    /// <summary>Played on a standing place.</summary>
    internal string? queueStayAnimationName;

    private readonly List<WalkingObject> queue = [];
    private WalkingObject?[] interactPointsAvailable = [];
    private WalkingObject?[] queuePlacesAvailable = [];
    private Action<WalkingObject, SceneObject>? onInteract;

    public bool HasPlace => queue.Count < QueueMaxLength || FindFreeServicePlace() >= 0;
    public int FreePlaces => Capacity - Booked;
    public int Booked => CountServicePlaces(occupiedOnly: true) + queue.Count;
    public int Capacity => CountServicePlaces(occupiedOnly: false) + QueueMaxLength;

    /// <summary>The one served at the first occupied service place that is open, else the first who waits.</summary>
    public WalkingObject? FirstInQueue =>
        interactPointsAvailable
            .Where((walker, i) => walker is not null && interactPoints[i].ActiveInHierarchy)
            .FirstOrDefault()
        ?? queue.FirstOrDefault();

    /// <summary>The walkers who wait, in the order of their arrival.</summary>
    protected IReadOnlyList<WalkingObject> Line => queue;

    protected virtual int QueueMaxLength => queuePlacesAvailable.Length;

    /// <summary>Empties every place; <paramref name="onInteract"/> hears of each walker who reaches a service place.</summary>
    public virtual void Init(Action<WalkingObject, SceneObject> onInteract)
    {
        this.onInteract = onInteract;
        interactPointsAvailable = new WalkingObject?[interactPoints.Length];
        queuePlacesAvailable = new WalkingObject?[queuePlaces?.Points.Count ?? 0];
        queue.Clear();
    }

    /// <summary>Sends the walker to a service place or into the line; false when there is no room.</summary>
    public bool Add(WalkingObject walker)
    {
        if (FindFreeServicePlace() is >= 0 and var place)
        {
            SendToServicePlace(walker, place);
            return true;
        }
        if (queue.Count >= QueueMaxLength)
            return false;

        queue.Add(walker);
        AddToQueue(walker);
        return true;
    }

    /// <summary>Frees whatever place the walker holds and moves the others on.</summary>
    public void Leave(WalkingObject? walker)
    {
        if (walker is null)
            return;

        if (!Vacate(interactPointsAvailable, walker))
            LeaveQueue(walker);
        CheckQueue();
    }

    public void LeaveQueue(WalkingObject walker)
    {
        queue.Remove(walker);
        RemoveFromQueue(walker);
    }

    /// <summary>Calls the front of the line to every free service place.</summary>
    public void CheckQueue()
    {
        while (queue.Count > 0 && FindFreeServicePlace() is >= 0 and var place)
        {
            var walker = queue[0];
            LeaveQueue(walker);
            SendToServicePlace(walker, place);
        }
        SortQueue();
    }

    public bool TryGetCustomersPlace(WalkingObject? walker, [NotNullWhen(true)] out SceneObject? place)
    {
        var index = walker is null ? -1 : Array.IndexOf(interactPointsAvailable, walker);
        place = index >= 0 && interactPoints[index].ActiveInHierarchy ? interactPoints[index] : null;
        return place is not null;
    }

    protected virtual void AddToQueue(WalkingObject walker)
    {
        var place = Array.IndexOf(queuePlacesAvailable, null);
        if (place < 0)
            return;

        queuePlacesAvailable[place] = walker;
        var position = queuePlaces!.Points[place];
        if (string.IsNullOrWhiteSpace(queueStayAnimationName))
            walker.SetMoveActivity(position, onArrive: null);
        else
            walker.SetActivity(
                new()
                {
                    TargetPosition = position,
                    AnimationName = queueStayAnimationName,
                    ActionTimer = WaitSeconds,
                }
            );
    }

    protected virtual bool RemoveFromQueue(WalkingObject walker) => Vacate(queuePlacesAvailable, walker);

    /// <summary>Closes the gaps among the standing places, keeping the walkers' order.</summary>
    protected virtual void SortQueue()
    {
        if (!queuePlacesAutoMoving)
            return;

        var front = 0;
        for (var place = 0; place < queuePlacesAvailable.Length; place++)
        {
            if (queuePlacesAvailable[place] is not { } walker)
                continue;

            if (place > front)
            {
                queuePlacesAvailable[front] = walker;
                queuePlacesAvailable[place] = null;
                walker.SetMoveActivity(queuePlaces!.Points[front], onArrive: null, MoveUpDistanceError);
            }
            front++;
        }
    }

    /// <summary>Frees the walker's place in a row and tells whether it had one.</summary>
    protected static bool Vacate(WalkingObject?[] places, WalkingObject walker)
    {
        var place = Array.IndexOf(places, walker);
        if (place >= 0)
            places[place] = null;
        return place >= 0;
    }

    private void SendToServicePlace(WalkingObject walker, int place)
    {
        var point = interactPoints[place];
        interactPointsAvailable[place] = walker;
        walker.SetMoveActivity(
            point.Position,
            point.Position + point.Forward,
            arrived => onInteract?.Invoke(arrived, point)
        );
    }

    private int FindFreeServicePlace()
    {
        for (var i = 0; i < interactPointsAvailable.Length; i++)
        {
            if (interactPointsAvailable[i] is null && interactPoints[i].ActiveInHierarchy)
                return i;
        }
        return -1;
    }

    private int CountServicePlaces(bool occupiedOnly)
    {
        var count = 0;
        for (var i = 0; i < interactPointsAvailable.Length; i++)
        {
            if (interactPoints[i].ActiveInHierarchy && (!occupiedOnly || interactPointsAvailable[i] is not null))
                count++;
        }
        return count;
    }
}
