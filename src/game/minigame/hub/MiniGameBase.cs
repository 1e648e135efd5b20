/*
 * Runs a round from its start to its result. A subclass's Show calls StartGame, which hides the
 * salon's interface and has the stage report to Complete; Complete records the time played,
 * approves the closing and hides the screen, and the approved Hide passes the result to
 * MiniGamePopup. A Hide before that approval only opens a question, whose callback ends the round
 * with a result of 0.
 */
using Data.PlayerInfo;
using Game.UI;
using NailMiniGame;
using static Data.PlayerInfo.StatisticsInfo;

namespace Game.Popups.MiniGames;

/// <summary>The playing screen of a mini-game, which hides the HUD while it runs and asks before it is left.</summary>
public abstract class MiniGameBase : BasePopup
{
    private bool hideApproved;
    private bool resultShown;
    private float progress;
    private double startTime;

    /// <summary>The picture in the question whether to leave.</summary>
    public abstract Sprite? Icon { get; }

    private static StatisticsInfo Statistics => User.Current.UserInfo.Statistics;

    public override void Show()
    {
        (hideApproved, resultShown, progress) = (false, false, 0);
        base.Show();
    }

    /// <summary>Ends the round with a result from 0 to 1. Only the first call after a show counts.</summary>
    public void Complete(float progress)
    {
        if (hideApproved)
            return;

        var seconds = (int)(Time.Now - startTime);
        Statistics.Add(ParamType.MiniGameNailsSeconds, seconds);
        Statistics.Add(ParamType.MiniGameNailsSecondsPerDay, seconds);
        (this.progress, hideApproved) = (progress, true);
        Hide();
    }

    public override void Hide(Action? onHideCallback)
    {
        if (!hideApproved)
        {
            MiniGameYesNoWithTitlePopup.Instance.AskToLeave(Icon, () => Complete(0));
            return;
        }
        // A second approved hide must not call ShowEnd again, which would draw another reward and
        // could raise the level twice.
        if (resultShown)
            return;

        resultShown = true;
        // The round can finish by itself while the question is still open.
        if (MiniGameYesNoWithTitlePopup.IsOpen)
            MiniGameYesNoWithTitlePopup.Instance.Dismiss();
        SetSalonInterface(true);
        // The finished nail's picture is read from the stage, so this has to come before the stage
        // is destroyed.
        MiniGamePopup.Instance.ShowEnd(StageController.Instance.CurrentSprite, progress);
        base.Hide(onHideCallback);
        StageController.Instance.Owner.Destroy();
    }

    protected void StartGame()
    {
        SetSalonInterface(false);
        startTime = Time.Now;
        Statistics.Add(ParamType.MiniGameNailsStarted, 1);
        // The daily seconds are cleared when the last start was on another date, so the comparison
        // must come before that date is overwritten below.
        if (Statistics.lastDateTimeGameStart.Date != Time.LocalNow.Date)
            Statistics.Set(ParamType.MiniGameNailsSecondsPerDay, 0);
        Statistics.lastDateTimeGameStart = Time.LocalNow;

        StageController.Instance.OnCompleteGame.AddListener(Complete);
        StageController.Instance.Owner.SetActive(true);
    }

    private static void SetSalonInterface(bool active)
    {
        TouchInputCanvas.Instance.SetActive(active);
        UIOverlay.Instance.SetActive(active);
        TopBar.Instance.SetActive(active);
        UIController.Instance.SetActive(active);
        DownBar.Instance.SetActive(active);
    }
}
