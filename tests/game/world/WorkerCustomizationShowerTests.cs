/*
 * Checks that a customization stage animates its worker and customer according to where its camera
 * is. The test builds a stage by hand with a stylist, a client and a camera, enters it, and then
 * shows the same emotion twice: once before the camera is sent to the customer and once after.
 * Only the second may change the client's state.
 */
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Customers;
using Game.Popups;
using static Game.Buildings.Customization.WorkerCustomizationShower;
using static Game.Popups.MovableCamera;

namespace Glowtown.Tests;

public sealed class WorkerCustomizationShowerTests : EngineTest
{
    [Fact]
    public void TheStageActsForWhoeverTheCameraIsOn()
    {
        var stage = new SceneObject("stage");
        // Both animators share this graph. Idle comes first and is the state the client is still
        // in when nothing has moved it.
        var graph = new AnimatorGraph().State("Idle").State("Work").State("Sit").State("Cheer");
        var stylist = stage.AddChild("stylist").Add(new Animator { Graph = graph });
        stylist.Owner.Add(new Worker { customerAnimation = "Sit" });
        var client = stage.AddChild("client").Add(new Animator { Graph = graph });
        // The head serves twice: the chosen hair is hung under it, and the camera's customer point
        // aims at it.
        var head = client.Owner.AddChild("head");
        var camera = stage.AddChild("camera").Add<Camera>();
        var shower = stage.Add(
            new WorkerCustomizationShower
            {
                customer = client.Owner.Add(
                    new HumanoidVisualObject
                    {
                        partPoints = [new() { Type = HumanoidVisualObject.PartType.Hair, Point = head }],
                    }
                ),
                camera = camera.Owner.Add(
                    new MovableCamera
                    {
                        CameraPoints =
                        [
                            new()
                            {
                                Type = CameraPointType.Customer,
                                Point = head,
                                Focus = 2,
                            },
                        ],
                    }
                ),
                customerEmotionAnimations = [new(EmotionType.Like, "Cheer")],
            }
        );
        stage.EnterScene();

        // The style is chosen after the stage is shown, in the same frame.
        shower.Show(new RenderTexture(8, 8));
        new ServiceHairModelData { rows = [new() { HairTemplate = new("curls") }] }.Show(shower.Worker, 0);
        // The camera has not been sent to the customer yet, so this emotion must leave the client
        // in Idle instead of Cheer.
        shower.ShowEmotion(EmotionType.Like);
        Frame(2);
        Assert.Equal(("curls", "Idle"), (Assert.Single(head.Children).Name, client.CurrentState));

        shower.CameraMoveTo(CameraPointType.Customer);
        // Gives the camera time to arrive: its size must then equal the point's Focus of 2, and
        // the client must have taken "Sit" from the stylist's customerAnimation.
        Advance(2.1);
        Assert.Equal(("Work", "Sit", 2), (stylist.CurrentState, client.CurrentState, camera.OrthographicSize));

        shower.ShowEmotion(EmotionType.Like);
        Frame();
        Assert.Equal(("Work", "Cheer"), (stylist.CurrentState, client.CurrentState));
    }
}
