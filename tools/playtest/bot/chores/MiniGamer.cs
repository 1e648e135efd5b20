/*
 * Plays a round of the nail game when a ticket is at hand, through a NailArtist made for that
 * round.
 */
using Data.PlayerInfo;
using Game.Popups.MiniGames;

namespace Glowtown.Playtest;

/// <summary>Spends the free tickets on the nail game, a round every few minutes.</summary>
internal sealed class MiniGamer(GameDriver game, Hands hands, Journal journal) : IChore
{
    private const double SecondsBetweenRounds = 600;

    /// <summary>
    /// Chores are created anew in each sitting, so the first round waits for the opening's length
    /// plus 600 seconds after every launch.
    /// </summary>
    private double nextRound = journal.Now + SecondsBetweenRounds + Journal.OpeningSeconds;

    private bool HasTicket =>
        game.Player.Wallet.Check(WalletInfo.MoneyType.Ticket, 1) || MiniGamesWindow.FreeTicketAvailable;

    public bool TryDo()
    {
        if (journal.Now < nextRound || !MiniGamesWindow.MiniGamesAvailable || !HasTicket)
            return false;

        // Moved on before the round starts, so a round that fails is not tried again for 600
        // seconds.
        nextRound = journal.Now + SecondsBetweenRounds;
        hands.CloseWindows();
        new NailArtist(game).PlayRound();
        journal.Count("mini-games played");
        return true;
    }
}
