/*
 * Goes through the cities in order, looking at each when new, when built and busy, and from above.
 * In all but the last it then buys the next city from the new-world window. The move ends only
 * when the old world is gone, so that the next round starts in the new one.
 */
using Data.World;
using Game.Popups;
using Game.UI;

namespace Glowtown.Playtest;

/// <summary>Each city as it is found and fully built, and the moves between them.</summary>
internal static class CitiesLeg
{
    /// <summary>Long enough for clients to arrive and fill the chairs.</summary>
    private const double BusySeconds = 60;

    public static void Walk(Tourist tourist)
    {
        var game = tourist.Game;
        var cities = Worlds.Instance.AllWorlds.Count();
        for (var city = 1; city <= cities; city++)
        {
            game.BootToWorld();
            Tourist.SilenceQuestions();
            tourist.Look($"city-{city}-new", after: 3);
            if (city == cities)
                NoCashier(tourist);
            game.BuildEverything();
            tourist.Look($"city-{city}-built", BusySeconds);
            game.Scroll(Viewport.Size / 2, -30);
            tourist.Look($"city-{city}-built-from-above", after: 2);
            if (city < cities)
                Move(tourist, to: city + 1);
        }
    }

    private static void NoCashier(Tourist tourist)
    {
        CashesUpgradesPopup.Instance.Show();
        tourist.LookAt<CashesUpgradesPopup>("cash-desks-no-cashier");
        tourist.Back();
    }

    private static void Move(Tourist tourist, int to)
    {
        var game = tourist.Game;
        // Cities are numbered from 1 and the list from 0, so a move to city 3 reads AllWorlds[2].
        game.Coins = Worlds.Instance.AllWorlds[to - 1].Cost.Value;
        tourist.PressWhenShown(Scenes.Find<NewWorldButton>(includeInactive: true)!.button);
        var window = tourist.LookAt<NewWorldWindow>($"move-to-city-{to}");
        // For city 3 this names page-2, then page-1. The loop after it pages forward twice, so
        // that the city to buy is showing again.
        for (var back = 1; back < to; back++)
        {
            tourist.Hands.Press(window.prevWorld);
            tourist.Look($"move-to-city-{to}-page-{to - back}");
        }
        for (var forth = 1; forth < to; forth++)
            tourist.Hands.Press(window.nextWorld);

        // Taken before the tap, since the wait is for this very world to die.
        var left = game.World;
        game.Tap(window.buyButton);
        game.AdvanceUntil(() => !left.IsAlive());
    }
}
