using Game;
using Game.Buildings;
using Game.Popups;

namespace Glowtown.Playtest;

/// <summary>The bot's ways of getting about: it pans by dragging, taps what it sees and closes windows by their crosses.</summary>
internal sealed class Hands(GameDriver game)
{
    private const double WindowSeconds = 0.6;
    private const double FlightSeconds = 1.1;
    private const int MostStrokes = 12;
    private const float LongestStroke = 400;

    private static readonly Vector2 Middle = Viewport.Size / 2;

    /// <summary>Places to try on a thing whose middle is behind something else.</summary>
    private static readonly Vector2[] Aims = [new(0, 0), new(0, 50), new(50, 0), new(-50, 0), new(0, -50)];

    public static IEnumerable<BasePopup> OpenWindows => Scenes.FindAll<BasePopup>().Where(window => window.isShowing);

    /// <summary>The button of that name, if it can be tapped now.</summary>
    public Button? FindButton(Component window, string name) =>
        window.GetAllInChildren<Button>().Find(button => button.Owner.Name == name && game.CanTap(button));

    /// <summary>Taps something that opens, closes or changes a window, and waits for that.</summary>
    public void Press(SceneObject element)
    {
        game.Tap(element);
        game.Advance(WindowSeconds);
    }

    public void Press(Component element) => Press(element.Owner);

    public void Press(Component window, string button) =>
        Press(FindButton(window, button) ?? throw new PlaytestException($"{window.Owner.Name} shows no {button}."));

    /// <summary>Closes the topmost of the windows; false when none has a cross in reach.</summary>
    public bool CloseOneOf(IEnumerable<BasePopup> windows)
    {
        if (windows.Select(window => FindButton(window, "Close")).OfType<Button>().FirstOrDefault() is not { } cross)
            return false;
        Press(cross);
        return true;
    }

    public void CloseWindows()
    {
        while (CloseOneOf(OpenWindows)) { }
    }

    /// <summary>Taps a building, or its plot while it is for sale, and waits for its window.</summary>
    public void Visit(string building)
    {
        var site = game.ObjectOf(building);
        TapInWorld(
            site.Platform is { State: not BuildingPlatform.VisualState.Active } plot ? plot.readyToBuy! : site.Owner
        );
        game.Advance(FlightSeconds);
    }

    public void TapInWorld(SceneObject target)
    {
        CloseWindows();
        var picker = Scenes.Find<ClickRaycaster>()!;
        for (var stroke = 0; stroke < MostStrokes; stroke++)
        {
            var centre = game.ScreenPointOf(target);
            foreach (var point in Aims.Select(aim => centre + aim))
            {
                if (game.ReachesWorld(point) && (picker.Pick(point) as Component)?.Owner == target)
                {
                    game.TapAt(point);
                    return;
                }
            }
            Pan(Middle - centre);
        }
        throw new PlaytestException($"{target} cannot be brought under the finger.");
    }

    /// <summary>Turns the wheel over a list until one of its elements can be tapped.</summary>
    public void ScrollTo(Component element)
    {
        var list = element.GetInParents<ScrollView>()!.Owner.Rect!.WorldBounds.Center;
        for (var notch = 0; notch < MostStrokes && !game.CanTap(element); notch++)
        {
            game.Scroll(list, 3 * MathF.Sign(element.Owner.Position.Y - list.Y));
            game.Advance(WindowSeconds);
        }
    }

    private void Pan(Vector2 way)
    {
        if (!game.ReachesWorld(Middle))
            throw new PlaytestException("Something covers the salon.");
        if (way.Length() > LongestStroke / 4)
            game.Drag(Middle, Middle + Vector2.Normalize(way) * MathF.Min(way.Length(), LongestStroke));
        else
            game.Advance(WindowSeconds);
    }
}
