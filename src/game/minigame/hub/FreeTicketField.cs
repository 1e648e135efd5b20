/*
 * Shows how long the player must wait for free tickets, and swaps the countdown for a claim button
 * once the wait is over. The wait is worked out afresh from a key in the player's key store:
 * SecondsLeft reads it, GetFreeTicket adds it again after paying, and Refresh redraws the field on
 * enabling, after a claim and about twice a second.
 */
using Data.PlayerInfo;
using Default;
using Game.StaticControllers;
using Game.UI;
using Velmora.Localization;

namespace Game.Popups.MiniGames;

/// <summary>Counts down to the next batch of free tickets, and hands it out.</summary>
public sealed class FreeTicketField : Component
{
    public const string key = "minigames_free_ticket";

    private const int firstFreeTicketInterval = 2 * 3600;
    private const int freeTicketInterval = 8 * 3600;
    private const int ticketsCount = 4;
    private const float RefreshInterval = 0.5f;

    internal Label timerText = null!;
    internal SceneObject getButton = null!;

    private float timer;

    /// <summary>Whether a batch can be claimed. The first look starts the first countdown.</summary>
    public static bool Available => SecondsLeft() <= 0;

    private static UserInfo Player => User.Current.UserInfo;

    public void Refresh()
    {
        var left = SecondsLeft();
        timerText.Owner.SetActive(left > 0);
        getButton.SetActive(left <= 0);
        if (left > 0)
            timerText.Text = $"{"in".localized()} {Utils.SecondsToTimeShort((int)left)}";
    }

    public void GetFreeTicket()
    {
        if (!Available)
            return;

        Player.Wallet.Add(WalletInfo.MoneyType.Ticket, ticketsCount);
        // Adding the key again takes its count past 1, so the wait that follows is the longer one.
        Player.Keys.AddKey(key);
        var counter = MiniGamesWindow.Instance.TicketsField.Position;
        ObjectsController
            .Instance.Get(ToolsTemplates.Instance.MoneyExplosion)
            .ShowOnScreen(
                getButton.Position.XY(),
                () => counter,
                Icons.Get(WalletInfo.MoneyType.Ticket),
                ticketsCount,
                1
            );
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        timer = RefreshInterval;
        Refresh();
    }

    /// <summary>
    /// Reading can write: a missing key is added here, which starts the first wait. A count of 1
    /// means 2 hours, and more, after a claim, means 8. With a first key 1800 seconds old, 7200 -
    /// 1800 leaves 5400; the result can fall below zero once the wait is over.
    /// </summary>
    private static double SecondsLeft()
    {
        var keys = Player.Keys;
        if (!keys.KeyExist(key))
            keys.AddKey(key);
        return (keys.KeyCount(key) <= 1 ? firstFreeTicketInterval : freeTicketInterval) - keys.KeyOld(key);
    }
}
