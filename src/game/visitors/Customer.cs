/*
 * Keeps the state of one visit and passes the walker's events on to whoever leads the visitor.
 * Init must come first, since it binds the walker; MoveTo then stores a callback that OnArrive
 * runs at the end of the walk, and Hide ends the visit. Departments wait in buildingsQueue and
 * move to visitedBuildings as they are served. The record makes no decisions of its own:
 * CustomersController chooses each next step from these two lists.
 */
using Default;
using Game.Buildings;
using Game.Cars;
using Game.StaticControllers;

namespace Game.Customers;

/// <summary>One visitor: the walker that carries it, the departments it plans to use and those it has used.</summary>
public sealed class Customer
{
    public enum CustomerState
    {
        Enter = 0,
        MoveToDepartment = 1,
        Department = 2,
        MoveToCash = 3,
        Cash = 4,
        Exit = 5,
    }

    private readonly List<Building> visitedBuildings = [];
    private List<Building> buildingsQueue = [];
    private Action<Customer>? onArriveAction;
    private Action<Customer>? onStuck;

    /// <summary>
    /// Set to whatever the caller passes; no check is made that one state may follow another.
    /// </summary>
    public CustomerState State { get; private set; }
    public bool IsMoving { get; private set; }

    /// <summary>Borrowed from the pool between <see cref="Init"/> and <see cref="Hide"/>.</summary>
    public WalkingObject? WalkingObject { get; private set; }
    /// <summary>
    /// Looked up below the walker in Init, and null when the walker has no such object.
    /// </summary>
    public HumanoidVisualObject? HumanoidVisualObject { get; private set; }

    /// <summary>The car that brought the visitor and will take it away.</summary>
    public ICustomerTransport? CustomerTransport { get; private set; }

    public IReadOnlyList<Building> VisitedBuildings => visitedBuildings;
    public int VisitedBuildingsCount => visitedBuildings.Count;
    public Building? LastVisitedBuilding => visitedBuildings.LastOrDefault();
    public Building? NextBuilding => buildingsQueue.FirstOrDefault();
    public int QueueLength => buildingsQueue.Count;

    /// <summary>
    /// Lives on the walker: without one it reads 1 and a written value is lost.
    /// </summary>
    public float SpeedCoef
    {
        get => WalkingObject?.SpeedCoef ?? 1f;
        set => WalkingObject?.SpeedCoef = value;
    }

    public void Init(
        WalkingObject walkingObject,
        ICustomerTransport? customerTransport,
        Vector3 position,
        Vector3 angle,
        Action<Customer>? onStuck
    )
    {
        CustomerTransport = customerTransport;
        this.onStuck = onStuck;

        // A record that is initialised again first gives up the walker it still holds, which would
        // otherwise stay borrowed.
        WalkingObject?.Hide();
        WalkingObject = walkingObject;
        walkingObject.Init(position, angle, OnStuck);

        HumanoidVisualObject = walkingObject.Owner.GetInChildren<HumanoidVisualObject>(includeInactive: true);
        HumanoidVisualObject?.SetDefaultParts();
        HumanoidVisualObject?.ShadowIsActive = true;

        Stop(CustomerState.Enter);
        // Only the visited list is emptied here; the plan stays until SetQueue or ClearQueue.
        visitedBuildings.Clear();
    }

    public void MoveTo(SceneObject point, CustomerState state, Action<Customer>? onArrive, float distanceError) =>
        MoveTo(point.Position, state, onArrive, distanceError);

    public void MoveTo(Vector3 point, CustomerState state, Action<Customer>? onArrive, float distanceError)
    {
        // The callback and state are stored before the walk starts, so they are in place whenever
        // the walker reports its arrival.
        MoveTo(state, onArrive);
        WalkingObject?.SetMoveActivity(point, OnArrive, distanceError);
    }

    /// <summary>Counts as moving without starting a walk.</summary>
    public void MoveTo(CustomerState state, Action<Customer>? onArrive)
    {
        onArriveAction = onArrive;
        State = state;
        IsMoving = true;
    }

    public void OnArrive(WalkingObject walker)
    {
        // Cleared before the callback, which may start the next walk and set it again; the other
        // order would mark a walking visitor as standing.
        IsMoving = false;
        onArriveAction?.Invoke(this);
    }

    public void OnStuck(WalkingObject walker)
    {
        // Reports from a walker that this visitor no longer holds are dropped.
        if (walker == WalkingObject)
            onStuck?.Invoke(this);
    }

    /// <summary>Changes the record only; the walker keeps its activity.</summary>
    public void Stop(CustomerState state)
    {
        IsMoving = false;
        State = state;
    }

    /// <summary>
    /// Keeps the given list itself, so later removals and ClearQueue also change it for anyone else
    /// who holds it.
    /// </summary>
    public void SetQueue(List<Building> plan) => buildingsQueue = plan;

    /// <summary>
    /// Does nothing on an empty plan. Passing false drops the department without it being paid for
    /// later, as CustomerPaid charges for visited buildings.
    /// </summary>
    public void RemoveFirstInQueue(bool addToVisited)
    {
        if (NextBuilding is not { } first)
            return;
        if (addToVisited)
            AddToVisited(first);
        buildingsQueue.RemoveAt(0);
    }

    public void AddToVisited(Building building) => visitedBuildings.Add(building);

    public void ClearQueue() => buildingsQueue.Clear();

    /// <summary>Gives the walker back to the pool.</summary>
    public void Hide()
    {
        // The visited list and the transport stay readable after this; only the walker and its
        // visual are let go.
        Stop(CustomerState.Exit);
        WalkingObject?.Hide();
        WalkingObject = null;
        HumanoidVisualObject = null;
    }

    /// <summary>Shows the emotion until the visitor leaves.</summary>
    public void ShowEmotion(WorldBubbleWithEmotion.EmotionTypes emotion)
    {
        if (
            WalkingObject is null
            || ObjectsController.Instance.Get(ToolsTemplates.Instance.CreaturesBubble) is not { } bubble
        )
            return;
        // The longest possible duration keeps the timer from ending the bubble, and handing it to
        // the walker ties the two together.
        bubble.Show(WalkingObject.BubblePoint, float.MaxValue, icon: null, emotion, onClick: null, onTimerEnd: null);
        WalkingObject.SetBubble(bubble);
    }

    public void ShowPartEffect(HumanoidVisualObject.PartType part, Effect? template)
    {
        if (template is not null)
            HumanoidVisualObject?.ShowEffect(part, template);
    }
}
