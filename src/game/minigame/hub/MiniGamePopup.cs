/*
 * Frames a round on both sides. ShowStart keeps the game and the caller's callback and goes
 * straight on to the playing screen; when the round ends, MiniGameBase calls ShowEnd, which draws
 * the reward, updates the statistics and level, and shows the result. Closing the result runs
 * OnClose, which calls back, pays and announces new content. The game and callback set by
 * ShowStart must therefore last until OnClose, and Show attaches OnClose each time because
 * StartMiniGame detaches it.
 */
using Data.PlayerInfo;
using Default;
using Game.StaticControllers;
using Game.UI;
using NailMiniGame;
using Velmora.Helpers.Utils;
using Velmora.Localization;
using static Data.PlayerInfo.StatisticsInfo;
using static Data.PlayerInfo.WalletInfo;
using MiniGameInfo = Data.World.MiniGamesInfos.MiniGameInfo;

namespace Game.Popups.MiniGames;

/// <summary>Opens a mini-game, shows its result afterwards, and pays when that is closed.</summary>
public sealed class MiniGamePopup : SingletonPopup<MiniGamePopup>
{
    /// <summary>The client's face for results from a value upwards.</summary>
    public readonly record struct ProgressReaction(float Progress, Sprite Reaction);

    /// <summary>The least result that raises the level.</summary>
    private const float PassMark = 0.7f;

    private const double LeastPayout = 0.001;
    private const float LevelStepSeconds = 1;
    private const string AdPlacement = "MiniGame";

    internal Image icon = null!;
    internal Label title = null!;
    internal Label description = null!;
    internal SceneObject rewardField = null!;
    internal PriceField rewardPriceField = null!;

    /// <summary>Shows the result.</summary>
    internal SlicedProgressBar progress = null!;

    internal Image progressEmotion = null!;
    internal SceneObject adsButton = null!;
    internal SceneObject startButton = null!;
    internal Label startButtonText = null!;
    internal Label closeText = null!;

    /// <summary>In ascending order.</summary>
    internal ProgressReaction[] reactions = [];

    internal Label levelText = null!;

    /// <summary>Shows the way to the next content reward.</summary>
    internal SlicedProgressBar progressBar = null!;

    internal Label progressText = null!;
    internal Label nextRewardText = null!;

    private readonly Dictionary<MiniGameInfo, MiniGameBase> popups = [];
    private MiniGameInfo miniGameInfo = null!;
    private Action<bool>? onClose;
    /// <summary>
    /// Set by ShowEnd and cleared by OnClose, so it is null while no result is waiting to be paid.
    /// </summary>
    private Price? reward;
    private Price? doubledReward;
    private Utils.Pair<string, int>? levelReward;
    private bool miniGameSuccessful;
    private Tween? levelStep;

    private static UserInfo Player => User.Current.UserInfo;

    public void ShowStart(MiniGameInfo info, Action<bool>? onClose)
    {
        (miniGameInfo, this.onClose) = (info, onClose);
        (reward, levelReward, miniGameSuccessful) = (null, null, false);
        icon.Sprite = StageController.Instance.ReferenceSprite;
        title.Text = startButtonText.Text = WindowTexts.Upper($"make_{info.Name}");
        description.Text = info.Description.localized();
        closeText.Text = WindowTexts.Upper("no_thanks");
        ShowParts(isResult: false);
        Show();
        StartMiniGame();
    }

    /// <summary>
    /// ShowStart calls this at once. A game without a playing screen opens nothing, but the start
    /// screen still hides.
    /// </summary>
    public void StartMiniGame()
    {
        if (miniGameInfo.Popup is { } template)
            PlayingScreen(template).Show();

        // Leaving the start screen pays nothing, and must leave the stage controller alone.
        Popup?.OnHide = null;
        Hide();
    }

    /// <summary>
    /// Any result above Const.Tiny is a success, but a level needs PassMark. A result of 0.5 thus
    /// counts as both completed and failed, 0.8 only as completed, and 0 only as failed.
    /// </summary>
    public void ShowEnd(Sprite currentNail, float progress)
    {
        (reward, levelReward, miniGameSuccessful) = (DrawReward(progress), null, progress > Const.Tiny);
        icon.Sprite = currentNail;
        rewardPriceField.Show(reward);
        this.progress.fillAmount = progress;
        progressEmotion.Sprite = GetReaction(progress);
        closeText.Text = WindowTexts.Upper("close");
        ShowParts(isResult: true);

        if (miniGameSuccessful)
            Player.Statistics.Add(ParamType.MiniGameNailsCompleted, 1);
        if (progress < PassMark)
            Player.Statistics.Add(ParamType.MiniGameNailsFailed, 1);
        Player.MiniGames.ResetNextForce(miniGameInfo);
        // Comes after levelReward is cleared above, since a pass can set it again.
        StepLevel(passed: progress >= PassMark);
        Show();
    }

    /// <summary>
    /// Counts the entries after the first whose threshold is reached and uses that count as the
    /// index. With thresholds 0, 0.4 and 0.8, a result of 0.5 reaches one of them and gives the
    /// second face. The first entry's own threshold is not looked at, and the array must hold at
    /// least one entry.
    /// </summary>
    public Sprite GetReaction(float progress) =>
        reactions[reactions.Skip(1).TakeWhile(next => progress >= next.Progress).Count()].Reaction;

    public override void Show()
    {
        Popup?.OnHide = OnClose;
        base.Show();
    }

    /// <summary>Offers an advertisement that pays the reward a second time.</summary>
    public void ShowAds()
    {
        // The price is captured now, because the advertisement may end after the window has closed
        // and reward is null.
        if (isShowing && reward is { } price)
            AdManager.ShowRewardedAd(() => PayAdBonus(price), null, AdPlacement);
    }

    /// <summary>Pays out, once the window has faded away.</summary>
    public void OnClose()
    {
        // The fields are emptied before the callback runs, so a new game started from it keeps its
        // own values, and a repeated close finds nothing to pay.
        var (listener, earned, unlocked) = (onClose, reward, levelReward);
        (onClose, reward, levelReward) = (null, null, null);

        listener?.Invoke(miniGameSuccessful);
        if (earned is { Value: > LeastPayout })
        {
            Player.Wallet.Add(earned);
            var burst = ObjectsController.Instance.Get(ToolsTemplates.Instance.MoneyExplosion);
            burst.ShowReward(startButton.Position, earned);
        }
        if (unlocked is not null)
        {
            // The content itself was already recorded by UnlockContent; only the announcement
            // waits until now.
            var sample = StageController.Instance.GetForceReferenceSprite();
            NewContentPopup.Instance.Show(WindowTexts.Upper($"{miniGameInfo.Name}_new_content_title"), sample);
        }
        // The playing screen has destroyed its stage by now, but asking for the sample above goes
        // through StageController.Instance and can leave one behind.
        if (StageController.IsInstanced)
            StageController.Instance.Owner.Destroy();
    }

    private MiniGameBase PlayingScreen(MiniGameBase template)
    {
        // Each game keeps one playing screen, which is shown again in later rounds; Init runs only
        // on a new copy.
        if (popups.GetValueOrDefault(miniGameInfo).OrNull() is { } kept)
            return kept;
        var screen = popups[miniGameInfo] = template.Copy();
        screen.Init(false);
        return screen;
    }

    private void ShowParts(bool isResult)
    {
        description.Owner.SetActive(!isResult);
        startButton.SetActive(!isResult);
        rewardField.SetActive(isResult);
        // Reads miniGameSuccessful, so callers must set that field first.
        adsButton.SetActive(miniGameSuccessful);
    }

    private Price DrawReward(float result)
    {
        var (hard, soft) = (miniGameInfo.RewardHard, miniGameInfo.RewardSoftCoef);
        // Hard money is cut to whole units after scaling: a draw of 5 at a result of 0.5 pays 2.
        // Coins scale with the player's IPS and keep their fraction.
        return Rng.Value < miniGameInfo.RewardHardChance
            ? new Price(MoneyType.Hard, Math.Truncate((double)Rng.Range(hard.X, hard.Y) * result))
            : new Price(MoneyType.Coins, Player.Statistics.IPS * Rng.Range(soft.X, soft.Y) * result);
    }

    private void StepLevel(bool passed)
    {
        var level = Player.MiniGames.GetLevel(miniGameInfo);
        var before = RewardProgress.At(level, miniGameInfo);
        // A step still running from an earlier result would go on writing its old share and text.
        levelStep?.Kill();
        levelText.Text = WindowTexts.Level(passed ? level + 1 : level);
        progressBar.fillAmount = before.Share;
        progressText.Text = before.ToString();
        nextRewardText.Text = RewardProgress.NextRewardText(miniGameInfo);
        if (!passed)
            return;

        // Needed stays that of the old span, so the last level fills the bar instead of starting
        // the next span. With rewards at levels 3 and 6, passing level 5 goes from 2/3 to 3/3 and
        // unlocks content.
        var after = before with { Passed = before.Passed + 1 };
        Player.MiniGames.AddLevel(miniGameInfo);
        if (after.Passed == after.Needed)
            UnlockContent();
        levelStep = Tween
            .Value(before.Share, after.Share, LevelStepSeconds, share => progressBar.fillAmount = share)
            .For(this)
            .Then(() => progressText.Text = after.ToString());
    }

    private void UnlockContent()
    {
        // The rewards already received are passed in, and a null answer means that nothing is
        // unlocked.
        levelReward = miniGameInfo.GetRandomReward(Player.MiniGames.GetRewards(miniGameInfo));
        if (levelReward is not null)
            Player.MiniGames.AddReward(miniGameInfo, levelReward.Key, levelReward.Value);
    }

    private void PayAdBonus(Price price)
    {
        // Keeps a repeated callback for the same price from paying twice.
        if (doubledReward == price)
            return;
        doubledReward = price;
        Player.Wallet.Add(price);
        // Hiding leads to OnClose, which pays the ordinary share: a reward of 10 gives 10 above
        // and 10 there. If the window has already closed, only the bonus is paid here.
        if (isShowing && reward == price)
            Hide();
    }
}
