/*
 * Checks the quest panel from the sheet row to the paid reward, including how progress is measured
 * and where a tap leads. Panel parses sheet text into Quests.Instance, assembles a
 * QuestsController with a small animator graph and initialises it against a SmallSalon. From then
 * on statistics changes, world refreshes and animator states drive the panel, while the player's
 * quest record holds the current quest, its progress and the rewards still waiting.
 * Quests.Instance is static, so a later Panel call replaces the quests of an earlier one.
 */
using Data.World;
using Game;
using Game.Buildings.Customization;
using Game.UI;
using Velmora.Helpers.Utils;
using static Data.PlayerInfo.StatisticsInfo;
using static Glowtown.Tests.SmallSalon;

namespace Glowtown.Tests;

public sealed class QuestsControllerTests
{
    [Fact]
    public void AQuestFinishedOutOfSightPaysOnceAndTheLineGoesOn() =>
        Play(salon =>
        {
            var (statistics, record) = (salon.Player.Statistics, salon.Player.Quests);
            // These customers came before the quest began and must not count: after four more the
            // panel shows 4/5, not a finished quest.
            statistics.Add(ParamType.CustomersServiced, 120);
            // The columns are id, type, building, order, currency, reward and then the quest's own
            // data. The first quest asks for 5 customers and pays 70 coins.
            var panel = Panel(
                salon,
                "1,service,,0,coins,70,5",
                "2,collect,,1,coins,1,2",
                "3,build,department_1,2,coins,1,"
            );
            // The quest is kept in a variable because the record moves on before its reward is
            // claimed. The listener count is taken while the panel is subscribed, as a baseline
            // for the checks below.
            var (first, listeners) = (record.CurrentQuest, statistics.OnChanged.ListenerCount);
            statistics.Add(ParamType.CustomersServiced, 4);
            Assert.Equal("4/5", panel.progressText.Text);

            // The fifth customer arrives while the panel is hidden. Initialising it again must
            // move on to quest 2 without subscribing a second time, which would count later
            // customers twice.
            panel.Owner.SetActive(false);
            statistics.Add(ParamType.CustomersServiced, 1);
            panel.Init(salon.World);
            Assert.Equal((2, listeners), (record.CurrentQuest?.ID, statistics.OnChanged.ListenerCount));

            salon.Coins = 0;
            // The second claim for the same quest must pay nothing, so the coins stop at 70.
            panel.GetReward(first);
            panel.GetReward(first);
            Assert.Equal(70, salon.Coins);

            // The third quest is met before it is drawn, and completes on arrival.
            salon.Build(Hair);
            statistics.Add(ParamType.DriveInUsed, 2);
            salon.Game.Advance(5);
            // Three quests are completed and one has been paid, which leaves two rewards in the
            // queue and no current quest.
            Assert.Equal((3, 2, null), (record.CompletedQuestsCount, record.RewardQueue, record.CurrentQuest));
            Assert.Equal("QuestStart", panel.Require<Animator>().CurrentState);

            // Destroying the panel must give back its one subscription, or the statistics would go
            // on calling a dead panel.
            panel.Owner.DestroyNow();
            Assert.Equal(listeners - 1, statistics.OnChanged.ListenerCount);
        });

    [Fact]
    public void EachKindIsMeasuredItsOwnWayAndSurvivesAWorldRefresh() =>
        Play(salon =>
        {
            // This row is unlocked by the key "sofa". It is the one piece of interior the
            // buyinterior case for department_1 can count once that key is added.
            var sofa = new BuildingPartModelRow { Requirement = new(Requirement.RequirementType.KeyBought, "sofa") };
            Info(Hair).Customization = new()
            {
                Data = [new BuildingPartModelData { AssetName = "sofas", rows = [sofa] }],
            };
            salon.Build(Hair, Desk);
            salon.Upgrade(Hair, line: 1);
            salon.Upgrade(Desk);
            salon.Player.Keys.AddKey("sofa");
            salon.Player.Statistics.AddServiced("change_department_1_wall", 3);
            salon.Player.Statistics.Add(ParamType.CustomizedWorker, 4);
            PrestigeIndicator.Level = 2;

            (string Quest, int Progress)[] cases =
            [
                ("build,department_1", 1),
                ("build,department_2", 0),
                ("upgrade,department_1,9,1", 2),
                ("upgrade,department_1,9,7", 0),
                ("upgrade,department_2,9,0", 0),
                ("upgrade,cashier,9,0", 2),
                ("upgrade,salon,9", 2),
                ("open,FirstWorld", 1),
                ("open,city_2", 0),
                ("change,department_1,wall", 3),
                ("change,master,hair", 4),
                ("buyinterior,department_1,9", 1),
                ("buyinterior,cashier_1,9", 0),
                ("buyinterior,nowhere,9", 0),
            ];
            var panel = Panel(salon, [.. cases.Select((entry, id) => Row(id, entry.Quest))]);
            var record = salon.Player.Quests;

            // One completion is left on show, so that the quests below keep their progress instead of completing.
            record.CurrentQuest = Quests.Instance[0];
            panel.CheckOnArrive();
            foreach (var (id, expected) in cases.Index())
            {
                record.CurrentQuest = Quests.Instance[id];
                panel.CheckOnArrive();
                // A refresh of the world must leave the measured progress as it was, neither
                // resetting it nor adding to it.
                salon.World.OnRefresh.Invoke(salon.World);
                // The quest text is part of both tuples so that a failure names the case.
                Assert.Equal(expected, (expected.Quest, record.CurrentQuestProgress));
            }

            // Nobody wrote descriptions for these made-up quests.
            Assert.All(salon.Game.Log.TakeErrors(), error => Assert.StartsWith("There is no text 'quest_", error));
        });

    [Fact]
    public void ATapOnThePanelLeadsToTheQuestsBuilding() =>
        Play(salon =>
        {
            var pivot = SceneObject.Spawn("pivot");
            var camera = pivot.Add(new Camera { IsMain = true });
            pivot.Add(new GameCamera { rotatePoint = pivot });
            salon.Build(Hair);
            // The two buildings stand apart so that the camera's position tells which one a tap
            // chose.
            salon.ObjectOf(Hair).Owner.Position = new Vector3(-4, 0, 0);
            salon.ObjectOf(Nails).Owner.Position = new Vector3(7, 0, 7);
            var opened = new List<string>();
            salon.ObjectOf(Hair).OnClick = () => opened.Add("window");
            salon.ObjectOf(Nails).Platform!.StartSelling(new(), () => opened.Add("offer"));
            var panel = Panel(
                salon,
                Row(0, "service,department_1,9"),
                Row(1, "service,department_9,9"),
                Row(2, "build,department_2"),
                Row(3, "service,,9")
            );

            // The department is built, so the tap opens its window and the camera stays. An
            // unknown building leaves the camera where it is too. An unbuilt one draws the camera
            // to its plot and opens the offer.
            Assert.Equal(Vector3.Zero, Follow(0));
            Assert.Equal(Vector3.Zero, Follow(1));
            Assert.Equal(new Vector3(7, 0, 7), Follow(2));
            Assert.Equal(["window", "offer"], opened);

            // Midway between the entrance and the one department.
            Assert.Equal(new Vector3(-5, 0, 5), Follow(3));
            Assert.Equal(10, camera.OrthographicSize);
            // Four taps are counted, so the one that led nowhere counts as well.
            Assert.Equal(4, salon.Player.Statistics.Get(ParamType.QuestNavigationClicked));

            Vector3 Follow(int id)
            {
                salon.Player.Quests.CurrentQuest = Quests.Instance[id];
                panel.FieldClick();
                // The camera travels over time, so its position is read after the move has had
                // time to finish.
                salon.Game.Advance(1.1);
                return pivot.Position;
            }
        });

    /// <summary>A sheet row for "type,building,data..." that is never drawn by itself.</summary>
    private static string Row(int id, string quest)
    {
        // The first two cells are type and building; the rest go behind the fixed order, currency
        // and reward. For example, id 2 with "upgrade,department_1,9,1" becomes
        // "2,upgrade,department_1,99,coins,1,9,1".
        var cells = quest.Split(',');
        return string.Join(',', [$"{id}", cells[0], cells[1], "99", "coins", "1", .. cells[2..]]);
    }

    private static QuestsController Panel(SmallSalon salon, params string[] quests)
    {
        var table = new QuestsInfos();
        table.ReadSheet(
            Sheet.Split(
                string.Join('\n', ["id,type,buildingname,order,rewardcurrency,rewardvalue,data", .. quests]),
                ','
            )
        );
        Quests.Instance = new Quests { quests = table };

        // The root is created outside the scene and enters it after the controller, its widgets
        // and the animator are in place, so that they find each other when they start. Init comes
        // last because it draws the first quest.
        var root = new SceneObject("quests");
        var panel = root.Add(
            new QuestsController
            {
                progressBar = root.Add(new SlicedProgressBar { FillRect = root.AddChild("fill").Add<UiRect>() }),
                description = root.AddChild("description").Add<Label>(),
                progressText = root.AddChild("progress").Add<Label>(),
                rewardCurrency = root.AddChild("currency").Add<Image>(),
                rewardButtonAnimator = root.AddChild("button").Add<Animator>(),
                cameraZoomBorder = new(6, 12),
            }
        );
        // The graph mirrors the states the controller relies on: arriving runs the completion
        // check, and a completion plays for one second before Next fetches a new quest. Without
        // these behaviours the line of quests would stop after the first.
        var graph = new AnimatorGraph()
            .State("QuestStart")
            .State("QuestArrive")
            .With(new Arrival())
            .State("QuestComplete", AnimationClip.Once(1))
            .Then("Next")
            .State("Next")
            .With(new QuestsGetNew());
        root.Add(new Animator { Graph = graph });
        root.EnterScene();
        panel.Init(salon.World);
        return panel;
    }

    private sealed class Arrival : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo state) =>
            animator.Require<QuestsController>().CheckOnArrive();
    }
}
