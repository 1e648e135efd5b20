/*
 * Checks small interface helpers that adjust themselves over time: an icon trailing a text, a list
 * that sizes itself, a follower, and buttons that show a press. A test builds its widgets on the
 * shared screen, changes an input such as the text or a child, advances the clock and compares the
 * resulting layout or opacity.
 */
using Game.UI;

namespace Glowtown.Tests;

public sealed class WidgetKitTests : UiTest
{
    [Theory]
    [InlineData(FollowText.Side.Right, Alignment.Left, 1, 105)]
    [InlineData(FollowText.Side.Right, Alignment.Center, 0.5f, 205)]
    [InlineData(FollowText.Side.Left, Alignment.Center, -0.5f, 195)]
    [InlineData(FollowText.Side.Left, Alignment.Right, -1, -105)]
    public void An_icon_follows_the_end_of_a_text_that_grows(
        FollowText.Side side,
        Alignment alignment,
        float shareOfText,
        float offset
    )
    {
        var label = Box(Screen, 0, 0, 200, 50).Add(new Label { Alignment = alignment, Text = "1" });
        var icon = Box(Screen, 0, 0, 40, 40).Add(new FollowText { text = label, side = side });
        Frame();
        label.Text = "12345";
        Advance(0.1);
        // The width is read after the text has grown, so an icon still placed for "1" fails. If
        // the new text were 80 wide, the first case would expect 80 + 105 = 185 and the second 40
        // + 205 = 245.
        Assert.Equal(label.PreferredWidth * shareOfText + offset, icon.Rect.AnchoredPosition.X, tolerance: 0.01);
    }

    [Fact]
    public void A_list_is_as_tall_as_all_its_children_and_a_follower_outlives_its_target()
    {
        var list = Box(Screen, 0, 0, 200, 10).Add(new CanvasContentScaler { additionHeight = 5 }).Owner;
        // An inactive child still takes up room: 30 + 40 + 5 of additionHeight makes 75. Once the
        // row is destroyed, 30 + 5 = 35 remain.
        Box(list, 0, 0, 200, 30).SetActive(false);
        var row = Box(list, 0, 0, 200, 40);
        var follower = Box(Screen, 0, 0, 10, 10).Add(new TransformFollower { offset = Vector3.UnitX });
        follower.Show(row);
        Frame(2);
        Assert.Equal(new Vector2(200, 75), list.Rect!.Size);
        // Kept in a variable because the row is gone by the second comparison, where the follower
        // must still stand at this spot.
        var place = row.Position + Vector3.UnitX;
        Assert.Equal(place, follower.Owner.Position);

        row.Destroy();
        Frame(2);
        Assert.Equal((35, place), (list.Rect.Height, follower.Owner.Position));
    }

    [Fact]
    public void A_button_shows_a_press_by_its_scale_or_its_opacity_and_forgets_it_when_hidden()
    {
        var scaling = Panel(Screen, 0, 0, 100, 100)
            .Add(
                new OverridedButton
                {
                    additionTransition = OverridedButton.AdditionTransition.Scale,
                    scaleBlock = ScaleBlock.defaultScaleBlock,
                }
            );
        var ticks = 0;
        scaling.onTick.AddListener(() => ticks++);
        Frame();
        PressAt(50, 50);
        Advance(0.2);
        Assert.Equal(new Vector3(0.8f), scaling.Owner.LocalScale);
        Release();
        scaling.Owner.SetActive(false);
        // No frame runs after the button is hidden, so the scale has to be back to one at once.
        // The release before it counted as one tick.
        Assert.Equal((1, Vector3.One), (ticks, scaling.Owner.LocalScale));

        var fading = Panel(Screen, 0, 0, 100, 100).Add<ButtonWithAlphaGroup>();
        fading.Owner.Add<ButtonWithNotify>().interactable = false;
        Advance(0.3);
        var group = fading.Require<AlphaGroup>();
        Assert.Equal(fading.Colors[ControlState.Disabled].A, group.Alpha);
        // Makes sure the disabled opacity differs from 1; otherwise the reset checked below would
        // prove nothing.
        Assert.NotEqual(1, group.Alpha);
        fading.Owner.SetActive(false);
        Assert.Equal(1, group.Alpha);
    }
}
