using Game.Popups;
using Glowtown.Playtest;
using static Glowtown.Playtest.GameDriver;

namespace Glowtown.Tests;

/// <summary>A scenario in an open salon, whose windows are reached through the HUD.</summary>
public abstract class DialogTest : GameTest
{
    /// <summary>Long enough for a window to come or go.</summary>
    protected const double Fade = 0.5;

    /// <summary>Runs until the whole HUD is there. No visitors come to change the wallet, and no question pops up.</summary>
    protected static void OpenSalon(GameDriver game)
    {
        game.BootToWorld();
        Scenes.Find<RateUsController>()!.Enabled = false;
        game.World.CarsController!.Enabled = false;
        game.OpenSalon();
        game.Advance(6);
    }

    protected static Button HudButton(string name) =>
        ButtonOf(Game.UI.TopBar.Instance.Owner.Root.Require<Canvas>(), name);

    protected static void TapAndWait(GameDriver game, Component control)
    {
        game.Tap(control);
        game.Advance(Fade);
    }

    /// <summary>The second tap follows the button as its window shrinks, and fails if it cannot land on it.</summary>
    protected static void TapTwice(GameDriver game, Component control)
    {
        game.Tap(control);
        TapAndWait(game, control);
    }

    protected static void Close(GameDriver game)
    {
        game.PressEscape();
        game.Advance(Fade);
    }
}
