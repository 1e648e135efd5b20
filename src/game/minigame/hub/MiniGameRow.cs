using Data.PlayerInfo;
using Game.UI;
using static Data.World.MiniGamesInfos;

namespace Game.Popups.MiniGames;

/// <summary>One mini-game in the list: its level, the way to its next reward, and the button that spends a ticket.</summary>
public sealed class MiniGameRow : Component
{
    private static readonly Vector3 NoteOffset = new(-5, 5, 0);

    internal Image icon = null!;
    internal Label nameText = null!;
    internal Label levelText = null!;
    internal Label requirement = null!;
    internal SceneObject progressObject = null!;
    internal SlicedProgressBar progressBar = null!;
    internal Label progressText = null!;
    internal Button buyButton = null!;
    internal Label nextRewardText = null!;

    /// <summary>The colour of the buy button's graphic while the game is open to the player.</summary>
    internal Color activeButtonColor = Color.White;

    internal Color inactiveButtonColor = Color.White;

    private MiniGameInfo? miniGameInfo;

    private static UserInfo Player => User.Current.UserInfo;

    public void Show(MiniGameInfo info)
    {
        miniGameInfo = info;
        var level = Player.MiniGames.GetLevel(info);
        icon.Sprite = info.Icon;
        nameText.Text = WindowTexts.Upper(info.Name);
        levelText.Text = WindowTexts.Level(level);

        var isAvailable = info.IsAvailable;
        requirement.Owner.SetActive(!isAvailable);
        progressObject.SetActive(isAvailable);
        buyButton.TargetGraphic?.Color = isAvailable ? activeButtonColor : inactiveButtonColor;
        if (isAvailable)
            ShowProgress(RewardProgress.At(level, info), info);
        else
            requirement.Text = info.Requirement!.ToString();
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void Buy()
    {
        // The window is still on screen while it fades; a second click must not spend a second ticket.
        if (miniGameInfo is not { } info || !MiniGamesWindow.IsOpen)
            return;

        if (!info.IsAvailable)
        {
            var reason = info.Requirement!.ToString();
            NotePopup.Instance.Show(buyButton.Owner.Position, NoteOffset, NotePopup.Allow.RightBottom, reason);
        }
        else if (Player.Wallet.Check(WalletInfo.MoneyType.Ticket, 1))
        {
            Player.Wallet.Add(WalletInfo.MoneyType.Ticket, -1);
            MiniGamePopup.Instance.ShowStart(info, OnMiniGameComplete);
            MiniGamesWindow.Instance.Hide();
        }
        else
        {
            TicketsOverPopup.Instance.Show();
        }
    }

    /// <summary>Does nothing: the row is filled afresh whenever the window opens.</summary>
    public void OnMiniGameComplete(bool success) { }

    private void ShowProgress(RewardProgress progress, MiniGameInfo info)
    {
        progressBar.fillAmount = progress.Share;
        progressText.Text = progress.ToString();
        nextRewardText.Text = RewardProgress.NextRewardText(info);
    }
}
