using Game.Buildings;

namespace Game.Cars;

/// <summary>A passing car that parks when it gets a place, and waits there until its visitor is back.</summary>
public sealed class CustomerCar : Car, ICustomerTransport
{
    public enum CarState
    {
        Start = 0,
        MoveToPark = 1,
        Wait = 2,
        MoveFromPark = 3,
        Exit = 4,
    }

    /// <summary>How far in front of its parked car a visitor steps out.</summary>
    public const float CustomerDistance = 2f;

    /// <summary>How far from the place below ground the others must be before a car comes up from it.</summary>
    private const float UndergroundClearance = 4f;

    private const float UndergroundRetrySeconds = 0.5f;

    private ParkingSpot spot;

    /// <summary>The next look at the way up, while a car below ground waits for it to clear.</summary>
    private Tween? comingUp;

    public CarState State { get; private set; } = CarState.Exit;

    /// <summary>A car parked underground is hidden, yet still in use.</summary>
    public override bool IsActive
    {
        get => base.IsActive || State != CarState.Exit;
        set
        {
            if (!value)
            {
                comingUp?.Kill();
                State = CarState.Exit;
            }
            base.IsActive = value;
        }
    }

    public Vector3 CustomerPoint =>
        spot.Underground
            ? CarsController.UndergroundCustomerPlace.Position
            : Owner.Position + Owner.Forward * CustomerDistance;

    public Vector3 CustomerAngle => (spot.Underground ? CarsController.UndergroundCustomerPlace : Owner).EulerAngles;

    public override void Init(CarsController controller, Road? road)
    {
        base.Init(controller, road);
        State = CarState.Start;
        var turnOff = Road.ParkingEnter!;
        MoveTo(turnOff.Position, turnOff.EulerAngles, CheckParkingPlace, rotateRadius);
    }

    /// <summary>Jumps onto a free place; without one the car goes back to the pool.</summary>
    public bool InstantMoveToParking()
    {
        if (!CarsController.TryForceGetParkingPlace(out spot))
        {
            Hide();
            return false;
        }

        Owner.Position = spot.Place.Position;
        Owner.EulerAngles = spot.Place.EulerAngles;
        Park();
        return true;
    }

    public void OnCustomerReturn()
    {
        CarsController.ReleasePlace(spot.LineEnter, spot.Place);
        State = CarState.MoveFromPark;
        DriveOff();
    }

    public override void ForgetWorld()
    {
        base.ForgetWorld();
        spot = default;
    }

    private void DriveOff()
    {
        // Every car below ground stands at the one place, so a car comes up only once the others have left it. Its
        // place is free again meanwhile: a car given it drives down to the same spot, and this one does not come up
        // while that car is close to it.
        if (spot.Underground && !GiveWay.IsClear(spot.Place.Position, UndergroundClearance))
        {
            comingUp = Tween.Delay(UndergroundRetrySeconds, DriveOff).For(this);
            return;
        }

        comingUp = null;
        Owner.SetActive(true);
        Move(BuildParkingExitSequence(), ToExit);
    }

    private void CheckParkingPlace()
    {
        if (!CarsController.TryGetParkingPlace(out spot))
        {
            ToExit();
            return;
        }
        State = CarState.MoveToPark;
        Move(BuildParkingEnterSequence(), OnArrive);
    }

    private void OnArrive()
    {
        Park();
        CarsController.OnCarArrive(this);
    }

    private void Park()
    {
        StopDriving();
        State = CarState.Wait;
        ShowMoving(false);
        if (spot.Underground)
            Owner.SetActive(false);
    }

    private void ToExit()
    {
        State = CarState.Exit;
        MoveTo(Road.Exit.Position, Road.Exit.EulerAngles, Hide);
    }

    private Waypoint[] BuildParkingEnterSequence()
    {
        var (gate, line) = (CarsController.ParkingEnter, spot.LineEnter);

        // The lines run opposite to the gate, so the plain mean of their angles points along the aisle between them.
        var aisleAngles = (gate.EulerAngles + line.EulerAngles) * 0.5f;
        return
        [
            Waypoint.Before(gate, Road.ParkingEnter!, rotateRadius, gate.EulerAngles),
            new(gate.Position + (line.Position - gate.Position).Normalized(), aisleAngles),
            Waypoint.Before(line, gate, rotateRadius, aisleAngles),
            spot.Underground ? Waypoint.At(CarsController.UndergroundDownPoint) : Waypoint.Ahead(line, 1f),
            Waypoint.At(spot.Place),
        ];
    }

    private Waypoint[] BuildParkingExitSequence() =>
        [
            spot.Underground ? Waypoint.At(CarsController.UndergroundUpPoint) : BackOutPoint(),
            .. WayOutOfParking(spot.LineEnter, spot.LineExit),
        ];

    /// <summary>The point of the lane that the car reverses to.</summary>
    private Waypoint BackOutPoint()
    {
        var distance = Vector3.Distance(spot.LineEnter.Position, spot.Place.Position);
        return Waypoint.Ahead(spot.LineEnter, distance > LaneChangeLength ? distance - rotateRadius : 0f);
    }
}
