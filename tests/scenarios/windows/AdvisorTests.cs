/*
 * Checks that the designer and the stylist arrive with the quests, lead on to the department and
 * worker windows, and carry offers that rotate and end. Each test opens the salon and calls
 * FinishQuests, since the advisors' buttons are not there to tap before that. The offers are moved
 * on by time away, by keys put straight into the player's record and by a purchase, and a second
 * launch shows that the active offer and the finished quests were saved.
 */
using Data.World;
using Game;
using Game.Buildings.Customization;
using Game.Popups;
using Game.UI;
using Glowtown.Content;
using Glowtown.Playtest;
using static Glowtown.Playtest.GameDriver;

namespace Glowtown.Tests;

[Trait("Batch", "windows")]
public sealed class AdvisorTests : DialogTest
{
    [Fact]
    public void TheAdvisorsComeWithTheQuestsAndLeadToTheLooks() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            game.Build(BuildingDefinitions.MakeUp);
            game.Upgrade(BuildingDefinitions.Hair, Game.Buildings.Department.WorkersUpgrade);
            Assert.Empty(Scenes.FindAll<ManagerButton>());
            var listeners = game.Player.Quests.OnChanged.ListenerCount;
            UIOverlay.Instance.SetActive(false);
            UIOverlay.Instance.SetActive(true);
            // Switching the overlay off and on must leave the number of listeners as it was, or
            // each round would add another handler for the same event.
            Assert.Equal(listeners, game.Player.Quests.OnChanged.ListenerCount);
            FinishQuests(game, QuestIds.FirstInterior);

            var (designer, stylist, handOvers) = (DesignManagerPopup.Instance, TopStylistPopup.Instance, 0);
            designer.OnDepartmentShow.AddListener(() => handOvers++);
            stylist.OnDepartmentShow.AddListener(() => handOvers++);
            // A room's snapshot is drawn into until it is handed over, and then keeps its picture.
            game.Tap(HudButton("hud_designer"));
            var handedOver = new Dictionary<RenderTexture, int>();
            for (var frame = 0; frame < Fade / FrameTime; frame++)
            {
                foreach (var row in designer.GetAllInChildren<DesignDepartmentRow>())
                {
                    // TryAdd keeps the version from the frame in which a snapshot is first seen on
                    // a row. A later drawing would raise the current version above it and fail the
                    // comparison after the loop.
                    if (row.icon.Texture is RenderTexture snapshot)
                        handedOver.TryAdd(snapshot, snapshot.Version);
                }
                game.Frame();
            }
            Assert.Equal(2, handedOver.Count);
            Assert.All(handedOver, pair => Assert.Equal(pair.Value, pair.Key.Version));
            var rooms = designer.GetAllInChildren<DesignDepartmentRow>();
            // The two open rooms stand first and third, which leaves index 1 to another row.
            Assert.Equal([0, 2], rooms.Select(row => row.Owner.SiblingIndex));
            // Two different recipes mean that the rooms do not share a picture. A row without a
            // snapshot is dropped by OfType and lowers the count.
            Assert.Equal(
                2,
                rooms.Select(row => (row.icon.Texture as RenderTexture)?.Recipe).OfType<object>().Distinct().Count()
            );
            Assert.Null(Scenes.Find<CameraGrabber>());
            TapAndWait(game, designer.GetInChildren<DesignEmptyDepartmentRow>()!);
            Assert.Equal("Open this room first", NotePopup.Instance.message.Text);

            // Two taps in a row must still hand over only once.
            TapTwice(game, rooms[0]);
            Assert.Equal(BuildingDefinitions.Hair, DepartmentsUpgradesPopup.Instance.BuildingInfo!.Name);
            Assert.Equal((1, false), (handOvers, designer.isShowing));
            Close(game);

            var haircut = GameDriver
                .Definition(BuildingDefinitions.Hair)
                .Customization!.Data.OfType<WorkerHairModelData>()
                .SelectMany(category => category.Rows)
                .Last(row => row.Key is not null);
            game.Player.Keys.AddKey(haircut.Key!);
            TapAndWait(game, HudButton("hud_stylist"));
            Assert.StartsWith("1/", stylist.hairsBought.Text);
            var places = stylist.GetInChildren<StylistDepartmentRow>()!.GetAllInChildren<StylistWorkerRow>();
            // Four places are shown, but only the two that the upgraded department has workers for
            // are active.
            Assert.Equal([true, true, false, false], places.Select(place => place.active.ActiveSelf));
            TapAndWait(game, places[1]);
            Assert.Equal((2, true), (handOvers, WorkerCustomizationPopup.IsOpen));
        });

    [Fact]
    public void TheCollectionOnOfferKeepsRotatingAfterTheWorldWasReplaced()
    {
        Profile.Play(game =>
        {
            OpenSalon(game);
            FinishQuests(game, QuestIds.FirstInterior);
            var offers = ShopItems.CollectionOffers;
            Assert.Same(offers[0], DesignOffers.ActivePurchase);

            game.ReloadWorld();
            UIOverlay.Instance.SetActive(false);
            UIOverlay.Instance.SetActive(true);
            // Exactly one listener: none left from the replaced world and none added by switching
            // the overlay.
            Assert.Equal(1, DesignOffers.OnRefresh.ListenerCount);

            // Three tenths of the next collection are owned, so it is passed over.
            var keys = Buildings
                .Instance.AllBuildings.SelectMany(info => info.Customization?.Data ?? [])
                .Where(category => category.Target == CustomizationData.TargetType.Building)
                .SelectMany(category => category.Rows)
                .Where(row => row.Collection == offers[1].Reward!.Collection[0])
                .Select(row => row.Key!)
                .ToList();
            // Rounding up keeps the owned share from falling below three tenths: of 7 keys 2.1
            // becomes 3, and of 10 it is 3.
            keys[..(int)Math.Ceiling(keys.Count * 0.3)].ForEach(game.Player.Keys.AddKey);
            game.StayAway(14_401);
            game.Advance(11);
            Close(game);
            Assert.Same(offers[2], DesignOffers.ActivePurchase);

            TapAndWait(game, HudButton("hud_designer"));
            game.Tap(ButtonOf(DesignManagerPopup.Instance, "Store"));
            game.ConfirmPurchase();
            // Buying the active collection moves the offer on at once, without waiting for the
            // time to pass.
            Assert.Same(offers[3], DesignOffers.ActivePurchase);
            Assert.DoesNotMatch("^0/", DesignManagerPopup.Instance.furnitureText.Text);
            // The highest id finishes all that is left, which is why the next launch finds no
            // current quest.
            FinishQuests(game, Quests.Instance.AllQuests.Max(quest => quest.ID));
        });
        Profile.Play(game =>
        {
            game.BootToWorld();
            Assert.Same(ShopItems.CollectionOffers[3], DesignOffers.ActivePurchase);
            Assert.Null(game.Player.Quests.CurrentQuest);
            Assert.Equal(2, Scenes.FindAll<ManagerButton>().Count);
        });
    }

    [Fact]
    public void AnAdvisorsOfferLeavesWhenItsTimeIsUpOrNothingIsLeftToSell() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            game.Build(BuildingDefinitions.Nails);
            FinishQuests(game, QuestIds.FirstInterior);

            TapAndWait(game, HudButton("hud_stylist"));
            var sale = TopStylistPopup.Instance.offers;
            Assert.True(sale.Owner.ActiveSelf);
            // The sale now ends 2 seconds from the synced time, and the 4 seconds that follow
            // carry the open window past it. The "s" format is the same in every culture.
            Sales.Get(Sales.Glamour).AvailableInterval.SetTo($"{SyncTime.SyncedDateTime.AddSeconds(2):s}");
            game.Advance(4);
            Assert.False(sale.Owner.ActiveSelf);
            Close(game);

            var mark = Scenes.Find<DesignManagerButton>()!.note;
            Assert.True(mark.ActiveSelf);
            // Once every collection's purchase is owned there is nothing left to offer, so both
            // the mark on the button and the offer in the window have to go.
            foreach (var collection in ShopItems.CollectionOffers)
                game.Player.Keys.AddKey(collection.PurchaseId);
            TapAndWait(game, HudButton("hud_designer"));
            Assert.False(mark.ActiveSelf || DesignManagerPopup.Instance.designOffers.Owner.ActiveSelf);
        });

    /// <summary>
    /// Completes the quests up to and including the given id and skips those already done, so it
    /// can be called again with a higher one. The record is changed behind the controller's back,
    /// so GetNewQuest has to be called afterwards for it to move on, and the wait lets the screen
    /// catch up.
    /// </summary>
    private static void FinishQuests(GameDriver game, int lastId)
    {
        var record = game.Player.Quests;
        foreach (var quest in Quests.Instance.AllQuests.Where(quest => quest.ID <= lastId && !record.IsComplete(quest)))
        {
            record.CurrentQuest = quest;
            record.CompleteQuest();
        }
        Scenes.Find<QuestsController>()!.GetNewQuest();
        game.Advance(1.2);
    }
}
