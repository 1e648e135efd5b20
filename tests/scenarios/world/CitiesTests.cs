/*
 * Checks the cities for faults that show only over time, after a move or across the whole scenery.
 * One test runs a fully built salon for half an hour in each city, and one buys its way from city
 * to city and then starts a new session. The third builds the scenery without playing, and hands
 * its meshes to BareSpots and HidesARoom. The played tests boot the world first and look at the
 * live scene between advances.
 */
using Data.World;
using Game.Buildings;
using Game.Cars;
using Game.Customers;
using Game.Popups;
using Game.UI;
using Glowtown.Content;
using Glowtown.Playtest;

namespace Glowtown.Tests;

[Trait("Batch", "world")]
public sealed class CitiesTests : GameTest
{
    public static TheoryData<string> Cities =>
        [WorldDefinitions.OldTown, WorldDefinitions.Seaside, WorldDefinitions.Downtown];

    [Theory]
    [MemberData(nameof(Cities))]
    public void HalfAnHourInTheFullSalonKeepsEveryoneOnTheirGround(string city) =>
        Profile.Play(game =>
        {
            game.BootToWorld(city);
            game.BuildEverything();
            game.Advance(3);
            var ground = new GroundSurvey();
            var (customers, parking) = (game.World.CustomersController!, game.Buildings.Parking!);
            var (fullest, collisions) = (0, 0);

            // 30 * 60 * 5 gives 9,000 steps of 0.2 seconds, or 1,800 seconds. Checking after each
            // step catches faults that would be gone again by the end.
            for (var step = 0; step < 30 * 60 * 5; step++)
            {
                // True at steps 600, 3,600 and 6,600, so a bus comes after about 2, 12 and 22
                // minutes.
                if (step % 3000 == 600)
                    game.World.CarsController!.LaunchBus(60);
                game.Advance(0.2);

                foreach (var visitor in customers.Visitors)
                    ground.AssertClearOfObstacles(visitor.WalkingObject!.Owner);
                foreach (var car in Scenes.FindAll<Car>())
                    ground.AssertOnTarmac(car.Owner);
                // A place counts as taken from the moment a car heads for it, not only once the
                // car stands there.
                Assert.Equal(
                    game.CarsThatAre(CustomerCar.CarState.MoveToPark) + game.CarsThatAre(CustomerCar.CarState.Wait),
                    parking.Occupied
                );
                // Adds a close pair again in each step that it lasts, so two cars overlapping for
                // 2 seconds count 10.
                collisions += CarsInOneAnother();
                fullest = Math.Max(fullest, parking.Occupied);
            }

            Assert.DoesNotContain(game.Log.Lines, line => line.Contains("stuck at"));
            Assert.Equal(parking.Capacity, fullest);
            Assert.InRange(collisions, 0, 500);
            Assert.True(game.VisitorsServed > 300, $"Only {game.VisitorsServed} visitors paid.");
            var places = parking.ParkingObject!.Lines.SelectMany(line => line.Points).ToList();
            // Each waiting car takes its place out of the list, so a second car on the same place
            // would remove 0 and fail.
            foreach (var car in Scenes.FindAll<CustomerCar>().Where(car => car.State == CustomerCar.CarState.Wait))
                Assert.Equal(
                    1,
                    places.RemoveAll(place => Vector3.Distance(place.Position, car.Owner.Position) < 0.01f)
                );

            game.ReloadWorld();
            Assert.All(Scenes.FindAll<CustomerCar>(includeInactive: true), car => Assert.False(car.IsActive));
            var served = game.VisitorsServed;
            game.AdvanceUntil(() => game.VisitorsServed > served, withinSeconds: 240);
        });

    [Fact]
    public void MovingThroughTheWindowLeavesTheOldCityBehindAndOpensAWorkingOne()
    {
        Profile.Play(game =>
        {
            game.BootToWorld();
            foreach (var next in Worlds.Instance.AllWorlds[1..])
            {
                // Keeps the rating question from coming up over the windows tapped below.
                Scenes.Find<RateUsController>()?.Owner.SetActive(false);
                game.BuildEverything(levels: 6);
                game.World.CarsController!.LaunchBus(20);
                game.Advance(60);
                Assert.NotEqual(0, game.CarsThatAre(CustomerCar.CarState.Wait));

                var left = game.World;
                // Twice the cost leaves coins over, and the check for 1,000 below shows that they
                // do not come along.
                game.Coins = next.Cost.Value * 2;
                game.Tap(Scenes.Find<NewWorldButton>()!.button);
                game.Advance(0.5);
                game.Tap(NewWorldWindow.Instance.buyButton.button);
                // Ten minutes away in the middle of the move must neither stop it nor add income
                // to the 1,000 coins.
                game.StayAway(600);
                game.AwaitNextWorld(left);

                Assert.Same(next, game.World.World);
                Assert.All(Scenes.FindAll<Car>(includeInactive: true), car => Assert.False(car.IsActive));
                Assert.Empty(Scenes.FindAll<WalkingObject>());
                Assert.Empty(game.Buildings.Departments);
                Assert.Equal((1000, "+0/min"), (game.Coins, TopBar.Instance.incomeText.Text));

                game.OpenSalon();
                var served = game.VisitorsServed;
                game.AdvanceUntil(() => game.VisitorsServed > served, withinSeconds: 120);
                Assert.NotEqual("+0/min", TopBar.Instance.incomeText.Text);
                Assert.True(game.CanTap(DownBar.Instance.x2Booster!));
                game.OpenWindowOf(BuildingNames.FirstCashier);
                Assert.True(CashesUpgradesPopup.IsOpen);
                game.PressEscape();
                game.Advance(1);
            }
        });

        Profile.Play(game =>
        {
            // With no city named, BootToWorld opens the saved one, where only a single department
            // was built.
            game.BootToWorld();
            Assert.Equal(WorldDefinitions.Downtown, game.World.World.Name);
            Assert.Single(game.Buildings.Departments);
        });
    }

    [Fact]
    public void EveryCityHasGroundAsFarAsTheCameraSeesAndNothingInFrontOfItsRooms() =>
        Profile.PlayWithoutScene(_ =>
        {
            foreach (var city in (City[])[new OldTown(), new Seaside(), new Downtown()])
            {
                var meshes = CityScene
                    .Build(city)
                    .Find("Scenery")!
                    .GetAllInChildren<MeshView>()
                    .Where(view => view.Owner.Name is "Still" or "Sea")
                    .Select(view => view.Mesh!)
                    .ToList();
                Assert.Empty(BareSpots(meshes));
                // HidesARoom passes over points within 1 of the plan's bounds and tries the others
                // from three headings. A point 4 high is moved 4 along the heading, and must not
                // land in a room's area, taken 3 smaller in width and depth.
                Assert.DoesNotContain(meshes.SelectMany(mesh => mesh.Positions), point => HidesARoom(city.Plan, point));
            }
        });

    /// <summary>The points of a coarse grid over the camera's sight that have no triangle above or below them.</summary>
    private static HashSet<(int X, int Z)> BareSpots(IEnumerable<Mesh> meshes)
    {
        // Starts from the whole-number points of the camera's sight, drawn in by half a unit. Each
        // triangle then strikes off the points within its bounding rectangle, and what remains is
        // bare.
        var bare = GridIn(CameraRig.Sight.Grow(-0.5f)).ToHashSet();
        foreach (var mesh in meshes)
        {
            foreach (var triangle in mesh.Indices.Chunk(3))
            {
                var corners = Array.ConvertAll(triangle, index => mesh.Positions[index].XZ());
                bare.ExceptWith(
                    GridIn(Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)))
                );
            }
        }
        return bare;

        static IEnumerable<(int, int)> GridIn(Rect area) =>
            from x in Between(area.X, area.Max.X)
            from z in Between(area.Y, area.Max.Y)
            select (x, z);

        // Gives the whole numbers from low to high, both ends included. From 0.2 to 2.6 the count
        // is 2 + 1 - 1 = 2, for 1 and 2. From 1.2 to 1.8 it is 1 + 1 - 2 = 0, so a narrow triangle
        // strikes off nothing.
        static IEnumerable<int> Between(float low, float high) =>
            Enumerable.Range((int)MathF.Ceiling(low), (int)MathF.Floor(high) + 1 - (int)MathF.Ceiling(low));
    }

    /// <summary>From a pitch of 45 degrees, a point covers the ground that lies its own height behind it.</summary>
    private static bool HidesARoom(SalonPlan plan, Vector3 point) =>
        !plan.Bounds.Grow(1).Contains(point.XZ())
        && ((float[])[20, 45, 70]).Any(yaw =>
            plan.Rooms.Any(room =>
                room.Cover(RoomPlan.Width - 3, RoomPlan.Depth - 3)
                    .Contains((point + Shapes.Heading(yaw) * point.Y).XZ())
            )
        );

    /// <summary>
    /// Compares each car only with those before it in the list, so a pair counts once. Three cars
    /// on one spot give 0 + 1 + 2 = 3.
    /// </summary>
    private static int CarsInOneAnother()
    {
        var places = Scenes.FindAll<Car>().Select(car => car.Owner.Position).ToList();
        return places
            .Index()
            .Sum(car => places.Take(car.Index).Count(other => Vector3.Distance(other, car.Item) < 1.5f));
    }
}
