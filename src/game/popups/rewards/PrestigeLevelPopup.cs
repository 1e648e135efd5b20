using Data.PlayerInfo;
using Data.World;
using Game.Buildings.Customization;
using Game.UI;

namespace Game.Popups;

/// <summary>Shows the salon's level and its bonus, and raises the level as far as the prestige allows.</summary>
public sealed class PrestigeLevelPopup : SingletonPopup<PrestigeLevelPopup>
{
    internal Label level = null!;
    internal Label experience = null!;
    internal SlicedProgressBar progressBar = null!;
    internal SceneObject levelUpButton = null!;

    /// <summary>One for each value of the prestige talent.</summary>
    internal Label[] buffs = [];

    /// <summary>What the last level-up added to each value.</summary>
    internal Label[] buffDeltas = [];

    internal Animator? animator;

    private int currentLevel;
    private ParamTalent? prestigeBonus;
    private Action<int>? onLevelUp;

    public SceneObject LevelUpButton => levelUpButton;

    private static int Prestige => (int)User.Current.UserInfo.Wallet.Get(WalletInfo.MoneyType.Prestige);

    private int NextThreshold => PrestigeSystem.Instance.GetPrestige(currentLevel + 1);

    public void Show(int currentLevel, BaseTalent[]? prestigeBonus, Action<int>? onLevelUp)
    {
        (this.currentLevel, this.onLevelUp) = (currentLevel, onLevelUp);
        this.prestigeBonus = prestigeBonus?.FirstOrDefault() as ParamTalent;
        animator ??= Get<Animator>();
        Show();
        RefreshLevel();
        Refresh();
        RefreshBuffs();
    }

    public void LevelUp()
    {
        var lastLevel = currentLevel;
        while (Prestige >= NextThreshold)
        {
            currentLevel++;
            Refresh();
            onLevelUp?.Invoke(currentLevel);
        }
        UpdateDeltaBuffs(lastLevel, currentLevel);
        RefreshLevel();
        animator?.Replay("LevelUp");
    }

    public void RefreshLevel() => level.Text = $"{currentLevel}";

    /// <summary>Writes what the talent gives now; the salon starts at level 1 with none of it.</summary>
    public void RefreshBuffs() => WriteShares(buffs, index => Bonus(currentLevel - 1, index));

    /// <summary>Writes what a level-up from one level to another added to each value.</summary>
    public void UpdateDeltaBuffs(int lastLevel, int nextLevel) =>
        WriteShares(buffDeltas, index => Bonus(nextLevel, index) - Bonus(lastLevel, index));

    private void Refresh()
    {
        var (amount, low, high) = (Prestige, PrestigeSystem.Instance.GetPrestige(currentLevel), NextThreshold);
        experience.Text = $"{amount}/{high}";
        progressBar.fillAmount = (float)(amount - low) / (high - low);
        progressBar.Owner.SetActive(amount < high);
        levelUpButton.SetActive(amount >= high);

        // Restarts the number's animation.
        level.Owner.SetActive(false);
        level.Owner.SetActive(true);
    }

    private void WriteShares(Label[] labels, Func<int, float> share)
    {
        if (prestigeBonus is null)
            return;
        foreach (var (index, label) in labels.Index())
            label.Text = $"+{share(index):P0}";
    }

    private float Bonus(int talentLevel, int index) =>
        prestigeBonus?.GetLevelValues(talentLevel)?.Values.ElementAtOrDefault(index)?.Value ?? 0;
}
