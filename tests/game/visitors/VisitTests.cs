/*
 * Follows visitors through whole visits: arrival by car or on foot, service in a room, payment at
 * the desk and departure. Each scenario runs in Play, builds the buildings it needs, brings in
 * visitors through the traffic or by spawning them, and advances the game until a stage is
 * reached. Results are read as coins, queue lengths, occupied places and the list of visitors. A
 * served visitor is worth 10 coins when the hair room is the only one, so the coin totals tell how
 * many were served.
 */
using Data.PlayerInfo;
using Game.Buildings;
using Game.Customers;
using Glowtown.Playtest;
using static Glowtown.Tests.SmallSalon;

namespace Glowtown.Tests;

public sealed class VisitTests
{
    [Fact]
    public void AVisitorParksIsServedPaysAtTheDeskAndDrivesOff() =>
        Play(salon =>
        {
            salon.Build(Hair, Desk, Lot);
            var counter = ((ParkingObject)salon.ObjectOf(Lot)).placeCounter;
            // Without a billboard nobody comes in two minutes, and the new lot keeps its four
            // places free.
            salon.Game.Advance(120);
            Assert.Equal(("4", 0), (counter.Text, salon.Customers.Visitors.Count));

            salon.Build(Billboard);
            salon.Game.AdvanceUntil(() => counter.Text == "3");
            // The counter drops as soon as the first car claims a place. Stopping the traffic here
            // keeps this to a single visitor, which the sums below depend on.
            salon.StopTraffic();
            salon.Game.AdvanceUntil(() => salon.ObjectOf(Desk).Workers[0].Worker.IsWorking, 90);
            // The service is counted when the hair room is done, but the money comes from the
            // desk, so there are no coins yet.
            Assert.Equal((0, 1), (salon.Coins, salon.Player.Statistics.GetServiced(Hair)));

            // AdvanceUntil returns the time that passed, here the 5 seconds the desk takes for one
            // visitor.
            Assert.Equal(5, salon.Game.AdvanceUntil(() => salon.Coins > 0), 0.1);
            Assert.Equal(10, salon.Coins);
            Assert.Equal("+10", Scenes.Find<Game.MoneyIncomeObject>()!.text.Text);
            Assert.Equal(1, salon.Player.Statistics.Get(StatisticsInfo.ParamType.CustomersServiced));

            salon.Game.AdvanceUntil(() => salon.Customers.Visitors.Count == 0);
            // The place is free again by the time the visitor is gone, while the car may still be
            // driving off, so the car is waited for separately.
            Assert.Equal("4", counter.Text);
            salon.Game.AdvanceUntil(() => Scenes.Find<Game.Cars.Car>() is null);
        });

    [Fact]
    public void AVisitorWhoFindsNoRoomLeavesSadAndTakesTheBubbleAlong() =>
        Play(salon =>
        {
            salon.Build(Hair, Desk);
            var refusals = new List<Building?>();
            salon.Customers.OnCustomerAngry.AddListener((building, _) => refusals.Add(building));
            // Six visitors are one more than the room takes: five pay 10 coins each, which makes
            // 50, and one is refused.
            for (var i = 0; i < 6; i++)
                salon.Customers.SpawnCustomer();

            salon.Game.AdvanceUntil(() => refusals.Count > 0);
            Assert.Single(Scenes.FindAll<WorldBubbleWithEmotion>());

            salon.Game.AdvanceUntil(() => salon.Customers.Visitors.Count == 0, 200);
            Assert.Equal([salon.Model(Hair)], refusals);
            Assert.Equal(50, salon.Coins);
            Assert.Empty(Scenes.FindAll<WorldBubbleWithEmotion>());
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStuckVisitorGivesUpItsPlaceAndTheOthersAreServed(bool beingServed) =>
        Play(salon =>
        {
            salon.Build(Hair, Desk);
            var (hair, room) = (salon.Buildings.Departments[0], salon.ObjectOf(Hair));
            for (var i = 0; i < 4; i++)
                salon.Customers.SpawnCustomer();
            // The queue of 4 includes the visitor being served, as well as the three who wait.
            salon.Game.AdvanceUntil(() => hair.Queue == 4 && room.Workers[0].Worker.IsWorking);

            // TryGetCustomersPlace succeeds for the visitor who is being served, so comparing it
            // with the parameter picks either that one or one who waits.
            var stuck = salon.Customers.Visitors.First(visitor =>
                room.Queue!.TryGetCustomersPlace(visitor.WalkingObject, out _) == beingServed
            );
            salon.Customers.OnCustomerStuck(stuck);
            Assert.Equal(3, hair.Queue);
            // Losing the visitor in service stops the worker's job, while losing one who waits
            // leaves it running.
            Assert.Equal(!beingServed, room.Workers[0].Worker.IsWorking);

            salon.Game.AdvanceUntil(() => salon.Customers.Visitors.Count == 0, 200);
            // Three of the four are left to pay: 3 * 10 = 30.
            Assert.Equal((30, 0), (salon.Coins, hair.Queue));
        });

    [Fact]
    public void VisitorsOnFootArriveAtUnevenGapsOverTheTimeGiven() =>
        Play(salon =>
        {
            salon.Build(Hair, Desk);
            var arrivals = new List<double>();
            var elapsed = 0.0;
            salon.Customers.OnCustomerMoving.AddListener(
                (visitor, _) =>
                {
                    // The event also reports later moves, so the state filters out all but the
                    // entrance.
                    if (visitor.State == Customer.CustomerState.Enter)
                        arrivals.Add(elapsed);
                }
            );

            // Three visitors over 6 s: each gap is 2 s times a draw from 0.5 to 1.5.
            salon.Customers.SpawnCustomers(3, 6);
            // The longest possible run is three gaps of 3 s, 9 s in all, so 12 s sees everyone
            // arrive. The clock advances after the frame, which is why the gaps below get a margin
            // of two frames.
            for (; elapsed < 12; elapsed += GameDriver.FrameTime)
                salon.Game.Frame();

            Assert.Equal(3, arrivals.Count);
            // Prepending zero measures the first gap from the call that spawned the visitors.
            var gaps = arrivals.Zip(arrivals.Prepend(0.0), (arrival, before) => arrival - before);
            Assert.All(gaps, gap => Assert.InRange(gap, 1 - 2 * GameDriver.FrameTime, 3 + 2 * GameDriver.FrameTime));
            Assert.All(salon.Customers.Visitors, visitor => Assert.Null(visitor.CustomerTransport));
        });

    [Fact]
    public void AReturningPlayerFindsTheSalonBusy() =>
        Play(salon =>
        {
            salon.Build(Hair, Nails, Desk, Lot, Billboard);
            salon.Upgrade(Lot);
            salon.Upgrade(Lot);
            salon.Upgrade(Billboard);
            salon.Open();
            salon.Game.Advance(0.6);
            Assert.Empty(salon.Customers.Visitors);

            // The session number makes the difference: the first reopening is still empty after
            // 0.6 s, this one has cars parked by then.
            salon.Player.Statistics.Set(StatisticsInfo.ParamType.Session, 2);
            salon.Open();
            // Without new cars the salon can empty, and the visitors counted are those who were
            // there from the start.
            salon.StopTraffic();
            salon.Game.Advance(0.6);
            var parking = salon.Buildings.Parking!;
            Assert.InRange(parking.Occupied, 4, 8);
            Assert.Equal(parking.Occupied, salon.Customers.Visitors.Count);

            salon.Game.AdvanceUntil(() => salon.Customers.Visitors.Count == 0, 300);
            Assert.Equal(0, parking.Occupied);
        });

    [Fact]
    public void ACompanionPaysTooAndLeavesOnFoot() =>
        Play(salon =>
        {
            salon.Build(Hair, Desk, Lot, Billboard);
            salon.World.BonusManager.AddParams(Game.BonusManager.ParamTypes.CustomersArrivePair, 1);
            salon.StopTraffic();
            salon.Cars.RespawnCar();
            salon.Game.AdvanceUntil(() => salon.Customers.Visitors.Count > 0);
            // One car brings two visitors, but the transport belongs to the first alone; the
            // companion has none and has to walk away.
            Assert.Equal([true, false], salon.Customers.Visitors.Select(visitor => visitor.CustomerTransport != null));

            salon.Game.AdvanceUntil(() => salon.Customers.Visitors.Count == 0, 120);
            Assert.Equal((20, 0), (salon.Coins, salon.Buildings.Parking!.Occupied));
        });
}
