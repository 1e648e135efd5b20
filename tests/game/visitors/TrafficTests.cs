/*
 * Checks how cars and the bus bring visitors to the salon, and how parking places are handed out,
 * counted and given back. Play runs each scenario against a salon: the scenario builds and
 * upgrades it, advances the game by frames or until a condition holds, and reads the scene, the
 * parking model and the lot's counter. StopTraffic comes before the steps that count single cars,
 * so that those steps start the cars themselves. The checks on pooling reopen the world with Open
 * and then look at the car objects again.
 */
using Game.Buildings;
using Game.Cars;
using Glowtown.Playtest;
using static Glowtown.Tests.SmallSalon;

namespace Glowtown.Tests;

public sealed class TrafficTests
{
    [Fact]
    public void PlacesFillLineByLineAndTheRestGoUnderground() =>
        Play(salon =>
        {
            var lot = (ParkingObject)salon.ObjectOf(Lot);
            // The lines hold eight places and what exceeds them goes underground: a capacity of 11
            // gives 8 on the surface and 3 below. The grass shows while nothing is below.
            foreach (var (capacity, surface, underground) in new[] { (0, 0, 0), (5, 5, 0), (8, 8, 0), (11, 8, 3) })
            {
                lot.RefreshPlaces(capacity);
                var spots = new List<ParkingSpot>();
                // Draining the lot lists its places in the order it hands them out, which the
                // comparison with the order of the lines' points relies on.
                while (lot.TryGetPlace(out var spot))
                    spots.Add(spot);

                Assert.Equal(
                    lot.Lines.SelectMany(line => line.Points).Take(surface),
                    spots.Where(spot => !spot.Underground).Select(spot => spot.Place)
                );
                Assert.Equal(underground, spots.Count(spot => spot.Underground));
                Assert.Equal(underground == 0, lot.Owner.Find("garage/grass")!.ActiveSelf);
                // Giving everything back leaves the lot empty for the next capacity.
                Assert.All(spots, spot => Assert.True(lot.ReleasePlace(spot.LineEnter, spot.Place)));
            }
            // A place belongs to its line: a point of the second line is refused when it comes
            // with the entrance of the first.
            Assert.False(lot.ReleasePlace(lot.Lines[0].Enter, lot.Lines[1].Points[0]));

            salon.Build(Hair, Lot, Billboard);
            salon.StopTraffic();
            Assert.True(salon.Cars.TryGetParkingPlace(out _));
            // The order of the three requests matters: an ordinary one is refused once the first
            // has been granted, while a forced one still gets a place.
            Assert.False(salon.Cars.TryGetParkingPlace(out _));
            Assert.True(salon.Cars.TryForceGetParkingPlace(out _));
        });

    [Fact]
    public void BusyTrafficNeverSkidsAndKeepsItsCountOfPlaces() =>
        Play(salon =>
        {
            salon.Build(Hair, Nails, Desk, Lot, Billboard);
            // Two upgrades of three places each take the lot from 4 to 10, two more than the lines
            // hold, so this traffic can use the underground too.
            salon.Upgrade(Lot);
            salon.Upgrade(Lot);
            salon.Upgrade(Billboard);
            // Cars waiting underground are inactive in the scene yet keep their places, so a count
            // without inactive objects would fall short.
            static List<CustomerCar> AllCars() => Scenes.FindAll<CustomerCar>(includeInactive: true);

            for (var frame = 0; frame < 9000; frame++)
            {
                // Positions are taken before the frame, so a car that first appears during it has
                // nothing to compare with and is left out until the next one.
                var before = Scenes.FindAll<CustomerCar>().ToDictionary(car => car.Owner, car => car.Owner.Position);
                salon.Game.Frame();
                foreach (var (car, position) in before)
                {
                    // The dot product of the unit direction of travel and the car's right side is
                    // the sine of the slip angle: 0.2 allows about 11.5 degrees.
                    var sideways = Vector3.Dot((car.Position - position).Normalized(), car.Right);
                    Assert.True(MathF.Abs(sideways) < 0.2f, $"A car skids at {position}");
                }

                // A car holds its place from the drive towards it until its wait is over, so these
                // two states must add up to the occupied places after every frame.
                var holders = AllCars()
                    .Count(car => car.State is CustomerCar.CarState.MoveToPark or CustomerCar.CarState.Wait);
                Assert.Equal(holders, salon.Buildings.Parking!.Occupied);
            }
            Assert.DoesNotContain(salon.Game.Log.Lines, line => line.ToString().Contains("stuck at"));

            // A car waiting underground is hidden already, and must still go back to the pool with its world.
            salon.Game.AdvanceUntil(() => AllCars().Any(car => car.IsActive && !car.Owner.ActiveSelf), 120);
            salon.Open();
            // IsActive is separate from visibility in the scene, so hidden cars have to be
            // searched as well.
            Assert.DoesNotContain(AllCars(), car => car.IsActive);
        });

    [Fact]
    public void ACarBackBelowGroundFreesItsPlaceAtOnceButComesUpOnlyOnceTheWayIsClear() =>
        Play(salon =>
        {
            salon.Build(Hair, Lot, Billboard);
            salon.Upgrade(Lot);
            salon.Upgrade(Lot);
            salon.StopTraffic();
            var (parking, lot) = (salon.Buildings.Parking!, (ParkingObject)salon.ObjectOf(Lot));
            var parked = new List<CustomerCar>();
            // Spawning until refused fills the 10 places. The surface goes first, so the last two
            // cars, parked[^1] and parked[^2], stand hidden below ground.
            while (salon.Cars.TrySpawnCarAtParking(out var car))
                parked.Add(car);
            var below = parked[^1];
            Assert.Equal((10, 0, false), (parked.Count, parking.FreePlaces, below.Owner.ActiveSelf));

            // A van stands by the place below ground, so the car whose visitor is back must wait to come up.
            var van = VanBeside(below);
            below.OnCustomerReturn();
            Assert.Equal((1, "1"), (parking.FreePlaces, lot.placeCounter.Text));
            salon.Game.Advance(2);
            Assert.False(below.Owner.ActiveSelf);

            // A car that arrives meanwhile is given that place, and the waiting one stays below while it drives down.
            salon.Cars.RespawnCar();
            var arriving = Scenes.FindAll<CustomerCar>().Single(car => car.State == CustomerCar.CarState.Start);
            arriving.Owner.Add(new GiveWay());
            salon.Game.AdvanceUntil(() => arriving.State != CustomerCar.CarState.Start);
            // Nine places are still held, so the one just given back is the only one left for this
            // car, hence the underground point for its customer.
            Assert.Equal(CustomerCar.CarState.MoveToPark, arriving.State);
            Assert.Equal(salon.Cars.UndergroundCustomerPlace.Position, arriving.CustomerPoint);
            salon.Game.AdvanceUntil(() => Vector3.Distance(arriving.Owner.Position, below.Owner.Position) < 3);
            // The arriving car is now within 3 units, so once the van is gone it is this car that
            // keeps the way blocked. The next check shows that it has parked and been hidden by
            // the time the other one comes up.
            van.Destroy();
            salon.Game.AdvanceUntil(() => below.Owner.ActiveSelf);
            Assert.Equal((CustomerCar.CarState.Wait, false), (arriving.State, arriving.Owner.ActiveSelf));

            // Its place went back once: the car parked on it meanwhile keeps it.
            salon.Game.AdvanceUntil(() => !below.IsActive);
            Assert.Equal((0, "0"), (parking.FreePlaces, lot.placeCounter.Text));

            // A car still waiting to come up when the world is left goes back to the pool, and its next trip is its own.
            VanBeside(parked[^2]);
            parked[^2].OnCustomerReturn();
            salon.Game.Frame();
            Assert.False(parked[^2].Owner.ActiveSelf);
            salon.Open();
            while (salon.Cars.TrySpawnCarAtParking(out _)) { }
            salon.Game.Advance(2);
            // A reused car that still carried its old wait to come up would be driving by now
            // instead of standing on its new place.
            Assert.All(parked, car => Assert.Equal((CustomerCar.CarState.Wait, false), (car.State, car.IsDriving)));

            // Puts a van at the very position of the car, as a child of the lot, which blocks the
            // way up until the van is destroyed.
            SceneObject VanBeside(CustomerCar car)
            {
                var van = lot.Owner.AddChild("van");
                van.Position = car.Owner.Position;
                van.Add(new Car()).Owner.Add(new GiveWay());
                return van;
            }
        });

    [Fact]
    public void TheBusLetsOutItsPassengersAndDrivesOn() =>
        Play(salon =>
        {
            salon.Build(Hair, Desk);
            var passengers = new HashSet<Game.Customers.Customer>();
            // The event can fire again for a visitor on a later move, so a set counts people and
            // not moves.
            salon.Customers.OnCustomerMoving.AddListener((visitor, _) => passengers.Add(visitor));

            salon.Cars.LaunchBus(40);
            var bus = Scenes.Find<Bus>()!;
            salon.Game.AdvanceUntil(() => passengers.Count > 0);
            Assert.InRange(Vector3.Distance(salon.Cars.BusStop.Position, bus.Owner.Position), 0, 0.01);
            Assert.Equal(["12-bus-v01", "13-bus-talking-v03"], salon.Game.Sounds.Started.Where(IsBusSound));

            // Each passenger takes up to a tenth of a second, rounded up to whole frames.
            var unloading = salon.Game.AdvanceUntil(() => passengers.Count == 40);
            Assert.InRange(unloading, 0, 40 * (0.1 + GameDriver.FrameTime));
            salon.Game.AdvanceUntil(() => !bus.IsActive);
            // The count is read again after the bus has gone, which shows that nobody beyond the
            // 40 got out meanwhile.
            Assert.Equal(40, passengers.Count);
            salon.Game.AdvanceUntil(() => salon.Customers.Visitors.Count == 0, 200);

            static bool IsBusSound(string clip) => clip.Contains("bus");
        });

    [Fact]
    public void CarsComeAsOftenAsTheBillboardAsksButNeverLessOftenThanTheRangeAllows() =>
        Play(salon =>
        {
            // Each read of CarInterval draws a new gap, so 400 reads sample its spread without
            // driving any car.
            static List<float> Gaps(SmallSalon salon) =>
                [.. Enumerable.Range(0, 400).Select(_ => salon.Cars.CarInterval)];

            var unadvertised = Gaps(salon);
            Assert.All(unadvertised, gap => Assert.InRange(gap, 3f, 10f));
            Assert.True(unadvertised.Max() - unadvertised.Min() > 5, "The gaps without a billboard hardly vary.");

            // The billboard's gap, 0.9 to 1.2 times its interval, wins only where it is the shorter.
            salon.Build(Billboard);
            Assert.Equal(5, salon.Buildings.Advertisement!.WorkInterval, 0.01);
            // With an interval of 5 the billboard's gap lies between 4.5 and 6. The ordinary draw
            // from 3 to 10 can still be the shorter, which leaves 3 to 6 overall.
            Assert.All(Gaps(salon), gap => Assert.InRange(gap, 3f, 6f));

            salon.Upgrade(Billboard);
            var interval = salon.Buildings.Advertisement.WorkInterval;
            // At 2.5 or less the billboard's longest gap is 1.2 * 2.5 = 3, no more than the
            // shortest ordinary one, so its own bounds apply to every draw below.
            Assert.InRange(interval, 0.1f, 2.5f);
            var advertised = Gaps(salon);
            Assert.All(advertised, gap => Assert.InRange(gap, 0.9f * interval, 1.2f * interval));
            Assert.True(advertised.Max() - advertised.Min() > 0.2f * interval, "The billboard's gaps do not vary.");
        });
}
