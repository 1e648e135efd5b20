/*
 * Drives the VIP's car from the road to its place and back out, reporting each stage through
 * callbacks that its user supplies. Init starts the inbound drive, whose end runs OnArrive and
 * hands the car over through onArrive. From there the user leads: Wait lights the car up for a
 * tap, WaitForCustomer holds it for the guest, and MoveOut starts the drive that ends in Hide.
 * DeliveryBoy calls them in that order, going straight from Wait to MoveOut when the offer lapses.
 */
using Velmora.Sound;

namespace Game.Cars;

/// <summary>The VIP's car: it pulls up at the VIP place, waits for a tap, and then for its guest.</summary>
public sealed class VipCar : Car, IClickable, ICustomerTransport
{
    /// <summary>The highlight shown while the car waits for a tap.</summary>
    internal SceneObject waitEffect = null!;

    private Action<VipCar>? onArrive;
    private Action<VipCar>? onHide;
    private Action? onClick;
    private Action? onCustomerReturn;
    private SoundSource? audioSource;
    private float audioVolume;

    public bool AwaitingCustomer { get; private set; }
    public int ClickPriority => 2;
    public Vector3 CustomerPoint => Owner.Position + Owner.Right;
    public Vector3 CustomerAngle => Owner.EulerAngles;

    public void Init(CarsController controller, Action<VipCar>? onArrive, Road? road)
    {
        // Set before the shorter Init runs, because that one starts the drive whose end reads this
        // callback.
        this.onArrive = onArrive;
        Init(controller, road);
    }

    public override void Init(CarsController controller, Road? road)
    {
        base.Init(controller, road);
        onHide = null;
        AwaitingCustomer = false;
        StopInviting();
        audioSource?.Stop();
        Move(FillWayTo(), OnArrive);
    }

    public override void ForgetWorld()
    {
        base.ForgetWorld();
        (onArrive, onHide, onClick, onCustomerReturn) = (null, null, null, null);
    }

    /// <summary>Lights up and waits for a tap.</summary>
    public void Wait(Action? onClick)
    {
        this.onClick = onClick;
        waitEffect.SetActive(true);
    }

    public void Click() => onClick?.Invoke();

    public void WaitForCustomer(Action? onCustomerReturn)
    {
        this.onCustomerReturn = onCustomerReturn;
        // DeliveryBoy checks this flag two seconds after its window closes, which also happens
        // after an acceptance; without it the car would drive off before its guest came back.
        AwaitingCustomer = true;
        StopInviting();
        audioSource?.Stop();
    }

    public void OnCustomerReturn() => onCustomerReturn?.Invoke();

    public void MoveOut(Action<VipCar>? onHide)
    {
        this.onHide = onHide;
        AwaitingCustomer = false;
        StopInviting();
        Move(FillWayOut(), Hide);
    }

    public override void Hide()
    {
        base.Hide();
        onHide?.Invoke(this);
    }

    protected override void OnCreate()
    {
        audioSource = Owner.GetInChildren<SoundSource>();
        // Kept as the full level that RefreshSound scales, so repeated changes don't compound: 0.5
        // at a setting of 0.4 plays at 0.2.
        audioVolume = audioSource?.Volume ?? 0;
        SoundManager.OnSoundVolumeChange.AddListener(RefreshSound);
    }

    protected override void OnDestroy() => SoundManager.OnSoundVolumeChange.RemoveListener(RefreshSound);

    private void RefreshSound(float volume) => audioSource?.Volume = audioVolume * volume;

    private void StopInviting()
    {
        onClick = null;
        waitEffect.SetActive(false);
    }

    private void OnArrive()
    {
        onArrive?.Invoke(this);
        RefreshSound(SoundManager.Instance.SoundVolume);
        audioSource?.Play();
    }

    private Waypoint[] FillWayTo()
    {
        var (start, turnIn) = (Road.Resp, Road.ParkingEnter!);
        var (gate, place) = (CarsController.ParkingEnter, CarsController.VipPlace);

        // Corners are cut by rotateRadius on both sides: with a radius of 2 and the turn 10 ahead,
        // the car goes 8 along the lane, then aims 2 past the corner in the gate's direction.
        var offRoad = turnIn.Position + gate.Forward * rotateRadius;
        var beforeGate = offRoad + gate.Forward * (Vector3.Distance(gate.Position, offRoad) - rotateRadius);
        var inAisle = gate.Position + place.Forward * rotateRadius;
        var pullIn = inAisle + place.Forward * (Vector3.Distance(place.Position, inAisle) - LaneChangeLength);
        return
        [
            Waypoint.Ahead(start, Vector3.Distance(turnIn.Position, start.Position) - rotateRadius),
            new(offRoad, gate.EulerAngles),
            new(beforeGate, gate.EulerAngles),
            new(inAisle, place.EulerAngles),
            new(pullIn, place.EulerAngles),
            Waypoint.LaneChange(pullIn, place.Position, place),
            Waypoint.At(place),
        ];
    }

    private List<Waypoint> FillWayOut()
    {
        var (place, line) = (CarsController.VipPlace, CarsController.ParkingEmptyLine);
        // Measured back from the exit line: 12 between line and place, with a lane change of 4,
        // puts this point 8 behind the line.
        var inAisle =
            line.Position - place.Forward * (Vector3.Distance(line.Position, place.Position) - LaneChangeLength);

        List<Waypoint> way = [Waypoint.LaneChange(place.Position, inAisle, place), new(inAisle, place.EulerAngles)];
        way.AddRange(WayOutOfParking(line, CarsController.ParkingEmptyLineExit));
        way.Add(Waypoint.At(Road.Exit));
        return way;
    }
}
