/*
 * Plays timed events in a small simulated salon: a VIP who arrives by car with an offer, a
 * drive-through that puts up a reward, and managers who wander about. Each test runs inside Play,
 * which hands it the salon; the test builds departments, advances the game and answers offers by
 * calling the handlers directly. AddVipEvent and Character assemble the objects for this from
 * templates.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Buildings;
using Game.Cars;
using Game.Customers;
using static Game.Customers.DeliveryBoy;
using static Glowtown.Tests.SmallSalon;

namespace Glowtown.Tests;

public sealed class SalonEventsTests
{
    [Fact]
    public void TheVipPaysOnceVisitsAndDrivesOffAndARefusedOneLeaves() =>
        Play(salon =>
        {
            var game = salon.Game;
            var vip = AddVipEvent(salon);
            salon.StopTraffic();
            // With nothing built yet, the event has to stay in its first state however long it
            // waits.
            game.Advance(45);
            Assert.Equal(BoyState.Spawn, vip.State);

            salon.Build(Hair, Desk, Lot, Billboard);
            salon.Upgrade(Hair);
            game.AdvanceUntil(() => vip.State == BoyState.Wait, 70);
            var car = Scenes.Find<VipCar>()!;
            Assert.InRange(Vector3.Distance(salon.Cars.VipPlace.Position, car.Owner.Position), 0, 0.01);
            Assert.True(car.waitEffect.ActiveSelf && vip.deliveryBoyButton.ActiveSelf);

            // Emptying the purse lets the payment be read as an absolute sum. Accepting twice and
            // then cancelling must pay a single time: softRewardIPSCoef 100 times the income per
            // second.
            salon.Coins = 0;
            car.Click();
            vip.OnAcceptOffer();
            vip.OnAcceptOffer();
            vip.OnCancelOffer();
            Assert.Equal(100 * salon.World.IncomeCoinsPerSecond, salon.Coins, 0.01);
            game.Advance(5);
            // After an accepted offer the car stays and waits while its customer is inside.
            Assert.True(car.AwaitingCustomer);

            // Back in the Spawn state the event has run its full round: one customer served and
            // the car gone. The next call waits for a second visit, used to test the refusal.
            game.AdvanceUntil(() => vip.State == BoyState.Spawn, 90);
            Assert.Equal(1, salon.Player.Statistics.Get(StatisticsInfo.ParamType.CustomersServiced));
            Assert.False(car.IsActive);

            game.AdvanceUntil(() => vip.State == BoyState.Wait, 70);
            car.Click();
            vip.OnCancelOffer();
            // AdvanceUntil returns the time that passed, so this checks that a refused car leaves
            // after about 2 s.
            Assert.Equal(2, game.AdvanceUntil(() => vip.State == BoyState.WalkOut), 0.1);

            // An advertisement that ends after the car has set off still pays, but nobody gets out.
            salon.Coins = 0;
            vip.OnAcceptOffer();
            Assert.True(salon.Coins > 0);
            Assert.Null(Scenes.Find<WalkingObject>());
        });

    [Fact]
    public void TheDriveThroughKeepsOneRewardUpAndManagersKeepTouring() =>
        Play(salon =>
        {
            var room = salon.ObjectOf(Hair);
            var reward = room.AdditionalReward = room.Owner.AddChild("reward").Add<DepartmentAdditionalReward>();
            reward.moneyPoint = reward.Owner;
            reward.Hide();
            var driveThru = SceneObject
                .Spawn("event")
                .Add(new DriveThru { spawnInterval = new(1), rewardIPSCoef = new(6) });
            salon.StopTraffic();
            // The billboard is left out at first, and although the interval is 1 s, no reward may
            // appear within 2 s.
            salon.Build(Hair, Desk, Lot);
            salon.Game.Advance(2);
            Assert.False(reward.IsActive);

            salon.Build(Billboard);
            salon.Game.Advance(1.5);
            // The reward is already up, offered at 6. Several more intervals pass with the
            // coefficient at 99, and the click must still pay the 6 of the first offer.
            driveThru.rewardIPSCoef = new(99);
            salon.Game.Advance(3);
            reward.Click();
            Assert.Equal(6, salon.Coins, 0.01);

            var manager = Character(new SimpleDepartmentManagerWithCustomAnimation { customAnimationName = "Pose" });
            manager.Init(room);
            var general = Character(new GeneralManager());
            var (acts, stops) = (new HashSet<string?>(), new HashSet<Vector3>());
            // Samples once a second for 200 s, long enough for the managers to go through their
            // steps, which are 2 s apart. The sets keep what was seen, not how often.
            for (var second = 0; second < 200; second++)
            {
                salon.Game.Advance(1);
                acts.Add(manager.Require<Animator>().CurrentState);
                stops.Add(general.Require<WalkingObject>().CurrentActivity!.RotatePoint);
            }
            // Superset asks that the listed states are among those seen; others, such as "Idle",
            // may occur too.
            Assert.Superset(new HashSet<string?> { "Hello", "Move", "Pose", "Nod" }, acts);
            Assert.Superset(
                new HashSet<Vector3>
                {
                    room.Workers[0].Worker.Owner.Position,
                    salon.ObjectOf(Desk).Workers[0].Worker.Owner.Position,
                },
                stops
            );
            // Of the hair department's workers the first is visited, but the second must not be.
            Assert.DoesNotContain(room.Workers[1].Worker.Owner.Position, stops);
        });

    /// <summary>
    /// Builds a manager of the given type on an object outside the scene and returns a copy. The
    /// animations and the step interval are set before the copy is made, and the graph has a state
    /// for every animation name the tests use.
    /// </summary>
    private static T Character<T>(T manager)
        where T : ManagerCharacter
    {
        (manager.appearingAnimation, manager.actionAnimations, manager.stepsInterval) = ("Hello", ["Nod"], new(2));
        var root = new SceneObject("manager");
        root.Add(new NavAgent { Enabled = false });
        root.Add(new WalkingObject { speed = 4 });
        root.Add(
            new Animator
            {
                Graph = new AnimatorGraph().State("Idle").State("Move").State("Hello").State("Nod").State("Pose"),
            }
        );
        return root.Add(manager).Copy();
    }

    /// <summary>
    /// Registers the car and a single VIP, so the choice of visitor is fixed, before the event is
    /// spawned. With hardRewardChance at 0 an accepted offer pays the soft reward in coins, which
    /// the test can work out.
    /// </summary>
    private static DeliveryBoy AddVipEvent(SmallSalon salon)
    {
        var visitors = salon.World.World.Customers;
        var car = new SceneObject("limousine");
        visitors.vipCar = car.Add(new VipCar { waitEffect = car.AddChild("glow") });
        visitors.vipCustomers = new VIPCustomers
        {
            Infos = [new("vip_film_star", new Sprite("<svg/>", Vector2.One), visitors.CustomersVisuals[0])],
        };
        return SceneObject
            .Spawn("event")
            .Add(
                new DeliveryBoy
                {
                    deliveryBoyButton = SceneObject.Spawn("button"),
                    hardRewardChance = 0,
                    softRewardIPSCoef = new(100),
                }
            );
    }
}
