using Data.World;
using Game.Customers;
using Velmora.Cheats.Tools;
using static Data.PlayerInfo.WorldsInfo.WorldRow;

namespace Game.Buildings;

/// <summary>A building where visitors stand in line and workers serve them one at a time.</summary>
public abstract class ServiceBuilding : Building
{
    /// <summary>A visitor in line, with what happens after the service.</summary>
    protected readonly record struct Booking(Customer Customer, Action? OnServiced);

    private readonly Dictionary<WalkingObject, Booking> customersQueue = [];

    /// <summary>Visitors being served or waiting.</summary>
    public int Queue => Line?.Booked ?? 0;

    /// <summary>Service places plus waiting places.</summary>
    public int QueueCapacity => Line?.Capacity ?? 0;

    public bool HasPlace => Line?.HasPlace ?? false;

    /// <summary>What a worker's progress bubble shows.</summary>
    protected abstract Sprite? ServiceIcon { get; }

    private Customers.Queue? Line => BuildingObject?.Queue;

    public override void Init(
        BuildingState buildingState,
        BonusManager? bonusManager,
        BuildingObject? buildingObject,
        bool instantShow,
        WorldController.CheckRequirementDelegate checkRequirement
    )
    {
        base.Init(buildingState, bonusManager, buildingObject, instantShow, checkRequirement);
        customersQueue.Clear();
        Line?.Init(OnProduceStart);
    }

    /// <summary>Puts the visitor in line; false when there is no room.</summary>
    public bool AddToQueue(Customer customer, Action? onServiced)
    {
        if (customer.WalkingObject is not { } walker || customersQueue.ContainsKey(walker) || Line?.Add(walker) != true)
            return false;
        customersQueue[walker] = new Booking(customer, onServiced);
        return true;
    }

    /// <summary>Drops a stuck visitor from the line or the service place, unserved.</summary>
    public void CheckCustomerStuck(Customer customer)
    {
        if (customer.WalkingObject is not { } walker || !customersQueue.Remove(walker))
            return;

        if (Line!.TryGetCustomersPlace(walker, out var place))
        {
            foreach (var post in BuildingObject!.Workers)
            {
                if (post.Point == place && post.Worker is { IsActive: true, IsWorking: true })
                    post.Worker.CancelWork();
            }
        }

        // Also when only waiting: a walker left in line would be called up later and block a worker for good.
        Line.Leave(walker);
    }

    /// <summary>Starts the service of a walker that has reached a service place.</summary>
    public void OnProduceStart(WalkingObject walker, SceneObject point)
    {
        var worker =
            BuildingObject?.GetWorker(point)
            ?? throw new InvalidOperationException($"{Name} has no worker at {point.Name}");
        var duration = WorkInterval;
        var position = walker.Owner.Position;
        walker.SetActivity(
            new WalkingObject.ActivityInfo
            {
                TargetPosition = position,
                NeedRotate = true,
                RotatePoint = position + point.Forward,
                AnimationName = worker.CustomerAnimation,
                ActionTimer = duration,
            }
        );

        if (customersQueue.TryGetValue(walker, out var booking))
            OnServiceStarted(booking.Customer);
        worker.StartWork(duration, ServiceIcon, () => OnProduce(walker, worker));
    }

    protected virtual void OnServiceStarted(Customer customer) { }

    /// <param name="booking">Null when the visitor was dropped during the service.</param>
    protected abstract void OnServiceEnded(WalkingObject walker, Worker worker, Booking? booking);

    private void OnProduce(WalkingObject walker, Worker worker)
    {
        Line!.Leave(walker);
        OnServiceEnded(walker, worker, customersQueue.Remove(walker, out var booking) ? booking : null);
        DebugStatistics.Add("CustomerServiced", Name, replace: false);
    }
}
