using System.Collections;
using Data.PlayerInfo;
using NailMiniGame;
using Velmora.Helpers.Extensions;
using MiniGamesInfos = Data.World.MiniGamesInfos;

namespace Game.Popups.MiniGames;

/// <summary>The list of mini-games, with the player's tickets and the free ones to come.</summary>
public sealed class MiniGamesWindow : SingletonPopup<MiniGamesWindow>
{
    internal Label tickets = null!;
    internal FreeTicketField freeTicketField = null!;

    /// <summary>At least one; more are copied from the first.</summary>
    internal List<MiniGameRow> miniGameRows = [];

    public static bool MiniGamesAvailable =>
        Array.Exists(MiniGamesInfos.Instance.AllMiniGames, static game => game.IsAvailable);

    public static bool FreeTicketAvailable => FreeTicketField.Available;

    public SceneObject TicketsField => tickets.Owner;

    protected override bool Destroyable => true;

    private static WalletInfo Wallet => User.Current.UserInfo.Wallet;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        RefreshTickets(Wallet);
        var games = MiniGamesInfos.Instance.AllMiniGames;
        for (var i = 0; i < games.Length; i++)
            this.GetChildOrClone(i, ref miniGameRows!)!.Show(games[i]);
        foreach (var spare in miniGameRows.Skip(games.Length))
            spare.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Wallet.OnChanged.AddListener(RefreshTickets);
        Popup?.OnShowed.AddListener(OnFadedIn);
    }

    protected override void OnDestroy()
    {
        if (User.IsLoaded)
            Wallet.OnChanged.RemoveListener(RefreshTickets);
        base.OnDestroy();
    }

    private void OnFadedIn()
    {
        if (MiniGamesAvailable)
            StartRoutine(PrepareRound());
    }

    /// <summary>Copies the nail table, then makes up the client's wish and has it drawn, while the list is read.</summary>
    /// <remarks>Together they take longer than a frame should, and would otherwise hold up the tap that starts the round.</remarks>
    private static IEnumerator PrepareRound()
    {
        if (!StageController.IsInstanced)
        {
            _ = StageController.Instance;
            yield return null;
        }
        if (!StageController.IsInstanced)
            yield break;
        var round = StageController.Instance;
        Runtime.Current.Graphics.Foresee(round.GetInChildren<Camera>(includeInactive: true)!);
        var drawing = round.DrawWishAhead();
        while (!drawing.IsCompleted)
            yield return null;
        if (round.IsAlive())
            round.ForeseeOpening();
    }

    private void RefreshTickets(WalletInfo wallet) =>
        tickets.Text = wallet.Get(WalletInfo.MoneyType.Ticket).ToString("F0");
}
