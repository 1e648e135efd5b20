/*
 * Plays the first city: its opening purchases, income, time away, the queue, the VIP offer and the
 * camera's limits. Several tests run more than one session on the same Profile, some with its
 * clock moved in between, to see what was saved and what the time away pays. StartEarning prepares
 * such a save and returns its income and coins, so that a later session can turn the coins gained
 * into seconds of income. BuyFromPlot, PlotOnSale and Pick check that the world offers the right
 * plot and answers at the right spot.
 */
using Game;
using Game.Buildings;
using Game.Cars;
using Game.Customers;
using Game.Popups;
using Glowtown.Content;
using Glowtown.Playtest;
using VL;

namespace Glowtown.Tests;

[Trait("Batch", "world")]
public sealed class FirstWorldTests : GameTest
{
    [Fact]
    public void TheOpeningBuildingsGoOnSaleInTurnAndBringPayingVisitors()
    {
        Profile.Play(game =>
        {
            game.BootToWorld();
            // The order matters, because BuyFromPlot fails unless the plot now on sale belongs to
            // the building named.
            foreach (var name in (string[])["department_1", "cashier_1", "parking"])
                BuyFromPlot(game, name);
            // A room, a cashier and a car park must bring no car in a whole minute; visitors come
            // only after the advertisement below.
            game.Advance(60);
            Assert.Equal(0, game.Buildings.Parking!.Occupied);

            BuyFromPlot(game, "advertisement");
            Assert.Same(game.ObjectOf("department_2").Platform, PlotOnSale());
            // Emptied so that the first coins seen are one visitor's payment, which must equal the
            // room's income.
            game.Coins = 0;

            // The first car may come the long way, from the far end of the street, at 3 units a second.
            game.AdvanceUntil(() => game.Coins > 0, withinSeconds: 90);

            Assert.Equal(game.Buildings.Departments[0].Income.Value, game.Coins);
            Assert.Contains(Scenes.FindAll<MoneyIncomeObject>(), label => label.text.Text == $"+{game.Coins}");
            Assert.Equal(
                $"{game.Buildings.Parking.FreePlaces}",
                game.Buildings.Parking.ParkingObject!.placeCounter.Text
            );
            game.AdvanceUntil(() => game.CarsThatAre(CustomerCar.CarState.MoveFromPark) > 0);
            // The next session looks for the second worker bought here, which shows that the
            // upgrade was saved.
            game.Upgrade("department_1", Department.WorkersUpgrade);
        });

        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(1);

            Assert.Equal(2, game.ObjectOf("department_1").Workers.Count(post => post.Worker.Owner.ActiveInHierarchy));
            Assert.InRange(game.CarsThatAre(CustomerCar.CarState.Wait), 1, 3);
            var served = game.VisitorsServed;
            game.AdvanceUntil(() => game.VisitorsServed > served, withinSeconds: 45);
        });
    }

    [Fact]
    public void ANewSaveIsNotCompensatedAndReportsTheFirstRoomAndTheHaircutMilestones() =>
        Profile.Play(game =>
        {
            var analytics = new AnalyticsRecorder();
            // The recorder is connected once the SDK is ready and before the world boots, so that
            // it is listening when the first room is built.
            game.AdvanceUntil(() => VLSdk.IsReady);
            AnalyticsRecorder.Connect();
            game.BootToWorld();
            Assert.Equal(1, game.Player.Keys.KeyCount("customization_prestige_recalculation"));
            Assert.False(RewardGainPopup.IsOpen);

            game.Build("department_1");
            var started = Assert.Single(analytics.Events, sent => sent.Name == "service_started");
            Assert.Equal(1, started.Properties?["department"]);

            // 13 upgrades stay short of the milestone. Two more end at level 15, and the single
            // event must carry that level.
            game.Upgrade("department_1", levels: 13);
            Assert.DoesNotContain(analytics.Events, sent => sent.Name == "haircut_upgraded");
            game.Upgrade("department_1", levels: 2);
            var milestone = Assert.Single(analytics.Events, sent => sent.Name == "haircut_upgraded");
            Assert.Equal((15, 15), (milestone.Properties?["lvl"], game.LevelOf("department_1")));
        });

    [Fact]
    public void AnOlderSaveIsCompensatedInAWindowThatSaysSo()
    {
        Profile.Play(game =>
        {
            game.BootToWorld();
            var row = GameDriver
                .Definition("department_1")
                .Customization!.Data.SelectMany(category => category.Rows)
                .First(row => row is { HasReward: true, Key: not null });
            // Makes the save look older: it owns a customization row that has a reward, but lacks
            // the key that a new save starts with and that marks the recalculation as done.
            game.Player.Keys.AddKey(row.Key!);
            game.Player.Keys.Items.Remove("customization_prestige_recalculation");
        });

        Profile.Play(game =>
        {
            game.BootToWorld();
            Assert.True(RewardGainPopup.IsOpen);
            Assert.Equal("Compensation", RewardGainPopup.Instance.title.Text);
        });
    }

    [Fact]
    public void TimeAwayIsPaidAtTheShownIncomeForUpToTwoHours()
    {
        var (income, coins) = StartEarning(killed: true);

        Profile.UtcNow += TimeSpan.FromSeconds(500);
        Profile.Play(game =>
        {
            game.BootToWorld();
            Assert.Equal(14, game.Buildings.Departments[0].GetUpgradeLevel(Department.ServiceUpgrade));
            // Dividing by the income per second turns coins into seconds paid. The 500 are the
            // time away, and up to 15 more are allowed for play around the gap.
            Assert.InRange((game.Coins - coins) / income, 500, 515);
            Assert.False(MoneyBox.IsOpen);

            coins = game.Coins;
            game.StayAway(3 * 3600);
            // Three hours are 10,800 seconds, of which 7,200 are paid. MoneyBox opens here, though
            // it stayed shut after the 500 seconds.
            Assert.Equal(2 * 3600, (game.Coins - coins) / income, 0.01);
            Assert.True(MoneyBox.IsOpen);
        });
    }

    [Fact]
    public void AClockSetBackAndForwardAgainPaysOnlyTheTimeThatWentBy()
    {
        var (income, coins) = StartEarning(killed: false);

        Profile.UtcNow -= TimeSpan.FromHours(3);
        Profile.Play(game =>
        {
            game.BootToWorld();
            // The save now lies three hours ahead of the clock. The gap must pay next to nothing,
            // and the lower bound of 0 also rules out coins being taken away.
            Assert.InRange((game.Coins - coins) / income, 0, 15);
            Assert.False(MoneyBox.IsOpen);
            game.Advance(11);
            coins = game.Coins;
        });

        // The clock is now about 40 seconds past where the first session left it, but over three
        // hours past the second. Counting from the second would pay the full two hours, 7,200
        // seconds, far above the 90 allowed.
        Profile.UtcNow += TimeSpan.FromHours(3) + TimeSpan.FromSeconds(40);
        Profile.Play(game =>
        {
            game.BootToWorld();
            Assert.InRange((game.Coins - coins) / income, 40, 90);
            Assert.False(MoneyBox.IsOpen);
        });
    }

    /// <summary>Opens the salon, earns past one save and leaves, by a kill or a quit; gives the income and the coins.</summary>
    private (double Income, double Coins) StartEarning(bool killed)
    {
        var (income, coins) = (0.0, 0.0);
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.OpenSalon();
            game.Upgrade("department_1", levels: 14);
            game.Advance(11);
            (income, coins) = (game.World.IncomeCoinsPerSecond, game.Coins);
            // Income and coins are read before this, while the world still runs. Without the kill,
            // the session ends in the ordinary way.
            if (killed)
                game.Kill();
        });
        return (income, coins);
    }

    [Fact]
    public void ABusFillsTheLineAndAStuckVisitorLeavesItWithoutBlockingIt() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.OpenSalon();
            var (customers, hair) = (game.World.CustomersController!, game.Buildings.Departments[0]);
            // Switched off so that no further cars come by themselves and the line can empty in
            // the end. LaunchBus still works when called directly.
            game.World.CarsController!.Enabled = false;
            game.World.CarsController.LaunchBus(40);
            game.AdvanceUntil(() => customers.Visitors.Count >= 40);
            game.AdvanceUntil(() => hair.Queue == hair.QueueCapacity);

            var line = game.ObjectOf("department_1").Queue!;
            game.AdvanceUntil(() => customers.Visitors.Any(IsWaiting));
            // No time passes between this and the check below, so the one visitor reported as
            // stuck must account for the whole difference.
            var waiting = hair.Queue;
            customers.OnCustomerStuck(customers.Visitors.First(IsWaiting));
            Assert.Equal(waiting - 1, hair.Queue);

            game.AdvanceUntil(() => customers.Visitors.Count == 0, withinSeconds: 240);
            game.Advance(1);
            Assert.Equal(0, hair.Queue);
            Assert.True(game.VisitorsServed >= waiting - 1);
            Assert.Empty(Scenes.FindAll<WorldBubbleWithEmotion>());
            Assert.DoesNotContain(game.Log.Lines, entry => entry.Contains("stuck at"));

            // Matches a visitor who is sitting but holds no place in the line itself. Such a
            // visitor still counts in hair.Queue.
            bool IsWaiting(Customer visitor) =>
                visitor.WalkingObject!.CurrentActivity?.AnimationName == PersonStates.Sit
                && !line.TryGetCustomersPlace(visitor.WalkingObject, out _);
        });

    [Fact]
    public void AnAcceptedVipPaysOnceVisitsTheSalonAndDrivesOff() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.BuildEverything(levels: 3);
            game.Advance(3);
            var (vip, ground) = (Scenes.Find<DeliveryBoy>()!, new GroundSurvey());
            FollowCarUntil(DeliveryBoy.BoyState.Wait);

            var car = Scenes.Find<VipCar>()!;
            game.LookAt(car.Owner.Position);
            Assert.Same(car, Pick(game, car.Owner));
            vip.Click();
            var (reward, wallet) = (vip.NextReward!, game.Player.Wallet);
            var before = wallet.Get(reward.Type);
            vip.OnAcceptOffer();
            // The second call acts as a double tap: the wallet must grow by one reward, and only
            // one visitor may belong to the car.
            vip.OnAcceptOffer();
            Assert.Equal(before + reward.Value, wallet.Get(reward.Type));
            Assert.Single(game.World.CustomersController!.Visitors, visitor => visitor.CustomerTransport == car);

            FollowCarUntil(DeliveryBoy.BoyState.Spawn);
            Assert.DoesNotContain(game.Log.Lines, line => line.Contains("stuck at"));

            // The tarmac check sits inside the condition, so it runs whenever AdvanceUntil tests
            // it on the way and not just at the end. The car need not exist during all of the
            // wait, hence the pattern match.
            void FollowCarUntil(DeliveryBoy.BoyState state) =>
                game.AdvanceUntil(
                    () =>
                    {
                        if (Scenes.Find<VipCar>() is { } driving)
                            ground.AssertOnTarmac(driving.Owner);
                        return vip.State == state;
                    },
                    withinSeconds: 400
                );
        });

    [Theory]
    [InlineData(Viewport.Width, Viewport.Height)]
    [InlineData(1280, 720)]
    [InlineData(400, 900)]
    [InlineData(2560, 600)]
    public void NoPanZoomOrTurnLooksPastTheEdgeOfTheTown(float width, float height) =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.ShowIn(new Vector2(width, height));
            var (camera, middle, window) = (Camera.Main!, Viewport.Size / 2, Viewport.Window);
            // Zooms out as far as it goes, since the widest view is the one that would look past
            // the edge first.
            game.Scroll(middle, -100);
            // A window of another shape sees more round the middle, so it may zoom out less far, but still some way.
            if (window == Viewport.Bounds)
                Assert.Equal(CameraRig.Zooms.Y, camera.Zoom);
            else
                Assert.InRange(camera.Zoom, CameraRig.Zooms.X + 1, CameraRig.Zooms.Y - 1);

            Vector2[] corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
            var stops = new HashSet<Vector3>();
            foreach (var turn in (float[])[0, 400, -400])
            {
                game.Drag(middle, middle + new Vector2(turn, 0), PointerButton.Right);
                foreach (var direction in (Vector2[])[new(0, 1), new(1, 0), new(0, -1), new(-1, 0)])
                {
                    // Eight drags of 500 add up to 4,000 units, to bring the camera up against its
                    // limit before the corners are tested.
                    for (var i = 0; i < 8; i++)
                        game.Drag(middle, middle + direction * 500);
                    stops.Add(GameCamera.Instance.rotatePoint.Position);
                    foreach (var ray in corners.Select(corner => camera.ScreenRay(window.Min + corner * window.Size)))
                    {
                        // Follows the ray down to height 0. From 10 up with a direction of -0.5
                        // the quotient is -20, and subtracting it goes 20 lengths forward.
                        var seen = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
                        Assert.True(CameraRig.Sight.Contains(seen.XZ()), $"{seen} is beyond the town.");
                    }
                }
            }
            // Guards against a camera that does not move at all, which would pass the checks above
            // without testing the edges.
            Assert.True(stops.Count >= 4);
        });

    private static void BuyFromPlot(GameDriver game, string name)
    {
        // The plot is taken before the purchase, because buying changes which one is on sale. The
        // same plot is then picked again, and must lead to the building instead of the sale sign.
        var (plot, building) = (PlotOnSale(), game.ObjectOf(name));
        Assert.Same(building.Platform, plot);
        game.LookAt(building.CameraFocusPosition, building.CameraFocusSize);
        Assert.Same(plot.readyToBuy!.Get<IClickable>(), Pick(game, plot.readyToBuy));

        game.Buildings.BuyBuilding(GameDriver.Definition(name));
        game.Advance(1);
        Assert.Same(building, Pick(game, plot.Owner));
    }

    /// <summary>
    /// Fails unless exactly one plot shows its sign, so each call also checks that buildings go on
    /// sale one at a time.
    /// </summary>
    private static BuildingPlatform PlotOnSale() =>
        Assert.Single(Scenes.FindAll<BuildingPlatform>(), plot => plot.readyToBuy!.ActiveSelf);

    private static IClickable? Pick(GameDriver game, SceneObject target) =>
        Scenes.Find<ClickRaycaster>()!.Pick(game.ScreenPointOf(target));
}
