using Game.Buildings;
using Game.Popups;
using Game.Tutorial;
using Game.UI;

namespace Glowtown.Playtest;

/// <summary>A player who does, by pointer, whatever the tutorials show on the screen.</summary>
public sealed class TutorialFollower(GameDriver game)
{
    /// <summary>Time for a window to open or close after a tap.</summary>
    private const double SettleSeconds = 0.6;

    /// <summary>The hand that is fully shown, if there is one.</summary>
    public WaveHand? Hand =>
        Scenes
            .FindAll<WaveHand>()
            .Find(hand => !hand.IsLeaving && hand.Owner.LocalScale.X >= 1 && hand.picture!.ActiveSelf);

    /// <summary>What an advisor is saying, if anything.</summary>
    public string? Speech => Scenes.FindAll<CharacterMessage>().Find(panel => panel.IsActive)?.message.Text;

    /// <summary>Where the screen asks for a tap that would do something now: none over a price that is too high.</summary>
    public Vector2? Hint => Hand is { } hand ? UnderFinger(hand) : OpeningHint();

    /// <summary>Follows the hint of the moment; false, with no time passed, when there is none.</summary>
    public bool TryFollow()
    {
        if (Hint is not { } point)
            return false;
        game.TapAt(point);
        game.Advance(SettleSeconds);
        return true;
    }

    /// <summary>Waits for the next hint and follows it, failing when none comes.</summary>
    public void Follow(double withinSeconds = 10) => game.AdvanceUntil(TryFollow, withinSeconds, "a hint to follow");

    private Vector2? UnderFinger(WaveHand hand)
    {
        var point = hand.Owner.Position.XY();
        if (hand.Target is not { Rect: not null } element)
            return game.ReachesWorld(point) ? point : null;

        return UiSystem.Raycast(point)?.Owner is { } touched && touched.IsWithin(element) && !IsDisabled(touched)
            ? point
            : null;
    }

    private static bool IsDisabled(SceneObject control) =>
        control.GetInParents<Selectable>() is { IsInteractable: false }
        || control.GetInParents<HoldableButton>() is { Interactable: false };

    /// <summary>The first tutorial has no hand: it shows a plot with a sign over it, and then a window with one button.</summary>
    private Vector2? OpeningHint()
    {
        if (Scenes.Find<FirstTutorial>() is not { IsActive: true })
            return null;
        if (BuildingBuyPopup.IsOpen)
        {
            var button = BuildingBuyPopup.Instance.BuyButton;
            return game.CanTap(button) ? button.Rect!.WorldBounds.Center : null;
        }

        var plot = Scenes.FindAll<BuildingPlatform>().Find(plot => plot.readyToBuy is { ActiveSelf: true });
        return plot is not null && game.ScreenPointOf(plot.readyToBuy!) is var point && game.ReachesWorld(point)
            ? point
            : null;
    }
}
