/*
 * Fills a window with a title, two optional texts and a list of money, counted and simple rewards.
 * The short Show overloads end in the long one, which fills the slots and texts before it opens
 * the window and rebuilds the layout. RefreshLoot replaces the list alone and leaves the texts as
 * they are, and closing the window plays a sound.
 */
using Velmora.Sound;
using static Data.PlayerInfo.WalletInfo;

namespace Game.Popups;

/// <summary>Lists rewards that have already been credited. Its texts come translated.</summary>
public sealed class RewardGainPopup : SingletonPopup<RewardGainPopup>
{
    /// <summary>
    /// The slot writes Count behind a plus sign, so the default reads "+1".
    /// </summary>
    public sealed record CountableReward(string Name, int Count = 1);

    /// <summary>
    /// Without an icon, the slot's image is switched off.
    /// </summary>
    public sealed record SimpleReward(string Name, Sprite? Icon = null);

    internal Label title = null!;
    internal Label description = null!;
    internal Label rewardDescription = null!;
    internal ItemFieldsList slots = null!;

    protected override bool Destroyable => true;

    /// <summary>
    /// A null array means no rewards of that kind, and slots of that kind from an earlier call are
    /// hidden.
    /// </summary>
    public void Show(
        Price[]? moneyRewards,
        CountableReward[]? countableRewards,
        SimpleReward[]? simpleRewards,
        string title,
        string? description,
        string? rewardDescription
    )
    {
        RefreshLoot(moneyRewards, countableRewards, simpleRewards);
        this.title.Text = title;
        WriteOrHide(this.description, description);
        WriteOrHide(this.rewardDescription, rewardDescription);
        Show();
        // The window grows with its list, so it is laid out before its first frame is seen.
        Layout.Rebuild(Owner);
    }

    public void Show(Price[] money, string title, string? description, string? rewardDescription) =>
        Show(money, null, null, title, description, rewardDescription);

    public void Show(CountableReward[] rewards, string title, string? description, string? rewardDescription) =>
        Show(null, rewards, null, title, description, rewardDescription);

    public void Show(SimpleReward[] rewards, string title, string? description, string? rewardDescription) =>
        Show(null, null, rewards, title, description, rewardDescription);

    public void Show(string simpleText, string title, string? description, string? rewardDescription) =>
        Show([new SimpleReward(simpleText)], title, description, rewardDescription);

    public void RefreshLoot(
        Price[]? moneyRewards,
        CountableReward[]? countableRewards,
        SimpleReward[]? simpleRewards
    ) => slots.Show(moneyRewards, countableRewards, simpleRewards);

    public override void Hide()
    {
        SoundManager.Instance.Play("07-reward-v03");
        base.Hide();
    }

    /// <summary>
    /// An empty text hides the label just as null does, unlike in a reward slot, where an empty
    /// text stays active.
    /// </summary>
    private static void WriteOrHide(Label label, string? text)
    {
        label.Text = text ?? "";
        label.Owner.SetActive(!string.IsNullOrEmpty(text));
    }
}
