using Data.World;
using Default;
using Game.Buildings;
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
            var template = new SceneObject("wish");
            ToolsTemplates.Instance.WorkerWishBubble = template.Add(
                new WorldBubble { iconSpriteRenderer = template.AddChild("icon").Add<SpriteView>() }
            );
            var hair = new WorkerHairModelData
            {
                AssetName = "hair",
                rows = [new(), new() { Requirement = new(Requirement.RequirementType.KeyBought, "plait") }],
            };
            Info(Hair).Customization = new() { Data = [hair] };
            salon.Build(Hair);
            var (first, second) = (salon.ObjectOf(Hair).Workers[0].Worker, salon.ObjectOf(Hair).Workers[1].Worker);
            salon.Buildings.Require<WorkersWishesManager>().Init(salon.Buildings, new Vector2(2));

            salon.Game.Advance(3);
            Assert.Null(first.Wish);
            salon.Player.Keys.AddKey("plait");
            salon.Game.Advance(4);
            Assert.NotNull(first.Wish);
            Assert.Equal(1, salon.Player.Statistics.Get(ParamType.WorkerWishNotificationHaircutChangeShown));

            // The tapped bubble returns to the pool and then carries the second worker's wish.
            var bubble = Scenes.Find<WorldBubble>()!;
            bubble.Click();
            salon.Game.Advance(0.3);
            salon.Upgrade(Hair, Department.WorkersUpgrade);
            salon.Game.Advance(2);
            Assert.True(bubble.Follows(second.BarPoint));

            Assert.NotNull(Choose(first, 0, row: "0"));
            Assert.Null(Choose(first, 0, row: "1"));
            Assert.True(bubble.IsActive);
            Assert.Null(Choose(second, 1, row: "1"));
            Assert.False(bubble.IsActive);

            WorkerWish? Choose(Worker worker, int index, string row)
            {
                salon.Buildings[Info(Hair)]!.State.SetCustomization(hair.GetDataKey(index), row);
                worker.OnChanged.Invoke();
                salon.Game.Advance(3);
                return worker.Wish;
            }
        });
}
