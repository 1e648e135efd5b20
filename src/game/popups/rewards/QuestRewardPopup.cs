using Data.World;
using Default;
using Game.StaticControllers;
using Game.UI;

namespace Game.Popups;

/// <summary>Shows a finished quest, and hands it back to the quest line to be paid.</summary>
public sealed class QuestRewardPopup : SingletonPopup<QuestRewardPopup>
{
    internal Label questDescription = null!;
    internal PriceField rewardField = null!;

    /// <summary>The quest on show, until it has been collected.</summary>
    private QuestInfo? questInfo;
    private Action<QuestInfo>? onGetReward;

    public void Show(QuestInfo questInfo, Action<QuestInfo> onGetReward)
    {
        questDescription.Text = questInfo.Description;
        rewardField.Show(questInfo.Reward);
        (this.questInfo, this.onGetReward) = (questInfo, onGetReward);
        Show();
    }

    public void GetReward()
    {
        if (questInfo is not { } quest)
            return;

        questInfo = null;
        ObjectsController
            .Instance.Get(ToolsTemplates.Instance.MoneyExplosion)
            ?.ShowReward(rewardField.Owner.Position, quest.Reward);
        onGetReward?.Invoke(quest);
        Hide();
    }
}
