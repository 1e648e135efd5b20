/*
 * Looks at the mini-game list without the nail room, without a ticket and ready to play, then
 * plays one round to the end and leaves another. NailArtist makes the moves, and this code stops
 * between them to look. The order matters: the room has to be built before Play is pressed, and
 * the time away has to pass before a round begins.
 */
using Game.Popups.MiniGames;
using Glowtown.Content;
using NailMiniGame;

namespace Glowtown.Playtest;

/// <summary>The mini-game: its list, a round from the file to the pay, and a round that is given up.</summary>
internal static class NailsLeg
{
    private static readonly Vector2 OnTheNail = Viewport.Size / 2;

    public static void Walk(Tourist tourist)
    {
        var artist = new NailArtist(tourist.Game);
        tourist.OpenSalon();
        GetTickets(tourist, artist);
        PlayWell(tourist, artist);
        GiveUp(tourist, artist);
    }

    private static void GetTickets(Tourist tourist, NailArtist artist)
    {
        var game = tourist.Game;
        artist.OpenList();
        tourist.LookAt<MiniGamesWindow>("mini-games-locked");
        tourist.Back();

        game.Build(BuildingDefinitions.Nails);
        artist.OpenList();
        tourist.Hands.Press(MiniGamesWindow.Instance, "Play");
        tourist.LookAt<TicketsOverPopup>("mini-games-no-tickets");
        tourist.Hands.CloseWindows();

        // Three hours, or 10,800 seconds, lie between the list without tickets and the one that is
        // ready. Windows that open on the return are closed first, so that they do not cover the
        // list.
        game.StayAway(TimeSpan.FromHours(3).TotalSeconds);
        game.Advance(1);
        tourist.Hands.CloseWindows();
        game.Advance(3);
        artist.OpenList();
        tourist.LookAt<MiniGamesWindow>("mini-games");
    }

    private static void PlayWell(Tourist tourist, NailArtist artist)
    {
        var game = tourist.Game;
        artist.Begin();
        tourist.Look("nails-start", after: 2);
        // Pressed and released by hand, to look while the finger is still down; File then does the
        // filing.
        game.Press(OnTheNail);
        tourist.Look("nails-filing");
        game.Release();
        artist.File();

        // OfType comes before Index, so 0 is the first coat even if other stages precede it.
        // ToList fixes the coats before the painting starts, so the loop does not depend on
        // Configs staying unchanged.
        foreach (var (index, coat) in StageController.Instance.Configs.OfType<PaintConfig>().Index().ToList())
        {
            artist.Choose(coat.Brush);
            if (index == 0)
                tourist.Look("nails-polish");
            artist.Paint();
            if (index == 0)
                tourist.Look("nails-painted");
            artist.FinishCoat();
        }
        tourist.Hands.Press(tourist.LookAt<MiniGamePopup>("nails-result", after: 2), "Collect");
        tourist.LookAt<NewContentPopup>("nails-new-design");
        tourist.Back();
    }

    /// <summary>
    /// Closes the round right after it begins, which raises the question that is then answered with
    /// Reject.
    /// </summary>
    private static void GiveUp(Tourist tourist, NailArtist artist)
    {
        artist.Begin();
        tourist.Hands.Press(StageController.Instance, "Close");
        tourist.Hands.Press(tourist.LookAt<MiniGameYesNoWithTitlePopup>("nails-leave"), "Reject");
    }
}
