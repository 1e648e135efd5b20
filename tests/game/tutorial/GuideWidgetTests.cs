/*
 * Tests the widgets that guide a player through a tutorial: pointing and dragging hands, a note
 * beside a target, a character's speech bubble and the chief's typed messages. Targets are plain
 * objects in the world, whereas the hand, bubble and chief are elements under one canvas built in
 * the constructor. The tests advance time to points inside or just past an animation, so their
 * numbers depend on the widgets' durations.
 */
using Game.Tutorial;

namespace Glowtown.Tests;

public sealed class GuideWidgetTests : EngineTest
{
    private readonly SceneObject screen;

    public GuideWidgetTests() => screen = SceneObject.Spawn("Screen").Add(new Canvas()).Owner;

    [Fact]
    public void AHandStaysOnAPlaceInTheWorldAndAShowCancelsItsHide()
    {
        var camera = SceneObject.Spawn("Camera").Add(new Camera { IsMain = true });
        var place = SceneObject.Spawn("Place");
        place.Position = new Vector3(1, 2, 10);
        var hand = Element("Hand").Add<WaveHand>();

        hand.Show(place);
        hand.Hide();
        Advance(0.3);
        // Shown again 0.3 seconds into the hide. If the old hide kept running, the hand would be
        // inactive or shrunk after the next second.
        hand.Show(place);
        // The camera moves after Show, so the position checked below is right only if the hand
        // keeps projecting the place onto the screen.
        camera.Owner.Position = new Vector3(-1, 0, 0);
        Advance(1);
        Assert.Equal((true, Vector3.One), (hand.Owner.ActiveSelf, hand.Owner.LocalScale));
        Assert.InRange(Vector2.Distance(camera.WorldToScreen(place.Position).XY(), hand.Owner.Position.XY()), 0, 0.1);

        hand.Hide();
        Advance(0.6);
        Assert.False(hand.Owner.ActiveSelf);
    }

    [Fact]
    public void ANotePopsUpBesideItsTargetAndFollowsIt()
    {
        SceneObject.Spawn("Camera").Add(new Camera { IsMain = true, FieldOfView = 50 });
        var place = SceneObject.Spawn("Place");
        var note = SceneObject.Spawn("Note").Add(new Note { message = Element("Text").Add(new Label()) });

        note.Show(place, "Here", new Vector3(0.5f, 0.25f, 3));
        place.Position = Vector3.One;
        Frame();
        // The sideways offsets are scaled by the field of view and the depth is subtracted. With
        // the target at (1, 1, 1) this gives 1 + 0.5 * 50 = 26, 1 + 0.25 * 50 = 13.5 and 1 - 3 =
        // -2.
        Assert.Equal(("Here", new Vector3(26, 13.5f, -2)), (note.message.Text, note.Owner.Position));

        note.Hide();
        Advance(0.6);
        Assert.False(note.Owner.ActiveSelf);
    }

    [Fact]
    public void AMessageStepSpeaksForItsTimeAndASilentCharacterHasNoBubble()
    {
        var label = Element("Bubble").Add(new Label());
        var panel = Element("Panel").Add(new CharacterMessage { messageField = label.Rect, message = label });
        var step = new TutorialStepCharacterMessage(panel, "Hello", 2, null!, null, ableToReplay: false);
        step.Start();
        // The step adds up the times it is given: 1.5 is short of its 2 seconds, and another 0.5
        // reaches them exactly, which already counts as complete.
        step.Update(1.5f);
        Assert.Equal(("Hello", false), (label.Text, step.IsComplete));
        step.Update(0.5f);
        Assert.True(step.IsComplete);

        Advance(0.6);
        var calledAtOnce = false;
        // An empty text has nothing to wait for, so the callback runs inside Show and the bubble
        // is switched off.
        panel.Show("", () => calledAtOnce = true);
        Assert.Equal((true, false), (calledAtOnce, label.Owner.ActiveSelf));

        // Game time stands still from here, so the panel can disappear only if its hide ignores
        // the time scale.
        Time.Scale = 0;
        step.Stop();
        Advance(0.6);
        Assert.False(panel.Owner.ActiveSelf);
    }

    [Fact]
    public void ADragHandPressesDragsAndStartsOver()
    {
        var (from, to) = (SceneObject.Spawn("From"), SceneObject.Spawn("To"));
        to.Position = Vector3.UnitX;
        var hand = SceneObject.Spawn("Hand").Add(new DragHand { pressImage = Element("Press") });

        hand.Show(from, to);
        // The checks fall at 0.7, 1.5 and 2.5 seconds of one cycle: not pressed yet at full size,
        // pressed at 0.8 and about halfway to x = 1, then back at the start and full size.
        Advance(0.7);
        Assert.Equal((1, false), (hand.Owner.LocalScale.X, hand.pressImage.ActiveSelf));
        Advance(0.8);
        Assert.Equal((0.8f, true), (hand.Owner.LocalScale.X, hand.pressImage.ActiveSelf));
        Assert.Equal(0.5, hand.Owner.Position.X, 0.1);
        Advance(1);
        Assert.Equal((Vector3.Zero, Vector3.One), (hand.Owner.Position, hand.Owner.LocalScale));
    }

    [Fact]
    public void TheChiefComesInTypesOffersTheButtonAndLeaves()
    {
        var chief = Element("Chief")
            .Add(
                new ChiefMessage
                {
                    message = Element("Text").Add(new Label()),
                    button = Element("Ok").Add(new Button()),
                }
            );
        chief.Owner.Add(
            new Animator
            {
                Graph = new AnimatorGraph()
                    .State("Idle")
                    .State("Show", AnimationClip.Once(0.2f).AtEnd<ChiefMessage>(panel => panel.OnShowEnd()))
                    .State("Hide", AnimationClip.Once(0.2f).AtEnd<ChiefMessage>(panel => panel.OnHideEnd())),
            }
        );

        chief.Show(() => chief.ShowMessage("Welcome to the salon", () => chief.Hide(null), true, true));
        // After 0.5 seconds the 0.2 second entrance is over but the 20 characters are still being
        // typed, so the button must not be offered yet.
        Advance(0.5);
        Assert.False(chief.button.Owner.ActiveSelf);
        Advance(0.5);
        Assert.Equal(("Welcome to the salon", true), (chief.message.Text, chief.button.Owner.ActiveSelf));
        chief.ButtonClick();
        // Just longer than the 0.2 second Hide clip, whose end clears the text and switches the
        // chief off.
        Advance(0.3);
        Assert.Equal(("", false), (chief.message.Text, chief.Owner.ActiveSelf));
    }

    private SceneObject Element(string name) => screen.AddChild(name).Add<UiRect>().Owner;
}
