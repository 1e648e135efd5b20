/*
 * Checks the department rooms and their catalogue through the game's own systems. The first test
 * builds rooms alone in an empty scene and asks the navigation for paths. The second boots a whole
 * game with everything built and compares the look of a room after each catalogue row is shown.
 * The third only adds up catalogue data. Profile runs the body of all three, and hands the first
 * two the driver that steps the game.
 */
using Game.Buildings.Customization;
using Game.Customers;
using Game.PurchasesShop;
using Glowtown.Content;
using Glowtown.Playtest;
using static Data.PlayerInfo.WalletInfo;

namespace Glowtown.Tests;

public sealed class DepartmentRoomsTests : GameTest
{
    [Fact]
    public void EveryPlaceInAStaffedRoomCanBeReachedFromOutsideAtAnyQuarterTurn() =>
        Profile.PlayWithoutScene(game =>
        {
            // Twenty rounds cover five rooms at four angles: i % 5 + 1 is the department and i / 5
            // the number of quarter turns. Round 7 is department 3 at 90 degrees.
            for (var i = 0; i < 20; i++)
            {
                var site = new SceneObject("site")
                {
                    LocalPosition = new(i * 15.07f, 0, 3),
                    LocalEulerAngles = new(0, i / 5 * 90, 0),
                };
                site.Add(new NavArea { Size = new(12, 12) });
                var room = DepartmentRooms.Build(i % 5 + 1);
                site.AddChild(room.Owner);
                site.EnterScene();
                room.Owner.SetActive(true);
                room.Animator!.SetInt("Workers", 4);
                // The animator gets its worker count first and two frames run after it, so the
                // points are checked in the staffed state.
                game.Frame(2);

                var queue = (QueueWithSeats)room.Queue!;
                Assert.All(queue.interactPoints, point => Assert.True(point.ActiveInHierarchy));
                SceneObject[] points =
                [
                    room.Enter!,
                    room.ManagerPoint,
                    .. queue.interactPoints,
                    .. queue.seats.Select(seat => seat.Point),
                ];
                foreach (var place in points.Select(point => point.Position).Concat(queue.queuePlaces!.Points))
                {
                    // The start is given in the site's own space, so it turns with the room and
                    // stays on the same side of it. A place must be walkable itself as well as
                    // reachable from there.
                    var reached =
                        Navigation.IsWalkable(place) && Navigation.CanReach(site.ToWorldPoint(new(0, 0, -5.5f)), place);
                    Assert.True(reached, $"{room.Key} at {i / 5 * 90} degrees: {site.ToLocalPoint(place)}");
                }
                // Removed before the next round, so no path is ever judged with two sites in the
                // scene.
                site.Destroy();
            }
        });

    [Fact]
    public void EveryRowOfTheCatalogueGivesItsRoomOrWorkerADifferentLook()
    {
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.BuildEverything(levels: 0);
            game.Advance(3);
            foreach (var department in Enumerable.Range(1, 5).Select(number => $"department_{number}"))
            {
                var room = game.ObjectOf(department);
                foreach (
                    var category in GameDriver
                        .Definition(department)
                        .Customization!.Data.Where(data => data is not ServiceHairModelData)
                )
                {
                    // The query is lazy and is enumerated once, by Distinct below. A row is
                    // therefore shown and its look taken before the next row replaces it.
                    // Whichever cast does not fit the category gives null, and its Show is
                    // skipped.
                    var looks = Enumerable
                        .Range(0, category.Rows.Length)
                        .Select(row =>
                        {
                            (category as BuildingCustomizationData)?.Show(room, row);
                            (category as WorkerCustomizationData)?.Show(room.Workers[0].Worker, row);
                            return LookOf(room.Owner);
                        });
                    Assert.True(looks.Distinct().Count() == category.Rows.Length, category.Name);
                }
            }
        });

        // A look is the mesh hash and material colour of every view, in order. Rows that differ in
        // anything else, such as a picture, would count as the same.
        static string LookOf(SceneObject room) =>
            string.Join(
                ' ',
                room.GetAllInChildren<MeshView>().Select(view => (view.Mesh?.GetHashCode(), view.Material?.Color))
            );
    }

    [Fact]
    public void CoinsAloneBuyEnoughPrestigeForTheLastSalonLevel() =>
        Profile.PlayWithoutScene(_ =>
        {
            // Counts a key once even if several rows share it, since it is bought once. Rows
            // without a key, or whose key is unknown or not priced in coins, add nothing.
            var prestige = Data
                .World.Buildings.Instance.AllBuildings.SelectMany(building => building.Customization?.Data ?? [])
                .SelectMany(category => category.Rows)
                .Where(row => row.Key is { } key && BuyingKeys.Instance[key]?.Type == MoneyType.Coins)
                .DistinctBy(row => row.Key)
                .Sum(row => row.BuyingReward!.Currency.Value);

            // The last entry of prestigeLevels is the threshold that the sum must reach.
            Assert.True(prestige >= PrestigeSystem.Instance.prestigeLevels[^1], $"Only {prestige}");
        });
}
