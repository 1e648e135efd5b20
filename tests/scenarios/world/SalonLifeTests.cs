/*
 * Plays whole sessions of the game through a driver that advances time, taps and presses Escape,
 * then checks the state left behind. Tests about a restart call Profile.Play twice, and the second
 * session sees only what the first one stored in the profile. The private helpers bring the salon,
 * the VIP or a wish into a known state, and each ends by advancing time or by checking the result,
 * so that a test can act at once.
 */
using System.Globalization;
using Data.PlayerInfo;
using Data.World;
using Game;
using Game.Buildings;
using Game.Buildings.Workers;
using Game.Cars;
using Game.Customers;
using Game.Popups;
using Game.UI;
using Glowtown.Content;
using Glowtown.Playtest;
using static Data.PlayerInfo.StatisticsInfo;
using GeneralManager = Game.Customers.GeneralManager;

namespace Glowtown.Tests;

/// <summary>What goes on in a running salon beside the visits: wishes, tips, managers and the VIP.</summary>
[Trait("Batch", "world")]
public sealed class SalonLifeTests : GameTest
{
    [Fact]
    public void EveryWishAndTipCanBeTapped() =>
        Profile.Play(game =>
        {
            OpenFullSalon(game);
            game.World.CarsController!.Enabled = false;
            var statistics = game.Player.Statistics;

            foreach (var room in game.Buildings.AllBuildings.Where(row => row.Building is Department))
            {
                game.LookAt(room.Object!.Center.Position, zoom: 14);
                var tip = room.Object.AdditionalReward!;
                // A tip of 7 on a purse set to 0 just before the tap, so the balance afterwards is
                // the tip alone and not earnings from the second in between.
                tip.Show(new WalletInfo.Price(WalletInfo.MoneyType.Coins, 7));
                game.Advance(1);
                game.Coins = 0;
                game.TapInWorld(tip.Owner);
                Assert.Equal((7, false), (game.Coins, tip.IsActive));

                foreach (var post in room.Object.Workers)
                    TapAWishOf(game, post.Worker, room);
            }

            // One tip is tapped in each of five rooms, and 20 wishes over five rooms means four
            // stylists a room on average. A tap that missed or counted twice would change these
            // totals.
            Assert.Equal(5, statistics.Get(ParamType.DriveInUsed));
            Assert.Equal(20, statistics.Get(ParamType.WorkerWishNotificationHaircutChangeClicked));
        });

    [Fact]
    public void AStylistWishesForAHaircutInItsTimeAndTheChosenOneOutlastsARestart()
    {
        // Declared outside both sessions, because the second one compares its stored value with
        // what the first one chose.
        var (key, chosen) = ("", "");
        Profile.Play(game =>
        {
            game.BootToWorld();
            Scenes.Find<RateUsController>()!.Enabled = false;
            game.OpenSalon();
            game.World.CarsController!.Enabled = false;
            var room = game.RowOf(BuildingNames.FirstDepartment);
            // Looks through the workers afresh at every call, so it can serve as the condition to
            // wait for; null means that nobody has a wish yet.
            Worker? Wishing() =>
                room.Object!.Workers.Select(post => post.Worker).FirstOrDefault(w => w.Wish is not null);

            // The timer starts with the world, a few frames before the salon is built.
            Assert.InRange(game.AdvanceUntil(() => Wishing() is not null, withinSeconds: 280), 200, 270);
            var worker = Wishing()!;
            // The customization is stored under the worker's place in the room, so the key comes
            // from this index and not from the worker object.
            var index = Array.FindIndex(room.Object!.Workers, post => post.Worker == worker);
            key = WorkerHairModelWish.HairModelsOf(room)!.GetDataKey(index);

            TapTheBubbleOf(game, worker);
            // Opening the window takes the bubble away but leaves the wish standing; it is gone
            // only after a hairstyle has been picked and the window closed.
            Assert.NotNull(worker.Wish);

            var hairs = WorkerCustomizationPopup.Instance.workerField.hairIconsList;
            // Takes the last icon that is both available and within reach of a tap, which should
            // give a number above 0, as checked below.
            game.Tap(hairs.GetAllInChildren<CustomizationIcon>().Last(icon => icon.Available && game.CanTap(icon)));
            game.PressEscape();
            game.Advance(0.6);
            chosen = room.State.GetCustomization(key) ?? "";
            Assert.True(int.Parse(chosen, CultureInfo.InvariantCulture) > 0, $"{key} holds \"{chosen}\".");
            Assert.Null(worker.Wish);
            game.Advance(11);
        });

        Profile.Play(game =>
        {
            game.BootToWorld();
            Assert.Equal(chosen, game.RowOf(BuildingNames.FirstDepartment).State.GetCustomization(key));
        });
    }

    [Fact]
    public void ManagersTourTheSalonUprightAndAreBackAfterARestart()
    {
        Profile.Play(game =>
        {
            OpenFullSalon(game);
            // One manager for each of the five departments and the general manager make the six
            // counted below.
            var talents = game.Buildings.Departments.Select(room => TalentDefinitions.ManagerOf(room.Name));
            foreach (var name in talents.Append(TalentDefinitions.GeneralManager))
                game.Player.Bonuses.AddTalent(Talents.Instance.Get(name)!);
            // The survey is taken after the salon is full, since it keeps the obstacles it finds
            // at this moment.
            var (managers, ground) = (Scenes.FindAll<ManagerCharacter>().ToList(), new GroundSurvey());
            Assert.Equal(6, managers.Count);

            // Ten minutes of game time, sampled once a second, so a manager crossing an obstacle
            // between two samples is not seen.
            for (var second = 0; second < 600; second++)
            {
                game.Advance(1);
                foreach (var manager in managers)
                {
                    ground.AssertClearOfObstacles(manager.Owner);
                    // A level forward vector has a Y of 0; leaning forward or back would move it
                    // away from that.
                    Assert.Equal(0, manager.Owner.Forward.Y, 0.01);
                }
            }
            Assert.DoesNotContain(game.Log.Lines, line => line.Contains("stuck at"));
        });

        // No talents are added here, so the six managers must come from the stored profile.
        Profile.Play(game =>
        {
            game.BootToWorld();
            Assert.Equal(6, Scenes.FindAll<ManagerCharacter>().Count());

            var general = Scenes.Find<GeneralManager>()!.Owner;
            game.LookAt(general.Position);
            game.TapInWorld(general);
            game.Advance(0.5);
            Assert.True(NotePopup.Instance.IsActive);
        });
    }

    [Fact]
    public void TheVipsAmountRisesInViewAndNothingOutlivesAChangeOfWorld() =>
        Profile.Play(game =>
        {
            OpenFullSalon(game);
            var vip = AwaitVip(game);
            game.Tap(vip.deliveryBoyButton);
            game.Advance(0.5);
            game.World.CarsController!.LaunchBus(60);
            vip.OnAcceptOffer();
            DeliveryBoyPopup.Instance.Hide();

            game.Advance(1);
            var camera = Camera.Main!;
            var label = Scenes.FindAll<MoneyIncomeObject>().MaxBy(amount => amount.Owner.Position.Y)!.Owner;
            // The dot product is the label's depth along the camera's view. A depth at or below
            // the near plane would leave the label behind the camera or cut off.
            Assert.True(Vector3.Dot(label.Position - camera.Owner.Position, camera.Owner.Forward) > camera.Near);

            // The bus is unloading, the VIP's guest is on the way in and a stylist has a wish.
            game.AdvanceUntil(() => game.World.CustomersController!.Visitors.Count > 30);
            var hair = game.RowOf(BuildingNames.FirstDepartment);
            // Gives the wish directly, so that a bubble is certain to be due when the world is
            // reloaded.
            new WorkerHairModelWish().Init(hair.Object!.Workers[0].Worker, hair);
            game.ReloadWorld();

            Assert.Empty(Scenes.FindAll<WalkingObject>());
            Assert.Empty(Scenes.FindAll<Car>());
            Assert.Empty(Scenes.FindAll<Bubble>());
            // Looks the VIP up again in the new world and waits for him, which shows that his
            // round starts over after the reload.
            AwaitVip(game);
        });

    private static void OpenFullSalon(GameDriver game)
    {
        game.BootToWorld();
        Scenes.Find<RateUsController>()!.Enabled = false;
        game.BuildEverything();
        game.Advance(6);
    }

    /// <summary>
    /// Finds the VIP anew on each call, because a reference from before a reload would belong to
    /// the old world.
    /// </summary>
    private static DeliveryBoy AwaitVip(GameDriver game)
    {
        var vip = Scenes.Find<DeliveryBoy>()!;
        game.AdvanceUntil(() => vip.State == DeliveryBoy.BoyState.Wait, withinSeconds: 90);
        game.Advance(1);
        return vip;
    }

    /// <summary>
    /// Creates the wish instead of waiting minutes for the timer. Escape closes the worker's window
    /// before the next worker is tapped.
    /// </summary>
    private static void TapAWishOf(GameDriver game, Worker worker, BuildingsController.BuildingRow room)
    {
        new WorkerHairModelWish().Init(worker, room);
        game.Advance(0.6);
        TapTheBubbleOf(game, worker);
        game.PressEscape();
        game.Advance(1.2);
    }

    /// <summary>Taps a worker's wish bubble, which opens the worker's window and goes away.</summary>
    private static void TapTheBubbleOf(GameDriver game, Worker worker)
    {
        game.LookAt(worker.Owner.Position);
        // Single throws unless exactly one bubble follows this worker, so a doubled bubble fails
        // here.
        var bubble = Scenes.FindAll<WorldBubble>().Single(shown => shown.Follows(worker.BarPoint));
        game.TapInWorld(bubble.Owner);
        game.Advance(0.6);
        Assert.True(WorkerCustomizationPopup.IsOpen);
        Assert.False(bubble.IsActive);
    }
}
