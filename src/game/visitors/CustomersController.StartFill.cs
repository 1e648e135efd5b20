/*
 * Fills the salon with visitors in mid-visit shortly after the start. Init starts FillSoon, which
 * waits and then runs StartFill; that estimates how many visitors to place and parks a car for
 * each. While department workers are left to hand out, visitors are placed at those departments,
 * and later ones either walk in or appear part-way through a plan. Seeded visitors then join the
 * normal flow through CustomerMoveToNextBuilding.
 */
using Game.Buildings;
using Game.Cars;
using Velmora.Helpers.Extensions;

namespace Game.Customers;

// A returning player finds the salon busy: cars already parked, and their visitors part-way through a visit.
public sealed partial class CustomersController
{
    private const float FillDelay = 0.5f;
    private const float DoorSnapRadius = 1f;

    /// <summary>
    /// Four departments give 1 / 5 = 0.2; the added one also keeps the division valid with no
    /// departments.
    /// </summary>
    private float WalkInChance => 1f / (buildings.Departments.Count + 1);

    /// <summary>Counts the first planned departments as already visited, to be paid for at the cash desk.</summary>
    public void SetVisitedBuildings(Customer customer, int count)
    {
        if (count >= 1 && customer.NextBuilding is Department first)
            planner.SubtractDepartmentsPreQueue(first);
        // A count beyond the length of the plan is harmless, as removing from an empty plan does
        // nothing.
        for (var i = 0; i < count; i++)
            customer.RemoveFirstInQueue(addToVisited: true);
    }

    private IEnumerator FillSoon()
    {
        yield return Wait.RealSeconds(FillDelay);
        StartFill();
    }

    private void StartFill()
    {
        // Checked again because this runs after a delay, and the cars controller is first looked
        // up here.
        if (
            buildings is not { Parking: { } parking, Advertisement: { } billboard }
            || Scenes.Find<CarsController>() is not { } cars
        )
            return;

        // Arrival rate times visit time over capacity, at most 1. Interval 2, capacity 20 and a
        // visit of 30 give 0.5 / (20 / 30) = 0.75, so 6 to 12 visitors after the random factor.
        var occupancy = MathF.Min(1f, 1f / billboard.Interval / (parking.Capacity / AvgCustomerTime));
        var count = (int)(occupancy * (Rng.Range(0.4f, 0.8f) * parking.Capacity));
        var idleWorkers = buildings
            .Departments.Select(room => (Department: room, Count: room.ProduceCapacity))
            .ToList();

        for (var i = 0; i < count; i++)
        {
            // A failed try still uses up its turn, so fewer visitors than planned may appear.
            if (parking.FreePlaces < 1 || ParkVisitor(cars) is not { } customer)
                continue;

            if (idleWorkers.Count > 0)
                SeedAtDepartment(customer, TakeWorker(idleWorkers));
            else if (Rng.Value < WalkInChance)
                WalkIn(customer, Timings.MoveToEnter * Rng.Value);
            else
                SeedMidVisit(customer);
        }
    }

    private Customer? ParkVisitor(CarsController cars)
    {
        if (!cars.TrySpawnCarAtParking(out var car))
            return null;
        if (Navigation.Sample(car.CustomerPoint, SpawnSnapRadius, out var position))
            return AddCustomer(worldCustomers.GetCustomer, position, car.CustomerAngle, car);

        // Releases the car at once, since no visitor will come back to it.
        car.OnCustomerReturn();
        return null;
    }

    private static Department TakeWorker(List<(Department Department, int Count)> idleWorkers)
    {
        var index = Rng.Range(0, idleWorkers.Count);
        var (department, count) = idleWorkers[index];
        // The last worker removes the department from the draw. With a count of 3 it can be drawn
        // three times.
        if (count < 2)
            idleWorkers.RemoveAt(index);
        else
            idleWorkers[index] = (department, count - 1);
        return department;
    }

    private void SeedAtDepartment(Customer customer, Department department)
    {
        FillCustomersQueue(customer, department);
        ResumeVisitAt(customer, Snapped(NearDoorOf(department), DoorSnapRadius));
    }

    private void SeedMidVisit(Customer customer)
    {
        FillCustomersQueue(customer, null);
        // The skipped departments count as visited, so the visitor pays for them at the desk.
        SetVisitedBuildings(customer, planner.DrawDepartmentIndex());
        ResumeVisitAt(customer, SomewhereIndoors());
    }

    private Vector3 SomewhereIndoors()
    {
        // With three departments the chance is 0.25 / 2 = 0.125.
        if (Rng.Value <= WalkInChance * 0.5f)
            return worldObjectInfo.SalonEnter.Position;

        var (cashes, departments) = (buildings.Cashes, buildings.Departments);
        // Weighs desks by their number: two desks and six departments give 0.25. Both lists must
        // have entries for the draws below.
        var atCash = Rng.Value <= (float)cashes.Count / (departments.Count + cashes.Count);
        return NearDoorOf(atCash ? cashes.GetRandom()! : departments.GetRandom()!);
    }

    private Vector3 NearDoorOf(Building building) =>
        DoorOf(building) + new Vector3(Rng.Range(-1, 1), 0f, Rng.Range(-1, 1));

    private void ResumeVisitAt(Customer customer, Vector3 position)
    {
        // Needs a walker, which AddCustomer has just bound. The body is placed before the next
        // walk begins, so the walk starts from the new spot.
        var body = customer.WalkingObject!.Owner;
        body.Position = position;
        body.EulerAngles = new Vector3(0f, Rng.Range(-180, 180), 0f);
        CustomerMoveToNextBuilding(customer);
    }
}
