/*
 * Runs one bus trip as a chain: Init starts the drive to the stop, arrival starts the routine that
 * lets passengers out one by one, and that routine ends with the drive to the exit, where the bus
 * hides.
 */
using Velmora.Sound;

namespace Game.Cars;

/// <summary>The booster bus, which pulls in at its stop and lets out a crowd of visitors.</summary>
public sealed class Bus : Car
{
    private Action<Vector3, Vector3>? spawnCustomer;

    public int Passengers { get; private set; }

    /// <param name="spawnCustomer">Called with the position and angles of each passenger who steps out.</param>
    public void Init(CarsController controller, int passengers, Action<Vector3, Vector3>? spawnCustomer, Road? road)
    {
        Passengers = passengers;
        this.spawnCustomer = spawnCustomer;
        // Starts the drive, so the passenger count and callback are stored first.
        Init(controller, road);
    }

    public override void Init(CarsController controller, Road? road)
    {
        base.Init(controller, road);
        Move(FillWayTo(), () => StartRoutine(SpawnPassengers()));
        SoundManager.Instance.Play("12-bus-v01");
    }

    public override void ForgetWorld()
    {
        base.ForgetWorld();
        spawnCustomer = null;
    }

    private IEnumerator SpawnPassengers()
    {
        SoundManager.Instance.Play("13-bus-talking-v03");
        for (var i = 0; i < Passengers; i++)
        {
            yield return Wait.Seconds(Rng.Range(0.01f, 0.1f));
            // Scatters passengers 0.5 to 1 unit to the right of the bus and up to 1 unit forward
            // or back.
            var door = Owner.Position + Owner.Right * Rng.Range(0.5f, 1f) + Owner.Forward * Rng.Range(-1f, 1f);
            spawnCustomer?.Invoke(door, Owner.EulerAngles + new Vector3(0f, 90f, 0f));
        }

        yield return Wait.Seconds(Rng.Range(1f, 2f));
        Move(FillWayOut(), Hide);
    }

    private Waypoint[] FillWayTo()
    {
        var (start, stop) = (Road.Resp, CarsController.BusStop);
        // With a rotateRadius of 1 and a stop 20 units away, the bus goes 18.5 straight and
        // changes lane over the last 1.5.
        var pullIn = Waypoint.Ahead(start, Vector3.Distance(stop.Position, start.Position) - LaneChangeLength);
        return [pullIn, Waypoint.LaneChange(pullIn.Position, stop.Position, start), Waypoint.At(stop)];
    }

    private Waypoint[] FillWayOut()
    {
        var (stop, exit) = (CarsController.BusStop, Road.Exit);
        // The distance is negative when the exit is farther than a lane change: 1.5 - 20 = -18.5,
        // a point behind the exit.
        var rejoin = Waypoint.Ahead(exit, LaneChangeLength - Vector3.Distance(exit.Position, stop.Position));
        return [Waypoint.LaneChange(stop.Position, rejoin.Position, stop), rejoin, Waypoint.At(exit)];
    }
}
