using Data.PlayerInfo;
using Data.World;
using Game.Popups;
using Game.UI;
using Velmora.Helpers.Extensions;
using Velmora.Sound;

namespace Game;

/// <summary>The HUD's quest panel: picks quests, follows their progress and pays their rewards.</summary>
public sealed class QuestsController : Component
{
    private const string ArriveAnimation = "QuestArrive";

    internal SlicedProgressBar progressBar = null!;
    internal Label description = null!;
    internal Image rewardCurrency = null!;

    /// <summary>Icons on the reward button; they show the currency of the first waiting reward.</summary>
    internal Image[] rewardButtonCurrency = [];

    internal Animator rewardButtonAnimator = null!;
    internal Label progressText = null!;

    /// <summary>Zoom added to the overview of the salon.</summary>
    internal float additionCameraFocusSize = 8;

    /// <summary>Least and greatest zoom of the overview.</summary>
    internal Vector2 cameraZoomBorder;

    private WorldController? worldController;
    private Animator? animator;

    /// <summary>No other quest completes until the panel has played this one out.</summary>
    private bool showCompleteInProgress;

    private static UserInfo Player => User.Current.UserInfo;
    private static QuestsInfo Record => Player.Quests;
    private static WorldsInfo.WorldRow CurrentWorld => Player.Worlds.CurrentWorldsState;

    /// <summary>Starts the panel; the HUD calls this every time it comes back into view.</summary>
    public void Init(WorldController worldController)
    {
        // A quest that completed while the HUD was hidden never played its animation to the end.
        showCompleteInProgress = false;
        if (Record.CurrentQuest is null)
            GenerateNew();

        Unsubscribe();
        this.worldController = worldController;
        Owner.SetActive(true);
        animator = Owner.Get<Animator>();
        ShowWaitingRewards(Record.RewardQueue);

        Subscribe(worldController);
        CheckOnArrive();
        if (Record.CurrentQuest is not null)
            animator?.Play(ArriveAnimation);
    }

    /// <summary>Draws the next quest from those that the player's count of completed quests has opened.</summary>
    public void GenerateNew()
    {
        var open = Quests.Instance.AllQuests.Where(quest =>
            quest.Order <= Record.CompletedQuestsCount && !Record.IsComplete(quest)
        );
        if (open.ToList().GetRandom() is not { } next)
            return;

        Record.CurrentQuest = next;
        Record.CurrentQuestAdditionalValue = QuestProgress.Counter(next, Player.Statistics);
    }

    /// <summary>Called by the panel's animation once a completion has been shown.</summary>
    public void GetNewQuest()
    {
        GenerateNew();
        Refresh();
        showCompleteInProgress = false;
        animator?.Play(Record.CurrentQuest is null ? "QuestStart" : ArriveAnimation);
    }

    /// <summary>Measures the quest in every way; the arrival animation calls this.</summary>
    public void CheckOnArrive()
    {
        CheckStatistics(Player.Statistics);
        CheckWorld(worldController);
        CheckInterior();
        CheckPrestigeLevel();
        Refresh();
    }

    public void CheckStatistics(StatisticsInfo statistics)
    {
        if (Record.CurrentQuest is { } quest)
            Report(QuestProgress.FromStatistics(quest, statistics, CurrentWorld, Record.CurrentQuestAdditionalValue));
    }

    public void CheckWorld(WorldController? world)
    {
        if (Record.CurrentQuest is { } quest)
            Report(QuestProgress.FromWorld(quest, world?.WorldRow ?? CurrentWorld));
    }

    public void CheckInterior()
    {
        if (Record.CurrentQuest is { } quest)
            Report(QuestProgress.FromInterior(quest, CurrentWorld, Player.Keys));
    }

    public void CheckPrestigeLevel()
    {
        if (Record.CurrentQuest is { } quest)
            Report(QuestProgress.FromPrestige(quest, PrestigeIndicator.Level));
    }

    /// <summary>No kind of quest depends on the wallet.</summary>
    public void CheckWallet(WalletInfo wallet) { }

    /// <summary>Shows the current quest, and completes it when its goal is met.</summary>
    public void Refresh()
    {
        if (Record.CurrentQuest is not { } quest)
            return;

        var progress = Record.CurrentQuestProgress;
        progressBar.fillAmount = quest.GetProgress(progress);
        progressText.Text = quest.GetProgressString(progress);
        description.Text = quest.Description;
        rewardCurrency.Sprite = Icons.Get(quest.Reward.Type);

        if (quest.IsComplete(progress) && !showCompleteInProgress)
            Complete();
    }

    /// <summary>Brings the reward button out; the completion animation calls this.</summary>
    public void RefreshRewards() => rewardButtonAnimator.SetTrigger("RewardsShow");

    public void RefreshRewardButtonCurrency()
    {
        if (Record.FirstRewardQuest is not { } quest)
            return;

        foreach (var image in rewardButtonCurrency)
            image.Sprite = Icons.Get(quest.Reward.Type);
    }

    /// <summary>The reward button: offers the first waiting reward.</summary>
    public void Click()
    {
        if (Record.FirstRewardQuest is { } quest)
            QuestRewardPopup.Instance.Show(quest, GetReward);
    }

    public void GetReward(QuestInfo? quest)
    {
        // Only the reward that is waiting can be paid, so a second press of the window's button pays nothing.
        if (quest is null || quest.ID != Record.FirstRewardQuest?.ID)
            return;

        Player.Wallet.Add(quest.Reward);
        Record.RemoveFirstReward();
        ShowWaitingRewards(Record.RewardQueue);
        rewardButtonAnimator.SetTrigger("RewardsRefresh");
        CheckOnArrive();
    }

    /// <summary>A tap on the panel: leads the player to where the quest is done.</summary>
    public void FieldClick()
    {
        if (Record.CurrentQuest is not { } quest)
            return;

        if (worldController.IsAlive())
            new QuestGuide(this, worldController).LeadTo(quest.BuildingName);
        Player.Statistics.Add(StatisticsInfo.ParamType.QuestNavigationClicked, 1);
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Report(int? measured)
    {
        if (measured is not { } progress || progress == Record.CurrentQuestProgress)
            return;

        Record.CurrentQuestProgress = progress;
        Refresh();
    }

    private void Complete()
    {
        // The button learns of this reward only when the completion animation brings it out.
        var waitingBefore = Record.RewardQueue;
        Record.CompleteQuest();
        ShowWaitingRewards(waitingBefore);
        showCompleteInProgress = true;
        animator?.Play("QuestComplete");
        SoundManager.Instance.Play("09-finsh-v01");
    }

    private void ShowWaitingRewards(int count)
    {
        rewardButtonAnimator.SetInt("RewardsWait", count);
        RefreshRewardButtonCurrency();
    }

    private void OnKeysChanged(KeysInfo keys) => CheckInterior();

    private void Subscribe(WorldController world)
    {
        Player.Statistics.OnChanged.AddListener(CheckStatistics);
        world.OnRefresh.AddListener(CheckWorld);
        Player.Keys.OnChanged.AddListener(OnKeysChanged);
        PrestigeIndicator.OnLevelChange.AddListener(CheckPrestigeLevel);
    }

    private void Unsubscribe()
    {
        if (worldController is null)
            return;

        Player.Statistics.OnChanged.RemoveListener(CheckStatistics);
        worldController.OnRefresh.RemoveListener(CheckWorld);
        Player.Keys.OnChanged.RemoveListener(OnKeysChanged);
        PrestigeIndicator.OnLevelChange.RemoveListener(CheckPrestigeLevel);
    }
}
