using System.Diagnostics.CodeAnalysis;
using Data.World;
using Game.Buildings;
using Velmora.Helpers.Extensions;
using Velmora.Helpers.Utils;

namespace Game.Cars;

/// <summary>Makes the traffic that brings visitors, and decides which cars get a parking place.</summary>
public sealed class CarsController : Component
{
    private const float CompanionOffset = 0.2f;

    /// <summary>The least and most seconds between two cars; a good billboard shortens the gap further.</summary>
    internal Vector2 maxCarsInterval = new(3f, 10f);

    /// <summary>The road of the booster bus; a random one when unset.</summary>
    internal Road? busRoad;
    internal SceneObject busStop = null!;

    private Road[] roads = [];
    private WorldController? worldController;
    private float carTimer;
    private float salonChooseTimer;

    /// <summary>Draws the seconds until the next car.</summary>
    public float CarInterval
    {
        get
        {
            var gap = Rng.Range(maxCarsInterval.X, maxCarsInterval.Y);
            return Billboard?.WorkInterval is { } interval and >= Const.Tiny
                ? MathF.Min(gap, interval * Rng.Range(0.9f, 1.2f))
                : gap;
        }
    }

    public SceneObject BusStop => busStop;
    public SceneObject ParkingEnter => Lot.Enter ?? Lot.Owner;
    public SceneObject ParkingExit => Lot.Exit;
    public SceneObject ParkingEmptyLine => Lot.EmptyLineEnter;
    public SceneObject ParkingEmptyLineExit => Lot.EmptyLineExit;
    public SceneObject VipPlace => Lot.VipPlace;
    public SceneObject UndergroundCustomerPlace => Lot.UndergroundCustomerPlace;
    public SceneObject UndergroundUpPoint => Lot.UndergroundUpPoint;
    public SceneObject UndergroundDownPoint => Lot.UndergroundDownPoint;

    private WorldController World => worldController ?? throw new InvalidOperationException("No world is shown yet");
    private Data.World.Customers Vehicles => World.World.Customers;
    private Advertisement? Billboard => worldController?.BuildingsController?.Advertisement;
    private Parking? Parking => worldController?.BuildingsController?.Parking;
    private ParkingObject Lot =>
        Parking?.ParkingObject ?? throw new InvalidOperationException("The parking is not built yet");

    public void Init(WorldController worldController)
    {
        this.worldController = worldController;
        roads =
        [
            .. worldController
                .WorldObjectInfo.Owner.GetAllInChildren<Road>()
                .Where(road => road is { ParkingEnter: not null, ParkingExit: not null }),
        ];
        salonChooseTimer = 0f;
        carTimer = CarInterval;
    }

    public Road? GetRandomRoad() => roads.GetRandom();

    /// <summary>Grants a free place, but at most one per billboard interval.</summary>
    public bool TryGetParkingPlace(out ParkingSpot spot)
    {
        spot = default;
        if (salonChooseTimer > 0f || !TryForceGetParkingPlace(out spot))
            return false;
        salonChooseTimer = Billboard!.WorkInterval;
        return true;
    }

    /// <summary>Grants a free place at any time; without a billboard nobody comes.</summary>
    public bool TryForceGetParkingPlace(out ParkingSpot spot)
    {
        spot = default;
        return Billboard?.Interval > Const.Tiny && Parking is { } parking && parking.TryGetPlace(out spot);
    }

    public void ReleasePlace(SceneObject lineEnter, SceneObject place) => Parking?.ReleasePlace(lineEnter, place);

    /// <summary>Lets out the driver, and sometimes a companion who will leave on foot.</summary>
    public void OnCarArrive(CustomerCar car)
    {
        var customers = World.CustomersController;
        customers?.SpawnCustomer(car.CustomerPoint, car.CustomerAngle, car);
        if (World.BonusManager[BonusManager.ParamTypes.CustomersArrivePair] > Rng.Value)
            customers?.SpawnCustomer(car.CustomerPoint + car.Owner.Right * CompanionOffset, car.CustomerAngle, null);
    }

    public void RespawnCar() => Vehicles.GetCustomerCar.Init(this, null);

    /// <summary>Puts a car straight onto a free place.</summary>
    public bool TrySpawnCarAtParking([NotNullWhen(true)] out CustomerCar? car)
    {
        car = roads.Length > 0 ? Vehicles.GetCustomerCar : null;
        car?.Init(this, null);
        if (car?.InstantMoveToParking() == false)
            car = null;
        return car is not null;
    }

    public void LaunchBus(int passengers) => Vehicles.GetBus.Init(this, passengers, BusSpawnCustomer, busRoad);

    public void BusSpawnCustomer(Vector3 position, Vector3 angle) =>
        World.CustomersController?.SpawnCustomer(position, angle, null);

    public void LaunchVipCar(Action<VipCar>? onArrive) => Vehicles.GetVipCar.Init(this, onArrive, null);

    /// <summary>For developers: a VIP car that leaves by itself soon after it arrives.</summary>
    public void LaunchVipCarTest() => LaunchVipCar(car => Tween.Delay(3f, () => car.MoveOut(null)).InRealTime());

    protected override void OnUpdate()
    {
        if (roads.Length == 0)
            return;

        salonChooseTimer -= Time.Delta;
        carTimer -= Time.Delta;
        if (carTimer > 0f)
            return;
        RespawnCar();
        carTimer += CarInterval;
    }
}
