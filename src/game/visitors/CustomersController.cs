/*
 * Runs each visit as a chain of walks and callbacks. A spawned visitor walks in, CustomerEntered
 * gives it a plan, and CustomerMoveToNextBuilding sends it on until a desk calls CustomerPaid or
 * it gives up; WalkOut then leads to CustomerLeft, which frees everything. Init must run before
 * any spawn, as it sets the buildings, the world data and the planner that the other methods
 * share. Queues belong to the buildings, which report back through the callbacks passed to
 * AddToQueue.
 */
using Data.PlayerInfo;
using Data.World;
using Default;
using Game.Buildings;
using Game.Cars;
using Game.StaticControllers;
using Game.UI;
using Velmora.Helpers.Events;
using Velmora.Helpers.Extensions;
using Velmora.Helpers.Utils;
using static Game.Customers.Customer;

namespace Game.Customers;

/// <summary>Leads every visitor from the car through the departments to a cash desk, where the player is paid.</summary>
public sealed partial class CustomersController : Component
{
    private const float SpawnSnapRadius = 0.5f;
    private const float DoorDistanceError = 0.5f;
    private const float ExitDistanceError = 0.1f;

    private readonly List<Customer> customers = [];
    private BuildingsController buildings = null!;
    private WorldObjectInfo worldObjectInfo = null!;
    private Data.World.Customers worldCustomers = null!;
    private VisitPlanner planner = null!;

    /// <summary>Raised with the cash desk and the coins when a visitor has paid.</summary>
    public EventConcrete<Cash, double> OnCashierServiced { get; } = new();

    /// <summary>Raised when a visitor gives up, with the building at fault, if any, and how far the visit got.</summary>
    public EventConcrete<Building?, CustomerState> OnCustomerAngry { get; } = new();

    /// <summary>Raised with the nominal seconds of a walk that a visitor starts.</summary>
    public EventConcrete<Customer, float> OnCustomerMoving { get; } = new();

    /// <summary>Seconds that an average visit takes.</summary>
    public float AvgCustomerTime { get; set; }

    /// <summary>The live visitors, oldest first.</summary>
    public IReadOnlyList<Customer> Visitors => customers;

    private static CustomersTimings Timings => CustomersTimings.Instance;

    /// <param name="startFill">Whether the salon should be busy from the start.</param>
    public void Init(
        BuildingsController buildingsController,
        WorldObjectInfo worldObjectInfo,
        Data.World.Customers worldCustomers,
        bool startFill
    )
    {
        buildings = buildingsController;
        this.worldObjectInfo = worldObjectInfo;
        this.worldCustomers = worldCustomers;
        planner = new VisitPlanner(buildings.Departments);
        // Needs the planner created just above, since it writes the sum of weights into it.
        ReCalcChances(buildings);

        if (
            startFill
            && buildings is { Departments.Count: > 0, Cashes.Count: > 0, Parking: not null, Advertisement: not null }
        )
            StartRoutine(FillSoon());
    }

    /// <summary>Works out the average visit and the departments' weights.</summary>
    public void ReCalcChances(BuildingsController buildingsController)
    {
        // Without parking or a desk the sum stays 0 and the average visit consists of the two
        // outdoor walks alone.
        planner.DepartmentsChanceSum = 0f;
        AvgCustomerTime = 0f;
        if (
            buildingsController is { Parking: { } parking, Cashes: { Count: > 0 } cashes, Departments: var departments }
        )
        {
            planner.DepartmentsChanceSum = departments.Sum(VisitPlanner.WeightOf);
            AvgCustomerTime = TimeIndoors(parking, departments, cashes);
        }
        AvgCustomerTime += Timings.AvgMoveToEnter + Timings.AvgMoveToExit;
    }

    /// <summary>Brings a visitor on foot.</summary>
    public void SpawnCustomer() =>
        SpawnCustomer(worldObjectInfo.CustomerRespawn.Position, worldObjectInfo.CustomerRespawn.EulerAngles, null);

    public void SpawnCustomer(Vector3 position, Vector3 angle, CustomerCar? customerCar) =>
        SpawnCustomer(worldCustomers.GetCustomer, position, angle, customerCar);

    public void SpawnCustomer(
        WalkingObject customerObject,
        Vector3 position,
        Vector3 angle,
        ICustomerTransport? customerTransport
    )
    {
        // The start is moved onto walkable ground within the radius; when none is found the given
        // position is used as it is.
        var customer = AddCustomer(customerObject, Snapped(position, SpawnSnapRadius), angle, customerTransport);
        WalkIn(customer, Timings.MoveToEnter);
    }

    /// <summary>Brings visitors on foot at uneven gaps over about that many seconds.</summary>
    public void SpawnCustomers(int count, float time) => StartRoutine(SpawnOverTime(count, time));

    public void CustomerEntered(Customer customer)
    {
        // With nothing to visit no plan is made; the visitor shows its disappointment and turns
        // round at the door.
        if (buildings.Departments.Count == 0)
        {
            Disappoint(customer, buildings.Parking, CustomerState.MoveToDepartment);
            WalkOut(customer);
            return;
        }
        FillCustomersQueue(customer, null);
        CustomerMoveToNextBuilding(customer);
    }

    public void FillCustomersQueue(Customer customer, Department? baseDepartment) =>
        customer.SetQueue(planner.Plan(baseDepartment));

    /// <summary>Sends the visitor to the next department that has room, else to pay, else out.</summary>
    public void CustomerMoveToNextBuilding(Customer customer)
    {
        var walkTime = Timings.MoveBetweenDepartments;
        var next = customer.NextBuilding as Department;
        // Read before any walk starts; it decides whether the visitor has something to pay for.
        var wasServed = customer.VisitedBuildingsCount > 0;
        if (customer.LastVisitedBuilding is Department last)
            planner.SubtractDepartmentsPreQueue(last);

        // The first department is approached even when full, and the visitor learns that at the
        // door. After one service a full next department sends it to pay instead.
        if (next is not null && (!wasServed || next.HasPlace))
        {
            customer.MoveTo(DoorOf(next), CustomerState.MoveToDepartment, CustomerArrivedDepartment, DoorDistanceError);
            if (wasServed)
                planner.AddDepartmentsPreQueue(next);
        }
        else if (wasServed && buildings.Cashes.GetRandom() is { } cash)
        {
            customer.MoveTo(DoorOf(cash), CustomerState.MoveToCash, CustomerArrivedCash, DoorDistanceError);
        }
        else
        {
            // Reached with a department still planned only when that one is full and there is no
            // desk to pay at.
            if (next is { CarryingCapacityIsMaxUpgraded: false })
                Disappoint(customer, null, CustomerState.MoveToCash);
            WalkOut(customer);
        }

        // Applied again on each leg, so a changed bonus reaches visitors already inside at their
        // next walk.
        customer.SpeedCoef = (float)buildings.BonusManager[BonusManager.ParamTypes.CustomersMoveSpeed];
        AnnounceWalk(customer, walkTime);
    }

    public void CustomerArrivedDepartment(Customer customer)
    {
        // The department stays first in the plan until it has served the visitor, so this is the
        // one just walked to.
        var department = (Department)customer.NextBuilding!;
        if (department.AddToQueue(customer, () => CustomerServiced(customer, department)))
            return;

        // The sad face is a hint to upgrade, so it is pointless when nothing is left to buy.
        if (!department.CarryingCapacityIsMaxUpgraded)
            Disappoint(customer, department, CustomerState.Department);
        // With the plan empty, the next call sends a visitor who was served before to a desk and
        // any other one out.
        customer.ClearQueue();
        CustomerMoveToNextBuilding(customer);
    }

    public void CustomerArrivedCash(Customer customer)
    {
        // Chosen on arrival, so it may differ from the desk walked to. It is null when no desk has
        // room, and the visitor then leaves without paying.
        var cash = LeastBusyCash();
        if (cash is not null && cash.AddToQueue(customer, () => CustomerPaid(customer, cash)))
            return;

        Disappoint(customer, cash, CustomerState.Cash);
        WalkOut(customer);
    }

    /// <summary>Pays the player for every department that served the visitor.</summary>
    public void CustomerPaid(Customer customer, Cash cash)
    {
        var player = User.Current.UserInfo;
        var coins = 0.0;
        foreach (var building in customer.VisitedBuildings)
        {
            // Other currencies reach the wallet but not the coin total: incomes of 10 and 5 coins
            // plus one in another currency report 15.
            var price = building.Income;
            if (price.Type == WalletInfo.MoneyType.Coins)
                coins += price.Value;
            player.Wallet.Add(price);
        }

        player.Statistics.Add(StatisticsInfo.ParamType.CustomersServiced, 1);
        OnCashierServiced.Invoke(cash, coins);
        ObjectsController
            .Instance.Get(ToolsTemplates.Instance.MoneyIncomeObject)
            ?.Show(coins, Icons.Get(WalletInfo.MoneyType.Coins), customer.WalkingObject!.BubblePoint.Position);

        // Comes after the income display, which needs the walker's position; the walker is kept
        // until CustomerLeft.
        WalkOut(customer);
        AnnounceWalk(customer, Timings.MoveToExit);
    }

    /// <summary>
    /// The arrival callback of WalkOut. It tells the car, drops the visitor from the list and
    /// returns the walker, so code looping over Visitors must not trigger it.
    /// </summary>
    public void CustomerLeft(Customer customer)
    {
        customer.CustomerTransport?.OnCustomerReturn();
        customers.Remove(customer);
        customer.Hide();
    }

    public void OnCustomerStuck(Customer customer)
    {
        // The visitor's record does not say whose queue it stands in, so all departments and desks
        // are asked. It then heads for the exit without paying.
        foreach (var department in buildings.Departments)
            department.CheckCustomerStuck(customer);
        foreach (var cash in buildings.Cashes)
            cash.CheckCustomerStuck(customer);
        customer.Stop(CustomerState.Exit);
        WalkOut(customer);
    }

    public Vector3 GetCustomerHidePosition(Customer customer) =>
        customer.CustomerTransport?.CustomerPoint ?? worldObjectInfo.CustomerExit.Position;

    /// <summary>
    /// Estimates seconds inside by letting the flow of visitors shrink from one department to the
    /// next, so the order of the list matters.
    /// </summary>
    private static float TimeIndoors(Parking parking, IReadOnlyList<Department> departments, IReadOnlyList<Cash> cashes)
    {
        var flow = IncomeModel.GateFlow(parking, cashes);
        var seconds = 0f;
        var departmentsVisited = 0f;
        foreach (var department in departments)
        {
            var capacity = department.CarryingCapacity;
            // With a flow of 10 and a capacity of 5 the share is 0.5, so half the service time
            // counts. The flow then drops to 5, and a following department with capacity 8 gets a
            // full share.
            var shareServed = capacity < flow ? capacity / flow : 1f;
            seconds += shareServed * (department.Interval / department.ProduceCapacity);
            departmentsVisited += shareServed;
            flow = MathF.Min(flow, capacity);
        }
        foreach (var cash in cashes)
            seconds += cash.Interval / cashes.Count;
        return seconds + departmentsVisited * Timings.AvgMoveBetweenDepartments;
    }

    private static Vector3 Snapped(Vector3 position, float radius) =>
        Navigation.Sample(position, radius, out var walkable) ? walkable : position;

    /// <summary>
    /// Buildings without an entrance of their own are reached through the salon's.
    /// </summary>
    private Vector3 DoorOf(Building building) => (building.Enter ?? worldObjectInfo.SalonEnter).Position;

    private Customer AddCustomer(WalkingObject walker, Vector3 position, Vector3 angle, ICustomerTransport? transport)
    {
        var customer = new Customer();
        customer.Init(walker, transport, position, angle, OnCustomerStuck);
        // Added at the end, which keeps the list ordered from oldest to newest.
        customers.Add(customer);
        return customer;
    }

    private IEnumerator SpawnOverTime(int count, float time)
    {
        for (var i = 0; i < count; i++)
        {
            // Ten visitors over 20 seconds come 1 to 3 seconds apart, 2 on average. A count of
            // zero never gets to this division.
            yield return Wait.Seconds(time / count * Rng.Range(0.5f, 1.5f));
            SpawnCustomer();
        }
    }

    private void CustomerServiced(Customer customer, Department department)
    {
        User.Current.UserInfo.Statistics.AddServiced(department.Name, 1);
        // Must precede the next move, which reads the visited list and the new head of the plan.
        customer.RemoveFirstInQueue(addToVisited: true);
        CustomerMoveToNextBuilding(customer);
        customer.ShowPartEffect(department.CustomerEffectPart, department.CustomerServicedEffect);
    }

    /// <summary>
    /// Groups the desks with room by queue length and draws from the shortest group. Queues of 2, 0
    /// and 0 give one of the two empty desks; no desk with room gives null.
    /// </summary>
    private Cash? LeastBusyCash() =>
        buildings
            .Cashes.Where(cash => cash.HasPlace)
            .GroupBy(cash => cash.Queue)
            .MinBy(desks => desks.Key)
            ?.ToList()
            .GetRandom();

    private void WalkIn(Customer customer, float walkTime)
    {
        // The random distance makes visitors stop at different points before the entrance instead
        // of all on one.
        customer.MoveTo(worldObjectInfo.SalonEnter, CustomerState.Enter, CustomerEntered, Rng.Range(0.3f, 1f));
        AnnounceWalk(customer, walkTime);
    }

    private void WalkOut(Customer customer) =>
        customer.MoveTo(GetCustomerHidePosition(customer), CustomerState.Exit, CustomerLeft, ExitDistanceError);

    private void AnnounceWalk(Customer customer, float seconds)
    {
        // Walks with a nominal time of about zero are not announced.
        if (seconds > Const.Tiny)
            OnCustomerMoving.Invoke(customer, seconds);
    }

    private void Disappoint(Customer customer, Building? building, CustomerState where)
    {
        // The building may be null when no single one is at fault, so listeners have to handle
        // that.
        OnCustomerAngry.Invoke(building, where);
        customer.ShowEmotion(WorldBubbleWithEmotion.EmotionTypes.Sad);
    }
}
