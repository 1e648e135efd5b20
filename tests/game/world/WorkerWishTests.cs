/*
 * Covers how a worker's wish for a new look begins and ends. The first test lets the wishes
 * manager raise a wish as game time advances, and the second starts wishes directly to see what
 * becomes of a bubble they share. In both, the worker's OnChanged is what makes a wish look again
 * at whether it has been granted.
 */
using Data.World;
using Game.Buildings.Customization;
using Game.Buildings.Workers;
using Game.Customers;
using static Data.PlayerInfo.StatisticsInfo;
using static Glowtown.Tests.SmallSalon;

namespace Glowtown.Tests;

public sealed class WorkerWishTests
{
    [Fact]
    public void AWishNeedsAHaircutToChooseAndLastsUntilOneIsChosen() =>
        Play(salon =>
        {
            // Row 0 is free and row 1 needs the key "plait", so until that key is added there is
            // no other haircut to wish for.
            var hair = new WorkerHairModelData
            {
                AssetName = "hair",
                rows = [new(), new() { Requirement = new(Requirement.RequirementType.KeyBought, "plait") }],
            };
            Info(Hair).Customization = new() { Data = [hair] };
            salon.Build(Hair);
            var worker = salon.ObjectOf(Hair).Workers[0].Worker;
            salon.Buildings.Require<WorkersWishesManager>().Init(salon.Buildings, new Vector2(2));

            salon.Game.Advance(3);
            Assert.Null(worker.Wish);
            salon.Player.Keys.AddKey("plait");
            salon.Game.Advance(4);
            Assert.NotNull(worker.Wish);
            Assert.Equal(1, salon.Player.Statistics.Get(ParamType.WorkerWishNotificationHaircutChangeShown));

            // Choosing the free row 0 leaves the wish and its bubble standing; only row 1, which
            // the key opened, ends both.
            Assert.NotNull(Choose(row: "0"));
            Assert.NotNull(Scenes.Find<WorldBubble>());
            Assert.Null(Choose(row: "1"));
            Assert.Null(Scenes.Find<WorldBubble>());

            WorkerWish? Choose(string row)
            {
                // The row is stored as its index in text. Writing the state directly tells the
                // worker nothing, so OnChanged is raised by hand.
                salon.Buildings[Info(Hair)]!.State.SetCustomization(hair.GetDataKey(0), row);
                worker.OnChanged.Invoke();
                salon.Game.Advance(3);
                return worker.Wish;
            }
        });

    [Fact]
    public void GrantingATappedWishLeavesItsFormerBubbleToTheNextWorker() =>
        Play(salon =>
        {
            salon.Build(Hair);
            var room = salon.Buildings[Info(Hair)]!;
            var (first, second) = (room.Object!.Workers[0].Worker, room.Object.Workers[1].Worker);
            new WishForAnyChange().Init(first, room);
            var bubble = Scenes.Find<WorldBubble>()!;
            bubble.Click();
            salon.Game.Advance(0.3);
            Assert.NotNull(first.Wish);

            // The second wish must begin before the first is granted. Only then can the end of the
            // first wrongly take away the bubble that has passed to the second worker.
            new WishForAnyChange().Init(second, room);
            first.OnChanged.Invoke();
            Assert.Null(first.Wish);
            Assert.True(bubble.Follows(second.BarPoint));
        });

    private sealed class WishForAnyChange : WorkerWish
    {
        public override Sprite? Icon => null;

        /// <summary>
        /// Grants the wish at the first change, whatever that change is.
        /// </summary>
        public override bool Check() => true;
    }
}
